using Brisko.Game.Arenas;

namespace Brisko.Game.Vehicle;

/// <summary>A replaying opponent follows a recorded drive against the race clock; the player's drive is recorded.</summary>
public sealed partial class CarController
{
    /// <summary>
    /// One replay step: steers the body's velocity toward the point half a step ahead, turns the car to the
    /// recorded pitch and returns the recorded gas and brake. A drive of one point, or with equal neighbouring
    /// times, holds still at its point instead of dividing by zero.
    /// </summary>
    public (bool Gas, bool Brake) TryToControlTheOpponentCarFromDataNew(bool gas, bool brake)
    {
        KeepStillUntilStart = false;
        var points = MDriveData;
        if (points.Count == 0)
            return (gas, brake);
        float now = Hub.GameEngine.SecondsSinceRaceStart;
        if (points[^1].T < now)
        {
            if ((ReplayedRecord ?? Hub.TrackDataManager.DataFromDatabase) is { X: true })
                CarHealthHandler?.ExplodeGhostCar();
            else
                PullUpAfterTheDrive(points[^1]);
            (IsGhostGasOn, IsGhostBrakeOn) = (false, false);
            EndLoopCarry();
            HoldReplayDepth();
            return (false, false);
        }
        Drivetrain?.SimulatedGhostDrive = true;
        if (OrigPosZ == -1)
            OrigPosZ = Transform.Position.Z;
        int b = points.FindIndex(point => point.T >= now);
        int a = Math.Max(b - 1, 0);
        if (!CarryThroughLoop(points, b, now))
            SteerToward(Target(points, b), now);
        float r = points[b].T - points[a].T > 0 ? (now - points[a].T) / (points[b].T - points[a].T) : 0;
        TurnToRecordedPitch(points[a], points[b], r);
        (IsGhostGasOn, IsGhostBrakeOn) = r < 0.5f ? (points[a].G, points[a].B) : (points[b].G, points[b].B);
        var flags = r > 0.5f ? (points[b].G, points[b].B) : (points[a].G, points[a].B);
        HoldReplayDepth();
        return flags;
    }

    /// <summary>Where the car should be and when: between this point and the next, or half a step past the end.</summary>
    private static (Vector2 Point, float Time) Target(List<DriveData> points, int b)
    {
        var current = new Vector2(points[b].X, points[b].Y);
        if (b < points.Count - 1)
            return ((current + new Vector2(points[b + 1].X, points[b + 1].Y)) / 2, (points[b].T + points[b + 1].T) / 2);
        if (b == 0)
            return (current, points[b].T);
        var before = new Vector2(points[b - 1].X, points[b - 1].Y);
        return (current + (current - before) / 2, points[b].T + (points[b].T - points[b - 1].T) / 2);
    }

    private void SteerToward((Vector2 Point, float Time) target, float now)
    {
        var body = ThisCarRigidbody!;
        var velocity = body.Velocity.XY();
        float left = target.Time - now;
        // With no time left the wanted velocity is undefined; the car keeps its own.
        var wanted = left > 0 ? (target.Point - Transform.Position.XY()) / left : velocity;
        var next = velocity + (wanted - velocity) * Maths.Clamp01(DeltaSpeed);
        body.Velocity = next.WithZ(0);
    }

    /// <summary>
    /// A finished drive ends at the finish line at full speed; left to itself the car would coast off the end of the
    /// short run-out and tumble into the void, which is where the photo finish would then find it. It slows to a
    /// halt instead, at the attitude of its last point and in the plane, and gravity keeps it on the ground.
    /// </summary>
    private void PullUpAfterTheDrive(DriveData last)
    {
        var body = ThisCarRigidbody!;
        var velocity = body.Velocity;
        body.Velocity = new Vector3(velocity.X * (1 - Maths.Clamp01(DeltaSpeed)), velocity.Y, 0);
        body.AngularVelocity = Vector3.Zero;
        TurnToRecordedPitch(last, last, 0);
    }

    private void TurnToRecordedPitch(DriveData from, DriveData to, float r)
    {
        float share = Maths.Clamp01(r);
        float cos = MathF.Cos(from.A * Maths.DegToRad) + (MathF.Cos(to.A * Maths.DegToRad) - MathF.Cos(from.A * Maths.DegToRad)) * share;
        float sin = MathF.Sin(from.A * Maths.DegToRad) + (MathF.Sin(to.A * Maths.DegToRad) - MathF.Sin(from.A * Maths.DegToRad)) * share;
        var up = Transform.Up.XY();
        var upright = new Vector2(-sin, cos);
        var chosen = Vector2.DistanceSquared(up, upright) <= Vector2.DistanceSquared(up, -upright) ? upright : -upright;
        Transform.LookAt(Transform.Position + new Vector3(cos, sin, 0), chosen.WithZ(0));
    }

    private void HoldReplayDepth()
    {
        if (OrigPosZ != -1)
            Transform.Position = Transform.Position with { Z = OrigPosZ };
    }
}
