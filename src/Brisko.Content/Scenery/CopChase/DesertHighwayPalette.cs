/*
 * Fixed colours for the desert version of the chase, read by the static tables that build its
 * scenery. FreewayLook.Desert copies the road, concrete and band colours into the record that
 * Freeway paints with, and Ranges takes its ridge rows and floor from here, so a change shows
 * wherever those meshes are built.
 */
namespace Brisko.Content.Scenery.CopChase;

/// <summary>The desert highway at sundown: sun-bleached concrete, pale sand and scrub, and blue-violet ranges into a gold haze.</summary>
public static class DesertHighwayPalette
{
    public static readonly Color Asphalt = Color.Hex(0x4A4446);
    public static readonly Color AsphaltWorn = Color.Hex(0x5A524E);
    public static readonly Color Concrete = Color.Hex(0xD8C4A4);
    public static readonly Color ConcreteDark = Color.Hex(0xA48C74);
    public static readonly Color ConcreteShade = Color.Hex(0x6E5A56);
    public static readonly Color Band = Color.Hex(0xB8502E);
    public static readonly Color Sand = Color.Hex(0xC7935F);
    /// <summary>
    /// Ranges lightens this by a factor of 1.05 for the flat floor in front of the ridges.
    /// </summary>
    public static readonly Color SandDark = Color.Hex(0xA8744C);
    public static readonly Color Wash = Color.Hex(0xE2C49A);
    public static readonly Color Scrub = Color.Hex(0x667040);
    public static readonly Color ScrubDark = Color.Hex(0x44522E);
    public static readonly Color Yucca = Color.Hex(0x6E7A44);
    public static readonly Color Bark = Color.Hex(0x6A5240);
    public static readonly Color Rock = Color.Hex(0xA46A4E);
    public static readonly Color RockDark = Color.Hex(0x7A4C40);
    public static readonly Color Timber = Color.Hex(0x5A4536);
    /// <summary>
    /// The three ridge colours pair with rows at depths 380, 700 and 1200, so they must stay
    /// ordered from darkest to palest for the haze to read.
    /// </summary>
    public static readonly Color Range = Color.Hex(0x6A4A6A);
    public static readonly Color RangeFar = Color.Hex(0x94708A);
    public static readonly Color RangeFarthest = Color.Hex(0xBC8E98);
    public static readonly Color SignBoard = Color.Hex(0xF0E2C0);
    public static readonly Color Neon = Color.Hex(0xFF6A3A);
    public static readonly Color NeonTeal = Color.Hex(0x5AE8D0);
}
