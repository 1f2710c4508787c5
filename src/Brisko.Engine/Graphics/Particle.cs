namespace Brisko.Engine.Graphics;

/// <summary>One live particle of a <see cref="ParticleEmitter"/>, in world space.</summary>
public struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;
    public float Age;
    public float Lifetime;

    /// <summary>The diameter at birth, in world units.</summary>
    public float Size;

    /// <summary>The turn of its picture about the view axis, in degrees.</summary>
    public float Spin;

    public readonly float Progress => Age / Lifetime;
}
