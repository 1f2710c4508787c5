namespace Brisko.Content.Effects;

/// <summary>The emitters that <see cref="CarEffects"/> puts on a car.</summary>
public sealed record CarEmitters(
    ParticleEmitter ExhaustFlame,
    SceneObject EngineFlames,
    ParticleEmitter IdleSmoke,
    SceneObject Nitro,
    SceneObject Fire,
    IReadOnlyList<ParticleEmitter> WheelClouds);
