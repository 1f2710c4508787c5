/*
 * Fades the control hints by a counter from 0 to 255 that OnFrame moves up or down according to
 * ShowInfo, then writes as alpha. StartToShowInfo begins the fade-in, and StopShowInfo or a touch
 * at full opacity turns it around.
 */
using Brisko.Engine.Input;
using Brisko.Engine.Ui;
using Brisko.Game.Core;
using Brisko.Game.Services;

namespace Brisko.Game.Levels.Screens;

/// <summary>The hints of the screen-half controls: they fade in when driving starts and out at the first touch once shown.</summary>
public sealed class TutorialInfoControl : Component
{
    public const int Opaque = 255;
    public const int ColourCeiling = 80;

    public IReadOnlyList<Image> ColorImg { get; set; } = [];
    public IReadOnlyList<Image> FingerImg { get; set; } = [];
    public IReadOnlyList<Text> InfoText { get; set; } = [];
    public int InfoOpacity { get; set; }
    public bool ShowInfo { get; private set; }
    public int HowFast { get; private set; } = 4;

    /// <summary>
    /// With the old controls off, this leaves the hints hidden.
    /// </summary>
    public void StartToShowInfo() => ShowInfo = GameData.Data!.Settings.UseOldControls;

    public void StopShowInfo() => ShowInfo = false;

    protected override void OnStart() => (InfoOpacity, ShowInfo, HowFast) = (0, false, 4);

    protected override void OnFrame()
    {
        // The step is per frame, not per second: at 4, a full fade takes 64 frames.
        InfoOpacity = Math.Clamp(InfoOpacity + (ShowInfo ? HowFast : -HowFast), 0, Opaque);
        // The coloured areas stop at 80 / 255, about 0.31, so they stay see-through while the
        // fingers and texts go on to 1.
        if (ColorImg.Count == 2)
            SetAlpha(ColorImg, Math.Min(InfoOpacity, ColourCeiling) / (float)Opaque);
        if (FingerImg.Count == 2)
            SetAlpha(FingerImg, InfoOpacity / (float)Opaque);
        if (InfoText.Count == 2)
            SetAlpha(InfoText, InfoOpacity / (float)Opaque);
        // Input during the fade-in is ignored, so the hints reach full opacity before a touch can
        // dismiss them.
        if (InfoOpacity == Opaque && ShowInfo && Dismissed())
            ShowInfo = false;
    }

    private bool Dismissed()
    {
        var platform = Runtime.OptionalService<IPlatform>()?.Kind;
        if (platform is PlatformKind.Android or PlatformKind.IPhone)
            return Input.Touches.Any(touch => touch.Phase is TouchPhase.Began or TouchPhase.Moved or TouchPhase.Stationary);
        return Input.PointerPressed || Input.AnyPressed;
    }

    private static void SetAlpha(IEnumerable<Graphic> graphics, float alpha)
    {
        foreach (var graphic in graphics)
            graphic.Alpha = alpha;
    }
}
