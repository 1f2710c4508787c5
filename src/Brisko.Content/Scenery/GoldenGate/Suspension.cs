namespace Brisko.Content.Scenery.GoldenGate;

/// <summary>
/// The suspension bridge the course drives on, on the side away from the camera: tall red towers on their piers,
/// stepping in at each tier, the main cable sagging between them down near the road, and its suspenders.
/// </summary>
public static class Suspension
{
    /// <summary>Where the cable hangs and the towers stand, just behind the deck's far edge.</summary>
    public const float CablePlane = Deck.FarEdge + 1;

    private const float Reach = 900;
    private const float TowerSpacing = 440;
    private const float TowerAboveDeck = 92;
    private const float CableAboveRoad = 4.5f;
    private const float CableRadius = 0.55f;
    private const float SuspenderSpacing = 12;
    private const float CableStep = 4;

    /// <summary>Each tier of a tower seen from the side: its height as a share of the tower, and its width along X.</summary>
    private static readonly (float Top, float Width)[] Tiers = [(0.34f, 7.4f), (0.6f, 6.6f), (0.8f, 6), (0.94f, 5.4f), (1, 4.6f)];

    /// <param name="ships">Stretches where the road runs on moored ships in front of the bridge, where no suspender comes down.</param>
    public static Mesh Build(TerrainLine line, float fromX, float toX, int seed, IReadOnlyList<MooredShip>? ships = null)
    {
        var mesh = new MeshBuilder(seed) { Variation = 0.03f };
        float first = MathF.Floor((fromX - Reach) / TowerSpacing) * TowerSpacing + TowerSpacing * 0.35f;
        float top = line.Points.Where(point => point.X > fromX - Reach && point.X < toX + Reach).Max(point => point.Y) + TowerAboveDeck;
        for (float x = first; x < toX + Reach; x += TowerSpacing)
        {
            Tower(mesh, x, top);
            if (x + TowerSpacing < toX + Reach)
                Cable(mesh, line, x, x + TowerSpacing, top, ships ?? []);
        }
        return mesh.Build();
    }

    private static void Tower(MeshBuilder mesh, float x, float top)
    {
        float z = CablePlane + 2.6f, from = Bay.WaterLevel + 9, bottom = from;
        mesh.Box(new Vector3(x, Bay.WaterLevel + 3, z), new Vector3(16, 12, 14), GoldenGatePalette.Pier);
        mesh.Box(new Vector3(x, Bay.WaterLevel + 0.3f, z), new Vector3(16.8f, 0.6f, 14.8f), GoldenGatePalette.Foam);
        foreach (var (share, width) in Tiers)
        {
            float to = from + (top - from) * share;
            mesh.Box(new Vector3(x, (bottom + to) / 2, z), new Vector3(width, to - bottom, 5), GoldenGatePalette.BridgeRed);
            // Recessed panels down the face catch the light apart from the tier's edges.
            mesh.Box(new Vector3(x, (bottom + to) / 2, z - 2.55f), new Vector3(width * 0.42f, (to - bottom) * 0.86f, 0.2f), GoldenGatePalette.BridgeRedDark);
            mesh.Box(new Vector3(x, to - 0.6f, z), new Vector3(width + 0.6f, 1.2f, 5.6f), GoldenGatePalette.BridgeRedLight);
            bottom = to;
        }
        mesh.Box(new Vector3(x, top + 1.2f, z), new Vector3(3.2f, 2.4f, 3.2f), GoldenGatePalette.BridgeRedDark);
    }

    /// <summary>The main cable from one tower's saddle to the next, sagging to just above the road midway, and its suspenders down to the deck.</summary>
    private static void Cable(MeshBuilder mesh, TerrainLine line, float fromX, float toX, float top, IReadOnlyList<MooredShip> ships)
    {
        // The cable's lowest point clears the highest road in the middle of its span, so it sags in one clean curve.
        float low = MathF.Max(0, Enumerable.Range(0, 13).Max(i => line.HeightAt(Maths.Lerp(fromX, toX, 0.2f + 0.05f * i)))) + CableAboveRoad;
        var path = new List<Vector3>();
        for (float x = fromX; x <= toX + 0.01f; x += CableStep)
        {
            float t = (x - fromX) / (toX - fromX);
            float y = MathF.Max(top - (top - low) * 4 * t * (1 - t), line.HeightAt(x) + CableAboveRoad);
            path.Add(new Vector3(x, y, CablePlane));
        }
        mesh.Tube(path, CableRadius, GoldenGatePalette.BridgeRed, 6);
        foreach (var at in path.Where((_, i) => i % (int)(SuspenderSpacing / CableStep) == 0))
        {
            float deck = line.HeightAt(at.X);
            if (!Deck.Afloat(deck) && !Deck.OverWater(line, at.X, 1) && !MooredShips.Under(ships, at.X, 2) && at.Y - deck > 2)
                mesh.Beam(new Vector3(at.X, deck, CablePlane), at, 0.12f, GoldenGatePalette.BridgeRed);
        }
    }
}
