namespace Brisko.Engine.Graphics;

/// <summary>A light at its object. The ambient light of the sky and the ground is on <see cref="Atmosphere"/>.</summary>
public sealed class Light : Component
{
    public LightKind Kind { get; set; } = LightKind.Directional;

    public Color Color { get; set; } = new(0.80f, 0.80f, 0.56f);

    public float Intensity { get; set; } = 1;

    /// <summary>For a point light, in world units.</summary>
    public float Range { get; set; } = 10;

    public bool CastsShadows { get; set; } = true;

    /// <summary>Which way the light travels.</summary>
    public Vector3 Direction => Transform.Forward;

    protected internal override void OnEnable() => Runtime.Graphics.Lights.Add(this);

    protected internal override void OnDisable() => Runtime.Graphics.Lights.Remove(this);
}
