using Brisko.Content.Courses;

namespace Brisko.Content.Scenery.Port;

/// <summary>Finds where a port course's road runs above the quay, on something built under it.</summary>
public static class RaisedRoad
{
    /// <summary>Every stretch of road at least the height above the quay, cut where a gap opens; timber counts by what it stands on.</summary>
    public static IReadOnlyList<(float FromX, float ToX)> Stretches(Course course, float lowest)
    {
        var stretches = new List<(float FromX, float ToX)>();
        foreach (var surface in course.Surfaces)
        {
            var points = surface.Foundation is { } foundation
                ? foundation >= lowest ? [surface.Start, surface.End] : []
                : surface.Points.Where(point => point.Y >= lowest).ToList();
            if (points.Count < 2)
                continue;
            (float from, float to) = (points[0].X, points[^1].X);
            if (stretches.Count > 0 && MathF.Abs(stretches[^1].ToX - from) < 0.01f)
                stretches[^1] = (stretches[^1].FromX, to);
            else
                stretches.Add((from, to));
        }
        return stretches;
    }
}
