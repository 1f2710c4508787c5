namespace Brisko.Content.Scenery.Street;

/// <summary>
/// The town on the hill behind the street: its ground climbing away in terraces, rows of pastel houses with red
/// roofs, smaller and plainer the further they stand, with round trees and a church tower here and there.
/// </summary>
public static class Town
{
    /// <summary>The town's ground starts here, behind the houses of the street and the canals' ends.</summary>
    public const float Front = Embankment.CanalBack;

    private const float Back = 320;
    private const float Reach = 520;
    private const float Climb = 0.2f;
    private const float Smoothing = 70;
    private const float Cell = 20;
    private const float TreeChance = 0.25f;
    private const float ChurchChance = 0.03f;

    /// <summary>House rows by depth: where each stands, how wide its houses are and whether they get their windows drawn one by one.</summary>
    private static readonly (float Z, float MinWidth, float MaxWidth, bool Windows)[] Rows =
    [
        (Front + 6, 7, 11, true), (Front + 24, 7, 11, true), (Front + 46, 8, 13, true), (Front + 72, 9, 14, false),
        (Front + 102, 10, 16, false), (Front + 138, 11, 18, false), (Front + 180, 12, 20, false), (Front + 230, 14, 24, false),
    ];

    private static readonly float[] Depths = [Front, Front + 20, Front + 44, Front + 70, Front + 100, Front + 136, Front + 178, Front + 228, Back];

    /// <summary>The street's height at x, smoothed over a block or two so that the hill does not copy every jump.</summary>
    public static float BaseAt(TerrainLine line, float x)
    {
        float sum = 0;
        int count = 0;
        for (float dx = -Smoothing; dx <= Smoothing; dx += Smoothing / 4)
        {
            sum += MathF.Max(line.HeightAt(x + dx), Embankment.River(line) + 2);
            count++;
        }
        return sum / count;
    }

    public static float GroundAt(TerrainLine line, float x, float z) => BaseAt(line, x) + MathF.Max(0, z - Front) * Climb;

    public static Mesh Build(TerrainLine line, float fromX, float toX, int seed)
    {
        var mesh = new MeshBuilder(seed) { Variation = 0.04f };
        var random = mesh.Random;
        float left = fromX - Reach, right = toX + Reach;
        var bases = new Dictionary<float, float>();
        float Base(float x) => bases.TryGetValue(x, out float b) ? b : bases[x] = BaseAt(line, x);
        for (float x = left; x < right; x += Cell)
        {
            for (int j = 0; j + 1 < Depths.Length; j++)
            {
                var (z0, z1) = (Depths[j], Depths[j + 1]);
                float a = Base(x), b = Base(x + Cell);
                var color = (j % 2 == 0 ? StreetPalette.PavingDark : StreetPalette.Hill).Shade(random.Range(0.95f, 1.04f));
                mesh.Face([new(x, a + (z0 - Front) * Climb, z0), new(x + Cell, b + (z0 - Front) * Climb, z0), new(x + Cell, b + (z1 - Front) * Climb, z1), new(x, a + (z1 - Front) * Climb, z1)], Vector3.UnitY, color);
            }
            // The terrace's front, down to the river, where the street's houses leave it showing.
            mesh.Face([new(x, Base(x), Front), new(x + Cell, Base(x + Cell), Front), new(x + Cell, Embankment.River(line) - 2, Front), new(x, Embankment.River(line) - 2, Front)], -Vector3.UnitZ, StreetPalette.Wall.Shade(0.95f));
        }
        foreach (var row in Rows)
        {
            for (float x = left; x < right;)
            {
                float width = random.Range(row.MinWidth, row.MaxWidth);
                float z = row.Z + random.Range(-2, 2);
                float foot = MathF.Min(GroundAt(line, x, z), GroundAt(line, x + width, z));
                if (random.NextSingle() < ChurchChance)
                    Church(mesh, new Vector3(x + width / 2, foot, z), random);
                else if (random.NextSingle() < TreeChance)
                    Trees(mesh, new Vector3(x + width / 2, foot, z + 4), width, random);
                else
                    TownHouse.Build(mesh, new Vector3(x + width / 2, foot, z), width, random.Range(10, 14), random.Next(2, 5), 2, random, detail: false, windows: row.Windows);
                x += width + random.Range(0, 2.5f);
            }
        }
        return mesh.Build();
    }

    private static void Trees(MeshBuilder mesh, Vector3 foot, float width, Random random)
    {
        for (float dx = -width / 2 + 2; dx < width / 2; dx += random.Range(3, 5))
        {
            float r = random.Range(2, 3.4f);
            var leaf = random.NextSingle() < 0.5f ? StreetPalette.Leaf : StreetPalette.LeafDark;
            mesh.Cylinder(foot + new Vector3(dx, -0.5f, 0), foot + new Vector3(dx, r, 0), 0.25f, StreetPalette.Trunk, 5);
            mesh.Ball(foot + new Vector3(dx, r * 1.6f, 0), new Vector3(r, r * 0.9f, r), leaf, 7, 0.18f);
        }
    }

    /// <summary>A church: a nave with a steep roof and a tall tower with a green copper spire, a landmark on the hill.</summary>
    private static void Church(MeshBuilder mesh, Vector3 foot, Random random)
    {
        var stone = StreetPalette.Fronts[6].Shade(random.Range(0.92f, 1));
        mesh.Box(foot + new Vector3(0, 4, 9), new Vector3(10, 10, 18), stone);
        using (mesh.At(foot + new Vector3(0, 9, 9), new Vector3(0, 0, 0)))
            mesh.Extrude([new(-5.5f, 0), new(0, 5), new(5.5f, 0)], -9.2f, 9.2f, StreetPalette.RoofDark);
        mesh.Box(foot + new Vector3(-7, 9, 3), new Vector3(5, 20, 5), stone, stone);
        mesh.Box(foot + new Vector3(-7, 15, 0.4f), new Vector3(1.2f, 2.4f, 0.1f), StreetPalette.Glass);
        mesh.Cylinder(foot + new Vector3(-7, 19, 3), foot + new Vector3(-7, 29, 3), 2.9f, Color.Hex(0x6FA08A), 4, 0.05f);
    }
}
