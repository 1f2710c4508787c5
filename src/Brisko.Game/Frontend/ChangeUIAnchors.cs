using Brisko.Engine.Ui;

namespace Brisko.Game.Frontend;

/// <summary>
/// Fits a side panel into the margin beside a centred square play area of 0.9 screen heights, above a control panel
/// whose height it leaves free. It fits again every 0.2 s, so a resize is followed.
/// </summary>
public sealed class ChangeUIAnchors : Component
{
    public const float RefitSeconds = 0.2f;
    public const float SquareShare = 0.9f;
    public const float FieldWidthShare = 0.3f;
    public const float FieldHeightShare = 0.075f;

    /// <summary>The left panel (true) or the right one.</summary>
    public bool LeftPanel { get; set; } = true;

    /// <summary>The tab while whose selection <see cref="Field"/> shows.</summary>
    public AdjustElementPlace? AepScript { get; set; }
    public RectTransform? Field { get; set; }
    public RectTransform? ControlPanel { get; set; }

    public void UpdateAnchors(float waitTime) => StartRoutine(Refit(waitTime));

    /// <summary>The margin beside the square and the panel's top, as anchor fractions of the screen.</summary>
    public static (float Margin, float Top) Fit(float width, float height, float controlHeight) =>
        ((width - SquareShare * height) / (2 * width), (height - controlHeight) / (SquareShare * height));

    protected override void OnStart() => UpdateAnchors(RefitSeconds);

    private IEnumerator<Wait> Refit(float waitTime)
    {
        while (true)
        {
            yield return Wait.Seconds(waitTime);
            Apply();
        }
    }

    private void Apply()
    {
        if (ControlPanel is not { } control)
            return;
        float w = Runtime.Display.Width, h = Runtime.Display.Height;
        float p = control.Height * control.Transform.Scale.Y;
        var rect = Object.Rect();
        if (w > h)
        {
            var (margin, top) = Fit(w, h, p);
            if (LeftPanel)
            {
                rect.AnchorMax = new Vector2(margin, top);
            }
            else
            {
                rect.AnchorMin = new Vector2(1 - margin, 0);
                rect.AnchorMax = new Vector2(1, top);
            }
        }
        if (Field is not { } field)
            return;
        field.AnchorMin = field.AnchorMax = Vector2.Zero;
        field.SizeDelta = AepScript is { AmISelected: true } ? new Vector2(FieldWidthShare * w, FieldHeightShare * rect.Height) : Vector2.Zero;
        field.Transform.Position = new Vector3(LeftPanel ? 0 : w, h - p, 0);
    }
}
