/*
 * Keeps the port's base colours in one place as read-only values made by Color.Hex. Builders such
 * as FarShore derive lighter and darker tones from them with Shade, so changing one entry shifts
 * its derived tones as well.
 */
namespace Brisko.Content.Scenery.Port;

/// <summary>The port's colours: steel-blue water and sheds, pale concrete quays, and the bright paint of cranes and hulls.</summary>
public static class PortPalette
{
    public static readonly Color Concrete = Color.Hex(0xC9C1AE);
    public static readonly Color ConcreteDark = Color.Hex(0x9A9282);
    public static readonly Color QuayWall = Color.Hex(0x9C978C);
    public static readonly Color Fender = Color.Hex(0x24252A);
    public static readonly Color Weed = Color.Hex(0x3F5148);
    public static readonly Color Asphalt = Color.Hex(0x5E6268);
    public static readonly Color Lane = Color.Hex(0xE9D36A);
    /// <summary>
    /// Harbour hands this and WaterFar to the water sheet as a pair.
    /// </summary>
    public static readonly Color Water = Color.Hex(0x36688A);
    public static readonly Color WaterFar = Color.Hex(0x5C88A6);
    public static readonly Color ShedWall = Color.Hex(0x6F8FAE);
    public static readonly Color ShedWallAlt = Color.Hex(0xA9B5BF);
    public static readonly Color ShedRoof = Color.Hex(0x4E5E70);
    /// <summary>
    /// Besides cranes, this paints the lighthouse band and, shaded to 0.8, the town's roofs.
    /// </summary>
    public static readonly Color CraneRed = Color.Hex(0xC7402E);
    public static readonly Color CraneWhite = Color.Hex(0xE9ECEE);
    public static readonly Color CraneBlue = Color.Hex(0x2F64A8);
    public static readonly Color HullDark = Color.Hex(0x26313F);
    public static readonly Color HullRed = Color.Hex(0x9C2B24);
    /// <summary>
    /// Colours the two nearer hill rows and, at 0.9, the ground beneath them.
    /// </summary>
    public static readonly Color Hill = Color.Hex(0x6F8A86);
    public static readonly Color HillFar = Color.Hex(0x8FA6AE);
    public static readonly Color Town = Color.Hex(0xC9C3B6);
}
