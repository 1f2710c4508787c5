namespace Brisko.Game.Vehicle;

/// <summary>The torque curve, the coupling of the engine to the powered wheels, and the automatic gearbox.</summary>
public sealed partial class Drivetrain
{
    /// <summary>60 / 2π: radians per second to revolutions per minute.</summary>
    private const float RadPerSecToRpm = 9.549296f;

    /// <summary>Below this ratio the gearbox is in neutral and the engine revs freely.</summary>
    private const float NeutralRatio = 0.01f;

    /// <summary>Share of torque lost per rpm above the rev limit.</summary>
    private const float OverRevLoss = 0.006f;

    private const int ReverseGear = 0;
    private const int LowestForwardGear = 2;

    /// <summary>Engine torque in N·m at the current <see cref="Rpm"/>.</summary>
    public float CalcEngineTorque()
    {
        float r = Rpm;
        if (r < 0)
            return 0;
        float torque;
        if (r < TorqueRPM)
        {
            float x = r / TorqueRPM - 1;
            torque = (1 - x * x) * MaxTorque;
        }
        else
        {
            float drop = MaxTorque - MaxPower / (PowerRPM * 2 * MathF.PI / 60);
            float spread = 2 * TorqueRPM * PowerRPM - PowerRPM * PowerRPM - TorqueRPM * TorqueRPM;
            torque = MathF.Max(MaxTorque + (r - TorqueRPM) * (r - TorqueRPM) * drop / spread, 0);
        }
        if (r > MaxRPM)
            torque = MathF.Max(torque * (1 - OverRevLoss * (r - MaxRPM)), 0);
        return torque;
    }

    /// <summary>Hands torque, inertia and friction to the powered wheels, or revs the engine free in neutral.</summary>
    private (float Ratio, float Torque) DriveWheels(float dt)
    {
        float ratio = GearRatios[Gear] * FinalDriveRatio;
        float friction = EngineBaseFriction + Rpm * EngineRPMFriction;
        float torque = Throttle * (CalcEngineTorque() + MathF.Abs(friction));
        SlipRatio = 0;
        if (MathF.Abs(ratio) < NeutralRatio)
        {
            EngineAngularVelo += (torque - friction) / EngineInertia * dt;
            body.AddTorque(TorqueToStabilize - EngineOrientation * torque);
            return (ratio, torque);
        }
        int count = PoweredWheels.Count;
        float mean = MeanWheelSpeed();
        foreach (var wheel in PoweredWheels)
        {
            wheel.DrivetrainInertia = EngineInertia * ratio * ratio / count;
            wheel.DriveTorque = ratio * torque / count + (mean - wheel.AngularVelocity) * DifferentialLockCoefficient;
            wheel.DriveFrictionTorque = MathF.Abs(ratio) * friction / count;
            SlipRatio = SkidDisabled ? 0 : SlipRatio + wheel.SlipRatio / count;
        }
        EngineAngularVelo = ratio * mean;
        return (ratio, torque);
    }

    /// <summary>The powered wheels' mean angular velocity, 0 without any; summed in double, walked by index, as it runs every step.</summary>
    private float MeanWheelSpeed()
    {
        if (PoweredWheels.Count == 0)
            return 0;
        double sum = 0;
        for (int i = 0; i < PoweredWheels.Count; i++)
            sum += PoweredWheels[i].AngularVelocity;
        return (float)(sum / PoweredWheels.Count);
    }

    private void UpdateRpmAndGears(float ratio)
    {
        SlipRatio = SkidDisabled ? 0 : SlipRatio * (ratio < 0 ? -1 : 1);
        Rpm = MathF.Max(EngineAngularVelo * RadPerSecToRpm, MinRPM);
        if (!Automatic)
            return;
        int last = GearRatios.Length - 1;
        if (Rpm >= MaxRPM * (0.5f * ThrottleInput + 0.5f) && Gear < last)
            Gear++;
        else if (Rpm <= MaxRPM * (0.4f * ThrottleInput + 0.25f) && Gear >= LowestForwardGear + 1)
            Gear--;
        if (ThrottleInput < 0 && Rpm <= MinRPM)
            Gear = Gear == ReverseGear ? LowestForwardGear : ReverseGear;
        if (UserBackward && Gear - 1 >= 0)
            Gear--;
        if (UserForward && Gear <= 0 && Gear < last)
            Gear++;
        Rpm = MathF.Min(Rpm, MaxRPM);
    }
}
