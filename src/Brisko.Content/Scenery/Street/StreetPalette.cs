/*
 * Holds the colours that the street's builders share, so one change here shows in several meshes
 * at once. Callers often pass a colour through Shade for a lighter or darker variant instead of
 * adding an entry. Fronts is also read by position: house builders pick a random index below its
 * length, and the town's church takes index 6, the cream. Adding or reordering entries therefore
 * recolours houses for the same seed, and may change the church's stone.
 */
namespace Brisko.Content.Scenery.Street;

/// <summary>The street's colours: pastel house fronts with white trim, warm grey asphalt and paving, and the late afternoon's haze.</summary>
public static class StreetPalette
{
    public static readonly Color Asphalt = Color.Hex(0x5A5658);
    public static readonly Color AsphaltWorn = Color.Hex(0x66605F);
    public static readonly Color Rail = Color.Hex(0x9A9690);
    public static readonly Color Kerb = Color.Hex(0xC8C0B2);
    public static readonly Color Paving = Color.Hex(0xD9CDB8);
    public static readonly Color PavingDark = Color.Hex(0xBFB19B);
    public static readonly Color Wall = Color.Hex(0xB59A80);
    public static readonly Color WallDark = Color.Hex(0x8E7762);
    public static readonly Color Lane = Color.Hex(0xF0E6C8);
    public static readonly Color Trim = Color.Hex(0xF7F1E6);
    public static readonly Color Glass = Color.Hex(0x4F6475);
    /// <summary>
    /// Chosen by a random draw for each window, at about 12 in 100 on town houses and 15 in 100 on
    /// the rooftop houses' fronts; the rest take Glass.
    /// </summary>
    public static readonly Color GlassLit = Color.Hex(0xE9C98A);
    public static readonly Color Door = Color.Hex(0x6A3F35);
    public static readonly Color Roof = Color.Hex(0x9A5645);
    public static readonly Color RoofDark = Color.Hex(0x6E5A5C);
    public static readonly Color Iron = Color.Hex(0x2F3236);
    public static readonly Color Leaf = Color.Hex(0x6F9A52);
    public static readonly Color LeafDark = Color.Hex(0x55803F);
    public static readonly Color Trunk = Color.Hex(0x6B4A34);
    public static readonly Color Water = Color.Hex(0x4F7E8C);
    public static readonly Color WaterFar = Color.Hex(0x7FA3A8);
    public static readonly Color Hill = Color.Hex(0x9DAE7E);
    public static readonly Color HillFar = Color.Hex(0xC2B8A8);
    public static readonly Color Tower = Color.Hex(0xD7C8BE);

    /// <summary>The house fronts: pink, mint, lemon, sky, lilac, peach, cream and sage.</summary>
    public static readonly Color[] Fronts =
    [
        Color.Hex(0xF2B5B0), Color.Hex(0xB7DCC4), Color.Hex(0xF4E1A0), Color.Hex(0xA9CBE6),
        Color.Hex(0xCDB9E0), Color.Hex(0xF6C49A), Color.Hex(0xF1E8D2), Color.Hex(0xC9D7A8),
    ];
}
