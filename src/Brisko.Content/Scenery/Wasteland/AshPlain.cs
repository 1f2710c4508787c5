namespace Brisko.Content.Scenery.Wasteland;

/// <summary>
/// The dead plain under the highway, reaching into the haze on both sides, torn open by a rift wherever a span of
/// the highway fell: a car that drops through a gap falls into the rift, down to its floor.
/// </summary>
public static class AshPlain
{
    public const float Near = -600;
    public const float Far = 1500;

    /// <summary>How far back from the road a rift runs before it closes in a head wall.</summary>
    public const float RiftBack = 150;

    /// <summary>How far in front of the road a rift runs, past where the cameras stand, before it closes.</summary>
    public const float RiftFront = -110;

    /// <summary>How far a rift is cut wider than its gap on each side, so a falling car clears its rims.</summary>
    public const float RiftMargin = 2;

    /// <summary>A rift is at least this deep, also where its gap lies low over the plain.</summary>
    private const float MinRiftDepth = 14;

    private const float NearPiece = 8;
    private const float FarPiece = 50;
    private const float NearReach = 300;
    private static readonly float[] Rows = [Near, -250, -110, -50, -20, 0, 14, 30, 55, 90, RiftBack, 220, 330, 500, 750, 1100, Far];

    /// <param name="rifts">Each stretch of X that a rift crosses, with its floor.</param>
    public static Mesh Build(PlainProfile plain, float fromX, float toX, IReadOnlyList<(float FromX, float ToX, float Floor)> rifts, int seed)
    {
        var mesh = new MeshBuilder(seed) { Variation = 0.05f };
        float left = fromX - TerrainLine.Margin, right = toX + TerrainLine.Margin;
        for (int r = 0; r + 1 < Rows.Length; r++)
        {
            var (near, far) = (Rows[r], Rows[r + 1]);
            var cuts = near >= RiftFront && near < RiftBack ? rifts : [];
            float x = left;
            while (x < right)
            {
                float piece = x > fromX - NearReach && x < toX + NearReach && near > -120 && near < 400 ? NearPiece : FarPiece;
                float next = MathF.Min(x + piece, right);
                int cut = cuts.ToList().FindIndex(rift => rift.FromX - RiftMargin < next && rift.ToX + RiftMargin > x);
                if (cut >= 0)
                {
                    var rift = cuts[cut];
                    float edge = rift.FromX - RiftMargin;
                    if (edge > x + 0.01f)
                        Cell(mesh, plain, x, edge, near, far, coarse: false);
                    x = rift.ToX + RiftMargin;
                    continue;
                }
                Cell(mesh, plain, x, next, near, far, coarse: piece > NearPiece);
                x = next;
            }
        }
        foreach (var rift in rifts)
            Rift(mesh, plain, rift);
        return mesh.Build();
    }

    /// <param name="coarse">A large cell far out, whose colour stays near the plain's mean so that no patchwork shows.</param>
    private static void Cell(MeshBuilder mesh, PlainProfile plain, float x0, float x1, float z0, float z1, bool coarse)
    {
        Vector3 P(float x, float z) => new(x, plain.HeightAt(x, z), z);
        var color = WastelandPalette.GroundAt(x0, z0);
        if (coarse)
            color = Color.Lerp(color, Color.Lerp(WastelandPalette.Ash, WastelandPalette.Ochre, 0.55f), 0.75f);
        mesh.Face([P(x0, z0), P(x0, z1), P(x1, z1), P(x1, z0)], Vector3.UnitY, color.Shade(mesh.Random.Range(0.98f, 1.02f)));
    }

    /// <summary>A rift's two walls in bands of rock, its dark floor, and the head wall where it closes far back.</summary>
    private static void Rift(MeshBuilder mesh, PlainProfile plain, (float FromX, float ToX, float Floor) rift)
    {
        float left = rift.FromX - RiftMargin, right = rift.ToX + RiftMargin;
        float floor = MathF.Min(rift.Floor, MathF.Min(plain.At(left), plain.At(right)) - MinRiftDepth) - 1;
        for (int r = 0; r + 1 < Rows.Length && Rows[r] < RiftBack; r++)
        {
            if (Rows[r] < RiftFront)
                continue;
            var (z0, z1) = (Rows[r], Rows[r + 1]);
            Wall(mesh, plain, left, z0, z1, floor, Vector3.UnitX);
            Wall(mesh, plain, right, z0, z1, floor, -Vector3.UnitX);
            mesh.Face([new(left, floor, z0), new(left, floor, z1), new(right, floor, z1), new(right, floor, z0)], Vector3.UnitY, WastelandPalette.RiftFloor);
        }
        var head = new[] { new Vector3(left, floor, RiftBack), new(right, floor, RiftBack), new(right, plain.HeightAt(right, RiftBack), RiftBack), new(left, plain.HeightAt(left, RiftBack), RiftBack) };
        mesh.Face(head, -Vector3.UnitZ, WastelandPalette.RiftWallDark);
        var foot = new[] { new Vector3(left, floor, RiftFront), new(right, floor, RiftFront), new(right, plain.HeightAt(right, RiftFront), RiftFront), new(left, plain.HeightAt(left, RiftFront), RiftFront) };
        mesh.Face(foot, Vector3.UnitZ, WastelandPalette.RiftWall);
        for (int i = 0; i < 6; i++)
        {
            var random = mesh.Random;
            var at = new Vector3(random.Range(left + 1, right - 1), floor, random.Range(RiftFront + 10, RiftBack - 10));
            mesh.Ball(at, new Vector3(random.Range(1.5f, 4), random.Range(1, 2.5f), random.Range(1.5f, 4)), WastelandPalette.RockDark, 6, 0.25f);
        }
    }

    /// <summary>One band-striped stretch of rift wall, standing at x from the plain down to the floor.</summary>
    private static void Wall(MeshBuilder mesh, PlainProfile plain, float x, float z0, float z1, float floor, Vector3 facing)
    {
        float top0 = plain.HeightAt(x, z0), top1 = plain.HeightAt(x, z1);
        const float Band = 3.2f;
        int band = 0;
        for (float upper = 0; ; upper += Band, band++)
        {
            float lower = upper + Band;
            bool last = MathF.Min(top0, top1) - lower <= floor;
            float b0 = last ? floor : top0 - lower, b1 = last ? floor : top1 - lower;
            var color = band % 2 == 0 ? WastelandPalette.RiftWall : WastelandPalette.RiftWallDark;
            mesh.Face([new(x, top0 - upper, z0), new(x, top1 - upper, z1), new(x, b1, z1), new(x, b0, z0)], facing, color);
            if (last)
                break;
        }
    }
}
