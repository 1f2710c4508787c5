namespace Brisko.Content.Scenery.Street;

/// <summary>
/// A row of tall flat-roofed houses that rise straight out of the river, whose roofs carry the course where it
/// leaves the street: canals run between them, and a car that misses a roof falls into one. Each roof has a low
/// parapet at the front, chimneys, vents and a water tank at the back, so the car's line over it stays clear.
/// </summary>
public static class Rooftops
{
    private const float Front = Embankment.WallFace;
    private const float BackWall = Embankment.Back;
    private const float ParapetHeight = 0.5f;
    private const float FloorHeight = 3;
    private const float WindowSpacing = 2.4f;
    private const float Inset = 0.04f;
    private const float SideProud = 0.06f;

    private static readonly Color RoofTop = Color.Hex(0x7C7470);
    private static readonly Color Cornice = StreetPalette.Trim;

    /// <summary>Whether x lies on one of the rooftops, where the street itself is not built.</summary>
    public static bool On(IReadOnlyList<(float From, float To)> rooftops, float x) => rooftops.Any(roof => x >= roof.From - 0.01f && x <= roof.To + 0.01f);

    public static Mesh Build(TerrainLine line, IReadOnlyList<(float From, float To)> rooftops, int seed)
    {
        var mesh = new MeshBuilder(seed) { Variation = 0.03f };
        float river = Embankment.River(line);
        foreach (var (from, to) in rooftops)
            House(mesh, line, from, to, river);
        return mesh.Build();
    }

    private static void House(MeshBuilder mesh, TerrainLine line, float from, float to, float river)
    {
        var random = mesh.Random;
        // The roof lies under the flat of its stretch; a kicker built on it stands on that level.
        float roof = Enumerable.Range(0, 9).Min(i => line.HeightAt(Maths.Lerp(from, to, i / 8f)));
        var wall = StreetPalette.Fronts[random.Next(StreetPalette.Fronts.Length)];
        float x0 = from + Inset, x1 = to - Inset, foot = river - 2;
        mesh.Face([new(x0, roof, Front), new(x1, roof, Front), new(x1, foot, Front), new(x0, foot, Front)], -Vector3.UnitZ, wall);
        // The side walls stand just proud of the canal's stone, so the canyon between two houses shows their windows.
        foreach (var (x, facing) in (ReadOnlySpan<(float, Vector3)>)[(from - SideProud, -Vector3.UnitX), (to + SideProud, Vector3.UnitX)])
        {
            mesh.Face([new(x, roof, Front), new(x, roof, BackWall), new(x, foot, BackWall), new(x, foot, Front)], facing, wall.Shade(0.86f));
            for (float y = roof - 2.2f; y > river + 2.2f; y -= FloorHeight)
            {
                for (float z = Front + 2; z < BackWall - 1; z += WindowSpacing * 1.4f)
                    mesh.Box(new Vector3(x + facing.X * 0.05f, y, z), new Vector3(0.08f, 1.5f, 1), StreetPalette.Glass.Shade(0.85f));
            }
        }
        mesh.Face([new(x0, roof - 0.02f, Front), new(x0, roof - 0.02f, BackWall), new(x1, roof - 0.02f, BackWall), new(x1, roof - 0.02f, Front)], Vector3.UnitY, RoofTop);
        Windows(mesh, x0, x1, roof, river);
        mesh.Box(new Vector3((x0 + x1) / 2, roof - 0.35f, Front - 0.15f), new Vector3(x1 - x0 + 0.3f, 0.5f, 0.3f), Cornice);
        mesh.Box(new Vector3((x0 + x1) / 2, river + 0.6f, Front - 0.06f), new Vector3(x1 - x0, 1.2f, 0.12f), StreetPalette.WallDark.Shade(0.7f));
        mesh.Box(new Vector3((x0 + x1) / 2, roof + ParapetHeight / 2, Front + 0.2f), new Vector3(x1 - x0, ParapetHeight, 0.4f), Cornice.Shade(0.95f));
        mesh.Box(new Vector3((x0 + x1) / 2, roof + 0.6f, BackWall - 0.2f), new Vector3(x1 - x0, 1.2f, 0.4f), wall.Shade(0.9f));
        RoofClutter(mesh, x0, x1, roof);
    }

    /// <summary>Rows of windows from under the cornice down to a little over the water, white-trimmed, a few lit.</summary>
    private static void Windows(MeshBuilder mesh, float x0, float x1, float roof, float river)
    {
        var random = mesh.Random;
        int columns = Math.Max(1, (int)((x1 - x0 - 1) / WindowSpacing));
        float spacing = (x1 - x0) / columns;
        for (float y = roof - 2.2f; y > river + 2.2f; y -= FloorHeight)
        {
            for (int c = 0; c < columns; c++)
            {
                float x = x0 + spacing * (c + 0.5f);
                var glass = random.NextSingle() < 0.15f ? StreetPalette.GlassLit : StreetPalette.Glass;
                mesh.Box(new Vector3(x, y, Front - 0.05f), new Vector3(1.3f, 1.8f, 0.1f), StreetPalette.Trim);
                mesh.Box(new Vector3(x, y, Front - 0.09f), new Vector3(1, 1.5f, 0.08f), glass);
            }
        }
    }

    /// <summary>Chimneys, vents and a water tank on legs, all at the back of the roof, behind the car's line.</summary>
    private static void RoofClutter(MeshBuilder mesh, float x0, float x1, float roof)
    {
        var random = mesh.Random;
        for (float x = x0 + random.Range(2, 6); x < x1 - 2; x += random.Range(7, 12))
        {
            float tall = random.Range(1.2f, 2.4f);
            mesh.Box(new Vector3(x, roof + tall / 2, 6.4f), new Vector3(1.1f, tall, 0.9f), StreetPalette.Roof);
            mesh.Box(new Vector3(x, roof + tall + 0.1f, 6.4f), new Vector3(1.3f, 0.2f, 1.1f), StreetPalette.Kerb);
        }
        if (x1 - x0 < 20)
            return;
        float tank = x0 + (x1 - x0) * random.Range(0.3f, 0.7f);
        foreach (float dx in (float[])[-0.9f, 0.9f])
        {
            foreach (float dz in (float[])[-0.9f, 0.9f])
                mesh.Beam(new Vector3(tank + dx, roof, 5.2f + dz), new Vector3(tank + dx, roof + 2.4f, 5.2f + dz), 0.15f, StreetPalette.Iron);
        }
        mesh.Cylinder(new Vector3(tank, roof + 2.4f, 5.2f), new Vector3(tank, roof + 4.6f, 5.2f), 1.3f, StreetPalette.Trunk, 10);
        mesh.Cylinder(new Vector3(tank, roof + 4.6f, 5.2f), new Vector3(tank, roof + 5.4f, 5.2f), 1.35f, StreetPalette.Roof, 10, endRadius: 0.1f);
    }
}
