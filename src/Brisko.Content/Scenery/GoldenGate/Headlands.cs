namespace Brisko.Content.Scenery.GoldenGate;

/// <summary>
/// Across the bay: headlands whose banded cliffs fall into the water, scrub on their tops, a rocky island with
/// its lighthouse, a hill of painted wooden houses, and rows of hills further into the mist.
/// </summary>
public static class Headlands
{
    /// <summary>The name of the layer of painted houses, which tells the level camera it is in the bay.</summary>
    public const string TownName = "Town";

    private const float Reach = 1500;
    private const float Shore = 240;
    private const float Depth = 1500;
    private const float StrataHeight = 6;

    /// <summary>Depth, heights and spacing of each row of hills, from near to far.</summary>
    private static readonly (float Z, float MinHeight, float MaxHeight, float MinWidth, float MaxWidth, Color Color)[] Hills =
    [
        (440, 40, 80, 140, 260, GoldenGatePalette.ScrubDark.Shade(1.2f)),
        (640, 70, 130, 220, 380, GoldenGatePalette.HillFar.Shade(0.9f)),
        (900, 110, 190, 300, 520, GoldenGatePalette.HillFar),
    ];

    public static Mesh Cliffs(float fromX, float toX, int seed)
    {
        var mesh = new MeshBuilder(seed) { Variation = 0.05f };
        var random = mesh.Random;
        float left = fromX - Reach, right = toX + Reach;
        mesh.Face([new(left, 0, Shore + 40), new(right, 0, Shore + 40), new(right, 0, Depth), new(left, 0, Depth)], Vector3.UnitY, GoldenGatePalette.Scrub.Shade(0.9f));
        for (float x = left; x < right;)
        {
            float width = random.Range(90, 200), height = random.Range(22, 55);
            Headland(mesh, x, width, height, Shore + random.Range(-30, 30), random);
            x += width * random.Range(0.7f, 1.1f);
        }
        foreach (var row in Hills)
        {
            for (float x = left; x < right; x += random.Range(row.MinWidth, row.MaxWidth) * 0.6f)
            {
                float width = random.Range(row.MinWidth, row.MaxWidth);
                mesh.Ball(new Vector3(x, 0, row.Z + random.Range(-30, 30)), new Vector3(width / 2, random.Range(row.MinHeight, row.MaxHeight), width / 3), row.Color, 10, 0.12f);
            }
        }
        Island(mesh, new Vector3((fromX + toX) / 2 + 160, Bay.WaterLevel, 180));
        return mesh.Build();
    }

    /// <summary>Streets of painted houses climbing two hills behind the headlands, roofs stepping up the slope.</summary>
    public static Mesh Town(float fromX, float toX, int seed)
    {
        var mesh = new MeshBuilder(seed) { Variation = 0.06f };
        var random = mesh.Random;
        float centre = (fromX + toX) / 2;
        foreach (float hill in (float[])[centre - 420, centre + 380, toX + 600])
        {
            for (int row = 0; row < 7; row++)
            {
                float z = Shore + 60 + row * 16, lift = row * 7;
                for (float x = hill - 160 + row * 12; x < hill + 160 - row * 12; x += random.Range(7, 10))
                {
                    float height = random.Range(6, 10), width = random.Range(5.5f, 8);
                    var paint = GoldenGatePalette.Houses[random.Next(GoldenGatePalette.Houses.Length)];
                    var foot = new Vector3(x, lift, z);
                    mesh.Box(foot + new Vector3(0, height / 2, 0), new Vector3(width, height, 9), paint);
                    mesh.Face([foot + new Vector3(-width / 2, height, -4.5f), foot + new Vector3(width / 2, height, -4.5f), foot + new Vector3(0, height + 2.6f, -4.5f)], -Vector3.UnitZ, paint.Shade(0.92f));
                    mesh.Quad(foot + new Vector3(-width / 2, height, -4.5f), foot + new Vector3(0, height + 2.6f, -4.5f), foot + new Vector3(0, height + 2.6f, 4.5f), foot + new Vector3(-width / 2, height, 4.5f), GoldenGatePalette.CliffDark);
                    mesh.Quad(foot + new Vector3(0, height + 2.6f, -4.5f), foot + new Vector3(width / 2, height, -4.5f), foot + new Vector3(width / 2, height, 4.5f), foot + new Vector3(0, height + 2.6f, 4.5f), GoldenGatePalette.CliffDark.Shade(1.1f));
                    mesh.Box(foot + new Vector3(0, height * 0.55f, -4.55f), new Vector3(width * 0.5f, height * 0.3f, 0.1f), GoldenGatePalette.White);
                }
                mesh.Box(new Vector3(hill, lift / 2 - 1, z), new Vector3(340 - row * 24, lift + 2, 16), GoldenGatePalette.Scrub);
            }
        }
        return mesh.Build();
    }

    /// <summary>A headland seen from the bay: a cliff face banded into strata from the water up, and a rounded top of scrub.</summary>
    private static void Headland(MeshBuilder mesh, float x, float width, float height, float z, Random random)
    {
        for (float y = Bay.WaterLevel - 2; y < height; y += StrataHeight)
        {
            float top = MathF.Min(height, y + StrataHeight), inset = (y - Bay.WaterLevel) * 0.35f;
            var color = ((int)(y / StrataHeight) % 2 == 0 ? GoldenGatePalette.Cliff : GoldenGatePalette.CliffDark).Shade(random.Range(0.95f, 1.05f));
            mesh.Box(new Vector3(x + width / 2, (y + top) / 2, z + inset / 2 + 20), new Vector3(width - inset, top - y, 40 - inset / 2), color);
        }
        mesh.Ball(new Vector3(x + width / 2, height - 2, z + 40), new Vector3(width * 0.55f, random.Range(12, 24), 46), GoldenGatePalette.Scrub, 10, 0.15f);
        for (int i = 0; i < 6; i++)
            mesh.Ball(new Vector3(x + random.Range(10, width - 10), height + random.Range(2, 8), z + random.Range(10, 50)), new Vector3(6, 5, 6), GoldenGatePalette.ScrubDark, 6, 0.2f);
    }

    /// <summary>A rocky island out in the bay with a lighthouse and its keeper's buildings.</summary>
    private static void Island(MeshBuilder mesh, Vector3 at)
    {
        mesh.Ball(at, new Vector3(70, 22, 30), GoldenGatePalette.CliffDark, 10, 0.2f);
        mesh.Box(at + new Vector3(-10, 22, 0), new Vector3(50, 10, 16), GoldenGatePalette.Walkway);
        mesh.Cylinder(at + new Vector3(22, 18, 0), at + new Vector3(22, 42, 0), 2.4f, GoldenGatePalette.White, 10, 1.8f);
        mesh.Cylinder(at + new Vector3(22, 42, 0), at + new Vector3(22, 45, 0), 2.2f, Props.PropPalette.Glass, 10);
    }
}
