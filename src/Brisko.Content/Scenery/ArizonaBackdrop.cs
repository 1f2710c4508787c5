namespace Brisko.Content.Scenery;

/// <summary>Rows of mesas, buttes and spires behind a course, each row larger and further into the fog than the last.</summary>
public static class ArizonaBackdrop
{
    /// <summary>Depth, how far the row reaches past the course's ends, and the ranges of width, height and spacing.</summary>
    private static readonly Row[] Rows =
    [
        new(62, 200, (14, 30), (8, 15), (45, 90)),
        new(105, 300, (30, 60), (16, 28), (70, 120)),
        new(185, 500, (60, 120), (28, 46), (100, 170)),
        new(320, 800, (120, 220), (45, 75), (160, 260)),
        new(600, 1300, (200, 400), (70, 110), (260, 420)),
    ];

    public static Mesh Build(TerrainLine line, float fromX, float toX, int seed)
    {
        var mesh = new MeshBuilder(seed) { Variation = 0.035f };
        foreach (var row in Rows)
        {
            var random = mesh.Random;
            for (float x = fromX - row.Reach; x < toX + row.Reach; x += random.Range(row.Spacing.Min, row.Spacing.Max))
            {
                float width = random.Range(row.Width.Min, row.Width.Max), height = random.Range(row.Height.Min, row.Height.Max);
                float z = row.Z + random.Range(-0.15f, 0.15f) * row.Z;
                if (InCanyon(line, x, z, width))
                    continue;
                var foot = new Vector3(x, DesertPlain.HeightAt(x, z) - 0.5f, z);
                if (row.Z > Rows[0].Z && random.NextSingle() < 0.18f)
                    Mesas.Spire(mesh, foot, width * 0.12f, height * 1.3f);
                else
                    Mesas.Mesa(mesh, foot, width, width * random.Range(0.45f, 0.7f), height);
            }
        }
        return mesh.Build();
    }

    /// <summary>Whether something that wide at x would stand in or over a canyon that runs back past z.</summary>
    public static bool InCanyon(TerrainLine line, float x, float z, float width)
    {
        if (z > DesertPlain.CanyonHead + width / 2)
            return false;
        foreach (var canyon in line.Canyons)
        {
            var (left, right) = DesertPlain.CanyonEdges(canyon, MathF.Min(z, DesertPlain.CanyonHead));
            if (x + width / 2 > left - 2 && x - width / 2 < right + 2)
                return true;
        }
        return false;
    }

    private sealed record Row(float Z, float Reach, (float Min, float Max) Width, (float Min, float Max) Height, (float Min, float Max) Spacing);
}
