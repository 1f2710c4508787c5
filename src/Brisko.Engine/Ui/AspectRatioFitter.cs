/*
 * Sets a rectangle's size from AspectRatio at each layout call: two modes derive one side from the
 * other, the rest size and centre it from its parent.
 */
namespace Brisko.Engine.Ui;

public enum AspectMode
{
    WidthControlsHeight,
    HeightControlsWidth,

    /// <summary>As large as fits inside the parent.</summary>
    FitInParent,

    /// <summary>As small as covers the parent.</summary>
    EnvelopeParent,
}

/// <summary>Keeps its rectangle at a width-to-height ratio.</summary>
public sealed class AspectRatioFitter : Component, ILayoutDriver
{
    public AspectMode Mode { get; set; }

    /// <summary>Width over height.</summary>
    public float AspectRatio { get; set; } = 1;

    void ILayoutDriver.LayOut()
    {
        var rect = Object.Require<RectTransform>();
        // Leaves the rectangle alone and keeps zero out of the divisions below.
        if (AspectRatio <= 0)
            return;
        switch (Mode)
        {
            case AspectMode.WidthControlsHeight:
                rect.Height = rect.Width / AspectRatio;
                break;
            case AspectMode.HeightControlsWidth:
                rect.Width = rect.Height * AspectRatio;
                break;
            default:
                var parent = rect.ParentRect?.Size ?? Vector2.Zero;
                bool wider = parent.Y > 0 && parent.X / parent.Y > AspectRatio;
                // A 200 by 100 parent at ratio 1 is wider: fitting takes its height, giving 100 by
                // 100, and enveloping its width, giving 200 by 200.
                bool byHeight = Mode == AspectMode.FitInParent ? wider : !wider;
                var size = byHeight ? new Vector2(parent.Y * AspectRatio, parent.Y) : new Vector2(parent.X, parent.X / AspectRatio);
                // Placing only on a difference spares a settled rectangle; its anchored offset is
                // kept.
                if (rect.Size != size || rect.AnchorMin != new Vector2(0.5f) || rect.AnchorMax != new Vector2(0.5f))
                    rect.Place(new Vector2(0.5f), size, rect.AnchoredPosition);
                break;
        }
    }
}
