namespace Brisko.Content.Scenery;

/// <summary>
/// Built timber: decks with hazard stripes along the edge that faces the camera, and the trusses, trestle bents and
/// bracing that carry them down to the ground, so that nothing hangs in the air.
/// </summary>
public static class TimberWorks
{
    public const float DeckThickness = 0.45f;

    private const float DeckOverhang = 0.12f;
    private const float PostSpacing = 2.5f;
    private const float TrestleSpacing = 5;
    private const float TierHeight = 5;
    private const float PostInset = 0.4f;
    private const float Batter = 0.12f;

    /// <summary>A deck whose top follows the points, a little wider than −halfDepth to +halfDepth in Z so that its sides stand proud of a cliff face.</summary>
    /// <param name="striped">Hazard stripes on the near edge and the end, as ramps have.</param>
    public static void Deck(MeshBuilder mesh, IReadOnlyList<Vector2> points, float halfDepth, bool striped)
    {
        halfDepth += DeckOverhang;
        for (int i = 0; i + 1 < points.Count; i++)
        {
            var (a, b) = (points[i], points[i + 1]);
            var up = Up(points, i);
            var (a2, b2) = (a - Up(points, i) * DeckThickness, b - Up(points, i + 1) * DeckThickness);
            var plank = i % 2 == 0 ? ArizonaPalette.TimberLight : ArizonaPalette.Timber;
            var edge = striped ? (i / 2 % 2 == 0 ? ArizonaPalette.Hazard : ArizonaPalette.HazardDark) : ArizonaPalette.TimberDark;
            mesh.Face([a.WithZ(-halfDepth), a.WithZ(halfDepth), b.WithZ(halfDepth), b.WithZ(-halfDepth)], up.WithZ(0), plank);
            mesh.Face([a.WithZ(-halfDepth), b.WithZ(-halfDepth), b2.WithZ(-halfDepth), a2.WithZ(-halfDepth)], -Vector3.UnitZ, edge);
            mesh.Face([a.WithZ(halfDepth), b.WithZ(halfDepth), b2.WithZ(halfDepth), a2.WithZ(halfDepth)], Vector3.UnitZ, ArizonaPalette.TimberDark);
            mesh.Face([a2.WithZ(-halfDepth), a2.WithZ(halfDepth), b2.WithZ(halfDepth), b2.WithZ(-halfDepth)], -up.WithZ(0), ArizonaPalette.TimberDark);
        }
        var (end, under) = (points[^1], points[^1] - Up(points, points.Count - 1) * DeckThickness);
        mesh.Face([end.WithZ(-halfDepth), end.WithZ(halfDepth), under.WithZ(halfDepth), under.WithZ(-halfDepth)], Vector3.UnitX,
            striped ? ArizonaPalette.Hazard : ArizonaPalette.TimberDark);
    }

    /// <summary>
    /// Posts from under the deck down to the foundation with diagonal braces between them; where the drop is tall,
    /// battered trestle bents braced in tiers, as under a railway.
    /// </summary>
    public static void Supports(MeshBuilder mesh, Func<float, float?> deckBottom, float fromX, float toX, Func<float, float> foot, float halfDepth)
    {
        float spacing = Tallest(deckBottom, foot, fromX, toX) > 8 ? TrestleSpacing : PostSpacing;
        int count = Math.Max(1, (int)MathF.Round((toX - fromX) / spacing));
        (float X, float Top, float Foot)? previous = null;
        for (int i = 0; i <= count; i++)
        {
            float x = Maths.Lerp(fromX + 0.4f, toX - 0.4f, (float)i / count);
            if (deckBottom(x) is not { } top || top - foot(x) < 0.3f)
                continue;
            float ground = foot(x) - 0.4f, height = top - ground;
            float spread = height > 8 ? Batter * height : 0;
            foreach (float side in (float[])[-1, 1])
            {
                float z = side * (halfDepth - PostInset);
                mesh.Beam(new Vector3(x, ground, z + side * spread), new Vector3(x, top, z), 0.3f, ArizonaPalette.Timber);
                if (previous is { } last)
                    Brace(mesh, last, (x, top, ground), z, side, spread);
            }
            mesh.Beam(new Vector3(x, top - 0.15f, -halfDepth), new Vector3(x, top - 0.15f, halfDepth), 0.22f, ArizonaPalette.TimberDark);
            for (float tier = top - TierHeight; tier > ground + 1; tier -= TierHeight)
            {
                float out2 = spread * (top - tier) / height;
                mesh.Beam(new Vector3(x, tier, -halfDepth + PostInset - out2), new Vector3(x, tier, halfDepth - PostInset + out2), 0.2f, ArizonaPalette.TimberDark);
            }
            previous = (x, top, ground);
        }
    }

    /// <summary>Diagonals between two neighbouring posts on one side: one per tier, or a single brace on a short truss.</summary>
    private static void Brace(MeshBuilder mesh, (float X, float Top, float Foot) a, (float X, float Top, float Foot) b, float z, float side, float spread)
    {
        float height = MathF.Min(a.Top - a.Foot, b.Top - b.Foot);
        if (height <= 8)
        {
            mesh.Beam(new Vector3(a.X, a.Foot + 0.3f, z - side * 0.05f), new Vector3(b.X, b.Top - 0.1f, z - side * 0.05f), 0.16f, ArizonaPalette.TimberLight);
            return;
        }
        for (float level = 0; level + 1 < height; level += TierHeight)
        {
            float low = MathF.Max(a.Top - level - TierHeight, a.Foot), high = a.Top - level;
            float outLow = spread * (a.Top - low) / (a.Top - a.Foot), outHigh = spread * level / (a.Top - a.Foot);
            var p0 = new Vector3(a.X, low, z + side * outLow);
            var p1 = new Vector3(b.X, high, z + side * outHigh);
            var p2 = new Vector3(a.X, high, z + side * outHigh);
            var p3 = new Vector3(b.X, low, z + side * outLow);
            mesh.Beam(p0, p1, 0.14f, ArizonaPalette.TimberLight);
            mesh.Beam(p2, p3, 0.14f, ArizonaPalette.TimberLight);
        }
    }

    private static float Tallest(Func<float, float?> deckBottom, Func<float, float> foot, float fromX, float toX)
    {
        float tallest = 0;
        for (float x = fromX; x <= toX; x += 1)
            tallest = MathF.Max(tallest, (deckBottom(x) ?? foot(x)) - foot(x));
        return tallest;
    }

    /// <summary>The unit normal to the line at a point, to its left as it runs, which is up for a road running along +X.</summary>
    private static Vector2 Up(IReadOnlyList<Vector2> points, int i)
    {
        var along = (points[Math.Min(i + 1, points.Count - 1)] - points[Math.Max(i - 1, 0)]).Normalized();
        return new Vector2(-along.Y, along.X);
    }
}
