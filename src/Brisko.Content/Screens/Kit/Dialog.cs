/*
 * Runs a modal window that Kit.Dialog has built. Show and Hide drive two tween targets: the window
 * is scaled, while the root, scrim included, is faded through its CanvasGroup. Both first kill the
 * root's running tweens, so that a quick reversal is not left with two competing fades. AddButton
 * may be called repeatedly, and lays the row out again each time.
 */
using Brisko.Engine.Ui;

namespace Brisko.Content.Screens.Kit;

/// <summary>A window over a dimmed screen that takes every click until it closes. It pops in on unscaled time.</summary>
public sealed class Dialog : Component
{
    private const float PopSeconds = 0.3f;
    private const float PopFrom = 0.85f;
    private const float FadeSeconds = 0.15f;

    public RectTransform Window { get; set; } = null!;

    public Text Title { get; set; } = null!;

    public Text Body { get; set; } = null!;

    /// <summary>The row along the bottom that <see cref="AddButton"/> fills.</summary>
    public RectTransform Buttons { get; set; } = null!;

    public Button AddButton(string label, Look look = Look.Raised, int? icon = null)
    {
        var button = Kit.Button(Buttons.Object, label, label, look, icon);
        Arrange();
        return button;
    }

    public void Show()
    {
        Object.Active = true;
        var tweens = Runtime.Tweens;
        // A Hide still fading would otherwise reach its OnComplete and deactivate the dialog that
        // was just shown.
        tweens.Kill(Window.Object);
        tweens.Kill(Object);
        Window.Transform.LocalScale = new Vector3(PopFrom, PopFrom, 1);
        tweens.Scale(Window.Object, Vector3.One, PopSeconds).SetEase(Engine.Animation.Ease.OutBack).IgnoreTimeScale();
        Object.Require<CanvasGroup>().Alpha = 0;
        tweens.Fade(Object, 1, FadeSeconds).SetEase(Engine.Animation.Ease.OutQuad).IgnoreTimeScale();
    }

    public void Hide()
    {
        Runtime.Tweens.Kill(Object);
        // The root stays active until the fade ends, 0.15 seconds later.
        Runtime.Tweens.Fade(Object, 0, FadeSeconds).SetEase(Engine.Animation.Ease.InQuad).IgnoreTimeScale().OnComplete(() => Object.Active = false);
    }

    /// <summary>Spreads the buttons evenly along the row.</summary>
    private void Arrange()
    {
        int count = Buttons.Object.ChildCount;
        // AddButton adds a child first, so count is at least 1. With a row of 600 and a gap of 10,
        // two buttons get (600 - 20) / 2 = 290 each, centred at 150 and 450.
        float width = (Buttons.Width - (count - 1) * Theme.Gap * 2) / count;
        for (int i = 0; i < count; i++)
        {
            var rect = Buttons.Object.Child(i).Rect();
            float x = (i + 0.5f) / count;
            rect.Place(new Vector2(x, 0.5f), new Vector2(Math.Min(width, 300), Theme.ButtonHeight), default, new Vector2(0.5f));
        }
    }
}
