using Brisko.Content.Courses;

namespace Brisko.Content.Scenery;

/// <summary>What lies about near a course: rocks and scrub, saguaros standing back from the road, and old bones at a canyon's rim.</summary>
public static class ArizonaScatter
{
    private const float Reach = 260;
    private const float RockSpacing = 6.5f;
    private const float CactusSpacing = 30;
    private const float ScrubSpacing = 3.5f;

    /// <summary>The low desert in front of the cliff, seen only from far out, gets a sparse scatter.</summary>
    private const float LowlandSpacing = 14;

    /// <summary>Old bones lie past a canyon's far rim, back from the road so that they never crowd the car.</summary>
    private const float BonesPastRim = 26;
    private const float BonesDepth = 24;

    /// <summary>Stones along the cliff's lip break its straight edge.</summary>
    private const float EdgeRockSpacing = 9;

    /// <summary>Kept clear behind the road, so nothing busy stands right behind the car.</summary>
    private const float ClearBehindRoad = 9;

    public static Mesh Build(TerrainLine line, float fromX, float toX, int seed)
    {
        var mesh = new MeshBuilder(seed) { Variation = 0.06f };
        var random = mesh.Random;
        for (float x = fromX - Reach; x < toX + Reach; x += random.Range(0.5f, 1.5f) * RockSpacing)
        {
            if (Ground(line, x, random.Range(4, 70)) is { } at)
                Desert.Rock(mesh, at, random.Range(0.3f, 1.3f));
        }
        for (float x = fromX - Reach; x < toX + Reach; x += random.Range(0.5f, 1.5f) * ScrubSpacing)
        {
            if (Ground(line, x, random.Range(3.5f, 40)) is { } at)
                Desert.Scrub(mesh, at, random.Range(0.4f, 0.8f));
        }
        for (float x = fromX - Reach; x < toX + Reach; x += random.Range(0.6f, 1.4f) * CactusSpacing)
        {
            if (Ground(line, x, random.Range(ClearBehindRoad + 4, 75)) is { } at)
                Desert.Cactus(mesh, at, random.Range(4, 7.5f));
        }
        for (float x = fromX - Reach; x < toX + Reach; x += random.Range(0.6f, 1.4f) * EdgeRockSpacing)
        {
            if (Ground(line, x, 1) is not null)
                Desert.Rock(mesh, new Vector3(x, line.HeightAt(x) - 0.15f, -CourseSurface.HalfDepth - 0.1f), random.Range(0.3f, 0.7f));
        }
        float low = TerrainStrip.Lowland(line);
        for (float x = fromX - Reach; x < toX + Reach; x += random.Range(0.5f, 1.5f) * LowlandSpacing)
        {
            var at = new Vector3(x, low - 0.05f, -random.Range(12, 160));
            if (random.NextSingle() < 0.3f)
                Desert.Cactus(mesh, at, random.Range(4, 7.5f));
            else
                Desert.Rock(mesh, at, random.Range(0.8f, 2.5f));
        }
        foreach (var canyon in line.Canyons.Take(2))
        {
            if (Ground(line, canyon.ToX + BonesPastRim, BonesDepth) is { } rim)
                Desert.Bones(mesh, rim, 11, 20);
        }
        return mesh.Build();
    }

    /// <summary>A point on the ground at x and z, or null where a canyon or a cliff is.</summary>
    private static Vector3? Ground(TerrainLine line, float x, float z)
    {
        if (ArizonaBackdrop.InCanyon(line, x, z, 4) || MathF.Abs(line.HeightAt(x) - line.HeightAt(x + 2)) > 1.5f || MathF.Abs(line.HeightAt(x) - line.HeightAt(x - 2)) > 1.5f)
            return null;
        float y = z <= TerrainStrip.Back ? TerrainStrip.HeightAt(line, x, z) : DesertPlain.HeightAt(x, z);
        return new Vector3(x, y - 0.05f, z);
    }
}
