/*
 * Fixed colours that the deck, crossing, ship and headland builders read as they make their
 * meshes, often varied through Shade, so one entry can colour several unrelated things. Town picks
 * from Houses by a seeded random index below its length, so adding or removing a paint changes
 * which houses get which.
 */
namespace Brisko.Content.Scenery.GoldenGate;

/// <summary>The bay's colours: the bridge's red-orange steel, the teal water, the ochre and scrub of the headlands and the painted houses above them.</summary>
public static class GoldenGatePalette
{
    public static readonly Color BridgeRed = Color.Hex(0xC23B22);
    public static readonly Color BridgeRedDark = Color.Hex(0x8E2A1A);
    public static readonly Color BridgeRedLight = Color.Hex(0xD9573A);
    /// <summary>
    /// The far lanes take this at Shade(1.06f), so they follow any change here.
    /// </summary>
    public static readonly Color Asphalt = Color.Hex(0x4F5257);
    public static readonly Color Lane = Color.Hex(0xF0EBDD);
    public static readonly Color LaneYellow = Color.Hex(0xE8C24A);
    public static readonly Color Walkway = Color.Hex(0xB9B2A4);
    public static readonly Color Pier = Color.Hex(0xA9A397);
    public static readonly Color PierDark = Color.Hex(0x7D786F);
    public static readonly Color Water = Color.Hex(0x23757A);
    public static readonly Color WaterFar = Color.Hex(0x5E9A9C);
    /// <summary>
    /// Also colours the deck's lamp heads, not just the wash around piers and hulls.
    /// </summary>
    public static readonly Color Foam = Color.Hex(0xD8E8E4);
    public static readonly Color Cliff = Color.Hex(0x9A6A44);
    /// <summary>
    /// Alternates with Cliff in the strata, and also colours the island's rock and the town's
    /// roofs.
    /// </summary>
    public static readonly Color CliffDark = Color.Hex(0x6E4C34);
    public static readonly Color Scrub = Color.Hex(0x55683A);
    public static readonly Color ScrubDark = Color.Hex(0x3C4E2C);
    /// <summary>
    /// The furthest hills use it unshaded, the middle row at 0.9.
    /// </summary>
    public static readonly Color HillFar = Color.Hex(0x8FA3A0);
    public static readonly Color Hull = Color.Hex(0x2B3440);
    public static readonly Color HullRed = Color.Hex(0x8F2B22);
    public static readonly Color White = Color.Hex(0xF2F0EA);
    public static readonly Color Sail = Color.Hex(0xF7F4EC);

    /// <summary>The painted wooden houses on the hills.</summary>
    public static readonly Color[] Houses =
    [
        Color.Hex(0xE8B7C2), Color.Hex(0xF2DCA0), Color.Hex(0xA8CFC9), Color.Hex(0xC9B6E0), Color.Hex(0xF4F0E6), Color.Hex(0x9FC0E0), Color.Hex(0xE9A987),
    ];
}
