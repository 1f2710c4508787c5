/*
 * Holds a rectangle as its lower left corner and size, deriving the other corner and the centre on
 * demand; the operations expect a size that is not negative.
 */
namespace Brisko.Engine.Ui;

/// <summary>An axis-aligned rectangle, y up.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Size)
{
    public static Rect Everything => new(new Vector2(-1e9f), new Vector2(2e9f));

    public Vector2 Max => Min + Size;

    public Vector2 Center => Min + Size / 2;

    public float Width => Size.X;

    public float Height => Size.Y;

    public static Rect FromCorners(Vector2 a, Vector2 b) => new(Vector2.Min(a, b), Vector2.Abs(b - a));

    public bool Contains(Vector2 point) => point.X >= Min.X && point.Y >= Min.Y && point.X <= Max.X && point.Y <= Max.Y;

    /// <summary>The overlap, of zero size when there is none.</summary>
    public Rect Intersect(Rect other)
    {
        // Each axis is clamped alone: spans 0..10 and 20..30 give a start of 20 and a size of 0.
        var min = Vector2.Max(Min, other.Min);
        return new Rect(min, Vector2.Max(Vector2.Min(Max, other.Max) - min, Vector2.Zero));
    }

    /// <summary>The smallest rectangle around the points.</summary>
    public static Rect Around(ReadOnlySpan<Vector2> points)
    {
        // Starting from the first point means an empty span throws.
        Vector2 min = points[0], max = points[0];
        foreach (var point in points)
            (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
        return new Rect(min, max - min);
    }
}
