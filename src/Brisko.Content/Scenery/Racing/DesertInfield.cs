/*
 * Scatters desert dressing into a single mesh, one pass along X for each kind of thing. The passes
 * share the builder's random stream, so an extra draw or a rejected spot in one pass shifts what
 * comes after it. Each candidate goes through Clear, and an accepted one is set at the height
 * Ground gives.
 */
namespace Brisko.Content.Scenery.Racing;

/// <summary>
/// The desert past a desert track's fence: rocks, scrub and saguaros, with the teams' tents between the stands,
/// all kept off the stands' ground and back from the fence so nothing busy stands right behind the cars.
/// </summary>
public static class DesertInfield
{
    private const float Reach = 260;
    private const float Near = 12, Far = 75;
    private const float RockSpacing = 7, ScrubSpacing = 4, CactusSpacing = 26, TentSpacing = 70;
    private const float TentDepth = 13;

    public static Mesh Build(TerrainLine line, float fromX, float toX, IReadOnlyList<(float X, float Width)> stands, int seed)
    {
        var mesh = new MeshBuilder(seed) { Variation = 0.06f };
        var random = mesh.Random;
        // Here x is the centre, while NearGap wants a start and a length, hence x - size and 2 *
        // size. Stands only block depths below 40: a stand 20 wide keeps a rock of size 1.5 at
        // least 13.5 from its centre.
        bool Clear(float x, float z, float size) =>
            !Trackside.NearGap(line, x - size, 2 * size) && !stands.Any(stand => z < 40 && MathF.Abs(x - stand.X) < stand.Width / 2 + size + 2);
        // The height source changes at the strip's back edge, and the 0.05 sinks each foot
        // slightly into the ground.
        Vector3 Ground(float x, float z) => new(x, (z <= TerrainStrip.Back ? TerrainStrip.HeightAt(line, x, z) : DesertPlain.HeightAt(x, z)) - 0.05f, z);
        for (float x = fromX - Reach; x < toX + Reach; x += random.Range(0.5f, 1.5f) * RockSpacing)
        {
            float z = random.Range(Near, Far);
            if (Clear(x, z, 1.5f))
                Desert.Rock(mesh, Ground(x, z), random.Range(0.4f, 1.4f));
        }
        for (float x = fromX - Reach; x < toX + Reach; x += random.Range(0.5f, 1.5f) * ScrubSpacing)
        {
            float z = random.Range(Near, Far * 0.6f);
            if (Clear(x, z, 1))
                Desert.Scrub(mesh, Ground(x, z), random.Range(0.4f, 0.8f));
        }
        for (float x = fromX - Reach; x < toX + Reach; x += random.Range(0.6f, 1.4f) * CactusSpacing)
        {
            float z = random.Range(Near + 10, Far);
            if (Clear(x, z, 3))
                Desert.Cactus(mesh, Ground(x, z), random.Range(4, 7.5f));
        }
        // Advances only when a tent is placed, so successive tents take neighbouring flag colours
        // even after a skipped spot.
        int colour = seed;
        // Steps run from 55 to 85, far more than a tent's width of 7, so tents cannot overlap.
        for (float x = fromX + 30; x < toX; x += TentSpacing + random.Range(-15, 15))
        {
            if (Clear(x, TentDepth, 5))
                Tent(mesh, Ground(x, TentDepth), RacingPalette.Flags[colour++ % RacingPalette.Flags.Length]);
        }
        return mesh.Build();
    }

    /// <summary>A team's tent: white walls under a peaked roof in the team's colour, on four poles.</summary>
    private static void Tent(MeshBuilder mesh, Vector3 foot, Color colour)
    {
        const float Width = 7, Depth = 5, Wall = 2.4f, Peak = 1.4f;
        // Spans 0.4 below the foot up to the eaves at 2.4, and only Z 0.5 to 2.5, leaving the
        // front half open under the roof.
        mesh.Box(foot + new Vector3(0, Wall / 2 - 0.2f, Depth * 0.3f), new Vector3(Width, Wall + 0.4f, Depth * 0.4f), RacingPalette.StandRoof);
        foreach (var (dx, dz) in new[] { (-1f, -1f), (1f, -1f), (-1f, 1f), (1f, 1f) })
            mesh.Beam(foot + new Vector3(dx * Width / 2, -0.2f, dz * Depth / 2), foot + new Vector3(dx * Width / 2, Wall, dz * Depth / 2), 0.12f, RacingPalette.Steel);
        // The eaves' corners run in order around the roof: a and b in front, c and d behind.
        var (a, b) = (foot + new Vector3(-Width / 2, Wall, -Depth / 2), foot + new Vector3(Width / 2, Wall, -Depth / 2));
        var (c, d) = (foot + new Vector3(Width / 2, Wall, Depth / 2), foot + new Vector3(-Width / 2, Wall, Depth / 2));
        var ridge = (foot + new Vector3(-Width / 2, Wall + Peak, 0), foot + new Vector3(Width / 2, Wall + Peak, 0));
        mesh.Face([a, b, ridge.Item2, ridge.Item1], colour);
        mesh.Face([ridge.Item1, ridge.Item2, c, d], colour.Shade(0.85f));
        mesh.Face([a, ridge.Item1, d], colour.Shade(0.92f));
        mesh.Face([b, c, ridge.Item2], colour.Shade(0.92f));
    }
}
