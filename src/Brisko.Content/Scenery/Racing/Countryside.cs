namespace Brisko.Content.Scenery.Racing;

/// <summary>
/// Green hill country for a circuit: a grass verge behind the road that settles to the fields' level, an earth
/// bank in front that falls to the meadow below, cliffs of earth where the road steps, and the fields behind with
/// trees, hedges and rows of hills into the haze.
/// </summary>
public static class Countryside
{
    /// <summary>The strip runs from the road's near edge back to here, where the fields take over.</summary>
    public const float Back = 40;

    public const float FieldLevel = 0;

    private const float NearEdge = -3, RoadFarEdge = 3;
    private const float LongestPiece = 6, LongestFarPiece = 30, NearReach = 250;
    private const float BankBelow = 10, Far = 1500;
    private static readonly float[] Depths = [NearEdge, RoadFarEdge, 6, 10, 15, 21, 29, Back];

    public static readonly Color Grass = Color.Hex(0x6FA84A);
    public static readonly Color GrassLight = Color.Hex(0x86BA55);
    public static readonly Color GrassFar = Color.Hex(0x8DB46A);
    public static readonly Color Earth = Color.Hex(0x8A5E3C);
    public static readonly Color EarthDark = Color.Hex(0x6E4A30);
    public static readonly Color Leaves = Color.Hex(0x3E7A3A);
    public static readonly Color LeavesLight = Color.Hex(0x5C9646);
    public static readonly Color Bark = Color.Hex(0x5A4030);
    public static readonly Color Hill = Color.Hex(0x7FA36A);
    public static readonly Color HillFar = Color.Hex(0x9DB5A0);

    /// <summary>The ground's height at a point of the strip, for standing things on it.</summary>
    public static float HeightAt(TerrainLine line, float x, float z) => Height(line.HeightAt(x), z);

    /// <summary>The meadow in front of the bank, which only a camera far out sees.</summary>
    public static float Meadow(TerrainLine line) => line.Lowest - BankBelow;

    private static float Height(float road, float z) =>
        z <= RoadFarEdge ? road : Maths.Lerp(road, FieldLevel, Maths.SmoothStep((z - RoadFarEdge) / (Back - RoadFarEdge)));

    /// <summary>The grass strip with its bank, near the course.</summary>
    public static Mesh Strip(TerrainLine line, float fromX, float toX, int seed)
    {
        var mesh = new MeshBuilder(seed) { Variation = 0.05f };
        float meadow = Meadow(line);
        var points = line.Points;
        for (int i = 1; i < points.Count; i++)
        {
            var (a, b) = (points[i - 1], points[i]);
            if (a.X == b.X)
            {
                Cliff(mesh, a, b);
                continue;
            }
            float piece = a.X > fromX - NearReach && a.X < toX + NearReach ? LongestPiece : LongestFarPiece;
            int count = Math.Max(1, (int)MathF.Ceiling((b.X - a.X) / piece));
            for (int k = 0; k < count; k++)
            {
                float x0 = Maths.Lerp(a.X, b.X, k / (float)count), x1 = Maths.Lerp(a.X, b.X, (k + 1) / (float)count);
                float h0 = Maths.Lerp(a.Y, b.Y, k / (float)count), h1 = Maths.Lerp(a.Y, b.Y, (k + 1) / (float)count);
                Column(mesh, x0, x1, h0, h1, meadow);
            }
        }
        return mesh.Build();
    }

    private static void Column(MeshBuilder mesh, float x0, float x1, float h0, float h1, float meadow)
    {
        for (int j = 0; j + 1 < Depths.Length; j++)
        {
            var (z0, z1) = (Depths[j], Depths[j + 1]);
            var color = j == 0 ? Earth : Color.Lerp(Grass, GrassLight, 0.5f + 0.5f * MathF.Sin(x0 * 0.05f + j * 1.7f));
            mesh.Face([new(x0, Height(h0, z0), z0), new(x1, Height(h1, z0), z0), new(x1, Height(h1, z1), z1), new(x0, Height(h0, z1), z1)], Vector3.UnitY, color);
        }
        // The bank: grass lip, then bands of earth down to the meadow.
        float lip0 = h0 - 1.2f, lip1 = h1 - 1.2f;
        mesh.Face([new(x0, h0, NearEdge), new(x1, h1, NearEdge), new(x1, lip1, NearEdge - 0.4f), new(x0, lip0, NearEdge - 0.4f)], -Vector3.UnitZ, Grass.Shade(0.85f));
        mesh.Face([new(x0, lip0, NearEdge - 0.4f), new(x1, lip1, NearEdge - 0.4f), new(x1, meadow, NearEdge - 0.4f), new(x0, meadow, NearEdge - 0.4f)], -Vector3.UnitZ,
            (int)MathF.Floor(x0 / 17) % 2 == 0 ? Earth : EarthDark);
    }

    /// <summary>Where the line steps, a wall of earth across the strip faces the lower side.</summary>
    private static void Cliff(MeshBuilder mesh, Vector2 a, Vector2 b)
    {
        float top = MathF.Max(a.Y, b.Y), foot = MathF.Min(a.Y, b.Y);
        var facing = a.Y > b.Y ? Vector3.UnitX : -Vector3.UnitX;
        for (int j = 0; j + 1 < Depths.Length; j++)
        {
            var (z0, z1) = (Depths[j], Depths[j + 1]);
            float t0 = Height(top, z0), t1 = Height(top, z1), f0 = MathF.Min(Height(foot, z0), t0), f1 = MathF.Min(Height(foot, z1), t1);
            mesh.Face([new(a.X, t0, z0), new(a.X, t1, z1), new(a.X, f1, z1), new(a.X, f0, z0)], facing, j % 2 == 0 ? Earth : EarthDark);
        }
    }

    /// <summary>The fields behind and the meadow in front, trees and hedges on them, and rows of hills into the haze.</summary>
    public static Mesh Fields(TerrainLine line, float fromX, float toX, int seed)
    {
        var mesh = new MeshBuilder(seed) { Variation = 0.05f };
        var random = mesh.Random;
        float left = line.MinX, right = line.MaxX, meadow = Meadow(line);
        mesh.Face([new(left, FieldLevel, Back), new(right, FieldLevel, Back), new(right, FieldLevel, Far), new(left, FieldLevel, Far)], Vector3.UnitY, GrassFar);
        mesh.Face([new(left, meadow, -Far), new(right, meadow, -Far), new(right, meadow, NearEdge - 0.4f), new(left, meadow, NearEdge - 0.4f)], Vector3.UnitY, GrassFar.Shade(0.95f));
        for (float x = fromX - 300; x < toX + 300; x += random.Range(4, 12))
        {
            float z = random.Range(Back + 4, 220);
            Tree(mesh, new Vector3(x, FieldLevel, z), random.Range(5, 10));
        }
        for (float z = 60; z < 300; z += random.Range(40, 70))
            mesh.Box(new Vector3((fromX + toX) / 2, FieldLevel + 0.6f, z), new Vector3(toX - fromX + 800, 1.6f, 1.4f), Leaves.Shade(0.9f));
        foreach (var (z, low, high, color) in new[] { (350f, 20f, 45f, Hill), (600f, 45f, 90f, Hill.Shade(1.08f)), (950f, 80f, 150f, HillFar) })
        {
            for (float x = left + 600; x < right - 600; x += random.Range(120, 260))
            {
                float width = random.Range(180, 380);
                mesh.Ball(new Vector3(x, FieldLevel, z + random.Range(-40, 40)), new Vector3(width / 2, random.Range(low, high), width / 3), color, 10, 0.1f);
            }
        }
        return mesh.Build();
    }

    /// <summary>A round-topped tree: a trunk and two lumps of leaves.</summary>
    public static void Tree(MeshBuilder mesh, Vector3 foot, float height)
    {
        var random = mesh.Random;
        var leaves = random.NextSingle() < 0.5f ? Leaves : LeavesLight;
        mesh.Cylinder(foot - new Vector3(0, 0.3f, 0), foot + new Vector3(0, height * 0.55f, 0), height * 0.06f, Bark, 6);
        mesh.Ball(foot + new Vector3(0, height * 0.7f, 0), new Vector3(height * 0.32f, height * 0.3f, height * 0.32f), leaves, 8, 0.15f);
        mesh.Ball(foot + new Vector3(height * 0.12f, height * 0.9f, 0), new Vector3(height * 0.22f, height * 0.2f, height * 0.22f), leaves.Shade(1.08f), 7, 0.15f);
    }
}
