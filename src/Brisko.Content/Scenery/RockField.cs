using Brisko.Content.Courses;

namespace Brisko.Content.Scenery;

/// <summary>
/// Broken rock along stretches of a course: bare rock where the road humps over a crest, boulders crowding its
/// back edge and stones along its front, so that rough road looks as rough as it drives.
/// </summary>
public static class RockField
{
    /// <summary>The road counts as a crest where it bends down over this length more than the flat would.</summary>
    private const float CrestProbe = 2;
    private const float CrestBend = 0.01f;
    private const float SlabStep = 1;
    private const float SlabLift = 0.04f;
    private const float RoadHalfWidth = 3;
    private const float BoulderSpacing = 2;

    /// <summary>Boulders keep back from the road's far edge, so that none stands where the car passes.</summary>
    private const float BoulderFrom = 4.5f;
    private const float BoulderTo = 14;

    public static Mesh Build(Course course, IReadOnlyList<(float FromX, float ToX)> stretches, int seed)
    {
        var mesh = new MeshBuilder(seed) { Variation = 0.08f };
        var random = mesh.Random;
        foreach (var (fromX, toX) in stretches)
        {
            for (float x = fromX; x + SlabStep <= toX; x += SlabStep)
            {
                if (IsCrest(course, x) && course.RoadHeightAt(x) is { } a && course.RoadHeightAt(x + SlabStep) is { } b)
                    Slab(mesh, x, a + SlabLift, x + SlabStep, b + SlabLift);
            }
            for (float x = fromX; x < toX; x += random.Range(0.5f, 1.5f) * BoulderSpacing)
            {
                if (course.RoadHeightAt(x) is { } road)
                    Desert.Rock(mesh, new Vector3(x, road - 0.2f, random.Range(BoulderFrom, BoulderTo)), random.Range(0.8f, 2.6f));
            }
            for (float x = fromX; x < toX; x += random.Range(2, 5))
            {
                if (course.RoadHeightAt(x) is { } road)
                    Desert.Rock(mesh, new Vector3(x, road - 0.15f, -RoadHalfWidth - random.Range(0, 0.4f)), random.Range(0.3f, 0.6f));
            }
        }
        return mesh.Build();
    }

    private static bool IsCrest(Course course, float x) =>
        course.RoadHeightAt(x - CrestProbe) is { } before && course.RoadHeightAt(x + CrestProbe) is { } after && course.RoadHeightAt(x) is { } here
        && here - (before + after) / 2 > CrestBend;

    /// <summary>A strip of bare rock across the road, split into a few plates of their own shade.</summary>
    private static void Slab(MeshBuilder mesh, float x0, float y0, float x1, float y1)
    {
        const int Plates = 3;
        for (int i = 0; i < Plates; i++)
        {
            float z0 = -RoadHalfWidth + 2 * RoadHalfWidth * i / Plates, z1 = -RoadHalfWidth + 2 * RoadHalfWidth * (i + 1) / Plates;
            var color = Color.Lerp(ArizonaPalette.Rock, ArizonaPalette.RockDark, mesh.Random.Range(0, 0.6f));
            mesh.Face([new(x0, y0, z0), new(x0, y0, z1), new(x1, y1, z1), new(x1, y1, z0)], Vector3.UnitY, color);
        }
    }
}
