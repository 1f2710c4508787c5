namespace Brisko.Desktop.Rendering;

/// <summary>Engine colours as shader uniforms.</summary>
internal static class ColorSpace
{
    /// <summary>The shaders mix light in linear colour.</summary>
    public static Vector3 Linear(Engine.Graphics.Color color) =>
        new(MathF.Pow(color.R, 2.2f), MathF.Pow(color.G, 2.2f), MathF.Pow(color.B, 2.2f));

    /// <summary>Light colours are linear intensities as they stand, and may exceed 1.</summary>
    public static Vector3 Intensity(Engine.Graphics.Color color) => new(color.R, color.G, color.B);

    public static Vector4 LinearWithAlpha(Engine.Graphics.Color color) => new(Linear(color), color.A);

    public static Vector3 Srgb(Engine.Graphics.Color color) => new(color.R, color.G, color.B);

    public static Raylib_cs.Color Bytes(Engine.Graphics.Color color)
    {
        uint packed = color.Pack();
        return new Raylib_cs.Color((byte)packed, (byte)(packed >> 8), (byte)(packed >> 16), (byte)(packed >> 24));
    }
}
