/*
 * Gathers the colours that the prop models and lights share, so that changing one here recolours
 * each prop that uses it. They are static readonly fields, since a Color made by a call cannot be
 * a constant, and so cannot serve as default arguments either.
 */
namespace Brisko.Content.Props;

/// <summary>The colours of the level props: painted steel, hazard yellow, container hues, timber, rubber and fire.</summary>
public static class PropPalette
{
    public static readonly Color Steel = Color.Hex(0x5B6470);
    /// <summary>
    /// PropShapes.Leg gives its foot plate this colour whatever colour the leg itself has.
    /// </summary>
    public static readonly Color SteelDark = Color.Hex(0x363B44);
    public static readonly Color SteelLight = Color.Hex(0x8C96A3);
    public static readonly Color CraneYellow = Color.Hex(0xF2B61F);
    /// <summary>
    /// HazardBeam starts with this colour and alternates it with HazardDark. A 7-unit bar gets 7 /
    /// 0.8 = 8.75, rounded to 9 bands, so both its ends are yellow.
    /// </summary>
    public static readonly Color Hazard = Color.Hex(0xF3C21C);
    public static readonly Color HazardDark = Color.Hex(0x1D1A22);
    /// <summary>
    /// Shared by the nitro bottle's cap, the red beacon and one police car lamp.
    /// </summary>
    public static readonly Color Danger = Color.Hex(0xD8321E);
    public static readonly Color DangerDark = Color.Hex(0x8E1C12);
    public static readonly Color Timber = Color.Hex(0x9A6536);
    public static readonly Color TimberDark = Color.Hex(0x6B4328);
    public static readonly Color TimberLight = Color.Hex(0xC08A52);
    public static readonly Color Rubber = Color.Hex(0x222226);
    public static readonly Color Glass = Color.Hex(0x9FD4EA);
    public static readonly Color White = Color.Hex(0xF1EFE8);
    public static readonly Color Nitro = Color.Hex(0x2F8CFF);
    public static readonly Color NitroLight = Color.Hex(0x9CD2FF);
    public static readonly Color Gold = Color.Hex(0xF7C531);
    public static readonly Color GoldLight = Color.Hex(0xFFE07A);
    public static readonly Color Rock = Color.Hex(0x9B5A3A);
    public static readonly Color Cable = Color.Hex(0x2A2A2E);
    public static readonly Color Fire = Color.Hex(0xFF8A1E);
    public static readonly Color FireCore = Color.Hex(0xFFE27A);
    public static readonly Color Smoke = Color.Hex(0x4A4440);

    /// <summary>Shipping container hues, picked by a container's number.</summary>
    public static readonly Color[] Containers =
        [Color.Hex(0xC8412F), Color.Hex(0x2E6FB5), Color.Hex(0x3C9A5A), Color.Hex(0xE38A2B), Color.Hex(0x7B4FA8), Color.Hex(0x2F9FA5)];
}
