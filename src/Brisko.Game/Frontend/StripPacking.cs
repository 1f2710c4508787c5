using Brisko.Engine.Ui;

namespace Brisko.Game.Frontend;

/// <summary>Where a tab of a strip stands when it packs against its neighbour, edge to edge on the strip's line.</summary>
public static class StripPacking
{
    public static Vector2 RightOf(RectTransform left, RectTransform tab) =>
        new(left.AnchoredPosition.X + left.Width / 2 + tab.Width / 2, 0);

    public static Vector2 LeftOf(RectTransform right, RectTransform tab) =>
        new(right.AnchoredPosition.X - right.Width / 2 - tab.Width / 2, 0);
}
