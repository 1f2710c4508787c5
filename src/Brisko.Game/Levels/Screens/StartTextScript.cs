/*
 * Hides the title by the scene's clock in two steps: a fade once ShowUntil has passed, then
 * deactivation of the whole object after three seconds, which happens even without a text to fade.
 */
using Brisko.Engine.Ui;

namespace Brisko.Game.Levels.Screens;

/// <summary>The level's title: it fades out 2 s after the level loaded and is gone at 3 s.</summary>
public sealed class StartTextScript : Component
{
    private const float FadeSeconds = 0.5f;
    private const float GoneAfter = 3;

    public float ShowUntil { get; set; } = 2;
    public bool StartedTransition { get; private set; }
    public Text? TextComponent { get; set; }

    protected override void OnFrame()
    {
        float since = Clock.TimeSinceSceneLoad;
        if (since > GoneAfter)
        {
            Object.Active = false;
            return;
        }
        if (since <= ShowUntil || StartedTransition)
            return;
        // Set before the text is looked up, so the fade is tried only once.
        StartedTransition = true;
        var text = TextComponent ?? Object.Get<Text>();
        if (text is not null)
            Runtime.Tweens.Fade(text.Object, 0, FadeSeconds).IgnoreTimeScale();
    }
}
