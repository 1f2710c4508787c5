/*
 * Builds one backdrop mesh from a seed, from near to far: a flat ground sheet, a row of towers, a
 * domed hall and three ridges of hills, the nearer two dotted with houses. All of it stands on a
 * single ground height taken at the middle of the course. Placement draws from the mesh builder's
 * own generator in sequence, so adding, removing or reordering a draw changes what is placed after
 * it.
 */
namespace Brisko.Content.Scenery.Street;

/// <summary>
/// Beyond the hill: the city's centre, a cluster of pale towers and a domed hall, then ridges of hills with
/// white houses scattered up their sides, each further into the warm haze of the late afternoon.
/// </summary>
public static class FarCity
{
    private const float Reach = 1500;
    private const float Centre = 380;

    /// <summary>
    /// Heights grow faster than depth, so a further ridge can show over a nearer one: 60 / 560 is
    /// about 0.11, 130 / 1050 about 0.12.
    /// </summary>
    private static readonly (float Z, float MinHeight, float MaxHeight, float MinWidth, float MaxWidth, Color Color)[] Ridges =
    [
        (560, 60, 110, 180, 320, StreetPalette.Hill.Shade(0.95f)),
        (760, 90, 160, 260, 440, StreetPalette.Hill.Shade(1.08f)),
        (1050, 130, 220, 380, 640, StreetPalette.HillFar),
    ];

    public static Mesh Build(TerrainLine line, float fromX, float toX, int seed)
    {
        var mesh = new MeshBuilder(seed) { Variation = 0.04f };
        var random = mesh.Random;
        float left = fromX - Reach, right = toX + Reach;
        // Continues a slope of 0.2 per unit of depth from the town's front to the towers, then
        // drops 20.
        float ground = Town.BaseAt(line, (fromX + toX) / 2) + (Centre - Town.Front) * 0.2f - 20;
        mesh.Face([new(left, ground, 300), new(right, ground, 300), new(right, ground, 1200), new(left, ground, 1200)], Vector3.UnitY, StreetPalette.Hill.Shade(0.9f));
        for (float x = left; x < right; x += random.Range(22, 60))
        {
            float height = random.NextSingle() < 0.3f ? random.Range(50, 95) : random.Range(18, 45), width = random.Range(14, 26);
            var color = StreetPalette.Fronts[random.Next(StreetPalette.Fronts.Length)].Shade(0.92f);
            if (random.NextSingle() < 0.4f)
                color = StreetPalette.Tower.Shade(random.Range(0.92f, 1.05f));
            var foot = new Vector3(x, ground, Centre + random.Range(-40, 60));
            mesh.Box(foot + new Vector3(0, height / 2, 0), new Vector3(width, height, width * 0.8f), color, color.Shade(0.85f));
            // Bands of glass every 5 units, stopping 2 short of the roof: an 18 high tower gets
            // them at 4, 9 and 14. The tower is 0.8 of its width deep, so -0.4 of the width is its
            // near face.
            for (float y = 4; y < height - 2; y += 5)
                mesh.Box(foot + new Vector3(0, y, -width * 0.4f - 0.05f), new Vector3(width * 0.86f, 1.4f, 0.1f), StreetPalette.Glass.Shade(1.3f));
            // Only the 50 to 95 height range can pass 70, so low towers carry no mast.
            if (height > 70 && random.NextSingle() < 0.5f)
                mesh.Cylinder(foot + new Vector3(0, height, 0), foot + new Vector3(0, height + 16, 0), 0.6f, StreetPalette.Tower, 6, 0.1f);
        }
        Dome(mesh, new Vector3((fromX + toX) / 2 + 140, ground, Centre - 30));
        foreach (var ridge in Ridges)
        {
            // Steps of 0.6 of a width let neighbours merge into a ridge: hills 250 wide set 150
            // apart overlap by 100.
            for (float x = left; x < right; x += random.Range(ridge.MinWidth, ridge.MaxWidth) * 0.6f)
            {
                float width = random.Range(ridge.MinWidth, ridge.MaxWidth), height = random.Range(ridge.MinHeight, ridge.MaxHeight);
                var centre = new Vector3(x, ground, ridge.Z + random.Range(-40, 40));
                mesh.Ball(centre, new Vector3(width / 2, height, width / 3), ridge.Color, 10, 0.1f);
                if (ridge.Z < 900)
                    Hamlet(mesh, centre, width, height, random);
            }
        }
        return mesh.Build();
    }

    /// <summary>White houses dotted over the near face of a hill.</summary>
    private static void Hamlet(MeshBuilder mesh, Vector3 hill, float width, float height, Random random)
    {
        for (int i = 0; i < 10; i++)
        {
            float u = random.Range(-0.6f, 0.6f), v = random.Range(0.05f, 0.6f);
            // A point on the ellipsoid's front, so each house sits on the slope rather than in the air.
            float y = height * v, across = MathF.Sqrt(MathF.Max(0, 1 - v * v - u * u));
            // With u = 0 and v = 0.6, across is 0.8, so on a hill 300 wide the house sits 80 in
            // front of the centre, less 4 to bed it into the slope.
            var at = hill + new Vector3(u * width / 2, y, -across * width / 3 + 4);
            mesh.Box(at, new Vector3(7, 5, 6), StreetPalette.Fronts[6], StreetPalette.Roof);
        }
    }

    private static void Dome(MeshBuilder mesh, Vector3 foot)
    {
        mesh.Box(foot + new Vector3(0, 14, 0), new Vector3(44, 28, 30), StreetPalette.Tower);
        mesh.Cylinder(foot + new Vector3(0, 28, 0), foot + new Vector3(0, 36, 0), 12, StreetPalette.Tower.Shade(0.95f), 16);
        // The ball tops out at 36 + 13 = 49, so the spire starting at 48 leaves no gap.
        mesh.Ball(foot + new Vector3(0, 36, 0), new Vector3(12, 13, 12), Color.Hex(0x7FA894), 16);
        mesh.Cylinder(foot + new Vector3(0, 48, 0), foot + new Vector3(0, 56, 0), 1.4f, StreetPalette.Tower, 8, 0.2f);
    }
}
