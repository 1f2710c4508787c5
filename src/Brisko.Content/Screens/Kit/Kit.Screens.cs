using Brisko.Engine.Animation;
using Brisko.Engine.Ui;

namespace Brisko.Content.Screens.Kit;

public static partial class Kit
{
    /// <summary>The trigger on which <see cref="Entrance"/> plays.</summary>
    public const string EntranceTrigger = "animate";

    private const float EntranceSeconds = 0.45f;
    private const float EntranceFrom = 0.7f;

    /// <summary>A dimming layer over the whole canvas that takes every click.</summary>
    public static Image Scrim(SceneObject parent, string name, Color? color = null)
    {
        var node = parent.AddUiChild(name);
        node.Rect().Fill();
        return node.Add(new Image { Color = color ?? Theme.Scrim });
    }

    /// <summary>A skewed strip with a display title on it, as screens and dialogs head themselves.</summary>
    public static Panel Banner(SceneObject parent, string name, string title, Look look = Look.Money, TextRole role = TextRole.Heading)
    {
        var strip = Panel(parent, name, look);
        var heading = Label(strip.Object, "Title", title, role);
        heading.Object.Rect().Fill(8);
        heading.Object.Rect().SizeDelta = new Vector2(-2 * Theme.Padding - 20, -12);
        return strip;
    }

    /// <summary>
    /// Makes the object pop in, scaling up from smaller with a little overshoot and fading in, each time its
    /// animator gets <see cref="EntranceTrigger"/>. It runs on unscaled time, so it also plays over a stopped game.
    /// </summary>
    public static Animator Entrance(SceneObject target)
    {
        if (target.Get<CanvasGroup>() is null)
            target.Add<CanvasGroup>();
        AnimationTrack[] tracks =
        [
            new("", AnimatedProperty.Scale, [new(0, EntranceFrom), new(EntranceSeconds, 1, Ease.OutBack)]),
            new("", AnimatedProperty.Alpha, [new(0, 0), new(EntranceSeconds * 0.6f, 1, Ease.OutQuad)]),
        ];
        var controller = new AnimatorController("Idle")
            .State("Show", new AnimationClip("Show", EntranceSeconds, tracks))
            .Transition(null, "Show", new AnimatorCondition(EntranceTrigger));
        return target.Add(new Animator { Controller = controller, UnscaledTime = true });
    }
}
