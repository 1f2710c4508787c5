using Brisko.Engine.Ui.Fonts;

namespace Brisko.Content.Screens.Kit;

/// <summary>The one place for the interface's colours, type sizes and spacing. Sizes are canvas units at 1280×720.</summary>
public static class Theme
{
    // Colours: deep violet panels with a dark outline, yellow for money and the main action, red-orange for danger.
    public static readonly Color Ink = Color.Hex(0x1A1233);
    public static readonly Color PanelTop = Color.Hex(0x3D2E6B, 0.94f);
    public static readonly Color PanelBottom = Color.Hex(0x271D4A, 0.94f);
    public static readonly Color RaisedTop = Color.Hex(0x5E4AA0);
    public static readonly Color RaisedBottom = Color.Hex(0x45357F);
    public static readonly Color MoneyTop = Color.Hex(0xFFD93D);
    public static readonly Color MoneyBottom = Color.Hex(0xF7A400);
    public static readonly Color DangerTop = Color.Hex(0xFF6B3D);
    public static readonly Color DangerBottom = Color.Hex(0xE0361E);
    public static readonly Color DisabledTop = Color.Hex(0x77728A);
    public static readonly Color DisabledBottom = Color.Hex(0x5D596E);
    public static readonly Color TextColor = Color.White;
    public static readonly Color MutedText = Color.Hex(0xD2C8F0);
    public static readonly Color DisabledText = Color.Hex(0xC4C0D2);
    public static readonly Color Money = Color.Hex(0xFFD23A);
    public static readonly Color NotesColor = Color.Hex(0x7CF08A);
    public static readonly Color Shadow = new(0.04f, 0.02f, 0.1f, 0.45f);
    public static readonly Color Scrim = Color.Hex(0x0C0818, 0.62f);
    public static readonly Color Track = Color.Hex(0x140E28, 0.9f);
    public static readonly Color KeyCap = Color.Hex(0xF4F0FF);

    // How states of a button change its face.
    public const float HoverShade = 1.12f;
    public const float PressShade = 0.82f;
    public const float PressScale = 0.95f;

    // Type: the display face for titles, buttons and numbers; the text face for sentences.
    public static Font Display => Font.Display;
    public static Font Body => Font.Text;
    public static Font Icons => Font.Icons;
    public const int TitleSize = 96;
    public const int HeadingSize = 66;
    public const int ButtonSize = 54;
    public const int PriceSize = 50;
    public const int BodySize = 30;
    public const int SmallSize = 24;
    public const int KeySize = 20;

    /// <summary>Best fit may shrink a label to this share of its size before it gives up.</summary>
    public const float SmallestShare = 0.45f;

    // Canvases are laid out at 1280×720 and scale with the screen's height, so wide screens get more room at the sides.
    public static readonly Vector2 ReferenceResolution = new(1280, 720);
    public const float MatchHeight = 1;

    // Spacing and shapes.
    public const float Gap = 12;
    public const float Padding = 22;
    public const float Corner = 12;
    public const float Skew = 0.2f;
    public const float Outline = 3;
    public const float TextOutline = 3.2f;
    public static readonly Vector2 ShadowOffset = new(0, -6);
    public const float ShadowSoftness = 5;
    public const float ButtonHeight = 78;
    public const float TabHeight = 64;
    public const float ToggleWidth = 86;
    public const float ToggleHeight = 44;
    public const float SliderHeight = 22;
    public const float KnobSize = 40;
    public const float KeyCapHeight = 30;
    public static readonly Vector2 DialogSize = new(700, 440);
}
