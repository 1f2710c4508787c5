namespace Brisko.Content.Scenery.CopChase;

/// <summary>
/// The city around the freeway: its streets far below, low blocks in front whose roofs stay under the deck, and
/// taller blocks behind it, brick and stucco and teal, their windows lit for the evening and signs on the roofs.
/// </summary>
public static class CityBlocks
{
    private const float Reach = 500;
    private const float FrontFrom = -14, FrontTo = -90;
    private const float BackFrom = 20, BackTo = 150;
    private const float FloorHeight = 3.4f;
    private const float WindowPitch = 3.2f;
    private const float LitShare = 0.45f;

    /// <summary>A block in front keeps its roof this far under the road, so that nothing in front hides the car.</summary>
    private const float UnderRoad = 7;
    private const float MinimumHeight = 5;
    private static readonly Color[] Fronts = [CopChasePalette.Brick, CopChasePalette.Stucco, CopChasePalette.Teal, CopChasePalette.BrickDark, CopChasePalette.Stucco.Shade(0.85f)];

    /// <param name="road">The road's height along X; a block in front keeps its roof this far under it.</param>
    /// <param name="lights">Takes the lit windows and signs, which are drawn unlit.</param>
    public static Mesh Build(float fromX, float toX, Func<float, float> road, MeshBuilder lights, int seed)
    {
        var mesh = new MeshBuilder(seed) { Variation = 0.04f };
        var random = mesh.Random;
        Streets(mesh, fromX - Reach, toX + Reach);
        for (float x = fromX - Reach; x < toX + Reach; x += random.Range(2, 6))
        {
            float width = random.Range(10, 22), depth = random.Range(10, 18);
            float under = MathF.Min(road(x), MathF.Min(road(x + width / 2), road(x + width))) - UnderRoad;
            float top = MathF.Min(Freeway.StreetLevel + random.Range(12, 26), under);
            if (top < Freeway.StreetLevel + MinimumHeight)
            {
                x += width;
                continue;
            }
            Building(mesh, lights, new Vector3(x + width / 2, Freeway.StreetLevel, random.Range(FrontFrom - 4, FrontFrom - 14) - depth / 2), new Vector3(width, top - Freeway.StreetLevel, depth), random);
            x += width;
        }
        for (int row = 0; row < 3; row++)
        {
            float near = BackFrom + row * (BackTo - BackFrom) / 3;
            for (float x = fromX - Reach; x < toX + Reach; x += random.Range(3, 9))
            {
                float width = random.Range(12, 26), depth = random.Range(12, 22);
                float height = random.Range(20, 50) + row * random.Range(10, 28);
                Building(mesh, lights, new Vector3(x + width / 2, Freeway.StreetLevel, near + random.Range(0, 14) + depth / 2), new Vector3(width, height, depth), random);
                x += width;
            }
        }
        return mesh.Build();
    }

    /// <summary>The street level: asphalt bands with pavements, from under the camera to the blocks behind.</summary>
    private static void Streets(MeshBuilder mesh, float fromX, float toX)
    {
        const float y = Freeway.StreetLevel;
        for (float z = -400; z < 400; z += 24)
        {
            var color = ((int)(z / 24) % 2 == 0) ? CopChasePalette.Street : CopChasePalette.Pavement.Shade(0.8f);
            mesh.Face([new(fromX, y, z), new(toX, y, z), new(toX, y, z + 24), new(fromX, y, z + 24)], Vector3.UnitY, color);
        }
    }

    /// <summary>A block: its body, a parapet, windows on the face toward the freeway, and on some a water tank or a sign.</summary>
    private static void Building(MeshBuilder mesh, MeshBuilder lights, Vector3 foot, Vector3 size, Random random)
    {
        var color = Fronts[random.Next(Fronts.Length)].Shade(random.Range(0.9f, 1.06f));
        mesh.Box(foot + new Vector3(0, size.Y / 2, 0), size, color, CopChasePalette.Roof);
        float top = foot.Y + size.Y;
        mesh.Box(new Vector3(foot.X, top + 0.3f, foot.Z - size.Z / 2 + 0.2f), new Vector3(size.X, 0.6f, 0.4f), color.Shade(0.8f));
        Windows(mesh, lights, foot, size, random);
        float roll = random.NextSingle();
        if (roll < 0.25f)
            Tank(mesh, new Vector3(foot.X + random.Range(-size.X / 3, size.X / 3), top, foot.Z + random.Range(-2, 2)));
        else if (roll < 0.4f)
            Sign(mesh, lights, new Vector3(foot.X, top, foot.Z - size.Z / 2 + 1.5f), MathF.Min(size.X * 0.7f, 12), random);
    }

    private static void Windows(MeshBuilder mesh, MeshBuilder lights, Vector3 foot, Vector3 size, Random random)
    {
        float face = foot.Z - size.Z / 2 - 0.03f;
        int columns = Math.Max(1, (int)((size.X - 2) / WindowPitch));
        int floors = Math.Max(1, (int)((size.Y - 3) / FloorHeight));
        float left = foot.X - (columns - 1) * WindowPitch / 2;
        for (int floor = 0; floor < floors; floor++)
        {
            float y = foot.Y + 2.6f + floor * FloorHeight;
            for (int column = 0; column < columns; column++)
            {
                float x = left + column * WindowPitch;
                bool lit = random.NextSingle() < LitShare;
                var target = lit ? lights : mesh;
                var color = lit ? (random.NextSingle() < 0.8f ? CopChasePalette.Window : CopChasePalette.WindowCool).Shade(random.Range(0.8f, 1)) : CopChasePalette.WindowDark;
                target.Face([new(x - 0.8f, y, face), new(x + 0.8f, y, face), new(x + 0.8f, y + 1.7f, face), new(x - 0.8f, y + 1.7f, face)], -Vector3.UnitZ, color);
            }
        }
    }

    private static void Tank(MeshBuilder mesh, Vector3 roof)
    {
        foreach (var (dx, dz) in ((float, float)[])[(-1, -1), (1, -1), (-1, 1), (1, 1)])
            mesh.Beam(roof + new Vector3(dx, 0, dz), roof + new Vector3(dx * 0.8f, 2.2f, dz * 0.8f), 0.14f, CopChasePalette.Pole);
        mesh.Cylinder(roof + new Vector3(0, 2.2f, 0), roof + new Vector3(0, 5, 0), 1.5f, CopChasePalette.BrickDark.Shade(0.8f), 10);
        mesh.Cylinder(roof + new Vector3(0, 5, 0), roof + new Vector3(0, 5.9f, 0), 1.6f, CopChasePalette.Roof, 10, 0.2f);
    }

    /// <summary>A neon sign on a steel frame over the roof's front edge.</summary>
    private static void Sign(MeshBuilder mesh, MeshBuilder lights, Vector3 roof, float width, Random random)
    {
        foreach (float side in (float[])[-1, 1])
            mesh.Beam(roof + new Vector3(side * width / 2.4f, 0, 0), roof + new Vector3(side * width / 2.4f, 2, 0), 0.15f, CopChasePalette.Pole);
        mesh.Box(roof + new Vector3(0, 3, 0), new Vector3(width, 2.2f, 0.3f), CopChasePalette.WindowDark);
        var neon = random.NextSingle() < 0.5f ? CopChasePalette.Neon : CopChasePalette.NeonBlue;
        lights.Box(roof + new Vector3(0, 3, -0.2f), new Vector3(width - 0.6f, 1.5f, 0.1f), neon);
    }
}
