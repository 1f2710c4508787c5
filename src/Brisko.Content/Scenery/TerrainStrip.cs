namespace Brisko.Content.Scenery;

/// <summary>
/// The body of earth that carries a course: the road's top, the ground behind it blending into the plain, the
/// banded cliff in front that drops out of sight, and canyon walls where the line falls away.
/// </summary>
public static class TerrainStrip
{
    /// <summary>The strip runs from the road's near edge back to here, where the plain takes over.</summary>
    public const float Back = 40;

    /// <summary>How far below the lowest canyon floor the lowland lies that the front cliff stands on.</summary>
    public const float LowlandBelow = 13;

    private const float NearEdge = -3;
    private const float RoadFarEdge = 3;
    private const float LongestPiece = 6;

    /// <summary>Far past the ends of the course, where only the side view reaches, the strip is cut coarser.</summary>
    private const float LongestFarPiece = 30;
    private const float NearReach = 250;

    /// <summary>The front cliff is banded this far below its top, down to the lowland under the highest shelf.</summary>
    private const float BandedDepth = 70;
    private const float BumpHeight = 0.35f;
    private static readonly float[] Depths = [NearEdge, RoadFarEdge, 6, 10, 15, 21, 29, Back];

    /// <param name="fromX">Where the course starts, and <paramref name="toX"/> where it ends; the strip is finest between them.</param>
    public static Mesh Build(TerrainLine line, float fromX, float toX, int seed)
    {
        var mesh = new MeshBuilder(seed) { Variation = 0.04f };
        var columns = Columns(line, fromX - NearReach, toX + NearReach);
        float bottom = Lowland(line) - 1;
        for (int i = 0; i + 1 < columns.Count; i++)
        {
            var (a, b) = (columns[i], columns[i + 1]);
            if (a.X == b.X)
                Cliff(mesh, a, b);
            else
                Top(mesh, a, b);
            Strata.Face(mesh, new(a.X, NearEdge), new(b.X, NearEdge), a.Heights[0], b.Heights[0], bottom, bottom, -Vector3.UnitZ, BandedDepth);
        }
        return mesh.Build();
    }

    /// <summary>The height of the desert at the foot of the front cliff, which only a camera far out sees.</summary>
    public static float Lowland(TerrainLine line) => line.Lowest - LowlandBelow;

    /// <summary>The ground's height at a point of the strip, for standing scenery on it.</summary>
    public static float HeightAt(TerrainLine line, float x, float z) => Height(line.HeightAt(x), line.PlainAt(x), x, z);

    private static List<Column> Columns(TerrainLine line, float nearFrom, float nearTo)
    {
        float Piece(float x) => x > nearFrom - LongestFarPiece && x < nearTo ? LongestPiece : LongestFarPiece;
        var columns = new List<Column>();
        var points = line.Points;
        for (int i = 0; i < points.Count; i++)
        {
            var at = points[i];
            if (i > 0 && points[i - 1].X != at.X)
            {
                var from = points[i - 1];
                for (float x = from.X + Piece(from.X); x < at.X - 0.5f; x += Piece(x))
                    columns.Add(Column.Of(x, Maths.Lerp(from.Y, at.Y, (x - from.X) / (at.X - from.X)), line.PlainAt(x)));
            }

            // On a cliff the plain behind belongs to the side the column stands on.
            float side = i > 0 && points[i - 1].X == at.X ? 0.01f : i + 1 < points.Count && points[i + 1].X == at.X ? -0.01f : 0;
            columns.Add(Column.Of(at.X, at.Y, line.PlainAt(at.X + side)));
        }
        return columns;
    }

    private static float Height(float road, float plain, float x, float z)
    {
        if (z <= RoadFarEdge)
            return road;
        float t = (z - RoadFarEdge) / (Back - RoadFarEdge);
        float bump = BumpHeight * MathF.Sin(x * 0.31f + z * 0.7f) * MathF.Sin(MathF.PI * t);
        return Maths.Lerp(road, plain, Maths.SmoothStep(t)) + bump;
    }

    private static void Top(MeshBuilder mesh, Column a, Column b)
    {
        for (int j = 0; j + 1 < Depths.Length; j++)
        {
            Vector3 p0 = new(a.X, a.Heights[j], Depths[j]), p1 = new(a.X, a.Heights[j + 1], Depths[j + 1]);
            Vector3 p2 = new(b.X, b.Heights[j + 1], Depths[j + 1]), p3 = new(b.X, b.Heights[j], Depths[j]);
            var normal = Vector3.Cross(p1 - p0, p3 - p0).Normalized();
            var color = j == 0 ? Color.Lerp(ArizonaPalette.Track, ArizonaPalette.SandAt(a.X, 0), 0.4f)
                : MathF.Abs(normal.Y) < 0.72f ? Strata.At((p0.Y + p2.Y) / 2, a.X + Depths[j])
                : a.Heights[j] < a.Plain + 0.5f && a.Plain < -1 ? ArizonaPalette.CanyonFloor
                : ArizonaPalette.SandAt(a.X, Depths[j]);
            mesh.Face([p0, p1, p2, p3], Vector3.UnitY, color);
        }
    }

    /// <summary>A canyon wall across the strip, where two columns stand at one X.</summary>
    private static void Cliff(MeshBuilder mesh, Column a, Column b)
    {
        var facing = b.Heights[0] < a.Heights[0] ? Vector3.UnitX : -Vector3.UnitX;
        for (int j = 0; j + 1 < Depths.Length; j++)
        {
            Strata.Face(mesh, new(a.X, Depths[j]), new(a.X, Depths[j + 1]),
                MathF.Max(a.Heights[j], b.Heights[j]), MathF.Max(a.Heights[j + 1], b.Heights[j + 1]),
                MathF.Min(a.Heights[j], b.Heights[j]), MathF.Min(a.Heights[j + 1], b.Heights[j + 1]), facing);
        }
    }

    private sealed record Column(float X, float Plain, float[] Heights)
    {
        public static Column Of(float x, float road, float plain) => new(x, plain, [.. Depths.Select(z => Height(road, plain, x, z))]);
    }
}
