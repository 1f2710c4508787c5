namespace Brisko.Content.Cars.Builders;

/// <summary>A height along the car's length, given as (z, y) points in increasing z; held flat past either end.</summary>
public static class Polyline
{
    public static float At(IReadOnlyList<Vector2> points, float z)
    {
        if (z <= points[0].X)
            return points[0].Y;
        for (int i = 1; i < points.Count; i++)
        {
            if (z <= points[i].X)
                return Maths.Lerp(points[i - 1].Y, points[i].Y, Maths.InverseLerp(points[i - 1].X, points[i].X, z));
        }
        return points[^1].Y;
    }
}
