using Brisko.Engine.Physics;
using Brisko.Game.Core;
using Brisko.Game.Levels.Screens;
using Microsoft.Extensions.Logging;

namespace Brisko.Game.Cameras;

/// <summary>
/// The tutorial level's camera: it spawns the player's car, greets the player, flies through the scene's
/// waypoints with car control off, then settles behind the car, hands it over and follows it side-on. The skip
/// button cuts the flight short. Worked out per physics step and shown in late frame between steps.
/// </summary>
public sealed partial class CameraMovement : Component
{
    public const float CarRise = 0.25f;

    private const float Arrival = 1;
    private const float MoveRate = 8, MoveDistanceScale = 0.0001f;
    private const float FovMin = 55, FovMax = 72;
    private const float DistanceAtRest = 7.5f, DistanceAtSpeed = 6.5f;
    private const float BackShare = 1, RiseShare = 3.5f, SideShare = -14, LookAhead = 4;

    private readonly FollowRig rig = new();
    private readonly StepBlend blend = new();
    private Camera? view;
    private Vector3 cameraPosition;
    private Quaternion cameraRotation = Quaternion.Identity;
    private float fieldOfView = FovMin;

    /// <summary>The rate factor of the flight and the turning; each flight step sets it to 1.</summary>
    public float Smooth { get; set; } = 1.5f;

    public IReadOnlyList<Transform> RunThroughPositions { get; set; } = [];

    public IReadOnlyList<Transform> LookAtPositions { get; set; } = [];

    public Transform? StartFromPosition { get; set; }

    public int CurrentTarget { get; private set; }

    /// <summary>The scene's placeholder; once the waypoints are done, the moving point the camera looks at.</summary>
    public Transform? Player { get; private set; }

    public Vector3 NewPos { get; private set; }

    public bool WasAtTheFirstPos { get; private set; }

    public bool StartCarFollow { get; private set; }

    public SceneObject? SkipButton { get; set; }

    public SceneObject? AssistantObject { get; set; }

    public SceneObject? GameCanvas { get; set; }

    public SceneObject? TutorialObject { get; set; }

    public Transform? Target { get; private set; }

    public float Height { get => rig.Height; set => rig.Height = value; }

    public float VelocityDamping { get => rig.VelocityDamping; set => rig.VelocityDamping = value; }

    public int IgnoreLayers { get; set; } = ~0;

    public bool TriedToLaunchAssistant { get; private set; }

    protected override void OnStart()
    {
        // A scene shown without the game, as in pictures of a course, has no car to spawn or follow.
        if (GameData.Data is null)
            return;
        Player = Scenes.FindWithTag(Tags.Car)?.Transform;
        if (StartFromPosition is { } start)
            (Transform.Position, Transform.Rotation) = (start.Position, start.Rotation);
        (WasAtTheFirstPos, StartCarFollow, CurrentTarget) = (false, false, 0);
        view = Object.Get<Camera>();
        (cameraPosition, cameraRotation) = (Transform.Position, Transform.Rotation);
        LoadTheRightCar();
        rig.RaycastLayers = ~IgnoreLayers;
        GameData.Data!.GameEngine.DisableCarControl = true;
        Transform.Smooth();
        blend.Reset();
        blend.Snap(cameraPosition, cameraRotation, fieldOfView);
    }

    public void LoadTheRightCar()
    {
        if (CarSpawner.ReplacePlaceholder(Runtime, CarRise, rotation: null) is { } car)
            Target = car.Transform;
    }

    protected override void OnFrame()
    {
        if (TriedToLaunchAssistant)
            return;
        TriedToLaunchAssistant = true;
        if (AssistantObject?.Get<AssistantCanvasScript>() is not { } assistant)
            return;
        Log.LogDebug("TRYING TO LAUNCH ASSISTANT");
        assistant.LaunchAssistant(AssistantMSG.AssistantHello);
        SkipButton?.Active = false;
        GameCanvas?.Active = false;
    }

    protected override void OnPhysicsStep()
    {
        if (Clock.TimeScale == 0 || Target is null)
            return;
        var engine = GameData.Data!.GameEngine;
        if (GameCanvas is { Active: false } hud && !engine.LevelFinished && engine.SecondsSinceRaceStart < 1)
            hud.Active = true;
        if (!StartCarFollow && SkipButton is { Active: false } skip)
            skip.Active = true;
        rig.SmoothVelocity(Velocity(), Clock.DeltaTime);
        Fly();
        blend.Step(Clock.PhysicsStep, cameraPosition, cameraRotation, fieldOfView);
    }

    protected override void OnLateFrame()
    {
        if (blend.Frame(Clock.DeltaTime, Clock.PhysicsStep) is not var (position, rotation, fov))
            return;
        (Transform.Position, Transform.Rotation) = (position, rotation);
        view?.FieldOfView = fov;
    }

    public void SkipCameraDrive()
    {
        WasAtTheFirstPos = true;
        StartDriving();
    }

    /// <summary>Hands the car to the player.</summary>
    public void StartDriving()
    {
        StartCarFollow = true;
        SkipButton?.Active = false;
        GameData.Data!.GameEngine.DisableCarControl = false;
        TutorialObject?.Get<TutorialInfoControl>()?.StartToShowInfo();
    }

    private Vector3 Velocity() => Target?.Object.GetInParents<Rigidbody>()?.Velocity ?? Vector3.Zero;

    private float SpeedFactor() => FollowRig.SpeedFactor(Velocity().Length());
}
