using Brisko.Engine.Ui;
using Brisko.Game.Daily;

namespace Brisko.Game.Levels.Screens;

/// <summary>The three-star targets panel: it fades out at the first gas or after a while, and is gone once faded.</summary>
public sealed class StartObjectivesFade : Component
{
    private const float FadeSeconds = 0.5f;

    public float ShowUntil { get; set; } = 3.5f;
    public bool StartedTransition { get; private set; }
    public IReadOnlyList<Text> TextComponents { get; private set; } = [];
    /// <summary>The pictures and panels below it.</summary>
    public IReadOnlyList<Graphic> ImageComponents { get; private set; } = [];

    /// <summary>Fades everything below out, once.</summary>
    public void DismissObjectives()
    {
        if (StartedTransition)
            return;
        StartedTransition = true;
        foreach (var graphic in TextComponents.Cast<Graphic>().Concat(ImageComponents))
            Runtime.Tweens.Value(graphic.Object, () => graphic.Alpha, 0, FadeSeconds, alpha => graphic.Alpha = alpha).IgnoreTimeScale();
        // Gone when the fade is: a panel's lower face keeps its own colour, and the scene's clock stands still while
        // the assistant talks, so waiting on it could leave an empty box on the screen.
        Runtime.Tweens.Value(Object, () => 0, 1, FadeSeconds, _ => { }).IgnoreTimeScale().OnComplete(() => Object.Active = false);
    }

    protected override void OnStart()
    {
        TextComponents = Object.AllInChildren<Text>(includeInactive: true);
        ImageComponents = Object.AllInChildren<Graphic>(includeInactive: true).Where(graphic => graphic is not Text).ToList();
        if (DailyEvent.Instance.IsThisDailyEventGame)
            DismissObjectives();
    }

    protected override void OnFrame()
    {
        float since = Clock.TimeSinceSceneLoad;
        if (since > ShowUntil && !StartedTransition)
            DismissObjectives();
    }
}
