using Brisko.Content.Props;

namespace Brisko.Content.Scenery.GoldenGate;

/// <summary>
/// Freighters lying in the bay with the road along their decks: the hull from the deck down into the water with
/// its red boot-topping, the bridge house at the stern and rows of containers, all behind the lane the car drives,
/// so that nothing stands between the camera and the car. Each hull ends where its deck does, at a gap's rim.
/// </summary>
public static class MooredShips
{
    /// <summary>The hull's near side, just in front of the road's edge.</summary>
    public const float NearSide = -3.5f;

    /// <summary>The far side stays in front of the bridge towers' piers, so that a ship lies clear of them.</summary>
    private const float FarSide = 12;
    private const float Bow = 7;
    private const float Keel = Bay.WaterLevel - 4;
    private const float BootTop = Bay.WaterLevel + 1;
    private const float LaneTo = 4;
    private const float HouseLength = 8;
    private const float HouseHeight = 9;
    private const float RailHeight = 1;
    private const float RailSpacing = 3;

    /// <summary>A ship under each stretch, its deck at the road's height there.</summary>
    public static Mesh Build(TerrainLine line, IReadOnlyList<MooredShip> ships, int seed)
    {
        var mesh = new MeshBuilder(seed) { Variation = 0.035f };
        foreach (var ship in ships)
        {
            float deck = ship.Deck ?? line.HeightAt((ship.FromX + ship.ToX) / 2);
            Ship(mesh, ship.FromX, ship.ToX, deck);
            if (ship.Deck is not null)
                Stacks(mesh, line, ship.FromX, ship.ToX, deck);
        }
        return mesh.Build();
    }

    /// <summary>Whether a ship carries the road at x, so that no bridge deck, pontoon or pier is drawn there.</summary>
    public static bool Under(IReadOnlyList<MooredShip> ships, float x, float margin = 0.5f) =>
        ships.Any(ship => x >= ship.FromX - margin && x <= ship.ToX + margin);

    private static void Ship(MeshBuilder mesh, float fromX, float toX, float deck)
    {
        var random = mesh.Random;
        var paint = random.NextSingle() < 0.5f ? GoldenGatePalette.Hull : PropPalette.Steel.Shade(0.75f);
        Vector3[] Section(float x, float near, float far, float keel) =>
            [new(x, deck - 0.05f, near), new(x, deck - 0.05f, far), new(x, keel, far - 1), new(x, keel, near + 1)];
        float middle = (NearSide + FarSide) / 2;
        mesh.Loft([Section(fromX, NearSide, FarSide, Keel), Section(toX - Bow, NearSide, FarSide, Keel), Section(toX, middle - 2, middle + 2, deck - 3)], paint);
        // The red below the waterline shows just above it, and a wash of foam along the near side.
        mesh.Face([new(fromX, BootTop, NearSide - 0.05f), new(toX - Bow, BootTop, NearSide - 0.05f), new(toX - Bow, Keel, NearSide + 0.95f), new(fromX, Keel, NearSide + 0.95f)],
            -Vector3.UnitZ, GoldenGatePalette.HullRed);
        mesh.Box(new Vector3((fromX + toX) / 2, Bay.WaterLevel + 0.1f, NearSide - 1), new Vector3(toX - fromX, 0.2f, 2), GoldenGatePalette.Foam);
        mesh.Face([new(fromX, deck, NearSide), new(toX - Bow, deck, NearSide), new(toX - Bow, deck, FarSide), new(fromX, deck, FarSide)], Vector3.UnitY, PropPalette.Steel.Shade(0.9f));
        mesh.Face([new(fromX, deck + 0.01f, LaneTo - 0.3f), new(toX - Bow, deck + 0.01f, LaneTo - 0.3f), new(toX - Bow, deck + 0.01f, LaneTo), new(fromX, deck + 0.01f, LaneTo)], Vector3.UnitY, PropPalette.Hazard);
        Railing(mesh, fromX, toX - Bow, deck);
        Superstructure(mesh, fromX, deck);
        Cargo(mesh, fromX + HouseLength + 3, toX - Bow - 2, deck, random);
    }

    /// <summary>
    /// The containers the road runs on, two abreast under the lane from the deck up to the road, cut where the road
    /// steps so that their roofs are the road; a steady tint per column so that each box reads on its own.
    /// </summary>
    private static void Stacks(MeshBuilder mesh, TerrainLine line, float fromX, float toX, float deck)
    {
        var points = line.Points.Where(point => point.X >= fromX - 0.01f && point.X <= toX + 0.01f).ToList();
        for (int i = 1; i < points.Count; i++)
        {
            var (a, b) = (points[i - 1], points[i]);
            for (float x0 = a.X; x0 < b.X - 0.01f; x0 += ShippingContainer.Length)
            {
                float x1 = MathF.Min(b.X, x0 + ShippingContainer.Length);
                float top = MathF.Min(Maths.Lerp(a.Y, b.Y, (x0 - a.X) / (b.X - a.X)), Maths.Lerp(a.Y, b.Y, (x1 - a.X) / (b.X - a.X))) - 0.03f;
                if (top - deck < 0.5f)
                    continue;
                foreach (float z in (float[])[NearSide + 0.2f + ShippingContainer.Width / 2, NearSide + 0.4f + ShippingContainer.Width * 1.5f])
                {
                    var color = PropPalette.Containers[(int)MathF.Abs(MathF.Floor(x0 / ShippingContainer.Length) * 7 + z) % PropPalette.Containers.Length];
                    mesh.Box(new Vector3((x0 + x1) / 2, (deck + top) / 2, z), new Vector3(x1 - x0, top - deck, ShippingContainer.Width), color, color.Shade(1.1f));
                }
            }
        }
    }

    /// <summary>Low posts and a rail along the far side of the lane, with the containers beyond them.</summary>
    private static void Railing(MeshBuilder mesh, float fromX, float toX, float deck)
    {
        float z = FarSide - 0.4f;
        mesh.Beam(new Vector3(fromX, deck + RailHeight, z), new Vector3(toX, deck + RailHeight, z), 0.12f, PropPalette.White);
        for (float x = fromX + 0.5f; x < toX; x += RailSpacing)
            mesh.Beam(new Vector3(x, deck, z), new Vector3(x, deck + RailHeight, z), 0.1f, PropPalette.White);
    }

    /// <summary>The bridge house at the stern, set back from the lane, with its windows, wings and funnel.</summary>
    private static void Superstructure(MeshBuilder mesh, float fromX, float deck)
    {
        float x = fromX + HouseLength / 2 + 0.5f, near = LaneTo + 2;
        mesh.Box(new Vector3(x, deck + HouseHeight / 2, (near + FarSide) / 2), new Vector3(HouseLength, HouseHeight, FarSide - near - 1), GoldenGatePalette.White);
        mesh.Box(new Vector3(x, deck + HouseHeight - 1.2f, near - 0.05f), new Vector3(HouseLength - 1, 1.2f, 0.2f), PropPalette.Glass.Shade(0.6f));
        mesh.Box(new Vector3(x, deck + HouseHeight - 3.6f, near - 0.05f), new Vector3(HouseLength - 2, 0.8f, 0.2f), PropPalette.Glass.Shade(0.7f));
        mesh.Cylinder(new Vector3(x - 1, deck + HouseHeight, FarSide - 4), new Vector3(x - 1, deck + HouseHeight + 4, FarSide - 4), 1.4f, GoldenGatePalette.BridgeRed, 8);
    }

    /// <summary>Container stacks across the far half of the deck, one to three high, in the bay's shipping colours.</summary>
    private static void Cargo(MeshBuilder mesh, float fromX, float toX, float deck, Random random)
    {
        for (float x = fromX; x + ShippingContainer.Length < toX; x += ShippingContainer.Length + 0.6f)
        {
            int high = random.Next(1, 4);
            var color = PropPalette.Containers[random.Next(PropPalette.Containers.Length)];
            float near = LaneTo + 2.5f;
            mesh.Box(new Vector3(x + ShippingContainer.Length / 2, deck + high * ShippingContainer.Height / 2, (near + FarSide - 1) / 2),
                new Vector3(ShippingContainer.Length, high * ShippingContainer.Height, FarSide - 1 - near), color, color.Shade(1.1f));
        }
    }
}
