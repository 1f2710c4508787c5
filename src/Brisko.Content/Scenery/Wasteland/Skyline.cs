namespace Brisko.Content.Scenery.Wasteland;

/// <summary>
/// The dead city on the horizon: rows of gutted towers with broken tops and dark empty windows, some leaning, and
/// ridges of ash behind them, each row further into the red haze.
/// </summary>
public static class Skyline
{
    private const float Reach = 1300;

    /// <summary>Depth of each row of towers and the ranges of width, height and spacing.</summary>
    private static readonly (float Z, (float Min, float Max) Width, (float Min, float Max) Height, (float Min, float Max) Spacing)[] Rows =
    [
        (250, (14, 26), (25, 55), (40, 90)),
        (430, (20, 36), (45, 95), (45, 100)),
        (700, (28, 50), (70, 150), (50, 110)),
    ];

    private static readonly (float Z, float Height, float Width, Color Color)[] Ridges =
    [
        (1000, 60, 420, WastelandPalette.Ridge),
        (1300, 110, 640, WastelandPalette.RidgeFar),
    ];

    public static Mesh Build(PlainProfile plain, float fromX, float toX, int seed)
    {
        var mesh = new MeshBuilder(seed) { Variation = 0.04f };
        var random = mesh.Random;
        foreach (var row in Rows)
        {
            for (float x = fromX - Reach; x < toX + Reach; x += random.Range(row.Spacing.Min, row.Spacing.Max))
            {
                float z = row.Z + random.Range(-30, 30);
                Tower(mesh, new Vector3(x, plain.HeightAt(x, z) - 1, z), random.Range(row.Width.Min, row.Width.Max), random.Range(row.Height.Min, row.Height.Max));
            }
        }
        foreach (var ridge in Ridges)
        {
            for (float x = fromX - Reach * 1.3f; x < toX + Reach * 1.3f; x += ridge.Width * random.Range(0.4f, 0.7f))
            {
                var foot = new Vector3(x, plain.HeightAt(x, ridge.Z) - 2, ridge.Z + random.Range(-60, 60));
                mesh.Ball(foot, new Vector3(ridge.Width * random.Range(0.4f, 0.6f), ridge.Height * random.Range(0.6f, 1.2f), ridge.Width * 0.25f), ridge.Color, 10, 0.15f);
            }
        }
        return mesh.Build();
    }

    /// <summary>A gutted tower: its shell, rows of dark windows on the faces the camera sees, and a top torn off at a slant.</summary>
    private static void Tower(MeshBuilder mesh, Vector3 foot, float width, float height)
    {
        var random = mesh.Random;
        float depth = width * random.Range(0.7f, 1.1f), lean = random.NextSingle() < 0.25f ? random.Range(-7, 7) : 0;
        var wall = Color.Lerp(WastelandPalette.Tower, WastelandPalette.TowerLight, random.NextSingle());
        using (mesh.At(foot, new Vector3(0, random.Range(-12, 12), lean)))
        {
            mesh.Box(new Vector3(0, height / 2, 0), new Vector3(width, height, depth), wall, WastelandPalette.Soot);
            float cut = random.Range(0.1f, 0.3f) * height, side = random.NextSingle() < 0.5f ? -1 : 1;
            // The torn top: a wedge that rises from one side to the other.
            Vector3[] wedge = [new(-width / 2, height, -depth / 2), new(width / 2, height, -depth / 2), new(width / 2, height, depth / 2), new(-width / 2, height, depth / 2)];
            var peak = new Vector3(side * width / 2, height + cut, 0);
            mesh.Face([wedge[0], peak with { Z = -depth / 2 }, wedge[1]], -Vector3.UnitZ, wall.Shade(0.95f));
            mesh.Face([wedge[2], peak with { Z = depth / 2 }, wedge[3]], Vector3.UnitZ, wall.Shade(0.9f));
            var low = side > 0 ? (wedge[0], wedge[3]) : (wedge[1], wedge[2]);
            mesh.Face([low.Item1, low.Item2, peak with { Z = depth / 2 }, peak with { Z = -depth / 2 }], new Vector3(-side, 1, 0), WastelandPalette.Soot);
            int floors = (int)(height / 4.5f), columns = Math.Max(2, (int)(width / 4));
            for (int f = 1; f < floors; f++)
            {
                float y = f * 4.5f;
                for (int c = 0; c < columns; c++)
                {
                    if (random.NextSingle() < 0.12f)
                        continue;
                    float x = -width / 2 + (c + 0.5f) * width / columns;
                    float w = width / columns * 0.5f;
                    mesh.Face([new(x - w / 2, y, -depth / 2 - 0.05f), new(x + w / 2, y, -depth / 2 - 0.05f), new(x + w / 2, y + 2.4f, -depth / 2 - 0.05f), new(x - w / 2, y + 2.4f, -depth / 2 - 0.05f)], -Vector3.UnitZ, WastelandPalette.Window);
                }
            }
        }
    }
}
