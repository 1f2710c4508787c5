namespace Brisko.Engine.Physics;

/// <summary>How two touching materials mix a value. Where the two differ, the later rule in this list wins.</summary>
public enum PhysicsMaterialCombine
{
    Average,
    Minimum,
    Multiply,
    Maximum,
}

/// <summary>The surface of a collider. Bounciness 0 does not bounce, 1 bounces back at full speed.</summary>
public sealed record PhysicsMaterial(
    string Name,
    float Friction = PhysicsMaterial.DefaultFriction,
    float Bounciness = 0,
    PhysicsMaterialCombine FrictionCombine = PhysicsMaterialCombine.Average,
    PhysicsMaterialCombine BounceCombine = PhysicsMaterialCombine.Average)
{
    public const float DefaultFriction = 0.6f;

    /// <summary>What a collider without a material of its own has.</summary>
    public static PhysicsMaterial Default { get; } = new("Default");

    internal static float MixFriction(PhysicsMaterial a, PhysicsMaterial b) =>
        Combine(a.Friction, b.Friction, (PhysicsMaterialCombine)Math.Max((int)a.FrictionCombine, (int)b.FrictionCombine));

    internal static float MixBounciness(PhysicsMaterial a, PhysicsMaterial b) =>
        Combine(a.Bounciness, b.Bounciness, (PhysicsMaterialCombine)Math.Max((int)a.BounceCombine, (int)b.BounceCombine));

    private static float Combine(float a, float b, PhysicsMaterialCombine rule) => rule switch
    {
        PhysicsMaterialCombine.Minimum => MathF.Min(a, b),
        PhysicsMaterialCombine.Multiply => a * b,
        PhysicsMaterialCombine.Maximum => MathF.Max(a, b),
        _ => (a + b) / 2,
    };
}
