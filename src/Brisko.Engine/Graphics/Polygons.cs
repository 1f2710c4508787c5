namespace Brisko.Engine.Graphics;

/// <summary>Plane geometry for the mesh builders.</summary>
public static class Polygons
{
    /// <summary>Positive when the outline runs counter-clockwise with +Y up.</summary>
    public static float SignedArea(ReadOnlySpan<Vector2> outline)
    {
        float sum = 0;
        for (int i = 0; i < outline.Length; i++)
            sum += Cross(outline[i] - outline[0], outline[(i + 1) % outline.Length] - outline[0]);
        return sum / 2;
    }

    /// <summary>Cuts a simple outline, convex or not, into triangles that run the same way round as it does.</summary>
    public static List<(int A, int B, int C)> Triangulate(ReadOnlySpan<Vector2> outline)
    {
        float turn = SignedArea(outline) < 0 ? -1 : 1;
        var left = Enumerable.Range(0, outline.Length).ToList();
        var triangles = new List<(int, int, int)>();
        for (int at = 0, misses = 0; left.Count >= 3; at %= left.Count)
        {
            var (a, b, c) = (left[(at + left.Count - 1) % left.Count], left[at], left[(at + 1) % left.Count]);

            // An outline that touches itself may have no ear left; any cut is then as good as another.
            if (misses++ < left.Count && !IsEar(outline, left, a, b, c, turn))
            {
                at++;
                continue;
            }
            triangles.Add((a, b, c));
            left.RemoveAt(at);
            misses = 0;
        }
        return triangles;
    }

    /// <summary>Points on a circle about the origin, counter-clockwise.</summary>
    public static Vector2[] Circle(float radius, int sides, float startDegrees = 0) =>
        [.. Enumerable.Range(0, sides).Select(i => Direction(startDegrees + 360f * i / sides) * radius)];

    /// <summary>The unit vector at that angle, counter-clockwise from +X.</summary>
    public static Vector2 Direction(float degrees) => new(MathF.Cos(degrees * Maths.DegToRad), MathF.Sin(degrees * Maths.DegToRad));

    private static bool IsEar(ReadOnlySpan<Vector2> outline, List<int> left, int a, int b, int c, float turn)
    {
        var (pa, pb, pc) = (outline[a], outline[b], outline[c]);
        if (Cross(pb - pa, pc - pb) * turn <= 0)
            return false;
        foreach (int index in left)
        {
            var p = outline[index];
            if (p != pa && p != pb && p != pc
                && Cross(pb - pa, p - pa) * turn >= 0 && Cross(pc - pb, p - pb) * turn >= 0 && Cross(pa - pc, p - pc) * turn >= 0)
                return false;
        }
        return true;
    }

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
