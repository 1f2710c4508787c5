/*
 * Holds the fixed colours that the chase scenery builders paint with, often after scaling them
 * with Shade or blending them with Lerp. The desert floor takes its lane paint, poles, lamps and
 * roadhouse walls from here too, so changing a shade can alter both places.
 */
namespace Brisko.Content.Scenery.CopChase;

/// <summary>The city at dusk: warm grey concrete, dark asphalt, brick and stucco fronts, violet towers and warm lit windows.</summary>
public static class CopChasePalette
{
    public static readonly Color Asphalt = Color.Hex(0x3F4049);
    public static readonly Color AsphaltWorn = Color.Hex(0x4A4A52);
    public static readonly Color LaneWhite = Color.Hex(0xE8E4DA);
    public static readonly Color LaneYellow = Color.Hex(0xF0C040);
    public static readonly Color Concrete = Color.Hex(0xB4A79C);
    public static readonly Color ConcreteDark = Color.Hex(0x82767A);
    public static readonly Color ConcreteShade = Color.Hex(0x5E5462);
    public static readonly Color Rebar = Color.Hex(0x7A4A32);
    public static readonly Color Street = Color.Hex(0x3A3845);
    public static readonly Color Pavement = Color.Hex(0x8A7E84);
    public static readonly Color Brick = Color.Hex(0x9A4E3E);
    public static readonly Color BrickDark = Color.Hex(0x6E3A36);
    public static readonly Color Stucco = Color.Hex(0xC9A58C);
    public static readonly Color Teal = Color.Hex(0x4E7C84);
    public static readonly Color Roof = Color.Hex(0x4A3F4E);
    public static readonly Color Tower = Color.Hex(0x5A5880);
    public static readonly Color TowerFar = Color.Hex(0x8A78A0);
    public static readonly Color Hill = Color.Hex(0x6A5478);
    /// <summary>
    /// City windows pick this about four times in five and the cool tone otherwise; both go into
    /// the unlit lights mesh, so dusk lighting doesn't dim them.
    /// </summary>
    public static readonly Color Window = Color.Hex(0xFFD27A);
    public static readonly Color WindowCool = Color.Hex(0xBFE0FF);
    /// <summary>
    /// Goes into the ordinary mesh for unlit windows, and backs the neon signs so that their
    /// glowing faces stand out.
    /// </summary>
    public static readonly Color WindowDark = Color.Hex(0x2E2C40);
    public static readonly Color Neon = Color.Hex(0xFF4F8B);
    public static readonly Color NeonBlue = Color.Hex(0x4FD8FF);
    public static readonly Color Lamp = Color.Hex(0xFFE6A8);
    public static readonly Color Pole = Color.Hex(0x34323C);
}
