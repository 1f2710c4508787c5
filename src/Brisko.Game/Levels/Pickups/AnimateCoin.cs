using Brisko.Game.Core;

namespace Brisko.Game.Levels.Pickups;

/// <summary>
/// On a coin's visual child: spins it, and with the coin magnet bought pulls the coin, trigger and all, toward the
/// player's car in even steps while the car is within reach.
/// </summary>
public sealed class AnimateCoin : Component
{
    public const float SpinDegreesPerSecond = 180;

    /// <summary>Reach of the pull: this much plus <see cref="ReachPerPower"/> times the magnet's power.</summary>
    public const float BaseReach = 5;

    public const float ReachPerPower = 10;

    /// <summary>Units per physics step on each axis at full power.</summary>
    public const float StepPerPower = 0.5f;

    /// <summary>The player's car, once the level camera has told the coin of it.</summary>
    public SceneObject? CarObject { get; set; }

    /// <summary>0 without the magnet, 0.1 per magnet level, at most 1.</summary>
    public float MagnetPower { get; set; }

    public ICarHealth? CarHealth { get; set; }

    /// <summary>The named message that the level camera sends after spawning the player's car.</summary>
    public void SetCarTarget(SceneObject car)
    {
        CarObject = car;
        CarHealth = car.Get<ICarHealth>();
    }

    protected override void OnStart() => MagnetPower = GameData.Data?.PlayerDataManager.GetMagnetValue() ?? 0;

    protected override void OnPhysicsStep()
    {
        Transform.Rotate(0, 0, SpinDegreesPerSecond * Clock.DeltaTime);
        if (CarObject is not { IsDestroyed: false } car || MagnetPower <= 0 || CarHealth is not { CarHealth: > 0 })
            return;
        if (Object.Parent is not { } coin)
            return;
        var (from, to) = (Transform.Position, car.Transform.Position);
        if (Vector3.Distance(from, to) >= ReachPerPower * MagnetPower + BaseReach)
            return;
        float step = StepPerPower * MagnetPower;
        // A difference of exactly zero counts as positive.
        coin.Transform.Position += new Vector3(to.X - from.X < 0 ? -step : step, to.Y - from.Y < 0 ? -step : step, 0);
    }
}
