/*
 * Maps readable names to glyph numbers in the icon font and turns a number into text that a label
 * can show. The numbers mean something only in that font, so changing the font means checking them
 * again.
 */
namespace Brisko.Content.Screens.Kit;

/// <summary>Code points of the icon font that the screens use.</summary>
public static class Icons
{
    /// <summary>
    /// These values lie above 0xFFFF and do not fit in a char, hence int. Text returns two UTF-16
    /// units for each: 0xF04CE becomes 0xDB81 followed by 0xDCCE, so never cut or index such a
    /// string by single chars.
    /// </summary>
    public const int Star = 0xF04CE;
    public const int StarOutline = 0xF04D2;
    public const int Coins = 0xF0B38;
    public const int Notes = 0xF0116;
    public const int Check = 0xF0E1E;
    public const int Close = 0xF1398;
    public const int Lock = 0xF033E;
    public const int Pause = 0xF03E4;
    public const int Play = 0xF040A;
    public const int Settings = 0xF0493;
    public const int Nitro = 0xF0238;
    public const int Trophy = 0xF0538;
    public const int Garage = 0xF06D9;
    public const int Account = 0xF0004;
    public const int Finish = 0xF023C;
    public const int ArrowLeft = 0xF004D;
    public const int ArrowRight = 0xF0054;
    public const int ArrowUp = 0xF005D;
    public const int ArrowDown = 0xF0045;
    public const int FlipBack = 0xF0465;
    public const int FlipForward = 0xF0467;
    public const int Restart = 0xF0450;
    public const int Shop = 0xF0110;
    public const int Safe = 0xF0726;
    public const int Gift = 0xF0E44;
    public const int Info = 0xF02FC;
    public const int Timer = 0xF051B;
    public const int Upgrade = 0xF05B7;
    public const int Music = 0xF075A;
    public const int Sound = 0xF057E;

    /// <summary>The text of one icon, for a label.</summary>
    public static string Text(int codePoint) => char.ConvertFromUtf32(codePoint);
}
