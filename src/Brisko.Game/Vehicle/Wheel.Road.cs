namespace Brisko.Game.Vehicle;

/// <summary>The tyre force on the ground and the wheel's spin, integrated in up to ten substeps.</summary>
public sealed partial class Wheel
{
    private const int MostSubsteps = 10;

    /// <summary>The summed tyre force in world axes for one step of <paramref name="dt"/> seconds.</summary>
    public Vector3 CalcRoadForce(float dt)
    {
        int n = Math.Max(1, (int)((100 - MathF.Abs(AngularVelocity)) / MostSubsteps));
        float inertia = Inertia + DrivetrainInertia;
        float driveChange = DriveTorque * dt / n / inertia;
        float frictionLimit = (DriveFrictionTorque + FrictionTorque + BrakeFrictionTorque * Brake + HandbrakeFrictionTorque * Handbrake) * dt / n / inertia;
        float target = MaxSteeringAngle * Steering;
        float mass = body!.Mass;
        var total = Vector3.Zero;
        for (int i = 0; i < n; i++)
        {
            Steer(oldAngle + (float)i / n * (target - oldAngle));
            SlipRatio = CalcSlipRatio();
            SlipAngle = CalcSlipAngle();
            var force = CombinedForce(NormalForce, SlipRatio, SlipAngle) * (Grip / n);
            var worldForce = Transform.ToWorldDirection(localRotation.Rotate(force));
            AngularVelocity = driveChange + AngularVelocity - force.Z * Radius * dt / inertia;
            AngularVelocity = MathF.Abs(AngularVelocity) > frictionLimit ? AngularVelocity - MathF.CopySign(frictionLimit, AngularVelocity) : 0;
            WheelVelo += worldForce * dt / mass / n;
            total += worldForce;
        }
        float along = AngularVelocity * Radius - Vector3.Dot(WheelVelo, forward);
        float across = Vector3.Dot(WheelVelo, right);
        SlipVelo = MathF.Sqrt(along * along + across * across);
        oldAngle = target;
        return total;
    }

    /// <summary>Turns the wheel's frame to the steering angle, in degrees about its up axis.</summary>
    private void Steer(float degrees)
    {
        localRotation = Rotations.About(Vector3.UnitY, degrees);
        inverseLocalRotation = Quaternion.Conjugate(localRotation);
        forward = Transform.ToWorldDirection(localRotation.Rotate(Vector3.UnitZ));
        right = Transform.ToWorldDirection(localRotation.Rotate(Vector3.UnitX));
    }

    /// <summary>A free wheel: the drive spins it and friction slows it.</summary>
    private void SpinInTheAir(float dt)
    {
        float inertia = Inertia + DrivetrainInertia;
        AngularVelocity += DriveTorque * dt / inertia;
        float friction = (DriveFrictionTorque + FrictionTorque + BrakeFrictionTorque * Brake + HandbrakeFrictionTorque * Handbrake) * dt / inertia;
        AngularVelocity = Maths.MoveTowards(AngularVelocity, 0, friction);
    }
}
