namespace Brisko.Engine.Graphics;

/// <summary>The full-screen passes that a camera's picture goes through. Each is off until set.</summary>
public sealed class ScreenEffects
{
    /// <summary>0..1: how far the picture near the edges is smeared towards <see cref="EdgeBlurCenter"/>.</summary>
    public float EdgeBlur { get; set; }

    /// <summary>Distances from the centre, as fractions of the screen's height, where the smear begins and is full.</summary>
    public float EdgeBlurStart { get; set; } = 0.2f;

    public float EdgeBlurEnd { get; set; } = 0.5f;

    /// <summary>0..1 across and down the screen.</summary>
    public Vector2 EdgeBlurCenter { get; set; } = new(0.5f, 0.5f);

    /// <summary>Bright and emissive colours bleed light into their surroundings.</summary>
    public bool Glow { get; set; }

    /// <summary>A little more contrast and saturation.</summary>
    public bool ColorCorrection { get; set; }
}
