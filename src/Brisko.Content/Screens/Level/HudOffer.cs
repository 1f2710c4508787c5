/*
 * Builds the upgrade offer and the animator that slides it, and returns the pieces that are filled
 * in later. The holder keeps the resting place and carries the animator, while the panel inside it
 * is what moves. Watch clicks go to the HUD manager, looked up at the time of the click.
 */
using Brisko.Content.Screens.Kit;
using Brisko.Engine.Animation;
using Brisko.Engine.Ui;
using Brisko.Game.Levels.Screens;

namespace Brisko.Content.Screens.Level;

/// <summary>The offer of a stronger part for one run, for a video; it slides in from the top and back out.</summary>
internal static class HudOffer
{
    public const string Watch = "Watch";

    private const float SlideSeconds = 0.4f;
    private const float Above = 220;

    public sealed record Parts(SceneObject Panel, Animator Animator, Text Text, Image Picture, IReadOnlyList<Sprite?> Sprites);

    public static Parts Build(SceneObject root, Func<GameCanvasManager?> hud)
    {
        var holder = root.AddUiChild("UpgradeOffer");
        holder.Rect().Place(new Vector2(0.5f, 1), HudLayout.OfferPanel, new Vector2(0, -HudLayout.Margin));
        var panel = Kit.Kit.Panel(holder, "Panel");
        var picture = panel.Object.AddUiChild("Part");
        picture.Rect().Place(new Vector2(0, 0.5f), new Vector2(86, 86), new Vector2(20, 0));
        // Clear at first, so that only the upgrade icon on top of it shows until a picture is
        // given a visible colour.
        var image = picture.Add(new Image { Color = Color.Clear, PreserveAspect = true });
        var icon = Kit.Kit.Icon(picture, "Icon", Icons.Upgrade, Theme.Money, 70);
        icon.Object.Rect().Fill(4);
        var words = Kit.Kit.Label(panel.Object, "Offer", "", TextRole.Body, TextAnchor.MiddleLeft);
        words.Object.Rect().Place(new Vector2(0, 0.5f), new Vector2(260, 100), new Vector2(116, 0));
        var watch = Kit.Kit.Button(panel.Object, "Watch", Watch, Look.Money, Icons.Play);
        watch.Object.Rect().Place(new Vector2(1, 0.5f), new Vector2(170, 70), new Vector2(-20, 0));
        watch.OnClick.AddListener(() => hud()?.WatchAd());
        // The Show clip does not touch Active, so the holder has to be switched on separately
        // before the panel can be seen.
        holder.Active = false;
        // Unscaled time keeps the slide running when the game's time scale is zero. The six sprite
        // slots start as null.
        return new Parts(holder, holder.Add(new Animator { Controller = Controller(), UnscaledTime = true }), words, image, new Sprite?[6]);
    }

    /// <summary>"show" drops the panel in from above the screen, "hide" lifts it away and switches it off.</summary>
    private static AnimatorController Controller()
    {
        // Paths are relative to the holder: "Panel" is its child and "" the holder itself. The
        // offer reaches 150 below the screen's top (margin 26 plus height 124), so a lift of 220
        // clears it.
        var show = new AnimationClip("Show", SlideSeconds, [new("Panel", AnimatedProperty.PositionY, [new(0, Above), new(SlideSeconds, 0, Ease.OutBack)])]);
        var hide = new AnimationClip("Hide", SlideSeconds, [new("Panel", AnimatedProperty.PositionY, [new(0, 0), new(SlideSeconds, Above, Ease.InQuad)]),
            new("", AnimatedProperty.Active, [new(0, 1), new(SlideSeconds, 0)])]);
        return new AnimatorController("Idle")
            .State(GameCanvasManager.ShowTrigger, show)
            .State(GameCanvasManager.HideTrigger, hide)
            .Transition(null, GameCanvasManager.ShowTrigger, new AnimatorCondition(GameCanvasManager.ShowTrigger))
            .Transition(null, GameCanvasManager.HideTrigger, new AnimatorCondition(GameCanvasManager.HideTrigger));
    }
}
