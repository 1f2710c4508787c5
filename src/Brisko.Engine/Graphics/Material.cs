namespace Brisko.Engine.Graphics;

public enum Blend
{
    Opaque,
    Alpha,
    Additive,
}

/// <summary>
/// How a surface takes light. Its colour is the vertex colour times <see cref="Color"/> times the texture.
/// Whoever changes a material while the game runs must own it: copy a shared one with <see cref="Copy"/>.
/// </summary>
public sealed class Material
{
    public static Material Matte { get; } = new();

    public static Material Glossy { get; } = new() { Gloss = 0.6f };

    /// <summary>For what shines by itself: lamps, flames, signs.</summary>
    public static Material Luminous { get; } = new() { Unlit = true };

    public Color Color { get; set; } = Color.White;

    /// <summary>Light that the surface gives off, tinted by its own colour.</summary>
    public Color Emission { get; set; } = Color.Black;

    public Texture? Texture { get; set; }

    /// <summary>A second picture that <see cref="TextureMix"/> fades the first into, as a sky changes from day to dusk.</summary>
    public Texture? SecondTexture { get; set; }

    /// <summary>0 shows <see cref="Texture"/> alone, 1 <see cref="SecondTexture"/> alone.</summary>
    public float TextureMix { get; set; }

    /// <summary>0 is matte; 1 mirrors the sky and shows a sharp highlight.</summary>
    public float Gloss { get; init; }

    public bool Unlit { get; init; }

    public Blend Blend { get; init; }

    public Material Copy() => (Material)MemberwiseClone();
}
