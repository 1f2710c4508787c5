/*
 * Draws the equipped exhaust against the equipped engine, reading the player's selection and
 * upgrades anew on every frame. The first complete frame records the end positions of the marker
 * and the outer edges of the bands; later frames only interpolate between these. Bands then splits
 * the chart around the engine's power, and the details panel supplies the text at the marker.
 */
using Brisko.Engine.Ui;
using Brisko.Game.Core;

namespace Brisko.Game.Garage;

/// <summary>
/// The chart of the equipped exhaust pipe against the equipped engine: a marker at the exhaust's power between 300
/// and 800 Hp, and three bands for where the exhaust takes power away, changes it, and adds the most.
/// </summary>
public sealed class ExhaustCanvas : Component
{
    public const float ChartLow = 300;
    public const float ChartSpan = 500;

    public RectTransform? Top { get; set; }
    public RectTransform? Middle { get; set; }
    public RectTransform? Bottom { get; set; }

    /// <summary>The bands above, around and below the engine's power.</summary>
    public IReadOnlyList<RectTransform> Images { get; set; } = [];

    public IReadOnlyList<Text> ExhaustCurrentValueTexts { get; set; } = [];
    public SceneObject? NewParent { get; set; }
    public CarUpgradeDetailsPanel? CarUpgradeScript { get; set; }
    public Text? TopText { get; set; }
    public Text? BottomText { get; set; }
    public Text? MiddleText { get; set; }

    /// <summary>Shows an engine's picture on the chart; the content knows the pictures.</summary>
    public Action<int>? ShowEngine { get; set; }

    private Vector2 topPosition, bottomPosition;
    private float x0, y0, x1, y1;
    /// <summary>
    /// Starts at -1, which matches no engine index, so the first frame shows a picture.
    /// </summary>
    private int engineShown = -1;

    protected override void OnStart()
    {
        if (NewParent is null)
            return;
        foreach (var text in ExhaustCurrentValueTexts)
            text.Transform.SetParent(NewParent.Transform);
    }

    protected override void OnFrame()
    {
        if (Top is not { } top || Middle is not { } middle || Bottom is not { } bottom || TopText is not { } topText || BottomText is not { } bottomText)
            return;
        // A zero topPosition means that the layout has not been recorded yet. The two texts are
        // moved by their own height in this block, which must not be repeated, as each pass would
        // move them further.
        if (topPosition == Vector2.Zero)
        {
            topPosition = top.AnchoredPosition;
            topText.Object.Rect().AnchoredPosition += new Vector2(0, topText.Object.Rect().Height);
            bottomText.Object.Rect().AnchoredPosition -= new Vector2(0, bottomText.Object.Rect().Height);
            bottomPosition = bottom.AnchoredPosition;
            // The chart's outer edges: the top right corner of the upper band and the bottom left
            // corner of the lower one. Bands needs them before its first call.
            if (Images.Count >= 3)
                (x1, y1, x0, y0) = (Images[0].AnchorMax.X, Images[0].AnchorMax.Y, Images[2].AnchorMin.X, Images[2].AnchorMin.Y);
        }
        var player = GameData.Data!.PlayerDataManager;
        int exhaust = player.SelectedExhaust, engine = player.SelectedEngine;
        float x = PartFigures.ListValue(PartKind.Engine, exhaust, player.UpgradeStatus(PartKind.Exhaust, exhaust));
        // Maps 300 to 800 Hp onto the way from bottom to top: 550 gives (550 - 300) / 500 = 0.5,
        // the middle. Values outside stop at the ends.
        middle.AnchoredPosition = Vector2.Lerp(bottomPosition, topPosition, Math.Clamp((x - ChartLow) / ChartSpan, 0, 1));
        if (Images.Count >= 3)
            Bands(PartFigures.ListValue(PartKind.Engine, engine, player.UpgradeStatus(PartKind.Engine, engine)), ExhaustEffect.EffectRange[engine]);
        // The picture is changed only when another engine is equipped, not on every frame.
        if (engine != engineShown)
        {
            engineShown = engine;
            ShowEngine?.Invoke(engine);
        }
        if (CarUpgradeScript is { } details && exhaust < details.Items.Count)
            MiddleText?.Content = details.GiveExhaustCurrentValue(exhaust);
    }

    private void Bands(float enginePower, float range)
    {
        // Power and range become fractions of the chart. An engine of 500 with range 50 gives a =
        // 0.4 and r = 0.1, so the bands meet at 0.3 and 0.5.
        float a = (enginePower - ChartLow) / ChartSpan, r = range / ChartSpan;
        // The clamp keeps the bands inside the chart: at power 320 and range 50 the lower limit
        // would be -0.06, so the bottom band gets no height.
        float Height(float t) => y0 + (y1 - y0) * Math.Clamp(t, 0, 1);
        (Images[0].AnchorMin, Images[0].AnchorMax) = (new Vector2(x0, Height(a + r)), new Vector2(x1, y1));
        (Images[1].AnchorMin, Images[1].AnchorMax) = (new Vector2(x0, Height(a - r)), new Vector2(x1, Height(a + r)));
        (Images[2].AnchorMin, Images[2].AnchorMax) = (new Vector2(x0, y0), new Vector2(x1, Height(a - r)));
    }
}
