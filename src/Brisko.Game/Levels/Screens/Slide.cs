using Brisko.Engine.Animation;
using Brisko.Engine.Ui;

namespace Brisko.Game.Levels.Screens;

/// <summary>
/// Moves an interface element in from an offset back to its place. It works on the anchored position, so it holds
/// also on a canvas that was hidden until this frame and has not been laid out yet.
/// </summary>
internal static class Slide
{
    /// <param name="pixels">The offset on the screen, in pixels.</param>
    public static Tween In(SceneObject element, Vector2 pixels, float seconds, Ease ease, bool unscaled)
    {
        var runtime = element.Runtime;
        runtime.Tweens.Kill(element, complete: true);
        var canvas = element.GetInParents<Canvas>();
        float scale = canvas is null ? 1 : Canvas.ScaleFor(runtime.Display.Size, canvas.ReferenceResolution, canvas.MatchWidthOrHeight);
        var offset = pixels / scale;
        if (element.Get<RectTransform>() is not { } rect)
            return runtime.Tweens.MoveFrom(element, element.Transform.Position + new Vector3(pixels, 0), seconds).SetEase(ease).IgnoreTimeScale(unscaled);
        var home = rect.AnchoredPosition;
        rect.AnchoredPosition = home + offset;
        return runtime.Tweens.Value(element, () => 1, 0, seconds, t => rect.AnchoredPosition = home + offset * t).SetEase(ease).IgnoreTimeScale(unscaled);
    }
}
