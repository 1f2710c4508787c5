namespace Brisko.Content.Cars.Builders;

/// <summary>Round parts about the X axis, which is a wheel's axle.</summary>
public static class Revolve
{
    /// <summary>
    /// Spins a profile of (x, radius) points about the X axis. Each face looks to the right of the profile's
    /// direction, drawn with x to the right and the radius up: walk a tyre's section clockwise to face it outward.
    /// </summary>
    public static MeshBuilder RevolveX(this MeshBuilder mesh, IReadOnlyList<Vector2> profile, int sides, Color color, float startDegrees = 0)
    {
        for (int side = 0; side < sides; side++)
        {
            float a0 = startDegrees + 360f * side / sides, a1 = startDegrees + 360f * (side + 1) / sides;
            var (d0, d1, dm) = (Polygons.Direction(a0), Polygons.Direction(a1), Polygons.Direction((a0 + a1) / 2));
            for (int i = 0; i + 1 < profile.Count; i++)
            {
                var (p, q) = (profile[i], profile[i + 1]);
                var step = q - p;
                var facing = new Vector3(step.Y, -step.X * dm.Y, -step.X * dm.X);
                mesh.Face([At(p, d0), At(q, d0), At(q, d1), At(p, d1)], facing, color);
            }
        }
        return mesh;

        static Vector3 At(Vector2 point, Vector2 direction) => new(point.X, direction.Y * point.Y, direction.X * point.Y);
    }

    /// <summary>A flat round face at x, facing along the sign of <paramref name="facing"/>.</summary>
    public static MeshBuilder DiscX(this MeshBuilder mesh, float x, float radius, Color color, int sides = 16, float facing = 1)
    {
        Vector3[] rim = [.. Polygons.Circle(radius, sides).Select(p => new Vector3(x, p.Y, p.X))];
        return mesh.Face(rim, new Vector3(facing, 0, 0), color);
    }

    /// <summary>A ring of points about the X axis at x.</summary>
    public static Vector3 OnRing(float x, float radius, float degrees)
    {
        var d = Polygons.Direction(degrees);
        return new Vector3(x, d.Y * radius, d.X * radius);
    }
}
