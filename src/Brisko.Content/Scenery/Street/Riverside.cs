/*
 * Builds a single mesh for the river's edge, taking its heights from the river level and the
 * street's terrain line. The quay's two long faces go down first, then three separate walks along
 * X place vaults, bollards and boats, each at its own pitch and each passing over the canals. Boat
 * spacing, size, colour and masts draw in turn from the mesh's own random generator, so an added
 * or reordered draw changes the boats after it.
 */
namespace Brisko.Content.Scenery.Street;

/// <summary>
/// The foot of the embankment: a low quay along the river with bollards, arched vaults let into the wall above
/// it, and small boats moored along it in bright paint.
/// </summary>
public static class Riverside
{
    /// <summary>The quay's edge over the water, in front of the embankment wall.</summary>
    public const float QuayEdge = -12;

    private const float QuayHeight = 1.2f;
    private const float Reach = 420;
    private const float ArchPitch = 16;
    private const float ArchWidth = 6;
    private const float ArchHeight = 4.5f;
    private const float BollardPitch = 9;

    private static readonly Color[] Hulls = [Color.Hex(0x2F6FA8), Color.Hex(0xC8473A), Color.Hex(0xF2F0E8), Color.Hex(0x2E8A6E), Color.Hex(0xE6B43C)];

    public static Mesh Build(TerrainLine line, float fromX, float toX, int seed)
    {
        var mesh = new MeshBuilder(seed) { Variation = 0.03f };
        var random = mesh.Random;
        float river = Embankment.River(line), quay = river + QuayHeight, wall = Embankment.WallFace;
        mesh.Face([new(line.MinX, quay, QuayEdge), new(line.MaxX, quay, QuayEdge), new(line.MaxX, quay, wall), new(line.MinX, quay, wall)], Vector3.UnitY, StreetPalette.PavingDark);
        // The front face runs on to 2 below river level, so no gap shows at the waterline.
        mesh.Face([new(line.MinX, quay, QuayEdge), new(line.MaxX, quay, QuayEdge), new(line.MaxX, river - 2, QuayEdge), new(line.MinX, river - 2, QuayEdge)], -Vector3.UnitZ, StreetPalette.WallDark);
        for (float x = fromX - Reach; x < toX + Reach; x += ArchPitch)
        {
            // The street must stand at least 4.5 + 2.5 = 7 above the quay at both sides of the
            // vault. The stone ring tops out at 4.9, which leaves about 2.1 of wall over it even
            // where the street slopes.
            if (Embankment.InCanal(line, x, ArchWidth) || line.HeightAt(x - ArchWidth / 2) - quay < ArchHeight + 2.5f || line.HeightAt(x + ArchWidth / 2) - quay < ArchHeight + 2.5f)
                continue;
            Arch(mesh, new Vector3(x, quay, wall - 0.05f));
        }
        for (float x = fromX - Reach; x < toX + Reach; x += BollardPitch)
        {
            if (!Embankment.InCanal(line, x, 2))
                mesh.Cylinder(new Vector3(x, quay, QuayEdge + 0.6f), new Vector3(x, quay + 0.7f, QuayEdge + 0.6f), 0.22f, StreetPalette.Iron, 6, 0.28f);
        }
        for (float x = fromX - Reach + random.Range(10, 40); x < toX + Reach; x += random.Range(30, 70))
        {
            // The length is drawn before the canal test, so a skipped boat still uses up its draw.
            // At the longest, 11, the beam is 3.52, and a centre 2.4 out from the quay leaves
            // about 0.64 of water between them.
            float length = random.Range(7, 11);
            if (!Embankment.InCanal(line, x, length))
                Boat(mesh, new Vector3(x, river, QuayEdge - 2.4f), length, random);
        }
        return mesh.Build();
    }

    /// <summary>A vault in the wall: a dark opening with a round head and a pale stone ring round it.</summary>
    private static void Arch(MeshBuilder mesh, Vector3 foot)
    {
        const int Segments = 8;
        // The round head starts at 4.5 - 3 = 1.5 above the quay, so its crown lands exactly on
        // ArchHeight. Keep ArchHeight at no less than half of ArchWidth, or the head would start
        // below the foot.
        float half = ArchWidth / 2, spring = ArchHeight - half;
        var ring = new List<Vector3> { foot + new Vector3(half + 0.4f, 0, 0) };
        // Set 0.02 nearer the viewer than the ring, the opening covers the ring's middle and
        // leaves a 0.4 band of stone showing.
        var opening = new List<Vector3> { foot + new Vector3(half, 0, -0.02f) };
        // Both ends are included, so eight segments give nine points, from the right springing
        // over the crown at i = 4 to the left.
        for (int i = 0; i <= Segments; i++)
        {
            float angle = MathF.PI * i / Segments;
            ring.Add(foot + new Vector3(MathF.Cos(angle) * (half + 0.4f), spring + MathF.Sin(angle) * (half + 0.4f), 0));
            opening.Add(foot + new Vector3(MathF.Cos(angle) * half, spring + MathF.Sin(angle) * half, -0.02f));
        }
        ring.Add(foot + new Vector3(-half - 0.4f, 0, 0));
        opening.Add(foot + new Vector3(-half, 0, -0.02f));
        mesh.Face([.. ring], -Vector3.UnitZ, StreetPalette.Kerb.Shade(0.95f));
        mesh.Face([.. opening], -Vector3.UnitZ, StreetPalette.Iron.Shade(1.4f));
    }

    /// <summary>A small moored boat: a lofted hull with a white band, a cabin and a mast.</summary>
    private static void Boat(MeshBuilder mesh, Vector3 water, float length, Random random)
    {
        var hull = Hulls[random.Next(Hulls.Length)];
        float beam = length * 0.32f, half = length / 2;
        // Corners come in the same order in every section, so the loft joins like to like.
        Vector3[] Section(float x, float width, float keel) =>
            [water + new Vector3(x, 0.9f, -width / 2), water + new Vector3(x, 0.9f, width / 2), water + new Vector3(x, keel, width * 0.3f), water + new Vector3(x, keel, -width * 0.3f)];
        mesh.Loft([Section(-half, beam * 0.8f, -0.6f), Section(half * 0.4f, beam, -0.8f), Section(half, 0.3f, 0.4f)], hull);
        mesh.Box(water + new Vector3(-half * 0.2f, 1.6f, 0), new Vector3(length * 0.35f, 1.4f, beam * 0.7f), StreetPalette.Trim, StreetPalette.Roof);
        mesh.Box(water + new Vector3(-half * 0.2f, 1.8f, -beam * 0.36f), new Vector3(length * 0.28f, 0.5f, 0.05f), StreetPalette.Glass);
        if (random.NextSingle() < 0.5f)
            mesh.Cylinder(water + new Vector3(half * 0.3f, 0.9f, 0), water + new Vector3(half * 0.3f, 6, 0), 0.07f, StreetPalette.Trim, 4);
    }
}
