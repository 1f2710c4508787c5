/*
 * Holds the fixed colours that the part builders bake into their meshes. Other classes copy some
 * into static fields of their own, as Engines does with Black, so a change here reaches further
 * than the direct uses.
 */
namespace Brisko.Content.Cars.Parts;

/// <summary>The colours that trim, wheels and parts share.</summary>
public static class Palette
{
    public static readonly Color Rubber = Color.Hex(0x2B2830);
    /// <summary>
    /// Tread blocks use this over a Rubber tyre, so the two must differ for the blocks to show.
    /// </summary>
    public static readonly Color RubberLight = Color.Hex(0x3A3640);
    public static readonly Color Chrome = Color.Hex(0xDDE3EA);
    public static readonly Color Steel = Color.Hex(0x8E98A4);
    public static readonly Color DarkSteel = Color.Hex(0x4A4F58);
    public static readonly Color Black = Color.Hex(0x1E1C22);
    public static readonly Color Gold = Color.Hex(0xE0B44A);
    public static readonly Color White = Color.Hex(0xF2F0EA);
    public static readonly Color Red = Color.Hex(0xD8342C);
    public static readonly Color Headlight = Color.Hex(0xFFF6D8);
    public static readonly Color Taillight = Color.Hex(0xE8242A);
    public static readonly Color Indicator = Color.Hex(0xFFA32A);
    public static readonly Color Blade = Color.Hex(0xB9C2CC);
}
