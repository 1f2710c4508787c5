namespace Brisko.Game.Cameras;

/// <summary>The flight from waypoint to waypoint, the approach to the follow position and the follow.</summary>
public sealed partial class CameraMovement
{
    private void Fly()
    {
        var basic = GetTheBasicPosition();
        NewPos = NextGoal(basic);
        Smooth = 1;
        if (WasAtTheFirstPos)
        {
            if (StartCarFollow)
            {
                DoSmoothDriveCamera();
                return;
            }
            if (Vector3.Distance(cameraPosition, basic) <= Arrival)
            {
                cameraPosition = basic;
                StartDriving();
                DoSmoothDriveCamera();
                return;
            }
        }
        float m = Vector3.Distance(cameraPosition, NewPos);
        cameraPosition = Vector3.Lerp(cameraPosition, NewPos, Maths.Clamp01(Smooth * MoveRate * Clock.DeltaTime / (m * m * MoveDistanceScale + MoveRate)));
        SmoothLookAt();
    }

    private Vector3 NextGoal(Vector3 basic)
    {
        if (WasAtTheFirstPos || RunThroughPositions.Count == 0)
        {
            WasAtTheFirstPos = true;
            return basic;
        }
        if (Vector3.Distance(cameraPosition, RunThroughPositions[CurrentTarget].Position) > Arrival)
            return RunThroughPositions[CurrentTarget].Position;
        if (CurrentTarget == RunThroughPositions.Count - 1)
        {
            WasAtTheFirstPos = true;
            return basic;
        }
        CurrentTarget++;
        return RunThroughPositions[CurrentTarget].Position;
    }

    /// <summary>Where the camera settles behind the car; sets the field of view for the speed.</summary>
    public Vector3 GetTheBasicPosition()
    {
        float s = SpeedFactor();
        fieldOfView = Maths.Lerp(FovMin, FovMax, s);
        var (_, back) = rig.Points(Runtime.Physics, Target!.Position, Maths.Lerp(DistanceAtRest, DistanceAtSpeed, s));
        return Follow(back, s + 0.5f);
    }

    /// <summary>The point ahead of the car that the camera looks at; sets the field of view for the speed.</summary>
    public Vector3 GetTheDriveTargetPosition()
    {
        float s = SpeedFactor();
        fieldOfView = Maths.Lerp(FovMin, FovMax, s);
        return Target!.Position + Vector3.UnitY * Height + Vector3.UnitX * (LookAhead * (s + 0.5f));
    }

    /// <summary>The follow: no vertical smoothing, unlike the level camera.</summary>
    public void DoSmoothDriveCamera()
    {
        float s = SpeedFactor(), q = s + 0.5f;
        fieldOfView = Maths.Lerp(FovMin, FovMax, s);
        var (pivot, back) = rig.Points(Runtime.Physics, Target!.Position, Maths.Lerp(DistanceAtRest, DistanceAtSpeed, s), absoluteX: false);
        cameraPosition = Follow(back, q);
        Look(new Vector3(pivot.X + LookAhead * q, pivot.Y, pivot.Z));
    }

    /// <summary>Turns towards the waypoint's look-at during the flight; afterwards looks straight at the point ahead of the car.</summary>
    public void SmoothLookAt()
    {
        if (!WasAtTheFirstPos && CurrentTarget < LookAtPositions.Count)
        {
            var wanted = Rotations.Look(LookAtPositions[CurrentTarget].Position - cameraPosition);
            cameraRotation = Quaternion.Lerp(cameraRotation, wanted, Smooth * Clock.DeltaTime);
            return;
        }
        var ahead = GetTheDriveTargetPosition();
        Player?.Position = ahead;
        Look(ahead);
    }

    private static Vector3 Follow(Vector3 back, float q) => new(back.X + BackShare * q, back.Y + RiseShare * q, back.Z + SideShare * q);

    private void Look(Vector3 point)
    {
        if (point != cameraPosition)
            cameraRotation = Rotations.Look(point - cameraPosition);
    }
}
