/*
 * Holds the measurements that the HUD's builders share, so that a change here moves or resizes
 * each piece that uses it.
 */
namespace Brisko.Content.Screens.Level;

/// <summary>Sizes and places of the in-level HUD, in canvas units at 1280×720.</summary>
internal static class HudLayout
{
    public const int SortOrder = 10;
    public const float Margin = 26;
    public static readonly Vector2 DrivingButton = new(124, 112);
    /// <summary>
    /// Measured from one button's edge to the next one's: 146 less the width of 124 leaves a gap of
    /// 22.
    /// </summary>
    public const float ButtonStep = 146;
    public static readonly Vector2 PauseButton = new(92, 78);
    public static readonly Vector2 TimerPanel = new(230, 70);
    public static readonly Vector2 TitleBox = new(760, 96);
    public static readonly Vector2 TargetsPanel = new(470, 164);
    public static readonly Vector2 FlashBox = new(720, 110);
    public static readonly Vector2 OfferPanel = new(560, 124);
    public const float GaugeWidth = 14;
}
