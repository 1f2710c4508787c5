namespace Brisko.Content.Scenery;

/// <summary>The look of a course's markers: the coin, the checkpoint flag and the finish gantry.</summary>
public static class CourseProps
{
    private const float CoinRadius = 0.75f;
    private const float GantryHeight = 8;

    /// <summary>A gold coin whose face looks along its own −Y and which spins about its own Z.</summary>
    public static Mesh Coin()
    {
        var mesh = new MeshBuilder(3);
        mesh.Cylinder(new Vector3(0, -0.1f, 0), new Vector3(0, 0.1f, 0), CoinRadius, ArizonaPalette.Gold, 16);
        mesh.Cylinder(new Vector3(0, -0.14f, 0), new Vector3(0, 0.14f, 0), CoinRadius * 0.72f, ArizonaPalette.GoldLight, 16);
        mesh.Box(new Vector3(0, 0, 0), new Vector3(0.14f, 0.34f, 0.8f), ArizonaPalette.Gold);
        return mesh.Build();
    }

    /// <summary>A post behind the road with an orange pennant, and a chequered strip across the road.</summary>
    public static Mesh CheckpointFlag(float halfDepth)
    {
        var mesh = new MeshBuilder(4);
        float z = halfDepth + 1.2f;
        mesh.Cylinder(new Vector3(0, -0.5f, z), new Vector3(0, 6.5f, z), 0.12f, ArizonaPalette.Steel, 6);
        mesh.Face([new(0, 6.4f, z), new(2.4f, 5.7f, z), new(0, 5f, z)], -Vector3.UnitZ, Color.Hex(0xFF6A1A));
        mesh.Face([new(0, 6.4f, z), new(2.4f, 5.7f, z), new(0, 5f, z)], Vector3.UnitZ, Color.Hex(0xFF6A1A));
        Chequers(mesh, new Vector3(0, 0.02f, 0), halfDepth, 4);
        return mesh.Build();
    }

    /// <summary>Two timber towers either side of the road and a chequered banner over it.</summary>
    public static Mesh FinishGantry(float halfDepth)
    {
        var mesh = new MeshBuilder(5) { Variation = 0.04f };

        // The towers stand on the road's edges, clear of the car's lane, so that neither hangs over the cliff.
        float z = halfDepth - 0.3f;
        foreach (float side in (float[])[-1, 1])
        {
            mesh.Beam(new Vector3(-0.5f, -0.5f, side * z), new Vector3(-0.5f, GantryHeight + 1, side * z), 0.4f, ArizonaPalette.Timber);
            mesh.Beam(new Vector3(0.5f, -0.5f, side * z), new Vector3(0.5f, GantryHeight + 1, side * z), 0.4f, ArizonaPalette.Timber);
            mesh.Beam(new Vector3(-0.5f, 1, side * z), new Vector3(0.5f, GantryHeight, side * z), 0.2f, ArizonaPalette.TimberLight);
        }
        for (int row = 0; row < 3; row++)
        {
            for (int i = 0; i < 10; i++)
            {
                var color = (row + i) % 2 == 0 ? Color.White : ArizonaPalette.HazardDark;
                float zi = -z + 2 * z * i / 10, y = GantryHeight - 0.5f * row;
                mesh.Face([new(0, y - 0.5f, zi), new(0, y, zi), new(0, y, zi + 2 * z / 10), new(0, y - 0.5f, zi + 2 * z / 10)], -Vector3.UnitX, color);
                mesh.Face([new(0, y - 0.5f, zi), new(0, y, zi), new(0, y, zi + 2 * z / 10), new(0, y - 0.5f, zi + 2 * z / 10)], Vector3.UnitX, color);
            }
        }
        Chequers(mesh, new Vector3(0, 0.02f, 0), halfDepth, 8);
        return mesh.Build();
    }

    private static void Chequers(MeshBuilder mesh, Vector3 at, float halfDepth, int squares)
    {
        float size = 2 * halfDepth / squares;
        for (int row = 0; row < 2; row++)
        {
            for (int i = 0; i < squares; i++)
            {
                var color = (row + i) % 2 == 0 ? Color.White : ArizonaPalette.HazardDark;
                var corner = at + new Vector3(-size + row * size, 0, -halfDepth + i * size);
                mesh.Face([corner, corner + new Vector3(0, 0, size), corner + new Vector3(size, 0, size), corner + new Vector3(size, 0, 0)], Vector3.UnitY, color);
            }
        }
    }
}
