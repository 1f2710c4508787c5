/*
 * Builds the city backdrop as one mesh at street level: a ground sheet, a scatter of towers, then
 * hills. Lit window strips go into the caller's lights builder instead, which this code fills but
 * does not build. Sizes and positions come from the mesh's own seeded random source, so adding or
 * reordering a draw shifts everything placed after it.
 */
namespace Brisko.Content.Scenery.CopChase;

/// <summary>The downtown towers far behind the freeway, a few lit floors each, with violet hills into the dusk haze behind them.</summary>
public static class Skyline
{
    private const float Reach = 1400;
    private const float Near = 230, Far = 520;

    public static Mesh Build(float fromX, float toX, MeshBuilder lights, int seed)
    {
        var mesh = new MeshBuilder(seed) { Variation = 0.05f };
        var random = mesh.Random;
        float left = fromX - Reach, right = toX + Reach;
        mesh.Face([new(left, Freeway.StreetLevel, 150), new(right, Freeway.StreetLevel, 150), new(right, Freeway.StreetLevel, 1400), new(left, Freeway.StreetLevel, 1400)], Vector3.UnitY, CopChasePalette.Street.Shade(1.1f));
        for (float x = left; x < right; x += random.Range(14, 40))
        {
            float z = random.Range(Near, Far), width = random.Range(18, 40), height = random.Range(50, 190);
            // Depth sets the fade: a tower at z 375 gets (375 - 230) / 290 = 0.5, halfway to the
            // far colour.
            var color = Color.Lerp(CopChasePalette.Tower, CopChasePalette.TowerFar, (z - Near) / (Far - Near));
            var foot = new Vector3(x, Freeway.StreetLevel, z);
            mesh.Box(foot + new Vector3(0, height / 2, 0), new Vector3(width, height, width * 0.8f), color, color.Shade(0.85f));
            if (random.NextSingle() < 0.3f)
                mesh.Box(foot + new Vector3(0, height + 6, 0), new Vector3(width * 0.5f, 12, width * 0.4f), color.Shade(1.05f));
            // The mast starts at the main roof, so where a 12-high upper block stands too, only
            // its top 12 units show.
            if (random.NextSingle() < 0.25f)
                mesh.Cylinder(foot + new Vector3(0, height, 0), foot + new Vector3(0, height + 24, 0), 0.4f, CopChasePalette.Pole, 4);
            for (float y = 8; y < height - 4; y += 6)
            {
                // The strip sits 0.1 in front of the tower's front wall, which lies at z - width *
                // 0.4, so the two faces don't fight for the same depth.
                if (random.NextSingle() < 0.3f)
                    lights.Face([new(x - width / 2 + 2, Freeway.StreetLevel + y, z - width * 0.4f - 0.1f), new(x + width / 2 - 2, Freeway.StreetLevel + y, z - width * 0.4f - 0.1f),
                        new(x + width / 2 - 2, Freeway.StreetLevel + y + 1.2f, z - width * 0.4f - 0.1f), new(x - width / 2 + 2, Freeway.StreetLevel + y + 1.2f, z - width * 0.4f - 0.1f)], -Vector3.UnitZ,
                        CopChasePalette.Window.Shade(random.Range(0.55f, 0.8f)));
            }
        }
        for (float x = left; x < right; x += random.Range(120, 260))
        {
            // The narrowest hill, 300, exceeds the longest step, 260, so neighbours overlap along
            // X.
            float width = random.Range(300, 520);
            mesh.Ball(new Vector3(x, Freeway.StreetLevel, random.Range(800, 1000)), new Vector3(width / 2, random.Range(90, 170), width / 3), CopChasePalette.Hill, 10, 0.1f);
        }
        return mesh.Build();
    }
}
