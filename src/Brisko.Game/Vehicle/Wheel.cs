using Brisko.Engine.Physics;
using Brisko.Game.Arenas;
using Brisko.Game.Core;
using Brisko.Game.Levels;

namespace Brisko.Game.Vehicle;

/// <summary>
/// One wheel with no collider of its own: each physics step a ray down its up axis finds the ground, and a
/// spring-damper and a magic-formula tyre push the car's body at the wheel. Forces are in newtons, speeds in
/// units/s, spin in rad/s; the tyre arithmetic is single precision on purpose.
/// </summary>
public sealed partial class Wheel : Component
{
    public const float DefaultRadius = 0.34f;
    public const float DefaultSuspensionTravel = 0.2f;
    public const float DefaultGrip = 10;

    /// <summary>How much an upgraded tyre grows the wheel, and an upgraded suspension stiffens it, per unit of value.</summary>
    private const float TireGrowth = 0.3f;
    private const float SuspensionGain = 0.5f;

    private const float SizeClassPeriod = 0.25f;

    public float Radius { get; set; } = DefaultRadius;
    public float SuspensionTravel { get; set; } = DefaultSuspensionTravel;
    public float Damping { get; set; } = 5000;
    public float Inertia { get; set; } = 2.2f;
    public float Grip { get; set; } = DefaultGrip;
    public float BrakeFrictionTorque { get; set; } = 40000;
    public float HandbrakeFrictionTorque { get; set; }
    public float FrictionTorque { get; set; } = 100;
    public float MaxSteeringAngle { get; set; } = 28;

    /// <summary>The wheel's share of the car's mass, which sizes its spring.</summary>
    public float MassFraction { get; set; } = 0.25f;

    public float MaxSkidSpeed { get; set; } = 25;
    public float SuspensionForceInput { get; set; }

    /// <summary>The game's own name: a test scale that the size classes apply.</summary>
    public float Testikerroin { get; set; } = 1;

    /// <summary>Lateral curve coefficients; entries 5, 8, 11 and 14 are unused.</summary>
    public float[] A { get; set; } = [1, -60, 1688, 4140, 6.026f, 0, -0.3589f, 1, 0, -0.006111f, -0.03244f, 0, 0, 0, 0];

    /// <summary>Longitudinal curve coefficients.</summary>
    public float[] B { get; set; } = [1, -60, 1588, 0, 229, 0, 0, 0, -10, 0, 0];

    public bool AmIBikeWheel { get; set; }
    public bool IsThisChangingTire { get; set; }
    public bool DontChangeTireSize { get; set; }

    /// <summary>Radius per size class; used only with exactly three entries.</summary>
    public float[] WheelModelRadius { get; set; } = [];

    /// <summary>Suspension travel per size class; used only with exactly three entries.</summary>
    public float[] WheelModelSuspensionTravel { get; set; } = [];

    /// <summary>The visible wheel, a child of this object.</summary>
    public SceneObject? Model { get; set; }

    public float DriveTorque { get; set; }
    public float DriveFrictionTorque { get; set; }
    public float DrivetrainInertia { get; set; }
    public float Brake { get; set; }
    public float Handbrake { get; set; }
    public float Steering { get; set; }

    public float AngularVelocity { get; set; }
    public float Rotation { get; set; }
    public float SlipRatio { get; set; }
    public float SlipAngle { get; set; }
    public float SlipVelo { get; set; }
    public float Compression { get; set; }
    public float NormalForce { get; set; }
    public float FullCompressionSpringForce { get; set; }
    public Vector3 WheelVelo { get; set; }
    public Vector3 LocalVelo { get; set; }
    public Vector3 GroundNormal { get; set; }
    public Vector3 SuspensionForce { get; set; }
    public Vector3 RoadForce { get; set; }
    public float MaxSlip { get; private set; }
    public float MaxAngle { get; private set; }
    public float TiresSetting { get; set; }
    public int CurrentWheel { get; set; }
    public Vector3 BaseWheelPosition { get; set; }
    public float SuspensioForceScaler { get; set; } = 1;
    public bool UseGhostOpponentImprovements { get; set; }

    public bool IsOnGround { get; private set; }
    public bool IsRampHit { get; private set; }
    public bool IsSpikeHit { get; private set; }

    /// <summary>No ground within 10 units straight below.</summary>
    public bool WellInAir { get; private set; }

    public bool IsWheelSkidding { get; private set; }
    public bool NoSkidMarks { get; private set; }
    public int LastSkid { get; private set; } = -1;

    private Rigidbody? body;
    private CarController? car;
    private SkidMarks? skid;
    private ICrateBreaker? collisionHandler;
    private CarController? policeControl;
    private CarHealthHandler? policeHealth;
    private Vector3 up, forward, right;
    private Quaternion localRotation = Quaternion.Identity, inverseLocalRotation = Quaternion.Identity;
    private float oldAngle;

    /// <summary>With neither gas nor brake the tyre rests: no slip, and no spin once the car is all but still.</summary>
    public void ControlsStatus(bool accelKey, bool brakeKey)
    {
        if (accelKey || brakeKey)
            return;
        SlipRatio = SlipVelo = 0;
        if (body is not null && body.Velocity.Length() < 1)
            AngularVelocity = 0;
    }

    /// <summary>Whether the largest wheel of this car would touch ground from here.</summary>
    public bool WouldBiggerWheelBeOnGround()
    {
        bool lists = WheelModelRadius.Length == 3 && WheelModelSuspensionTravel.Length == 3;
        float reach = lists ? WheelModelRadius[2] + WheelModelSuspensionTravel[2] : Radius + SuspensionTravel;
        return CastPastOwnCar(Transform.Position, -Transform.Up, reach, out _);
    }

    protected override void OnStart()
    {
        WellInAir = false;
        body = Object.GetInParents<Rigidbody>();
        car = body?.Object.Get<CarController>();
        IsSpikeHit = false;
        InitSlipMaxima();
        FindSkidMarks();
        FullCompressionSpringForce = Runtime.Physics.Gravity.Y * ((body?.Mass ?? 0) * MassFraction * -2);
        UseGhostOpponentImprovements = IsGhostOpponentWheel();
        if (DontChangeTireSize)
            SuspensioForceScaler = 1;
        else
            ApplyTireAndSuspension();
        CurrentWheel = 0;
        BaseWheelPosition = Transform.LocalPosition;
        collisionHandler = Object.Parent?.Get<ICrateBreaker>();
        FindPoliceLinks();
        // The model moves with the springs at each physics step; drawn between steps it moves evenly.
        Model?.Transform.Smooth();
        Every(SizeClassPeriod, SetWheelParameters);
    }

    protected override void OnPhysicsStep()
    {
        if (!IsActiveThisStep())
            return;
        // In slow motion the wheel integrates over real time and the body force is scaled to match.
        StepWheel(Clock.TimeScale < 1 ? Clock.UnscaledDeltaTime : Clock.PhysicsStep);
    }

    private bool IsActiveThisStep()
    {
        if (policeControl is { } police && (police.PoliceSideways && !police.IsChasingCar || (policeHealth?.CarHealth ?? 1) <= 0.01f))
            return false;
        return body is not null && Hub.GameEngine.Failreason == FailReason.ENone;
    }

    private void FindSkidMarks()
    {
        NoSkidMarks = Object.Root.Tag == Tags.PoliceCar;
        if (NoSkidMarks)
            return;
        skid = Scenes.Find<SkidMarks>() ?? new SceneObject(SkidMarks.ObjectName).Add<SkidMarks>();
    }

    private void FindPoliceLinks()
    {
        if (Object.Parent is not { Tag: Tags.PoliceCar } police)
            return;
        policeControl = police.Get<CarController>();
        policeHealth = police.Get<CarHealthHandler>();
    }

    private bool IsGhostOpponentWheel()
    {
        var engine = Hub.GameEngine;
        bool replaying = (engine.IsItArenaLevel() || engine.IsItRacingLevel()) && Record is { Dp.Count: > 0 };
        return replaying && (Object.Parent?.Tag == Tags.GhostCar || Object.Tag == Tags.RaceOpponent);
    }

    private static PlayerDriveDataArena? Record => Hub.TrackDataManager.DataFromDatabase;

    private static GameData Hub => GameData.Data!;
}
