using Brisko.Content.Props;

namespace Brisko.Content.Scenery.GoldenGate;

/// <summary>
/// The bridge deck that carries a bay course: the car's lane and the far lanes, the walkway and railing with its
/// lamps, the red girder and stiffening truss under the near edge, and concrete piers down into the water.
/// Where a gap opens the deck, its cut end shows, standing on a pier of its own.
/// </summary>
public static class Deck
{
    /// <summary>The deck runs from the road's near edge back to here, where the cables hang.</summary>
    public const float FarEdge = 16;

    /// <summary>How deep the girder and its truss reach under the road; piers stand up to there.</summary>
    public const float Depth = 8;

    private const float NearEdge = -3;
    private const float Median = 3.6f;
    private const float WalkwayFrom = 13;
    private const float GirderDepth = 2.2f;
    private const float LongestPiece = 6;
    private const float LongestFarPiece = 30;
    private const float NearReach = 250;
    private const float PierSpacing = 56;
    private const float PierWidth = 5;
    private const float RailHeight = 1.3f;
    private const float RailSpacing = 2.5f;
    private const float LampSpacing = 32;
    private const float BollardSpacing = 12;

    /// <summary>Road lower than this above the water floats on pontoons.</summary>
    private const float PontoonTop = Depth + 2;

    /// <summary>Piers and walls reach this far under the water so that no edge of them shows from above.</summary>
    private const float Footing = Bay.WaterLevel - 3;

    /// <param name="ships">Stretches where a moored ship's deck carries the road, so that none of the bridge is drawn there.</param>
    public static Mesh Build(TerrainLine line, float fromX, float toX, int seed, IReadOnlyList<MooredShip>? ships = null)
    {
        ships ??= [];
        var mesh = new MeshBuilder(seed) { Variation = 0.035f };
        var points = line.Points;
        for (int i = 1; i < points.Count; i++)
        {
            var (a, b) = (points[i - 1], points[i]);
            if (a.X == b.X)
            {
                if (!MooredShips.Under(ships, a.X))
                    Cut(mesh, a, b);
                continue;
            }
            // Near the course the deck is drawn in short pieces with its truss and railing; far off, long plain ones.
            for (float x0 = a.X; x0 < b.X - 0.001f;)
            {
                bool near = x0 > fromX - NearReach && x0 < toX + NearReach;
                float x1 = MathF.Min(b.X, x0 + (near ? LongestPiece : LongestFarPiece));
                if (b.X - x1 < 0.5f)
                    x1 = b.X;
                float h0 = Maths.Lerp(a.Y, b.Y, (x0 - a.X) / (b.X - a.X)), h1 = Maths.Lerp(a.Y, b.Y, (x1 - a.X) / (b.X - a.X));
                if (h0 > Bay.WaterLevel && h1 > Bay.WaterLevel && !(MooredShips.Under(ships, x0, 0) && MooredShips.Under(ships, x1, 0)))
                    Span(mesh, x0, x1, h0, h1, near);
                x0 = x1;
            }
        }
        for (float x = MathF.Ceiling(line.MinX / PierSpacing) * PierSpacing; x < line.MaxX; x += PierSpacing)
        {
            if (!OverWater(line, x, PierWidth + 2) && !MooredShips.Under(ships, x, PierWidth))
                Pier(mesh, x, line.HeightAt(x));
        }
        return mesh.Build();
    }

    /// <summary>Whether a gap of the course opens the deck at x, so that the bay shows through and nothing stands there.</summary>
    public static bool OverWater(TerrainLine line, float x, float margin) =>
        line.Canyons.Any(canyon => canyon.Floor < Bay.WaterLevel && x > canyon.FromX - margin && x < canyon.ToX + margin);

    /// <summary>Whether road at this height floats on a pontoon rather than standing on the bridge.</summary>
    public static bool Afloat(float road) => road < Bay.WaterLevel + PontoonTop;

    private static void Span(MeshBuilder mesh, float x0, float x1, float h0, float h1, bool near)
    {
        if (Afloat(h0) || Afloat(h1))
        {
            Pontoon(mesh, x0, x1, h0, h1);
            return;
        }
        Strip(mesh, x0, x1, h0, h1, NearEdge, Median, GoldenGatePalette.Asphalt);
        Strip(mesh, x0, x1, h0, h1, Median, WalkwayFrom, GoldenGatePalette.Asphalt.Shade(1.06f));
        Strip(mesh, x0, x1, h0 + 0.25f, h1 + 0.25f, WalkwayFrom, FarEdge, GoldenGatePalette.Walkway);
        mesh.Face([new(x0, h0 + 0.25f, WalkwayFrom), new(x1, h1 + 0.25f, WalkwayFrom), new(x1, h1, WalkwayFrom), new(x0, h0, WalkwayFrom)], -Vector3.UnitZ, GoldenGatePalette.PierDark);
        Strip(mesh, x0, x1, h0 + 0.02f, h1 + 0.02f, Median - 0.3f, Median, GoldenGatePalette.LaneYellow);
        if ((int)MathF.Floor(x0 / 6) % 2 == 0)
            Strip(mesh, x0, x1, h0 + 0.02f, h1 + 0.02f, 8.2f, 8.4f, GoldenGatePalette.Lane);

        // The girder's red face, a kerb along its top, and the truss under it that stiffens the deck.
        mesh.Face([new(x0, h0, NearEdge), new(x1, h1, NearEdge), new(x1, h1 - GirderDepth, NearEdge), new(x0, h0 - GirderDepth, NearEdge)], -Vector3.UnitZ, GoldenGatePalette.BridgeRed);
        mesh.Beam(new Vector3(x0, h0 + 0.15f, NearEdge + 0.2f), new Vector3(x1, h1 + 0.15f, NearEdge + 0.2f), 0.4f, GoldenGatePalette.BridgeRedLight, 0.3f);
        mesh.Face([new(x0, h0 - GirderDepth, NearEdge), new(x1, h1 - GirderDepth, NearEdge), new(x1, h1 - GirderDepth, FarEdge), new(x0, h0 - GirderDepth, FarEdge)], -Vector3.UnitY, GoldenGatePalette.BridgeRedDark);
        if (!near)
            return;
        foreach (float z in (float[])[NearEdge + 0.1f, FarEdge - 0.1f])
            mesh.Truss(new Vector3(x0, h0 - Depth, z), new Vector3(x1, h1 - Depth, z), Depth - GirderDepth, GoldenGatePalette.BridgeRed, 0.3f);
        mesh.Beam(new Vector3(x0, h0 - Depth, NearEdge), new Vector3(x0, h0 - Depth, FarEdge), 0.3f, GoldenGatePalette.BridgeRedDark);
        Railing(mesh, x0, x1, h0 + 0.25f, h1 + 0.25f);
    }

    /// <summary>A steel pontoon moored in the bay: its deck carries the road, its hull sits in the water with a red band at the waterline.</summary>
    private static void Pontoon(MeshBuilder mesh, float x0, float x1, float h0, float h1)
    {
        Strip(mesh, x0, x1, h0, h1, NearEdge, FarEdge - 4, GoldenGatePalette.Asphalt);
        Strip(mesh, x0, x1, h0 + 0.02f, h1 + 0.02f, Median - 0.3f, Median, GoldenGatePalette.LaneYellow);
        Strip(mesh, x0, x1, h0, h1, FarEdge - 4, FarEdge, PropPalette.Steel);
        foreach (var (z, facing) in ((float, Vector3)[])[(NearEdge, -Vector3.UnitZ), (FarEdge, Vector3.UnitZ)])
        {
            mesh.Face([new(x0, h0, z), new(x1, h1, z), new(x1, Bay.WaterLevel + 0.8f, z), new(x0, Bay.WaterLevel + 0.8f, z)], facing, GoldenGatePalette.Hull);
            mesh.Face([new(x0, Bay.WaterLevel + 0.8f, z), new(x1, Bay.WaterLevel + 0.8f, z), new(x1, Footing, z), new(x0, Footing, z)], facing, GoldenGatePalette.HullRed);
        }
        mesh.Beam(new Vector3(x0, h0 + 0.15f, NearEdge + 0.2f), new Vector3(x1, h1 + 0.15f, NearEdge + 0.2f), 0.4f, PropPalette.Hazard, 0.3f);
        mesh.Box(new Vector3((x0 + x1) / 2, Bay.WaterLevel + 0.1f, NearEdge - 0.8f), new Vector3(x1 - x0, 0.2f, 1.6f), GoldenGatePalette.Foam);
        if (MathF.Floor(x1 / BollardSpacing) > MathF.Floor(x0 / BollardSpacing))
        {
            float x = MathF.Floor(x1 / BollardSpacing) * BollardSpacing, h = Maths.Lerp(h0, h1, (x - x0) / (x1 - x0));
            mesh.Cylinder(new Vector3(x, h, FarEdge - 1.5f), new Vector3(x, h + 0.9f, FarEdge - 1.5f), 0.35f, PropPalette.SteelDark, 8);
        }
    }

    /// <summary>The walkway's railing of close posts under a handrail, with a lamp standard now and then.</summary>
    private static void Railing(MeshBuilder mesh, float x0, float x1, float h0, float h1)
    {
        float z = FarEdge - 0.3f;
        mesh.Beam(new Vector3(x0, h0 + RailHeight, z), new Vector3(x1, h1 + RailHeight, z), 0.18f, GoldenGatePalette.BridgeRed);
        mesh.Beam(new Vector3(x0, h0 + 0.3f, z), new Vector3(x1, h1 + 0.3f, z), 0.12f, GoldenGatePalette.BridgeRed);
        for (float x = MathF.Ceiling(x0 / RailSpacing) * RailSpacing; x < x1; x += RailSpacing)
        {
            float h = Maths.Lerp(h0, h1, (x - x0) / (x1 - x0));
            mesh.Beam(new Vector3(x, h, z), new Vector3(x, h + RailHeight, z), 0.12f, GoldenGatePalette.BridgeRed);
        }
        if (MathF.Floor(x1 / LampSpacing) > MathF.Floor(x0 / LampSpacing))
        {
            float x = MathF.Floor(x1 / LampSpacing) * LampSpacing, h = Maths.Lerp(h0, h1, (x - x0) / (x1 - x0));
            mesh.Cylinder(new Vector3(x, h, z - 0.5f), new Vector3(x, h + 7, z - 0.5f), 0.16f, GoldenGatePalette.BridgeRedDark, 6, 0.11f);
            mesh.Beam(new Vector3(x, h + 7, z - 0.5f), new Vector3(x, h + 7.2f, z - 2.2f), 0.14f, GoldenGatePalette.BridgeRedDark);
            mesh.Box(new Vector3(x, h + 7, z - 2.3f), new Vector3(0.5f, 0.35f, 0.9f), GoldenGatePalette.Foam);
        }
    }

    private static void Strip(MeshBuilder mesh, float x0, float x1, float h0, float h1, float z0, float z1, Color color) =>
        mesh.Face([new(x0, h0, z0), new(x1, h1, z0), new(x1, h1, z1), new(x0, h0, z1)], Vector3.UnitY, color);

    /// <summary>
    /// Where the line steps: over a gap, the deck's cut end with its girder and a pier under it; where the road
    /// drops to a lower deck, the face between the two.
    /// </summary>
    private static void Cut(MeshBuilder mesh, Vector2 a, Vector2 b)
    {
        float top = MathF.Max(a.Y, b.Y), low = MathF.Min(a.Y, b.Y);
        if (top <= Bay.WaterLevel)
            return;
        var facing = a.Y > b.Y ? Vector3.UnitX : -Vector3.UnitX;
        bool gap = low < Bay.WaterLevel;
        float foot = gap ? top - Depth : low;
        if (Afloat(top))
            foot = Footing;
        mesh.Face([new(a.X, top, NearEdge), new(a.X, top, FarEdge), new(a.X, foot, FarEdge), new(a.X, foot, NearEdge)], facing, Afloat(top) ? GoldenGatePalette.Hull : GoldenGatePalette.BridgeRedDark);
        mesh.Face([new(a.X + facing.X * 0.05f, top + 0.02f, NearEdge), new(a.X + facing.X * 0.05f, top + 0.02f, FarEdge), new(a.X + facing.X * 0.05f, top - 0.5f, FarEdge), new(a.X + facing.X * 0.05f, top - 0.5f, NearEdge)], facing, PropPalette.Hazard);
        if (gap && !Afloat(top))
            Pier(mesh, a.X - facing.X * (PierWidth / 2 + 0.5f), top);
    }

    /// <summary>A concrete pier from under the water up to the deck's truss, with a red steel bent on its cap.</summary>
    private static void Pier(MeshBuilder mesh, float x, float deck)
    {
        float cap = deck - Depth;
        if (cap <= Bay.WaterLevel)
            return;
        float middle = (NearEdge + FarEdge) / 2, across = FarEdge - NearEdge + 2;
        // Two columns under the deck's edges, braced where they stand in the water, and a cap beam across.
        foreach (float z in (float[])[NearEdge + 2, FarEdge - 2])
        {
            mesh.Box(new Vector3(x, (cap - 1.2f + Footing) / 2, z), new Vector3(PierWidth - 1, cap - 1.2f - Footing, 3.6f), GoldenGatePalette.Pier);
            mesh.Box(new Vector3(x, Bay.WaterLevel + 0.3f, z), new Vector3(PierWidth + 0.4f, 0.6f, 4.6f), GoldenGatePalette.Foam);
        }
        mesh.Box(new Vector3(x, (Bay.WaterLevel + 3 + Footing) / 2, middle), new Vector3(PierWidth, Bay.WaterLevel + 3 - Footing, across - 6), GoldenGatePalette.PierDark);
        mesh.Box(new Vector3(x, cap - 0.6f, middle), new Vector3(PierWidth + 1, 1.2f, across), GoldenGatePalette.PierDark);
    }
}
