/*
 * Holds a colour as four floats and converts it to and from integers. Channels are not limited on
 * construction, so Shade or a product may leave 0..1; Pack is where they are clamped. Hex takes
 * red in the high byte but Pack puts it in the low one, so Hex(0xFF0000) packs to 0xFF0000FF.
 */
namespace Brisko.Engine.Graphics;

/// <summary>An sRGB colour with straight alpha, each channel 0..1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    public static Color Clear => new(0, 0, 0, 0);

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Hex(uint rgb, float alpha = 1) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, alpha);

    /// <summary>Mixes with <paramref name="t"/> held to 0..1.</summary>
    public static Color Lerp(Color from, Color to, float t) =>
        new(Maths.Lerp(from.R, to.R, t), Maths.Lerp(from.G, to.G, t), Maths.Lerp(from.B, to.B, t), Maths.Lerp(from.A, to.A, t));

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>Darker below 1, brighter above.</summary>
    public Color Shade(float factor) => new(R * factor, G * factor, B * factor, A);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>Four bytes, red lowest.</summary>
    public uint Pack() => Byte(R) | Byte(G) << 8 | Byte(B) << 16 | Byte(A) << 24;

    /// <summary>
    /// Undoes Pack to within half a step of 1/255 for channels in 0..1.
    /// </summary>
    public static Color Unpack(uint packed) =>
        new((packed & 255) / 255f, (packed >> 8 & 255) / 255f, (packed >> 16 & 255) / 255f, (packed >> 24) / 255f);

    /// <summary>
    /// Adding a half makes the cast round to nearest: 0.5 becomes 128.
    /// </summary>
    private static uint Byte(float channel) => (uint)(Maths.Clamp01(channel) * 255 + 0.5f);
}
