namespace Brisko.Engine.Graphics;

/// <summary>
/// The sky, the ambient light and the fog of a scene. The defaults are a clear desert noon; each level sets its
/// own. Sky and fog colours are sRGB; light colours are linear intensities, which is how the renderer mixes them.
/// </summary>
public sealed class Atmosphere
{
    public const float DefaultFogDensity = 0.007f;
    public const float DefaultFogStart = 14;

    /// <summary>The sky straight up.</summary>
    public Color Zenith { get; set; } = Color.Hex(0x3F86D6);

    /// <summary>The sky at the horizon; the fog takes this colour unless <see cref="FogColor"/> is set.</summary>
    public Color Horizon { get; set; } = Color.Hex(0xF4D9B8);

    /// <summary>Below the horizon, where no scenery covers it.</summary>
    public Color Ground { get; set; } = Color.Hex(0xD9A476);

    /// <summary>Ambient light on faces that look up.</summary>
    public Color AmbientSky { get; set; } = new(0.44f, 0.36f, 0.62f);

    /// <summary>Ambient light on faces that look down.</summary>
    public Color AmbientGround { get; set; } = new(0.44f, 0.28f, 0.26f);

    /// <summary>The sun when the scene has no directional <see cref="Light"/>.</summary>
    public Color SunColor { get; set; } = new(0.80f, 0.80f, 0.56f);

    /// <summary>Which way sunlight travels when the scene has no directional light: down, away from a side-on camera, and from the right where <see cref="SunDisc"/> shows.</summary>
    public Vector3 SunDirection { get; set; } = Vector3.Normalize(new(-0.35f, -0.75f, 0.55f));

    /// <summary>Where the sun's disc shows in the sky, as a direction from the viewer; zero shows none.</summary>
    public Vector3 SunDisc { get; set; } = Vector3.Normalize(new(0.5f, 0.28f, 1));

    public Color? FogColor { get; set; }

    /// <summary>Per world unit past <see cref="FogStart"/>: a fraction 1 − e^(−density × (distance − start)) is fog.</summary>
    public float FogDensity { get; set; } = DefaultFogDensity;

    public float FogStart { get; set; } = DefaultFogStart;

    /// <summary>How many clouds the sky shows; they stand still where the seed puts them.</summary>
    public int CloudCount { get; set; } = 9;

    public int CloudSeed { get; set; } = 1;

    public Color CloudColor { get; set; } = Color.Hex(0xFFFDF6);

    public Color Fog => FogColor ?? Horizon;
}
