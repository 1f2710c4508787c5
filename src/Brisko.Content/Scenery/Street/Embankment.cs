using System.Runtime.CompilerServices;
using Brisko.Content.Courses;

namespace Brisko.Content.Scenery.Street;

/// <summary>
/// The street that carries a course along the river: asphalt with the streetcar's rails sunk in it, kerbs and
/// paving on both sides, the stone embankment wall in front that stands in the river, and where a gap opens the
/// street, a canal cut down to the river's level.
/// </summary>
public static class Embankment
{
    /// <summary>The paving behind the road reaches back to here, where the house fronts stand.</summary>
    public const float Back = 8;

    /// <summary>The river lies this far under the lowest street of the course; the canals are its arms, at its level, and a car that falls in sinks to the kill zone under it.</summary>
    public const float RiverBelowStreet = 7;

    /// <summary>Canals run back from the street to here, where a bridge of the side street closes them.</summary>
    public const float CanalBack = 26;

    private const float NearEdge = -CourseSurface.HalfDepth;
    private const float FarEdge = CourseSurface.HalfDepth;
    private const float NearWalk = -5.5f;

    /// <summary>The embankment's face toward the river.</summary>
    public const float WallFace = NearWalk;
    private const float KerbHeight = 0.18f;
    private const float RailGauge = 1.44f;
    private const float LongestPiece = 6;
    private const float LongestFarPiece = 30;
    private const float NearReach = 250;
    private const float CoursingStep = 2.4f;

    private static readonly ConditionalWeakTable<TerrainLine, StrongBox<float>> Rivers = [];

    /// <summary>The river's level: under the lowest street of the course, leaving out the floors of its canals.</summary>
    public static float River(TerrainLine line) => Rivers.GetValue(line, _ => new StrongBox<float>(
        line.Points.Where(point => !line.Canyons.Any(canal => point.X >= canal.FromX - 0.01f && point.X <= canal.ToX + 0.01f && MathF.Abs(point.Y - canal.Floor) < 0.01f))
            .Min(point => point.Y) - RiverBelowStreet)).Value!;

    /// <summary>Whether a canal crosses the street at x, so that nothing is built there.</summary>
    public static bool InCanal(TerrainLine line, float x, float margin) =>
        line.Canyons.Any(canyon => x > canyon.FromX - margin && x < canyon.ToX + margin);

    /// <param name="rooftops">Stretches where the course runs over rooftops, and no street is built.</param>
    public static Mesh Build(TerrainLine line, float fromX, float toX, int seed, IReadOnlyList<(float From, float To)> rooftops)
    {
        var mesh = new MeshBuilder(seed) { Variation = 0.03f };
        float river = River(line);
        var points = line.Points;
        for (int i = 1; i < points.Count; i++)
        {
            var (a, b) = (points[i - 1], points[i]);
            if (a.X == b.X)
            {
                Cliff(mesh, a, b, river);
                continue;
            }
            if (InCanal(line, (a.X + b.X) / 2, 0) || Rooftops.On(rooftops, (a.X + b.X) / 2))
                continue;
            float piece = a.X > fromX - NearReach && a.X < toX + NearReach ? LongestPiece : LongestFarPiece;
            int count = Math.Max(1, (int)MathF.Ceiling((b.X - a.X) / piece));
            for (int k = 0; k < count; k++)
            {
                float x0 = Maths.Lerp(a.X, b.X, k / (float)count), x1 = Maths.Lerp(a.X, b.X, (k + 1) / (float)count);
                Column(mesh, x0, x1, Maths.Lerp(a.Y, b.Y, k / (float)count), Maths.Lerp(a.Y, b.Y, (k + 1) / (float)count), river);
            }
        }
        foreach (var (canalFrom, canalTo, _) in line.Canyons)
            Canal(mesh, line, canalFrom, canalTo, river);
        return mesh.Build();
    }

    /// <summary>The river in front of the embankment, from the wall's foot out past the camera, into the haze.</summary>
    public static Mesh RiverWater(TerrainLine line, int seed)
    {
        var mesh = new MeshBuilder(seed) { Variation = 0.015f };
        float y = River(line);
        for (float z = NearWalk; z > -900; z -= 60)
        {
            var color = Color.Lerp(StreetPalette.Water, StreetPalette.WaterFar, Maths.Clamp01(-z / 900));
            mesh.Face([new(line.MinX, y, z - 60), new(line.MaxX, y, z - 60), new(line.MaxX, y, z), new(line.MinX, y, z)], Vector3.UnitY, color);
        }
        return mesh.Build();
    }

    private static void Column(MeshBuilder mesh, float x0, float x1, float h0, float h1, float river)
    {
        Strip(mesh, x0, x1, h0, h1, NearEdge, FarEdge, StreetPalette.Asphalt, 0);
        foreach (float z in (float[])[-RailGauge / 2, RailGauge / 2])
            Strip(mesh, x0, x1, h0, h1, z - 0.06f, z + 0.06f, StreetPalette.Rail, 0.02f);
        bool dash = (int)MathF.Floor(x0 / 4) % 2 == 0;
        if (dash)
            Strip(mesh, x0, x1, h0, h1, FarEdge - 0.5f, FarEdge - 0.35f, StreetPalette.Lane, 0.02f);
        Walk(mesh, x0, x1, h0, h1, FarEdge, Back);
        Walk(mesh, x0, x1, h0, h1, NearWalk, NearEdge);
        var courses = StreetPalette.Wall;
        mesh.Face([new(x0, h0 + KerbHeight, NearWalk), new(x1, h1 + KerbHeight, NearWalk), new(x1, river - 2, NearWalk), new(x0, river - 2, NearWalk)], -Vector3.UnitZ, courses);
        // Coursing lines and a coping stone make the wall read as built stone, not a cliff.
        for (float y = MathF.Floor(MathF.Min(h0, h1) / CoursingStep) * CoursingStep - CoursingStep; y > river; y -= CoursingStep * 2)
            mesh.Box(new Vector3((x0 + x1) / 2, y, NearWalk - 0.04f), new Vector3(x1 - x0, 0.14f, 0.08f), StreetPalette.WallDark);
        // The coping follows the street's slope, a band of pale stone along the wall's top.
        mesh.Face([new(x0, h0 + KerbHeight + 0.01f, NearWalk - 0.25f), new(x1, h1 + KerbHeight + 0.01f, NearWalk - 0.25f), new(x1, h1 - 0.5f, NearWalk - 0.25f), new(x0, h0 - 0.5f, NearWalk - 0.25f)], -Vector3.UnitZ, StreetPalette.Kerb);
        Strip(mesh, x0, x1, h0, h1, NearWalk - 0.25f, NearWalk, StreetPalette.Kerb, KerbHeight + 0.01f);
        mesh.Box(new Vector3((x0 + x1) / 2, river + 0.5f, NearWalk - 0.05f), new Vector3(x1 - x0, 1, 0.1f), StreetPalette.WallDark.Shade(0.7f));
    }

    /// <summary>A raised walk of paving between two depths, with its kerb face toward the road.</summary>
    private static void Walk(MeshBuilder mesh, float x0, float x1, float h0, float h1, float z0, float z1)
    {
        float toRoad = z0 >= FarEdge ? z0 : z1;
        Strip(mesh, x0, x1, h0, h1, z0, z1, StreetPalette.Paving, KerbHeight);
        Strip(mesh, x0, x1, h0, h1, toRoad - 0.3f * MathF.Sign(toRoad), toRoad, StreetPalette.Kerb, KerbHeight + 0.01f);
        var facing = toRoad > 0 ? -Vector3.UnitZ : Vector3.UnitZ;
        mesh.Face([new(x0, h0 + KerbHeight, toRoad), new(x1, h1 + KerbHeight, toRoad), new(x1, h1, toRoad), new(x0, h0, toRoad)], facing, StreetPalette.Kerb.Shade(0.9f));
    }

    private static void Strip(MeshBuilder mesh, float x0, float x1, float h0, float h1, float z0, float z1, Color color, float lift) =>
        mesh.Face([new(x0, h0 + lift, z0), new(x1, h1 + lift, z0), new(x1, h1 + lift, z1), new(x0, h0 + lift, z1)], Vector3.UnitY, color);

    /// <summary>Where the street steps, a wall across it faces the lower side, down to the river or the lower street.</summary>
    private static void Cliff(MeshBuilder mesh, Vector2 a, Vector2 b, float river)
    {
        float top = MathF.Max(a.Y, b.Y) + KerbHeight, foot = MathF.Max(MathF.Min(a.Y, b.Y), river - 2);
        var facing = a.Y > b.Y ? Vector3.UnitX : -Vector3.UnitX;
        mesh.Face([new(a.X, top, NearWalk), new(a.X, top, Back), new(a.X, foot, Back), new(a.X, foot, NearWalk)], facing, StreetPalette.Wall.Shade(1.04f));
        mesh.Box(new Vector3(a.X, top - 0.25f, (NearWalk + Back) / 2), new Vector3(0.3f, 0.5f, Back - NearWalk), StreetPalette.Kerb);
    }

    /// <summary>The canal's water, its stone sides from the street down into it, and a weir down to the river where it leaves the street.</summary>
    private static void Canal(MeshBuilder mesh, TerrainLine line, float fromX, float toX, float river)
    {
        float water = river;
        mesh.Face([new(fromX, water, NearWalk), new(toX, water, NearWalk), new(toX, water, CanalBack), new(fromX, water, CanalBack)], Vector3.UnitY, StreetPalette.Water.Shade(0.92f));
        float left = line.HeightAt(fromX - 0.01f), right = line.HeightAt(toX + 0.01f);
        mesh.Face([new(fromX, left + KerbHeight, NearWalk), new(fromX, left + KerbHeight, CanalBack), new(fromX, water - 2, CanalBack), new(fromX, water - 2, NearWalk)], Vector3.UnitX, StreetPalette.Wall);
        mesh.Face([new(toX, right + KerbHeight, NearWalk), new(toX, right + KerbHeight, CanalBack), new(toX, water - 2, CanalBack), new(toX, water - 2, NearWalk)], -Vector3.UnitX, StreetPalette.Wall);
        mesh.Face([new(fromX, MathF.Max(left, right) + 2, CanalBack), new(toX, MathF.Max(left, right) + 2, CanalBack), new(toX, water - 2, CanalBack), new(fromX, water - 2, CanalBack)], -Vector3.UnitZ, StreetPalette.WallDark);
        foreach (float x in (float[])[fromX, toX])
        {
            float top = (x == fromX ? left : right) + KerbHeight;
            mesh.Box(new Vector3(x, top + 0.5f, NearWalk + 0.2f), new Vector3(0.5f, 1, 0.5f), StreetPalette.Kerb);
            mesh.Box(new Vector3(x, top + 0.5f, Back - 0.3f), new Vector3(0.5f, 1, 0.5f), StreetPalette.Kerb);
        }
    }
}
