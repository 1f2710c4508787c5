using Brisko.Engine.Physics;
using Brisko.Game.Core;

namespace Brisko.Game.Vehicle.Visuals;

/// <summary>Idle exhaust smoke: puffs while the player's car crawls or stands, none once it is under way.</summary>
public sealed class ExhaustSmokeEmitterScript : Component
{
    public const float IdleRate = 10;

    /// <summary>Above this speed the exhaust stops smoking.</summary>
    private const float MaxSpeed = 5;

    private ParticleEmitter? particles;
    private Rigidbody? car;

    protected override void OnStart()
    {
        particles = Object.Get<ParticleEmitter>();
        car = Scenes.FindWithTag(Tags.Car)?.Get<Rigidbody>();
    }

    protected override void OnFrame()
    {
        if (particles is null)
            return;
        if ((car?.Velocity.Length() ?? 0) > MaxSpeed)
        {
            if (particles.IsEmitting)
            {
                particles.EmissionRate = 0;
                particles.Stop();
            }
            return;
        }
        if (!particles.IsEmitting)
            particles.Play();
        particles.EmissionRate = IdleRate;
    }
}
