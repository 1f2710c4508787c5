using Brisko.Content.Screens.Kit;
using Brisko.Engine.Ui;
using Brisko.Game.Arenas.Screens;

namespace Brisko.Content.Screens.Arena;

/// <summary>How the safes look: a colour per kind, drawn as the safe glyph on a plate that tells its state.</summary>
public static class SafeLook
{
    public const int SafeGlyph = 0xF0726;
    public const int HourglassGlyph = 0xF051F;
    public const int KeyGlyph = 0xF0306;
    public const int CrownGlyph = 0xF01A5;
    public const int SpinnerGlyph = 0xF0772;
    public const int PencilGlyph = 0xF03EB;
    public const int OfflineGlyph = 0xF05AA;

    /// <summary>Basic, Large, Huge and Giant; the free safe and the victory safe.</summary>
    private static readonly Color[] KindColors =
    [
        Color.Hex(0x9FB6D8), Color.Hex(0x6FE08A), Color.Hex(0xE38CFF), Color.Hex(0xFFC93D), Color.Hex(0x5FE3E0), Color.Hex(0xFFD23A),
    ];

    /// <summary>The safe's name: the four kinds, then the free and the victory safe.</summary>
    public static string NameOf(int kind) => kind switch
    {
        Game.Arenas.Arena.FreeChestSlotIndex => "Free Safe",
        Game.Arenas.Arena.CrownChestSlotIndex => "Victory Safe",
        _ => Game.Arenas.Arena.ChestNames[Math.Clamp(kind, 0, Game.Arenas.Arena.ChestNames.Count - 1)],
    };

    public static Color Of(int kind) => KindColors[Math.Clamp(kind, 0, KindColors.Length - 1)];

    /// <summary>The plate's face for a state: violet while closed, deep while opening, yellow once it can be opened.</summary>
    public static Look PlateLook(SafeState state) => state switch
    {
        SafeState.Opened => Look.Money,
        SafeState.Opening => Look.Panel,
        _ => Look.Raised,
    };

    /// <summary>A safe glyph in its kind's colour, as large as its rectangle.</summary>
    public static Text Safe(SceneObject parent, string name, int kind)
    {
        var glyph = Kit.Kit.Icon(parent, name, SafeGlyph, Of(kind), 220);
        glyph.RaycastTarget = false;
        return glyph;
    }

    /// <summary>A glyph that turns while something is awaited. It turns about its pivot, so whoever moves it keeps the pivot in its middle.</summary>
    public static Text Spinner(SceneObject parent, string name, float size)
    {
        var spinner = Kit.Kit.Icon(parent, name, SpinnerGlyph, Theme.Money, size);
        spinner.RaycastTarget = false;
        spinner.Object.Rect().Place(new Vector2(0.5f), new Vector2(size));
        spinner.Object.Active = false;
        return spinner;
    }
}
