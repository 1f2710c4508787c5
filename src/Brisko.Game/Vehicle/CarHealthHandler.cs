using Brisko.Engine.Physics;
using Brisko.Game.Core;
using Brisko.Game.Daily;
using Brisko.Game.Levels;
using Microsoft.Extensions.Logging;

namespace Brisko.Game.Vehicle;

/// <summary>
/// Whether the car lives and why a run failed: it turns crashes into a fail reason, opens the failure screen a
/// second after the car died or stalled on its roof, hands a finish to the right end screen, keeps the last
/// checkpoint and returns the car there on "continue". On opponents it only reacts to deadly contacts and to the
/// opponent reaching the finish first.
/// </summary>
public sealed partial class CarHealthHandler : Component, Levels.Pickups.ICarHealth
{
    /// <summary>The daily event's result among the resource list's canvas templates.</summary>
    public const int DailyEventResultCanvas = 7;

    /// <summary>The arena's keep-moving warning among the resource list's canvas templates.</summary>
    public const int KeepMovingCanvas = 4;

    /// <summary>Seconds dead or stalled before the end of the run goes to a screen.</summary>
    private const float DeathDelay = 1;

    private const float NitroBurnRate = 0.2f;

    /// <summary>
    /// Of u = |q.z|·57.3, which the plane lock makes a function of pitch alone (at most 40.5): the stall window
    /// starts at 119.5° from level, the roof window at 131.9°.
    /// </summary>
    private const float StallLow = 35, StallHigh = 43, RoofLow = 37, RoofHigh = 41;

    public Template? Explosion { get; set; }
    public SceneObject? CarFire { get; set; }
    public SceneObject? NitroEmitter { get; set; }
    public float CarHealth { get; set; } = 1;
    public IHealthBar? HealthSlider { get; private set; }
    public bool ReachedGoal { get; set; }

    /// <summary>The car is an opponent; set by its controller at start.</summary>
    public bool AmIPoliceCar { get; set; }

    /// <summary>The level's screens, found by tag or made from these templates.</summary>
    public Template? GameFailCanvas { get; set; }

    public Template? GameSuccessCanvas { get; set; }

    public IFailureScreen? GameFailedScript { get; private set; }
    public ISuccessScreen? GameSuccessScript { get; private set; }
    public IArenaResultScreen? ArenaFinishedScript { get; private set; }
    public CarController? Car { get; private set; }
    public bool Checkpointreached { get; private set; }
    public Vector3 CheckpointPosition { get; private set; }
    public Quaternion CheckpointRotation { get; private set; }
    public RigidbodyConstraints Defaulconstraints { get; private set; }
    public Vector3 OriginalCarPosition { get; private set; }
    public float TimeSinceDeath { get; private set; }
    public bool CalledFailedCanvas { get; private set; }
    public Vector3 PreviousPosition { get; private set; }
    public float TimeInPreviousPosition { get; private set; }
    public float Tolerance { get; set; } = 1;
    public int Timelimit { get; set; } = 10;
    public int ShowKeepMovingCanvas { get; set; } = 7;
    public SceneObject? KeepMoving { get; private set; }
    public bool Exploded { get; private set; }

    /// <summary>|q.z| in degrees-like units, which tells how far the plane-locked car is pitched from level.</summary>
    public float UpsideDownValue => MathF.Abs(Transform.Rotation.Z) * Maths.RadToDeg;

    public bool IsInStallWindow => UpsideDownValue is > StallLow and < StallHigh;

    public bool IsInRoofWindow => UpsideDownValue is > RoofLow and < RoofHigh;

    public void ExplodeGhostCar()
    {
        if (Exploded)
            return;
        Exploded = true;
        Explosion?.Instantiate(Transform.Position, Transform.Rotation);
        CarFire?.Active = true;
        CarHealth = 0;
    }

    public void RemoveTheRider() => Car?.RemoveBikeDriver();

    public void HandlePoliceCarFinished()
    {
        if (GameSuccessScript?.IsGameSucceeded() == true || GameFailedScript?.IsVisible() == true || CalledFailedCanvas)
            return;
        GameFailedScript?.ToggleFailedCanvas();
        CalledFailedCanvas = true;
    }

    /// <summary>Sent by a wheel that touches spikes.</summary>
    public void SpikesHit()
    {
        if (CarHealth > 0)
            Die(attached: false);
        if (!AmIPoliceCar)
            Engine.Failreason = FailReason.EOutOfBounds;
    }

    /// <summary>"Continue": back to the last checkpoint, alive, with the race timer running on.</summary>
    public void startFromCheckPoint()
    {
        var engine = Engine;
        engine.ResetButtons();
        CarFire?.Active = false;
        CarHealth = 1;
        engine.Failreason = FailReason.ENone;
        Transform.Position = new Vector3(CheckpointPosition.X, CheckpointPosition.Y, OriginalCarPosition.Z);
        Transform.Rotation = CheckpointRotation;
        var body = Object.Require<Rigidbody>();
        body.Constraints = Defaulconstraints;
        (body.Velocity, body.AngularVelocity) = (Vector3.Zero, Vector3.Zero);
        CalledFailedCanvas = false;
        engine.RaceStarted = true;
        Car?.PutDriverBack();
    }

    protected override void OnStart()
    {
        Checkpointreached = Hub.CheckpointReached = false;
        (CheckpointPosition, CheckpointRotation, OriginalCarPosition) = (Transform.Position, Transform.Rotation, Transform.Position);
        Defaulconstraints = Object.Get<Rigidbody>()?.Constraints ?? RigidbodyConstraints.None;
        Engine.Failreason = FailReason.ENone;
        HealthSlider = AmIPoliceCar ? null : Scenes.FindWithTag(Tags.HealthSlider)?.Get<IHealthBar>();
        CarFire?.Active = false;
        HealthSlider?.ShowHealth(CarHealth);
        if (Scenes.LoadedNumber != GameData.MainMenuScene)
            FindScreens();
        if (Engine.IsItArenaLevel())
            FindArenaScreen();
        (TimeSinceDeath, CalledFailedCanvas, ReachedGoal) = (0, false, false);
        Engine.SingleRunCoins = 0;
        Engine.SingleRunCoinsAmountToCollect = Scenes.FindAllWithTag(Tags.Coin).Count;
        Car = Object.Get<CarController>();
        NitroEmitter?.Active = false;
        SwitchTiltForArena();
    }

    private void FindScreens()
    {
        var fail = Scenes.FindWithTag(Tags.GameFailedCanvas) ?? GameFailCanvas?.Instantiate(Vector3.Zero);
        GameFailedScript = fail?.Get<IFailureScreen>();
        var success = Scenes.FindWithTag(Tags.GameSuccessCanvas);
        if (success is null)
        {
            Log.LogDebug("Success canvas not found");
            success = GameSuccessCanvas?.Instantiate(Vector3.Zero);
        }
        GameSuccessScript = success?.Get<ISuccessScreen>();
        Log.LogDebug("gameSuccessScript set as: {Screen}", GameSuccessScript?.GetType().Name);
    }

    /// <summary>The arena's result screen is made once per game and kept on the hub.</summary>
    private void FindArenaScreen()
    {
        if (Hub.ArenaFinishedScript is { IsDestroyed: false } kept)
        {
            ArenaFinishedScript = kept as IArenaResultScreen;
            return;
        }
        if (Hub.ArenaFinishedCanvas?.Instantiate() is not { } made)
            return;
        ArenaFinishedScript = made.Get<IArenaResultScreen>();
        Hub.ArenaFinishedScript = ArenaFinishedScript as Component;
        made.Active = false;
    }

    /// <summary>Tilt is off for an arena race and comes back at the next ordinary level; nothing is saved.</summary>
    private void SwitchTiltForArena()
    {
        var settings = Hub.Settings;
        if (settings.SensorControl && Engine.IsItArenaLevel())
        {
            settings.TemporarilySensorControlDisabled = true;
            Log.LogDebug("disable tilt control sensor");
            (settings.SensorControl, settings.TouchControl) = (false, true);
        }
        if (settings.TemporarilySensorControlDisabled && !Engine.IsItArenaLevel())
        {
            settings.TemporarilySensorControlDisabled = false;
            Log.LogDebug("enable tilt control sensor");
            (settings.SensorControl, settings.TouchControl) = (true, false);
        }
    }

    /// <summary>Explosion, fire, no health, and the rider falls off. An attached explosion rides with the wreck.</summary>
    private void Die(bool attached)
    {
        var blast = Explosion?.Instantiate(Transform.Position, Transform.Rotation);
        if (attached)
            blast?.Transform.SetParent(Transform);
        CarFire?.Active = true;
        CarHealth = 0;
        RemoveTheRider();
    }

    private static GameData Hub => GameData.Data!;

    private static GameEngine Engine => Hub.GameEngine;
}
