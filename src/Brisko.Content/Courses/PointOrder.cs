namespace Brisko.Content.Courses;

/// <summary>
/// Remembers whether a surface's points never step back in X, so that a height can be found by halving. It takes no
/// part in a surface's equality, and looks again when a copy of the surface has other points.
/// </summary>
internal sealed class PointOrder
{
    private IReadOnlyList<Vector2>? seen;
    private bool ordered;

    public bool InOrder(IReadOnlyList<Vector2> points)
    {
        lock (this)
        {
            if (!ReferenceEquals(seen, points))
                (seen, ordered) = (points, Check(points));
            return ordered;
        }
    }

    public override bool Equals(object? other) => other is PointOrder;

    public override int GetHashCode() => 0;

    private static bool Check(IReadOnlyList<Vector2> points)
    {
        for (int i = 1; i < points.Count; i++)
        {
            if (!(points[i].X >= points[i - 1].X))
                return false;
        }
        return true;
    }
}
