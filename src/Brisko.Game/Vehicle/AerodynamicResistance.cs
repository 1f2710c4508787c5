using Brisko.Engine.Physics;
using Brisko.Game.Core;

namespace Brisko.Game.Vehicle;

/// <summary>
/// An extra downward push while the car flies outside the arena, stronger for a stronger engine, which stops once
/// the car falls fast enough. Forces are in newtons for a car of the template's 1810 kg.
/// </summary>
public sealed class AerodynamicResistance : Component
{
    private const float WeakestEngine = UpgradeValues.MinEngineMinLevel;
    private const float EngineSpan = UpgradeValues.MaxEngineMaxLevel - UpgradeValues.MinEngineMinLevel;
    private const float TunedFrame = 0.016f;
    private const float TemplateMass = 1810;
    private const float NearGroundShare = 0.1f;

    public float Minvalue { get; set; } = -20000;
    public float Maxdeltavalue { get; set; } = -30000;

    /// <summary>The vertical speed, negative downward, below which the push stops; follows the engine.</summary>
    public float MaxVeloUntilForceApplies { get; set; } = -10;

    private CarController? carController;
    private Drivetrain? drivetrain;
    private Rigidbody? body;

    protected override void OnStart()
    {
        carController = Object.Get<CarController>();
        drivetrain = Object.Get<Drivetrain>();
        body = Object.Get<Rigidbody>();
    }

    protected override void OnFrame()
    {
        var hub = GameData.Data!;
        if (hub.GameEngine.IsItArenaLevel() || !hub.GameEngine.RaceStarted || drivetrain is null || body is null)
            return;
        if (drivetrain.AreFrontWheelsOnTheGround || drivetrain.AreBackWheelsOnTheGround)
            return;
        float engine = hub.PlayerDataManager.GetEngineValue() - WeakestEngine;
        MaxVeloUntilForceApplies = -10 - 15 * engine / EngineSpan;
        float height = carController?.IsCarWellInTheAir() == true ? 1 : NearGroundShare;
        float force = (Minvalue + engine * Maxdeltavalue / EngineSpan) * (Clock.DeltaTime / TunedFrame) * 2.4f * 0.5f * height * body.Mass / TemplateMass;
        if (body.Velocity.Y >= MaxVeloUntilForceApplies)
            body.AddForce(new Vector3(0, force, 0));
    }
}
