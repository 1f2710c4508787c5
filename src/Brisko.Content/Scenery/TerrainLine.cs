using Brisko.Content.Courses;

namespace Brisko.Content.Scenery;

/// <summary>
/// The ground under a course along X: the road where it is ground, what the timber stands on, and canyon floors
/// in the gaps. Two points at one X make a cliff. It runs on flat past both ends so no edge of the world shows.
/// </summary>
public sealed class TerrainLine
{
    public const float Margin = 1500;

    /// <summary>How far the drawn ground may stray from the road's line where it leaves out a point.</summary>
    private const float StraightTolerance = 0.02f;

    private readonly List<Vector2> points = [];

    /// <summary>The points left out since the last one kept, which the line must still pass near.</summary>
    private readonly List<Vector2> dropped = [];

    public TerrainLine(Course course)
    {
        var first = course.Surfaces[0];
        Add(new Vector2(course.StartX - Margin, first.Foundation ?? first.Start.Y));
        foreach (var surface in course.Surfaces)
        {
            if (surface.Foundation is { } foundation)
            {
                Add(new Vector2(surface.Start.X, foundation));
                Add(new Vector2(surface.End.X, foundation));
            }
            else
            {
                foreach (var point in surface.Points)
                    Add(point);
            }
            if (course.Gaps.FirstOrDefault(gap => gap.FromX == surface.End.X) is { } canyon)
            {
                Add(new Vector2(canyon.FromX, canyon.Floor));
                Add(new Vector2(canyon.ToX, canyon.Floor));
            }
        }
        var last = course.Surfaces[^1];
        Add(new Vector2(course.EndX + Margin, last.Foundation ?? last.End.Y));
        Canyons = [.. course.Gaps.Where(gap => !gap.IsDrop).Select(gap => (gap.FromX, gap.ToX, gap.Floor)),
            .. course.Surfaces.Where(surface => surface.Loop is null && surface.Foundation < surface.Start.Y - 1).Select(surface => (surface.Start.X, surface.End.X, surface.Foundation!.Value))];
    }

    public IReadOnlyList<Vector2> Points => points;

    /// <summary>Every stretch of X where a canyon crosses the course and runs away into the distance.</summary>
    public IReadOnlyList<(float FromX, float ToX, float Floor)> Canyons { get; }

    public float MinX => points[0].X;

    public float MaxX => points[^1].X;

    public float Lowest => points.Min(point => point.Y);

    /// <summary>The height at x; on a cliff, the higher side.</summary>
    public float HeightAt(float x)
    {
        float best = float.MinValue;
        for (int i = 1; i < points.Count; i++)
        {
            var (a, b) = (points[i - 1], points[i]);
            if (x < a.X || x > b.X)
                continue;
            best = MathF.Max(best, a.X == b.X ? MathF.Max(a.Y, b.Y) : a.Y + (b.Y - a.Y) * (x - a.X) / (b.X - a.X));
        }
        return best == float.MinValue ? points[x < points[0].X ? 0 : ^1].Y : best;
    }

    /// <summary>The canyon floor at x if a canyon crosses there, else the plain's height, 0.</summary>
    public float PlainAt(float x)
    {
        foreach (var (fromX, toX, floor) in Canyons)
        {
            if (x > fromX && x < toX)
                return floor;
        }
        return 0;
    }

    /// <summary>
    /// Adds a point, dropping the last one where it and every point dropped before it lie on the straight line to
    /// the new one, so that flat and straight road costs no triangles.
    /// </summary>
    private void Add(Vector2 point)
    {
        if (points.Count > 0 && Vector2.DistanceSquared(points[^1], point) < 1e-6f)
            return;
        if (points.Count > 1 && points[^2].X < points[^1].X && points[^1].X < point.X)
        {
            var anchor = points[^2];
            if (dropped.Append(points[^1]).All(between => MathF.Abs(OnLine(anchor, point, between.X) - between.Y) < StraightTolerance))
            {
                dropped.Add(points[^1]);
                points[^1] = point;
                return;
            }
        }
        dropped.Clear();
        points.Add(point);
    }

    private static float OnLine(Vector2 a, Vector2 b, float x) => a.Y + (b.Y - a.Y) * (x - a.X) / (b.X - a.X);
}
