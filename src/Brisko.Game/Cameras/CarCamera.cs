using Brisko.Engine.Physics;
using Brisko.Game.Core;
using Brisko.Game.Vehicle;
using Microsoft.Extensions.Logging;

namespace Brisko.Game.Cameras;

/// <summary>
/// The main camera of a level: it spawns the player's car (and an arena or racing opponent), flies in from ahead
/// of the car, then follows it side-on, wider and closer the faster it goes. After an arena win the result screen
/// switches it to a one-second curved move round the car. The follow is worked out per physics step and shown
/// in late frame between steps.
/// </summary>
public sealed partial class CarCamera : Component
{
    public const float CarRise = 1.25f;
    public const float OpponentRise = 0.25f;

    /// <summary>Where the fly-in starts from the car, and in a Golden Gate scene.</summary>
    private static readonly Vector3 FlyInStart = new(40, 10, -20), FlyInStartSanFrancisco = new(20, 5, -15);
    private static readonly Vector3 Offset = new(1, 3.5f, -14), OffsetSanFrancisco = new(3, 3, -14);
    private static readonly Vector4 LightColor = new(1, 0.98f, 0.94f, 1);

    private const int FlyInSteps = 100;
    private const float FlyInArrival = 1;
    private const float LookAhead = 4;
    private const float SanFranciscoFovMin = 50;
    private const int MonsterBus = 4;
    private const float MonsterBusEndScale = 1.5f;

    private readonly FollowRig rig = new();
    private readonly StepBlend blend = new();
    private Camera? view;
    private Vector3 cameraPosition;
    private Quaternion cameraRotation = Quaternion.Identity;
    private float fieldOfView;

    /// <summary>The followed car; the spawned player car replaces the scene's.</summary>
    public Transform? Target { get; set; }

    public float Height { get => rig.Height; set => rig.Height = value; }

    public float VelocityDamping { get => rig.VelocityDamping; set => rig.VelocityDamping = value; }

    /// <summary>The layers the line-of-sight ray ignores; all by default, so it tests none.</summary>
    public int IgnoreLayers { get; set; } = ~0;

    public bool StartWithCameraDrive { get; set; } = true;

    public float MfovMin { get; set; } = 54;
    public float MfovMax { get; set; } = 69;
    public float TimeToMoveCameraY { get; set; } = 4;
    public float Dist1 { get; set; } = 7.5f;
    public float Dist2 { get; set; } = 6.5f;
    public float SpeedAdjusterForCameraDistance { get; set; } = 0.5f;

    public bool IsItSanFrancisco { get; private set; }

    public Vector3 PositionKerroin { get; private set; } = Offset;

    public IReadOnlyList<Light> Lights { get; private set; } = [];

    /// <summary>Set by the arena result screen while the end move runs.</summary>
    public bool EndCameraRun { get; set; }

    public Vector3 EndCameraPosition { get; set; } = new(5, 4, 3);
    public float EndRunTime { get; set; } = 1;
    public float H { get; set; } = 25;

    public Vector3 StartDrivePos { get; private set; }
    public Vector3 StartDriveStep { get; private set; }

    protected override void OnStart()
    {
        // A scene shown without the game, as in pictures of a course, has no car to spawn or follow.
        if (GameData.Data is null)
            return;
        var engine = GameData.Data!.GameEngine;
        engine.DisableCarControl = false;
        LoadTheRightCar();
        if (engine.IsItArenaLevel())
            LoadArenaOpponentRaceCar();
        else if (engine.IsItRacingLevel())
            LoadRacingOpponentRaceCar();
        IsItSanFrancisco = Scenes.FindWithTag(Tags.SanFranciscoHouse) is not null;
        PositionKerroin = IsItSanFrancisco ? OffsetSanFrancisco : Offset;
        rig.RaycastLayers = ~IgnoreLayers;
        view = Object.Get<Camera>();
        (cameraPosition, cameraRotation, fieldOfView) = (Transform.Position, Transform.Rotation, view?.FieldOfView ?? MfovMin);
        if (StartWithCameraDrive)
            SetUpFlyIn();
        SetLights();
        if (GameData.Data.PlayerDataManager.SelectedCar == MonsterBus)
            EndCameraPosition *= MonsterBusEndScale;
        GameData.Data.Settings.SetShadowDistance();
        Transform.Smooth();
        blend.Reset();
        blend.Snap(cameraPosition, cameraRotation, fieldOfView);
    }

    /// <summary>Gives every light of the scene the level's white, whatever the scene gave it.</summary>
    public void SetLights()
    {
        Lights = Scenes.FindAll<Light>();
        foreach (var light in Lights)
        {
            light.Color = new Color(LightColor.X, LightColor.Y, LightColor.Z, LightColor.W);
            Log.LogDebug("The light: {Light} and color: {Color}", light.Object.Name, light.Color);
        }
    }

    protected override void OnPhysicsStep()
    {
        if (EndCameraRun || Target is null)
            return;
        rig.SmoothVelocity(Velocity(), Clock.DeltaTime);
        OtherUpdate();
        blend.Step(Clock.PhysicsStep, cameraPosition, cameraRotation, fieldOfView);
    }

    protected override void OnFrame()
    {
        if (EndCameraRun && Target is not null)
        {
            OtherUpdate();
            blend.Snap(cameraPosition, cameraRotation, fieldOfView);
        }
    }

    protected override void OnLateFrame()
    {
        if (blend.Frame(Clock.DeltaTime, Clock.PhysicsStep) is not var (position, rotation, fov))
            return;
        (Transform.Position, Transform.Rotation) = (position, rotation);
        view?.FieldOfView = fov;
    }

    /// <summary>Places the camera for the present state: the fly-in, the end move or the follow.</summary>
    public void OtherUpdate()
    {
        var car = Target!.Position;
        float s = Maths.Clamp01(Speed() * SpeedAdjusterForCameraDistance / FollowRig.FullSpeed);
        fieldOfView = Maths.Lerp(IsItSanFrancisco ? SanFranciscoFovMin : MfovMin, MfovMax, s);
        var (pivot, back) = rig.Points(Runtime.Physics, car, Maths.Lerp(Dist1, Dist2, s));
        float q = s + 0.5f;
        var lookAt = new Vector3(pivot.X + LookAhead * q, pivot.Y, pivot.Z);
        if (StartWithCameraDrive)
        {
            FlyIn(back, q, lookAt);
            return;
        }
        if (EndCameraRun)
        {
            EndMove(car);
            return;
        }
        float dt = Clock.DeltaTime;
        cameraPosition = new Vector3(
            back.X + q * PositionKerroin.X,
            Maths.Lerp(cameraPosition.Y, back.Y + q * PositionKerroin.Y, TimeToMoveCameraY * dt),
            back.Z + q * PositionKerroin.Z);
        Look(lookAt);
    }

    private void SetUpFlyIn()
    {
        var start = Scenes.FindLastWithTag(Tags.Car) is { } car
            ? car.Transform.Position + (IsItSanFrancisco ? FlyInStartSanFrancisco : FlyInStart)
            : Scenes.FindLastWithTag(Tags.FinishLine) is { } finish ? finish.Transform.Position + FlyInStart : Vector3.Zero;
        if (Target is null)
            return;
        float s0 = FollowRig.SpeedFactor(Speed());
        var (pivot, back) = rig.Points(Runtime.Physics, Target.Position, Maths.Lerp(Dist1, Dist2, s0));
        var goal = back + (s0 + 0.5f) * PositionKerroin;
        StartDriveStep = (start - goal) / FlyInSteps;
        StartDrivePos = cameraPosition = start;
        Look(pivot);
    }

    private void FlyIn(Vector3 back, float q, Vector3 lookAt)
    {
        StartDrivePos -= StartDriveStep;
        cameraPosition = StartDrivePos;
        Look(lookAt);
        if (StartDrivePos.X - (back.X + q * PositionKerroin.X) < FlyInArrival)
            StartWithCameraDrive = false;
    }

    private void Look(Vector3 point)
    {
        if (point != cameraPosition)
            cameraRotation = Rotations.Look(point - cameraPosition);
    }

    private Vector3 Velocity() => Target?.Object.GetInParents<Rigidbody>()?.Velocity ?? Vector3.Zero;

    private float Speed() => Velocity().Length();
}
