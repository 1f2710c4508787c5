namespace Brisko.Content.Props;

/// <summary>Parts that many props share: hazard-striped bars, trusses, wheels and ribbed panels.</summary>
internal static class PropShapes
{
    /// <summary>A bar of alternating yellow and black bands, about one unit each.</summary>
    public static MeshBuilder HazardBeam(this MeshBuilder mesh, Vector3 from, Vector3 to, float width, float? height = null)
    {
        int bands = Math.Max(2, (int)MathF.Round(Vector3.Distance(from, to) / 0.8f));
        for (int i = 0; i < bands; i++)
        {
            var (a, b) = (Vector3.Lerp(from, to, (float)i / bands), Vector3.Lerp(from, to, (float)(i + 1) / bands));
            mesh.Beam(a, b, width, i % 2 == 0 ? PropPalette.Hazard : PropPalette.HazardDark, height);
        }
        return mesh;
    }

    /// <summary>A flat truss between two points, standing up from them: two chords, posts and diagonals.</summary>
    public static MeshBuilder Truss(this MeshBuilder mesh, Vector3 from, Vector3 to, float height, Color color, float bar = 0.18f)
    {
        var up = new Vector3(0, height, 0);
        int bays = Math.Max(1, (int)MathF.Round(Vector3.Distance(from, to) / MathF.Max(height, 0.5f)));
        mesh.Beam(from, to, bar, color).Beam(from + up, to + up, bar, color);
        for (int i = 0; i <= bays; i++)
        {
            var at = Vector3.Lerp(from, to, (float)i / bays);
            mesh.Beam(at, at + up, bar, color);
            if (i < bays)
                mesh.Beam(at + (i % 2 == 0 ? Vector3.Zero : up), Vector3.Lerp(from, to, (float)(i + 1) / bays) + (i % 2 == 0 ? up : Vector3.Zero), bar * 0.8f, color);
        }
        return mesh;
    }

    /// <summary>A wheel whose axle runs along z, with a tyre and a hub.</summary>
    public static MeshBuilder Wheel(this MeshBuilder mesh, Vector3 center, float radius, float width, Color tyre, Color hub)
    {
        var half = new Vector3(0, 0, width / 2);
        mesh.Cylinder(center - half, center + half, radius, tyre, 12);
        return mesh.Cylinder(center - half * 1.1f, center + half * 1.1f, radius * 0.55f, hub, 8);
    }

    /// <summary>A steel post from the ground up to a point, with a foot plate, so that what it holds does not float.</summary>
    public static MeshBuilder Leg(this MeshBuilder mesh, Vector3 top, float groundY, float width, Color color)
    {
        var foot = top with { Y = groundY };
        mesh.Beam(foot, top, width, color);
        return mesh.Box(foot + new Vector3(0, 0.05f, 0), new Vector3(width * 2.2f, 0.1f, width * 2.2f), PropPalette.SteelDark);
    }

    /// <summary>A box with vertical ribs on its long faces, as a shipping container has.</summary>
    public static MeshBuilder RibbedBox(this MeshBuilder mesh, Vector3 center, Vector3 size, Color color)
    {
        mesh.Box(center, size, color, color.Shade(1.1f));
        int ribs = (int)(size.X / 0.6f);
        for (int i = 1; i < ribs; i++)
        {
            float x = center.X - size.X / 2 + i * size.X / ribs;
            foreach (float side in (float[])[-1, 1])
                mesh.Box(new Vector3(x, center.Y, center.Z + side * size.Z / 2), new Vector3(0.12f, size.Y * 0.92f, 0.08f), color.Shade(0.85f));
        }
        // Corner posts in a darker shade frame the box.
        foreach (float sx in (float[])[-1, 1])
        {
            foreach (float sz in (float[])[-1, 1])
                mesh.Box(center + new Vector3(sx * (size.X / 2 - 0.1f), 0, sz * (size.Z / 2 - 0.1f)), new Vector3(0.24f, size.Y + 0.02f, 0.24f), color.Shade(0.7f));
        }
        return mesh;
    }
}
