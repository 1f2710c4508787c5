/*
 * Turns time into the end of a run, once per frame. The arena's idle rule comes first and can set
 * CarHealth to 0, which the failure count picks up in the same frame; nitro burns in between.
 * Opponents and the menu scenes stop at the early return. CalledFailedCanvas latches the result,
 * so that one failure opens one screen until a continue clears the flag.
 */
using Brisko.Engine.Physics;
using Brisko.Game.Core;
using Brisko.Game.Levels;

namespace Brisko.Game.Vehicle;

/// <summary>The health step of each frame: the arena's idle rule, nitro burning, the stall test and the one-second rule.</summary>
public sealed partial class CarHealthHandler
{
    private const float StalledSpeed = 1;

    protected override void OnFrame()
    {
        float dt = Clock.DeltaTime;
        if (!AmIPoliceCar && Engine.IsItArenaLevel() && Engine.RaceStarted)
            ApplyIdleRule(dt);
        if (Scenes.LoadedNumber <= GameData.MainMenuScene || AmIPoliceCar)
            return;
        BurnNitro(dt);
        // A missing body counts as speed 0, so the pitch window alone then decides.
        bool stalled = IsInStallWindow && (Object.Get<Rigidbody>()?.Velocity.Length() ?? 0) < StalledSpeed;
        if ((CarHealth <= 0 || stalled) && !ReachedGoal)
            CountTowardFailure(dt);
    }

    /// <summary>Standing still in an arena race warns after a while and then ends the car.</summary>
    private void ApplyIdleRule(float dt)
    {
        // The remembered position moves only after a full Tolerance of distance, so creeping
        // counts as standing. With the defaults of 1, 7 and 10, a car moving 0.2 per second resets
        // after 5 s, while one at 0.09 is warned after 7 s and ended after 10 s.
        if (Vector3.Distance(Transform.Position, PreviousPosition) >= Tolerance)
        {
            KeepMoving?.Destroy();
            KeepMoving = null;
            TimeInPreviousPosition = 0;
            PreviousPosition = Transform.Position;
            return;
        }
        TimeInPreviousPosition += dt;
        if (TimeInPreviousPosition > Timelimit)
        {
            KeepMoving?.Destroy();
            KeepMoving = null;
            CarHealth = 0;
            ExplodeGhostCar();
            RemoveTheRider();
        }
        else if (TimeInPreviousPosition > ShowKeepMovingCanvas && KeepMoving is not { IsDestroyed: false })
        {
            KeepMoving = Hub.Resources.Canvas(KeepMovingCanvas)?.Instantiate();
        }
    }

    private void BurnNitro(float dt)
    {
        var player = Hub.PlayerDataManager;
        bool burning = Engine.PressingNitroButton && player.NitroLevel > 0;
        NitroEmitter?.Active = burning;
        if (burning)
            player.NitroLevel = MathF.Max(player.NitroLevel - NitroBurnRate * dt, 0);
    }

    /// <summary>The time is never reset during a run, so stall moments add up across the run.</summary>
    private void CountTowardFailure(float dt)
    {
        // Two stalls of 0.6 s and 0.5 s make 1.1 s, past DeathDelay, so the second one opens the
        // screen.
        TimeSinceDeath += dt;
        if (TimeSinceDeath <= DeathDelay || CalledFailedCanvas)
            return;
        // A reason already set by the crash is kept.
        if (Engine.Failreason == FailReason.ENone)
            Engine.Failreason = FailReason.EHealth;
        Engine.RaceStarted = false;
        if (Engine.IsItArenaLevel())
        {
            if (ArenaFinishedScript is Component screen)
                screen.Object.Active = true;
            ArenaFinishedScript?.GameLost();
        }
        else if (GameFailedScript?.IsVisible() != true)
        {
            GameFailedScript?.ToggleFailedCanvas();
        }
        CalledFailedCanvas = true;
    }
}
