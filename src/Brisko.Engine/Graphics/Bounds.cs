/*
 * Around grows a box point by point to enclose a set of points.
 */
namespace Brisko.Engine.Graphics;

/// <summary>An axis-aligned box.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    public Vector3 Center => (Min + Max) / 2;

    public Vector3 Size => Max - Min;

    public static Bounds Around(ReadOnlySpan<Vector3> points)
    {
        // Starting from the first point keeps the origin out of the box; no points give a zero
        // box.
        var bounds = points.IsEmpty ? default : new Bounds(points[0], points[0]);
        foreach (var point in points)
            bounds = new Bounds(Vector3.Min(bounds.Min, point), Vector3.Max(bounds.Max, point));
        return bounds;
    }
}
