namespace Brisko.Engine.Graphics;

/// <summary>Closed shapes for a <see cref="MeshBuilder"/>. They face outward whichever way their outlines run.</summary>
public static class Solids
{
    /// <summary>Skins a run of closed sections that all have the same number of points.</summary>
    /// <param name="color">The colour of the face after a section and a point. Caps ask for point −1.</param>
    public static MeshBuilder Loft(this MeshBuilder mesh, IReadOnlyList<Vector3[]> sections, Func<int, int, Color> color, bool caps = true)
    {
        bool flip = SignedVolume(sections) < 0;
        for (int s = 0; s + 1 < sections.Count; s++)
        {
            var (near, far) = (sections[s], sections[s + 1]);
            for (int i = 0; i < near.Length; i++)
            {
                int next = (i + 1) % near.Length;
                mesh.AddFace([near[i], near[next], far[next], far[i]], color(s, i), flip);
            }
        }
        if (caps)
        {
            mesh.Cap(sections[0], color(0, -1), !flip);
            mesh.Cap(sections[^1], color(sections.Count - 2, -1), flip);
        }
        return mesh;
    }

    public static MeshBuilder Loft(this MeshBuilder mesh, IReadOnlyList<Vector3[]> sections, Color color, bool caps = true) =>
        mesh.Loft(sections, (_, _) => color, caps);

    /// <summary>A prism with an X-Y outline, between two depths.</summary>
    public static MeshBuilder Extrude(this MeshBuilder mesh, IReadOnlyList<Vector2> outline, float fromZ, float toZ, Color color, Color? caps = null) =>
        mesh.Loft(
            [[.. outline.Select(point => point.WithZ(fromZ))], [.. outline.Select(point => point.WithZ(toZ))]],
            (_, point) => point < 0 ? caps ?? color : color);

    /// <summary>Spins a profile of (radius, height) points about the Y axis.</summary>
    /// <param name="color">The colour of the face after a profile point and a side. Caps ask for side −1.</param>
    public static MeshBuilder Lathe(this MeshBuilder mesh, IReadOnlyList<Vector2> profile, int sides, Func<int, int, Color> color, bool caps = true)
    {
        var circle = Polygons.Circle(1, sides, 180f / sides);
        return mesh.Loft([.. profile.Select(at => circle.Select(c => new Vector3(c.X * at.X, at.Y, c.Y * at.X)).ToArray())], color, caps);
    }

    public static MeshBuilder Lathe(this MeshBuilder mesh, IReadOnlyList<Vector2> profile, int sides, Color color, bool caps = true) =>
        mesh.Lathe(profile, sides, (_, _) => color, caps);

    public static MeshBuilder Box(this MeshBuilder mesh, Vector3 center, Vector3 size, Color color, Color? top = null)
    {
        var (lo, hi) = (center - Vector3.Abs(size) / 2, center + Vector3.Abs(size) / 2);
        Vector3 a = lo, b = lo with { Y = hi.Y }, c = hi with { Z = lo.Z }, d = lo with { X = hi.X };
        Vector3 e = lo with { Z = hi.Z }, f = hi with { X = lo.X }, g = hi, h = hi with { Y = lo.Y };
        return mesh.Quad(a, b, c, d, color).Quad(h, g, f, e, color).Quad(e, f, b, a, color)
            .Quad(d, c, g, h, color).Quad(b, f, g, c, top ?? color).Quad(e, a, d, h, color);
    }

    /// <summary>A box with every edge chamfered, so that the edges catch the light.</summary>
    public static MeshBuilder BevelBox(this MeshBuilder mesh, Vector3 center, Vector3 size, float bevel, Color color)
    {
        var half = size / 2;
        bevel = MathF.Min(bevel, MathF.Min(half.X, MathF.Min(half.Y, half.Z)));
        return mesh.Loft([Section(-half.Z, bevel), Section(bevel - half.Z, 0), Section(half.Z - bevel, 0), Section(half.Z, bevel)], color);

        Vector3[] Section(float z, float inset)
        {
            float x = half.X - inset, y = half.Y - inset, innerX = half.X - bevel, innerY = half.Y - bevel;
            Vector2[] outline =
                [new(x, innerY), new(innerX, y), new(-innerX, y), new(-x, innerY), new(-x, -innerY), new(-innerX, -y), new(innerX, -y), new(x, -innerY)];
            return [.. outline.Select(point => center + point.WithZ(z))];
        }
    }

    /// <summary>A rectangular bar between two points; square unless a height is given.</summary>
    public static MeshBuilder Beam(this MeshBuilder mesh, Vector3 from, Vector3 to, float width, Color color, float? height = null)
    {
        using (mesh.At((from + to) / 2, Rotations.Look(to - from)))
            return mesh.Box(default, new Vector3(width, height ?? width, Vector3.Distance(from, to)), color);
    }

    /// <summary>A cylinder between two points, or a cone when the far end has a radius of its own.</summary>
    public static MeshBuilder Cylinder(this MeshBuilder mesh, Vector3 from, Vector3 to, float radius, Color color, int sides = 8, float? endRadius = null) =>
        mesh.Tube([from, to], i => i == 0 ? radius : endRadius ?? radius, color, sides);

    /// <summary>A pipe along a path, with a radius for each of its points.</summary>
    public static MeshBuilder Tube(this MeshBuilder mesh, IReadOnlyList<Vector3> path, Func<int, float> radius, Color color, int sides = 8)
    {
        var sections = new List<Vector3[]>();
        var up = Vector3.UnitY;
        for (int i = 0; i < path.Count; i++)
        {
            var at = path[i];
            var heading = (at - path[Math.Max(i - 1, 0)]).Normalized() + (path[Math.Min(i + 1, path.Count - 1)] - at).Normalized();
            var turn = Rotations.Look(heading, up);
            up = turn.Rotate(Vector3.UnitY);
            sections.Add([.. Polygons.Circle(radius(i), sides, 180f / sides).Select(point => at + turn.Rotate(point.WithZ(0)))]);
        }
        return mesh.Loft(sections, color);
    }

    public static MeshBuilder Tube(this MeshBuilder mesh, IReadOnlyList<Vector3> path, float radius, Color color, int sides = 8) =>
        mesh.Tube(path, _ => radius, color, sides);

    /// <summary>A ring that lies in the X-Z plane about the origin.</summary>
    public static MeshBuilder Torus(this MeshBuilder mesh, float radius, float thickness, Color color, int sides = 16, int tubeSides = 6)
    {
        Vector2[] profile = [.. Polygons.Circle(thickness, tubeSides).Select(point => point + new Vector2(radius, 0))];
        return mesh.Lathe([.. profile, profile[0]], sides, color, caps: false);
    }

    /// <summary>An ellipsoid. A roughness of about 0.25 dents it into a rock or a bush.</summary>
    public static MeshBuilder Ball(this MeshBuilder mesh, Vector3 center, Vector3 radii, Color color, int sides = 8, float roughness = 0)
    {
        int bands = Math.Max(2, (sides + 1) / 2);
        var sections = new List<Vector3[]>();
        for (int band = 0; band <= bands; band++)
        {
            bool pole = band == 0 || band == bands;
            var latitude = Polygons.Direction(180f * band / bands - 90);
            sections.Add([.. Polygons.Circle(pole ? 0 : latitude.X, sides).Select(point =>
                center + new Vector3(point.X, latitude.Y, point.Y) * radii * (pole ? 1 : 1 + mesh.Random.Range(-roughness, roughness)))]);
        }
        return mesh.Loft(sections, color, caps: false);
    }

    private static void Cap(this MeshBuilder mesh, Vector3[] section, Color color, bool flip)
    {
        var normal = MeshBuilder.AreaNormal(section);
        if (normal.LengthSquared() < 1e-14f)
            return;
        var plane = Rotations.Look(Vector3.Normalize(normal));
        foreach (var (a, b, c) in Polygons.Triangulate([.. section.Select(point => plane.Unrotate(point - section[0]).XY())]))
            mesh.AddFace([section[a], section[b], section[c]], color, flip);
    }

    /// <summary>Positive when the faces, as <see cref="Loft(MeshBuilder, IReadOnlyList{Vector3[]}, Color, bool)"/> orders them, look outward.</summary>
    private static float SignedVolume(IReadOnlyList<Vector3[]> sections)
    {
        var origin = sections[0][0];
        float volume = Vector3.Dot(MeshBuilder.AreaNormal(sections[^1]), sections[^1][0] - origin);
        for (int s = 0; s + 1 < sections.Count; s++)
        {
            var (near, far) = (sections[s], sections[s + 1]);
            for (int i = 0; i < near.Length; i++)
            {
                int next = (i + 1) % near.Length;
                volume += Vector3.Dot(MeshBuilder.AreaNormal([near[i], near[next], far[next], far[i]]), near[i] - origin);
            }
        }
        return volume;
    }
}
