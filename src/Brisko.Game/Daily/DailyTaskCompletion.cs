using Brisko.Engine.Animation;
using Brisko.Engine.Ui;

namespace Brisko.Game.Daily;

/// <summary>
/// The plate that announces a completed task: it slides in from above, stays two seconds of game time, slides out
/// and removes itself. Its slides run on real time, its stay on game time.
/// </summary>
public sealed class DailyTaskCompletion : Component
{
    public const float SlideShare = 0.25f;
    public const float SlideInSeconds = 0.4f;
    public const float SlideOutSeconds = 0.7f;

    private const float FallbackCanvasHeight = 720;

    private bool launchedDismiss;

    public SceneObject? TaskPlate { get; set; }
    public Text? TaskNameText { get; set; }
    public float TimeVisible { get; set; } = 2;
    public float TimeBeenVisible { get; private set; } = -1;
    public bool LaunchedDismiss => launchedDismiss;

    /// <summary>Shows the plate with the text and slides it down into its place.</summary>
    public void LaunchTaskCompleted(string taskName)
    {
        if (TaskNameText is not null)
            TaskNameText.Content = taskName;
        if (TaskPlate?.Get<RectTransform>() is { } plate)
        {
            TaskPlate.Active = true;
            float home = plate.AnchoredPosition.Y;
            plate.AnchoredPosition = plate.AnchoredPosition with { Y = home + Slide(plate) };
            SlideTo(plate, home, SlideInSeconds, Ease.InQuad);
        }
        TimeBeenVisible = 0;
    }

    /// <summary>Slides the plate up and out.</summary>
    public void DismissTaskPlate()
    {
        launchedDismiss = true;
        if (TaskPlate?.Get<RectTransform>() is { } plate)
            SlideTo(plate, plate.AnchoredPosition.Y + Slide(plate), SlideOutSeconds, Ease.OutQuad);
    }

    protected override void OnFrame()
    {
        if (TimeBeenVisible < -0.01f)
            return;
        TimeBeenVisible += Clock.DeltaTime;
        if (TimeBeenVisible > TimeVisible && !launchedDismiss)
            DismissTaskPlate();
        if (TimeBeenVisible > 2 * TimeVisible)
            Object.Destroy();
    }

    private static float Slide(RectTransform plate) => SlideShare * (plate.Object.GetInParents<Canvas>()?.Rect.Size.Y ?? FallbackCanvasHeight);

    private void SlideTo(RectTransform plate, float y, float seconds, Ease ease) =>
        Runtime.Tweens.Value(plate.Object, () => plate.AnchoredPosition.Y, y, seconds, value => plate.AnchoredPosition = plate.AnchoredPosition with { Y = value })
            .SetEase(ease).IgnoreTimeScale();
}
