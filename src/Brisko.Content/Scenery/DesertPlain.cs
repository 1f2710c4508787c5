namespace Brisko.Content.Scenery;

/// <summary>
/// The flat desert behind the course, reaching into the fog, with every canyon that crosses the course cut into
/// it: the canyon runs away from the viewer, widening, to a head wall far back.
/// </summary>
public static class DesertPlain
{
    public const float Far = 1500;

    /// <summary>How much wider a canyon grows per unit of distance behind the course.</summary>
    public const float CanyonWidening = 0.12f;

    /// <summary>Where the canyons end in a head wall.</summary>
    public const float CanyonHead = 260;

    private const float PieceLength = 60;
    private static readonly float[] LowlandRows = [-2, -40, -120, -300, -700, -Far];
    private static readonly float[] Rows = [TerrainStrip.Back, 60, 90, 130, 180, CanyonHead, 350, 500, 700, 1000, Far];

    public static Mesh Build(TerrainLine line, int seed)
    {
        var mesh = new MeshBuilder(seed) { Variation = 0.05f };
        for (int r = 0; r + 1 < Rows.Length; r++)
        {
            var (near, far) = (Rows[r], Rows[r + 1]);
            foreach (var (fromX, toX) in Spans(line, near))
                Ground(mesh, near, far, fromX, toX);
            if (near >= CanyonHead)
                continue;
            foreach (var canyon in line.Canyons)
                Channel(mesh, canyon, near, far);
        }
        foreach (var canyon in line.Canyons)
            Head(mesh, canyon);
        return mesh.Build();
    }

    /// <summary>The low desert in front of the course's cliff, reaching back past the cameras into the fog.</summary>
    public static Mesh Lowland(TerrainLine line, int seed)
    {
        var mesh = new MeshBuilder(seed) { Variation = 0.05f };
        float y = TerrainStrip.Lowland(line);
        for (int r = 0; r + 1 < LowlandRows.Length; r++)
        {
            var (near, far) = (LowlandRows[r], LowlandRows[r + 1]);
            float piece = PieceLength * (1 - far / 300);
            for (float x = line.MinX; x < line.MaxX; x += piece)
            {
                float to = MathF.Min(x + piece, line.MaxX);
                mesh.Face([new(x, y, near), new(to, y, near), new(to, y, far), new(x, y, far)], Vector3.UnitY, ArizonaPalette.SandAt(x, near));
            }
        }
        return mesh.Build();
    }

    /// <summary>The plain's height at a point behind the strip, outside the canyons.</summary>
    public static float HeightAt(float x, float z) =>
        z <= TerrainStrip.Back ? 0 : 1.2f * MathF.Sin(x * 0.013f + z * 0.021f) * MathF.Min(1, (z - TerrainStrip.Back) / 60);

    public static (float Left, float Right) CanyonEdges((float FromX, float ToX, float Floor) canyon, float z)
    {
        float widen = CanyonWidening * (z - TerrainStrip.Back);
        return (canyon.FromX - widen, canyon.ToX + widen);
    }

    /// <summary>The stretches of a row's near edge between canyons; each is kept as its X at the row's near and far edges.</summary>
    private static IEnumerable<(Func<float, float> From, Func<float, float> To)> Spans(TerrainLine line, float z)
    {
        var cuts = z < CanyonHead ? line.Canyons.OrderBy(canyon => canyon.FromX).ToList() : [];
        Func<float, float> from = _ => line.MinX;
        foreach (var canyon in cuts)
        {
            yield return (from, depth => CanyonEdges(canyon, depth).Left);
            from = depth => CanyonEdges(canyon, depth).Right;
        }
        yield return (from, _ => line.MaxX);
    }

    private static void Ground(MeshBuilder mesh, float near, float far, Func<float, float> fromX, Func<float, float> toX)
    {
        var (a0, a1, b0, b1) = (fromX(near), fromX(far), toX(near), toX(far));
        int pieces = Math.Max(1, (int)MathF.Ceiling(MathF.Max(b0 - a0, b1 - a1) / (PieceLength * (1 + near / 300))));
        for (int i = 0; i < pieces; i++)
        {
            float t0 = (float)i / pieces, t1 = (float)(i + 1) / pieces;
            Vector3[] corners = [Point(Maths.Lerp(a0, b0, t0), near), Point(Maths.Lerp(a1, b1, t0), far),
                Point(Maths.Lerp(a1, b1, t1), far), Point(Maths.Lerp(a0, b0, t1), near)];
            mesh.Face(corners, Vector3.UnitY, ArizonaPalette.SandAt(corners[0].X, corners[0].Z));
        }
    }

    private static Vector3 Point(float x, float z) => new(x, HeightAt(x, z), z);

    private static void Channel(MeshBuilder mesh, (float FromX, float ToX, float Floor) canyon, float near, float far)
    {
        far = MathF.Min(far, CanyonHead);
        var (l0, r0) = CanyonEdges(canyon, near);
        var (l1, r1) = CanyonEdges(canyon, far);
        Strata.Face(mesh, new(l0, near), new(l1, far), HeightAt(l0, near), HeightAt(l1, far), canyon.Floor, canyon.Floor, Vector3.UnitX);
        Strata.Face(mesh, new(r0, near), new(r1, far), HeightAt(r0, near), HeightAt(r1, far), canyon.Floor, canyon.Floor, -Vector3.UnitX);
        mesh.Face([new(l0, canyon.Floor, near), new(l1, canyon.Floor, far), new(r1, canyon.Floor, far), new(r0, canyon.Floor, near)],
            Vector3.UnitY, ArizonaPalette.CanyonFloor);
    }

    private static void Head(MeshBuilder mesh, (float FromX, float ToX, float Floor) canyon)
    {
        var (left, right) = CanyonEdges(canyon, CanyonHead);
        Strata.Face(mesh, new(left, CanyonHead), new(right, CanyonHead), HeightAt(left, CanyonHead), HeightAt(right, CanyonHead),
            canyon.Floor, canyon.Floor, -Vector3.UnitZ);
    }
}
