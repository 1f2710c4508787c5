using Brisko.Engine.Physics;
using Brisko.Game.Arenas;
using Brisko.Game.Core;
using Brisko.Game.Levels;

namespace Brisko.Game.Vehicle;

/// <summary>
/// Turns the driver's intent into the control values of the car's drivetrain and wheels once per frame: gas and
/// brake flags, a throttle and a brake that ramp over fixed times, and a handbrake. The player's intent comes from
/// the input flags of <see cref="GameEngine"/> and a few keys; an opponent's from its own driving rules.
/// </summary>
public sealed partial class CarController : Component
{
    /// <summary>
    /// The held set keeps the car on the start line but lets it settle on its springs and pitch. It is given in
    /// world axes: the side-on car pitches about world Z.
    /// </summary>
    public const RigidbodyConstraints HeldConstraints = RigidbodyConstraints.FreezePositionX | RigidbodyConstraints.FreezePositionZ
        | RigidbodyConstraints.FreezeRotationX | RigidbodyConstraints.FreezeRotationY;

    /// <summary>The Arizona level, counted from 0, whose car starts unheld.</summary>
    private const int UnheldArizonaLevel = 7;

    private const float BikeRiderDepth = 0.7f;
    private static readonly Vector3 EndlessCameraOffset = new(6, 6, 0);

    public bool EnableEndlessCamera { get; set; }
    public SceneObject? PlayerCamera { get; set; }

    /// <summary>Driven by the opponent rules, not by input.</summary>
    public bool AutomaticGasControl { get; set; }

    public bool PoliceLaneChanger { get; set; }
    public bool PoliceSideways { get; set; }
    public float PoliceWhenToChase { get; set; } = 50;
    public float WhenToChangeLanes { get; set; } = 10;
    public bool IsChasingCar { get; set; }

    /// <summary>With four or more, 0 and 1 are the front pair and 2 and 3 the rear; a two-wheeler has front 0, rear 1.</summary>
    public List<Wheel> Wheels { get; set; } = [];

    /// <summary>The recorded drive this car replays; empty for every other car.</summary>
    public List<DriveData> MDriveData { get; set; } = [];

    /// <summary>
    /// The record whose points a ghost replays. It stays with the ghost: the result screen moves the next opponent
    /// into the slot while the ghost is still on the track.
    /// </summary>
    public PlayerDriveDataArena? ReplayedRecord { get; private set; }

    /// <summary>When set, the body's centre of mass goes to its local position at start.</summary>
    public SceneObject? CenterOfMass { get; set; }

    /// <summary>Scales the body's inertia at start; its absolute value counts.</summary>
    public float InertiaFactor { get; set; } = 0.5f;

    public float Brake { get; set; }
    public float Throttle { get; set; }
    public float ThrottleInput { get; set; }
    public float Steering { get; set; }
    public float LastShiftTime { get; set; } = -1;
    public float Handbrake { get; set; }
    public Drivetrain? Drivetrain { get; private set; }
    public ICarSound? SoundController { get; private set; }
    public CarHealthHandler? CarHealthHandler { get; private set; }
    public float ShiftSpeed { get; set; } = 0.8f;
    public float ThrottleTime { get; set; } = 1;
    public float ThrottleTimeTraction { get; set; } = 10;
    public float ThrottleReleaseTime { get; set; } = 0.5f;
    public float ThrottleReleaseTimeTraction { get; set; } = 0.1f;
    public bool TractionControl { get; set; } = true;
    public bool KeepStillUntilStart { get; set; } = true;
    public float MobileAccel { get; set; } = -1;
    public float MobileBrake { get; set; } = -1;
    public bool PreviousAccelKey { get; set; }
    public SceneObject? CarToChase { get; set; }
    public bool IsRaceCarOpponent { get; set; }
    public Rigidbody? ThisCarRigidbody { get; private set; }
    public RigidbodyConstraints OrigConstraints { get; private set; }
    public bool AmIBike { get; set; }
    public Template? BikeDriverTemplate { get; set; }
    public SceneObject? BikeDriverObj { get; set; }
    public SceneObject? BikeDriverDummy { get; private set; }
    public bool BikerRemoved { get; private set; }
    public bool StartWithFullscreenForward { get; set; }
    public bool OneMore { get; set; } = true;
    public bool Gas { get; private set; }
    public float DeltaSpeed { get; set; } = 0.15f;
    public float RecordingTimeInterval { get; set; } = 0.1f;
    public float OrigPosZ { get; set; } = -1;
    public bool IsGhostGasOn { get; private set; }
    public bool IsGhostBrakeOn { get; private set; }
    public bool InElevator { get; private set; }
    public int ColliderCount { get; private set; }

    /// <summary>The mean sliding speed of the tyres, which the wheel smoke follows.</summary>
    public float SlipVelo => Wheels.Count == 0 ? 0 : Wheels.Average(wheel => wheel.SlipVelo);

    public bool IsAnyWheelOnGround() => Wheels.Any(wheel => wheel.IsOnGround);

    public bool WouldBiggerWheelBeOnGround() => Wheels.Any(wheel => wheel.WouldBiggerWheelBeOnGround());

    public bool IsCarWellInTheAir() => Wheels.All(wheel => wheel.WellInAir);

    public void UpdateTires() => Wheels.ForEach(wheel => wheel.SetWheelParameters());

    public void RemoveBikeDriver()
    {
        if (BikerRemoved)
            return;
        BikerRemoved = true;
        if (BikeDriverObj is not { } rider)
            return;
        rider.Active = false;
        BikeDriverDummy = BikeDriverTemplate?.Instantiate(rider.Transform.Position, rider.Transform.Rotation);
    }

    public void PutDriverBack()
    {
        if (!BikerRemoved)
            return;
        BikerRemoved = false;
        BikeDriverObj?.Active = true;
        BikeDriverDummy?.Destroy();
        BikeDriverDummy = null;
    }

    protected override void OnStart()
    {
        if (AmIBike)
            Transform.Position -= new Vector3(0, 0, BikeRiderDepth);
        var engine = Hub.GameEngine;
        bool police = AutomaticGasControl && !IsRaceCarOpponent;
        if (police || Hub.LevelDataManager.IsThisCurrentLevel(Theme.EArizona, UnheldArizonaLevel))
            KeepStillUntilStart = false;
        TakeBackNitroPickup(engine);
        engine.RaceStarted = false;
        TakeReplayedDrive(engine);
        TakeBody();
        Drivetrain = Object.Get<Drivetrain>();
        SoundController = Object.Get<ICarSound>();
        CarHealthHandler = Object.Get<CarHealthHandler>();
        SetUpOpponent(police);
        engine.ResetSingleRunStats();
        if (EnableEndlessCamera && PlayerCamera is null)
        {
            PlayerCamera = Scenes.FindWithTag(Camera.MainTag);
            Hub.Settings.UseOldControls = true;
        }
        StartRoutine(OnDriveDataPointCollection());
    }

    private static void TakeBackNitroPickup(GameEngine engine)
    {
        var player = Hub.PlayerDataManager;
        if (engine.NitroBonusAdded && engine.NitroAmountBeforeBonus < player.NitroLevel)
            player.NitroLevel = engine.NitroAmountBeforeBonus;
        engine.NitroBonusAdded = false;
        player.NitroLevel = MathF.Max(player.NitroLevel, 0);
    }

    private void TakeReplayedDrive(GameEngine engine)
    {
        var tracks = Hub.TrackDataManager;
        bool replayLevel = engine.IsItArenaLevel() || engine.IsItRacingLevel();
        if (replayLevel && Object.Tag == Tags.GhostCar && tracks.Dp is { } points && tracks.DataFromDatabase is { } record)
            (MDriveData, ReplayedRecord) = (points, record);
    }

    private void TakeBody()
    {
        var body = ThisCarRigidbody = Object.Require<Rigidbody>();
        OrigConstraints = body.Constraints;
        if (CenterOfMass is { } center)
            body.CenterOfMass = center.Transform.LocalPosition;
        var inertia = body.InertiaTensor;
        if (inertia.X > 0 && inertia.Y > 0 && inertia.Z > 0)
            body.InertiaTensor = inertia * MathF.Abs(InertiaFactor);
    }

    private void SetUpOpponent(bool police)
    {
        if (!AutomaticGasControl)
            return;
        CarHealthHandler?.AmIPoliceCar = true;
        if (Drivetrain is { } drivetrain)
            (drivetrain.AutomaticAirControl, drivetrain.IsRaceCar) = (true, IsRaceCarOpponent);
        if (police)
            CarToChase = Scenes.FindLastWithTag(Tags.Car);
    }

    private static GameData Hub => GameData.Data!;
}
