using Brisko.Engine.Ui;

namespace Brisko.Content.Screens.Arena;

/// <summary>
/// A tutorial arrow that stands beside a control of another layer, found by name, and bobs toward it. It points
/// down from above the control, or up from below it.
/// </summary>
internal sealed class PointerArrow : Component
{
    /// <summary>The tip reaches this far into the control, so that the arrow covers no neighbour's words above it.</summary>
    private const float Overlap = 22;
    private const float BobHeight = 10;
    private const float BobRate = 5;

    public string Target { get; set; } = "";

    public bool Below { get; set; }

    private SceneObject? target;

    protected override void OnLateFrame()
    {
        if (target is not { IsDestroyed: false, ActiveInScene: true })
            target = Scenes.Find(Target);
        var rect = Object.Rect();
        if (target is null || rect.ParentRect is not { } parent)
            return;
        Span<Vector2> corners = stackalloc Vector2[4];
        target.Rect().GetScreenCorners(corners);
        float low = float.MaxValue, high = float.MinValue, left = float.MaxValue, right = float.MinValue;
        foreach (var corner in corners)
        {
            if (!parent.ScreenToLocal(corner, out var local))
                return;
            (low, high) = (Math.Min(low, local.Y), Math.Max(high, local.Y));
            (left, right) = (Math.Min(left, local.X), Math.Max(right, local.X));
        }
        float bob = BobHeight * (0.5f + 0.5f * MathF.Sin(Clock.UnscaledTime * BobRate));
        float half = rect.Size.Y / 2 - Overlap + bob;
        var at = new Vector2((left + right) / 2, Below ? low - half : high + half);
        rect.AnchoredPosition = at - parent.LocalRect.Center;
    }
}
