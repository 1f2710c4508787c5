using Brisko.Engine.Physics;
using Brisko.Game.Core;

namespace Brisko.Game.Vehicle;

/// <summary>
/// The engine and gearbox of a car. Once per physics step it turns the throttle into torque for the powered wheels,
/// pushes the body along its forward axis with a force scaled by the engine upgrade, pitches it on the ground,
/// brakes, burns nitro, shifts, counts flips, steers the spin in the air and locks the player's car to its plane.
/// Torques are about world axes; a positive torque about +Z raises the nose.
/// </summary>
public sealed partial class Drivetrain : Component
{
    public const float DefaultFinalDriveRatio = 3.23f;
    public const float DefaultMinRpm = 800;
    public const float DefaultMaxRpm = 6400;
    public const float DefaultMaxTorque = 664;
    public const float DefaultTorqueRpm = 4000;
    public const float DefaultMaxPower = 317000;
    public const float DefaultPowerRpm = 5000;
    public const float DefaultEngineInertia = 0.3f;
    public const float DefaultEngineBaseFriction = 25;
    public const float DefaultEngineRpmFriction = 0.02f;
    public const float DefaultNitro = 2;
    public const float DefaultSpeed1 = 45;
    public const float DefaultSpeed2 = 80;

    /// <summary>The driven wheels; the first decides whether the car counts as on the ground.</summary>
    public List<Wheel> PoweredWheels { get; set; } = [];

    /// <summary>By gear index: 0 reverse, 1 neutral, 2 the lowest forward gear.</summary>
    public float[] GearRatios { get; set; } = [];

    public float FinalDriveRatio { get; set; } = DefaultFinalDriveRatio;
    public float MinRPM { get; set; } = DefaultMinRpm;
    public float MaxRPM { get; set; } = DefaultMaxRpm;
    public float MaxTorque { get; set; } = DefaultMaxTorque;
    public float TorqueRPM { get; set; } = DefaultTorqueRpm;
    public float MaxPower { get; set; } = DefaultMaxPower;
    public float PowerRPM { get; set; } = DefaultPowerRpm;
    public float EngineInertia { get; set; } = DefaultEngineInertia;
    public float EngineBaseFriction { get; set; } = DefaultEngineBaseFriction;
    public float EngineRPMFriction { get; set; } = DefaultEngineRpmFriction;
    public Vector3 EngineOrientation { get; set; } = Vector3.UnitZ;

    /// <summary>How strongly each powered wheel is pulled toward the mean wheel speed.</summary>
    public float DifferentialLockCoefficient { get; set; }

    /// <summary>0..1, written each frame by the controller.</summary>
    public float Throttle { get; set; }

    /// <summary>−1..1, written each frame by the controller; negative while braking.</summary>
    public float ThrottleInput { get; set; }

    public bool UserForward { get; set; }
    public bool UserBackward { get; set; }
    public bool Automatic { get; set; } = true;
    public bool AreFrontWheelsOnTheGround { get; set; } = true;
    public bool AreBackWheelsOnTheGround { get; set; } = true;
    public int Gear { get; set; } = 2;
    public float Rpm { get; set; }
    public float SlipRatio { get; set; }
    public bool SkidDisabled { get; set; } = true;

    /// <summary>Set on police and opponent cars: no ground pitch torque and no spin input.</summary>
    public bool AutomaticAirControl { get; set; }

    /// <summary>Set on arena ghosts and racing opponents.</summary>
    public bool IsRaceCar { get; set; }

    public float PowerCoeff { get; set; } = 1;
    public float EngineAngularVelo { get; set; }

    /// <summary>A constant torque added to every pitch torque.</summary>
    public Vector3 TorqueToStabilize { get; set; }

    /// <summary>The game's own name: multiplies the engine value inside the drive-force scale.</summary>
    public float Kerroin { get; set; } = 1;

    /// <summary>The game's own name: multiplies the whole drive-force scale.</summary>
    public float Kerroin2 { get; set; } = 1;

    public float Nitro { get; set; } = DefaultNitro;
    public float BusFactor { get; set; } = 4;
    public float ChevyFactor { get; set; } = 2;

    /// <summary>Top speed at the weakest engine.</summary>
    public float Speed1 { get; set; } = DefaultSpeed1;

    /// <summary>Top speed at the strongest engine; rewritten in every step with ground contact.</summary>
    public float Speed2 { get; set; } = DefaultSpeed2;

    private Rigidbody body = null!;
    private float lastDir;

    /// <summary>The body of the car, or null before the component has started.</summary>
    internal Rigidbody? Body => body;

    public void ShiftUp()
    {
        if (Gear < GearRatios.Length - 1)
            Gear++;
    }

    public void ShiftDown()
    {
        if (Gear - 1 >= 0)
            Gear--;
    }

    protected override void OnStart()
    {
        body = Object.Require<Rigidbody>();
        RememberStartPose();
    }

    protected override void OnPhysicsStep()
    {
        if (PoweredWheels.Count == 0 || GearRatios.Length == 0)
            return;
        float dt = Clock.PhysicsStep;
        CountFlips();
        var engine = DriveWheels(dt);
        var input = ReadInputDirection();
        float dir = lastDir = ApplyGroundPitch(input, engine.Torque, dt);
        float drive = DriveValue(engine.Torque);
        if (PoweredWheels[0].IsOnGround)
            ApplyDriveForce(BrakeOnGround(dir, drive), dt);
        ControlSpin(input, dt);
        HoldOpponentAttitude();
        DampTakeOff();
        UpdateRpmAndGears(engine.Ratio);
        StraightenCar();
    }

    private static GameData Hub => GameData.Data!;
}
