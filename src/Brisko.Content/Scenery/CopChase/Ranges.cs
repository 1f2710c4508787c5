namespace Brisko.Content.Scenery.CopChase;

/// <summary>
/// The ranges across the desert: the flat floor running back to them, then three rows of jagged ridges, each
/// paler and further into the gold haze, with a sunlit and a shaded flank to every peak.
/// </summary>
public static class Ranges
{
    private const float Reach = 1500;

    private static readonly (float Z, float Low, float High, float Spacing, Color Color)[] Rows =
    [
        (380, 40, 110, 70, DesertHighwayPalette.Range),
        (700, 70, 180, 110, DesertHighwayPalette.RangeFar),
        (1200, 110, 260, 160, DesertHighwayPalette.RangeFarthest),
    ];

    public static Mesh Build(float fromX, float toX, int seed)
    {
        var mesh = new MeshBuilder(seed) { Variation = 0.05f };
        var random = mesh.Random;
        float left = fromX - Reach, right = toX + Reach;
        const float y = Freeway.StreetLevel;
        mesh.Face([new(left, y, 160), new(right, y, 160), new(right, y, 1500), new(left, y, 1500)], Vector3.UnitY, DesertHighwayPalette.SandDark.Shade(1.05f));
        foreach (var row in Rows)
        {
            var peaks = new List<Vector3>();
            for (float x = left; x < right + row.Spacing; x += row.Spacing * random.Range(0.5f, 1.2f))
                peaks.Add(new Vector3(x, y + random.Range(row.Low, row.High), row.Z + random.Range(-40, 40)));
            for (int i = 1; i < peaks.Count; i++)
                Flank(mesh, peaks[i - 1], peaks[i], row.Color, random);
        }
        return mesh.Build();
    }

    /// <summary>The ground between two peaks: a notch between them, and each side's slope faced toward the camera.</summary>
    private static void Flank(MeshBuilder mesh, Vector3 a, Vector3 b, Color color, Random random)
    {
        const float y = Freeway.StreetLevel, depth = 60;
        var notch = Vector3.Lerp(a, b, random.Range(0.35f, 0.65f)) with { Y = y + (MathF.Min(a.Y, b.Y) - y) * random.Range(0.45f, 0.8f) };
        var lit = color.Shade(1.08f);
        var shaded = color.Shade(0.86f);
        mesh.Face([new(a.X, y, a.Z - depth), new(notch.X, y, notch.Z - depth), notch, a], -Vector3.UnitZ, lit);
        mesh.Face([new(notch.X, y, notch.Z - depth), new(b.X, y, b.Z - depth), b, notch], -Vector3.UnitZ, shaded);
    }
}
