using Brisko.Content.Props;

namespace Brisko.Content.Scenery.Port;

/// <summary>
/// The concrete quay that carries a port course: the road's top, the apron behind it that settles to the yard's
/// level, the quay wall in front that stands in the water, and walls where a gap opens the quay to the water.
/// </summary>
public static class Quay
{
    /// <summary>The strip runs from the road's near edge back to here, where the yard takes over.</summary>
    public const float Back = 40;

    /// <summary>The height of the yard behind the strip, which every course's apron settles to.</summary>
    public const float YardLevel = 0;

    private const float NearEdge = -3;
    private const float RoadFarEdge = 3;
    private const float LongestPiece = 6;
    private const float LongestFarPiece = 30;
    private const float NearReach = 250;

    /// <summary>Quay walls reach this far under the water so that no edge of them shows from above.</summary>
    private const float Footing = Harbour.WaterLevel - 3;
    private const float ShedBack = 30;
    private const float DoorSpacing = 9;
    private const float LaneDepth = 6.5f;
    private const float FenderSpacing = 14;
    private const float WeedLine = Harbour.WaterLevel + 0.7f;
    private static readonly float[] Depths = [NearEdge, RoadFarEdge, 6, 10, 15, 21, 29, Back];

    /// <param name="sheds">Stretches of X where the road runs on a shed's roof rather than on the quay.</param>
    /// <param name="stacks">Stretches of X where the road runs along the tops of stacked containers standing on the quay.</param>
    public static Mesh Build(TerrainLine line, float fromX, float toX, IReadOnlyList<(float FromX, float ToX)> sheds, IReadOnlyList<(float FromX, float ToX)> stacks, int seed)
    {
        var mesh = new MeshBuilder(seed) { Variation = 0.035f };
        var points = line.Points;
        for (int i = 1; i < points.Count; i++)
        {
            var (a, b) = (points[i - 1], points[i]);
            if (a.X == b.X)
            {
                // The containers themselves are the step where the road climbs or leaves a stack.
                if (stacks.Any(stack => a.X >= stack.FromX - 0.01f && a.X <= stack.ToX + 0.01f))
                    Cliff(mesh, a with { Y = MathF.Min(a.Y, YardLevel) }, b with { Y = MathF.Min(b.Y, YardLevel) });
                else
                    Cliff(mesh, a, b);
                continue;
            }
            float piece = a.X > fromX - NearReach && a.X < toX + NearReach ? LongestPiece : LongestFarPiece;
            int count = Math.Max(1, (int)MathF.Ceiling((b.X - a.X) / piece));
            for (int k = 0; k < count; k++)
            {
                float x0 = Maths.Lerp(a.X, b.X, k / (float)count), x1 = Maths.Lerp(a.X, b.X, (k + 1) / (float)count);
                float h0 = Maths.Lerp(a.Y, b.Y, k / (float)count), h1 = Maths.Lerp(a.Y, b.Y, (k + 1) / (float)count);
                if (stacks.Any(stack => (x0 + x1) / 2 > stack.FromX && (x0 + x1) / 2 < stack.ToX))
                    Column(mesh, x0, x1, YardLevel, YardLevel);
                else if (sheds.Any(shed => (x0 + x1) / 2 > shed.FromX && (x0 + x1) / 2 < shed.ToX))
                    ShedColumn(mesh, x0, x1, h0, h1);
                else if (h0 > Harbour.WaterLevel && h1 > Harbour.WaterLevel)
                    Column(mesh, x0, x1, h0, h1);
            }
        }
        foreach (var (stackFrom, stackTo) in stacks)
            Stacks(mesh, line, stackFrom, stackTo);
        foreach (var (shedFrom, shedTo) in sheds)
        {
            ShedEnd(mesh, shedFrom, line.HeightAt(shedFrom + 0.01f), -Vector3.UnitX);
            ShedEnd(mesh, shedTo, line.HeightAt(shedTo - 0.01f), Vector3.UnitX);
        }
        return mesh.Build();
    }

    /// <summary>The ground's height at a point of the strip, for standing scenery on it.</summary>
    public static float HeightAt(TerrainLine line, float x, float z) => Height(line.HeightAt(x), z);

    /// <summary>Whether the water reaches in to x, through a gap of the course, so that nothing stands there.</summary>
    public static bool InBasin(TerrainLine line, float x, float margin) =>
        line.Canyons.Any(canyon => canyon.Floor < Harbour.WaterLevel && x > canyon.FromX - margin && x < canyon.ToX + margin);

    private static float Height(float road, float z)
    {
        if (z <= RoadFarEdge)
            return road;
        return Maths.Lerp(road, YardLevel, Maths.SmoothStep((z - RoadFarEdge) / (Back - RoadFarEdge)));
    }

    private static void Column(MeshBuilder mesh, float x0, float x1, float h0, float h1)
    {
        for (int j = 0; j + 1 < Depths.Length; j++)
        {
            var (z0, z1) = (Depths[j], Depths[j + 1]);
            var color = j == 0 ? PortPalette.Asphalt : j == 1 ? PortPalette.Concrete : PortPalette.Concrete.Shade(0.96f + 0.02f * (j % 2));
            mesh.Face([new(x0, Height(h0, z0), z0), new(x1, Height(h1, z0), z0), new(x1, Height(h1, z1), z1), new(x0, Height(h0, z1), z1)], Vector3.UnitY, color);
        }

        // A kerb of hazard paint along the quay's edge tells where the road ends.
        mesh.Face([new(x0, h0 + 0.02f, NearEdge), new(x1, h1 + 0.02f, NearEdge), new(x1, h1 + 0.02f, NearEdge + 0.35f), new(x0, h0 + 0.02f, NearEdge + 0.35f)], Vector3.UnitY,
            ((int)MathF.Floor(x0 / 3) % 2 == 0) ? PortPalette.Lane : PortPalette.ConcreteDark);
        // A painted lane edge and the bay lines of the apron.
        mesh.Face([new(x0, Height(h0, LaneDepth) + 0.03f, LaneDepth), new(x1, Height(h1, LaneDepth) + 0.03f, LaneDepth), new(x1, Height(h1, LaneDepth + 0.3f) + 0.03f, LaneDepth + 0.3f), new(x0, Height(h0, LaneDepth + 0.3f) + 0.03f, LaneDepth + 0.3f)], Vector3.UnitY, PortPalette.Lane);
        Wall(mesh, new(x0, NearEdge), new(x1, NearEdge), h0, h1, -Vector3.UnitZ);
        mesh.Box(new Vector3((x0 + x1) / 2, (h0 + h1) / 2 - 0.35f, NearEdge - 0.06f), new Vector3(x1 - x0, 0.7f, 0.12f), PortPalette.ConcreteDark);
        if (MathF.Floor(x1 / FenderSpacing) > MathF.Floor(x0 / FenderSpacing))
        {
            float x = MathF.Floor(x1 / FenderSpacing) * FenderSpacing, top = Maths.Lerp(h0, h1, (x - x0) / (x1 - x0));
            mesh.Box(new Vector3(x, (top - 0.8f + Harbour.WaterLevel) / 2, NearEdge - 0.3f), new Vector3(1.1f, top - 0.8f - Harbour.WaterLevel, 0.6f), PortPalette.Fender);
        }
    }

    /// <summary>A shed on the quay's edge whose ribbed roof is the road: its front wall with roller doors, its roof back to its far wall, then the apron.</summary>
    private static void ShedColumn(MeshBuilder mesh, float x0, float x1, float h0, float h1)
    {
        mesh.Face([new(x0, h0, NearEdge), new(x1, h1, NearEdge), new(x1, h1, ShedBack), new(x0, h0, ShedBack)], Vector3.UnitY, PortPalette.ShedRoof.Shade(1.25f));
        mesh.Face([new(x0, h0 + 0.02f, NearEdge), new(x1, h1 + 0.02f, NearEdge), new(x1, h1 + 0.02f, NearEdge + 0.35f), new(x0, h0 + 0.02f, NearEdge + 0.35f)], Vector3.UnitY, PortPalette.Lane);
        mesh.Face([new(x0, h0, NearEdge), new(x1, h1, NearEdge), new(x1, YardLevel, NearEdge), new(x0, YardLevel, NearEdge)], -Vector3.UnitZ, PortPalette.ShedWall);
        mesh.Face([new(x0, h0, ShedBack), new(x1, h1, ShedBack), new(x1, YardLevel, ShedBack), new(x0, YardLevel, ShedBack)], Vector3.UnitZ, PortPalette.ShedWall);
        mesh.Face([new(x0, YardLevel, ShedBack), new(x1, YardLevel, ShedBack), new(x1, YardLevel, Back), new(x0, YardLevel, Back)], Vector3.UnitY, PortPalette.Concrete);
        mesh.Box(new Vector3(x0, (h0 + YardLevel) / 2, NearEdge - 0.1f), new Vector3(0.25f, h0 - YardLevel, 0.2f), PortPalette.ShedWall.Shade(0.8f));
        mesh.Box(new Vector3((x0 + x1) / 2, MathF.Min(h0, h1) - 0.4f, NearEdge - 0.12f), new Vector3(x1 - x0, 0.8f, 0.25f), PortPalette.CraneWhite);
        if (MathF.Floor(x1 / DoorSpacing) > MathF.Floor(x0 / DoorSpacing))
        {
            float x = MathF.Floor(x1 / DoorSpacing) * DoorSpacing;
            mesh.Box(new Vector3(x, YardLevel + 2.5f, NearEdge - 0.1f), new Vector3(4.5f, 5, 0.2f), PortPalette.ShedRoof);
        }
        Wall(mesh, new(x0, NearEdge - 0.5f), new(x1, NearEdge - 0.5f), YardLevel, YardLevel, -Vector3.UnitZ);
        mesh.Face([new(x0, YardLevel, NearEdge - 0.5f), new(x1, YardLevel, NearEdge - 0.5f), new(x1, YardLevel, NearEdge), new(x0, YardLevel, NearEdge)], Vector3.UnitY, PortPalette.Concrete);
    }

    /// <summary>Containers two abreast under the road, each stack as high as the road over it, with more stacked behind.</summary>
    private static void Stacks(MeshBuilder mesh, TerrainLine line, float fromX, float toX)
    {
        int cells = Math.Max(1, (int)MathF.Round((toX - fromX) / ShippingContainer.Length));
        float length = (toX - fromX) / cells;
        for (int cell = 0; cell < cells; cell++)
        {
            float x = fromX + (cell + 0.5f) * length;
            int high = Math.Max(1, (int)MathF.Round((line.HeightAt(x) - YardLevel) / ShippingContainer.Height));
            float level = (line.HeightAt(x) - YardLevel) / high;
            for (int row = 0; row < 3; row++)
            {
                float z = NearEdge + 1.5f + row * 3;
                int count = row < 2 ? high : Math.Max(1, high - 1 + (cell % 3 == 0 ? 1 : 0));
                for (int k = 0; k < count; k++)
                {
                    using (mesh.At(new Vector3(x, YardLevel + (k + 0.5f) * level, z), scale: new Vector3(length / ShippingContainer.Length * 0.995f, level / ShippingContainer.Height, 1.15f)))
                        mesh.Append(MeshCache.Of(() => ShippingContainer.Model(0)), StackHue(cell * 7 + k * 3 + row * 5));
                }
            }
        }
    }

    private static Color StackHue(int number)
    {
        var (target, first) = (PropPalette.Containers[number % PropPalette.Containers.Length], PropPalette.Containers[0]);
        return new Color(target.R / first.R, target.G / first.G, target.B / first.B);
    }

    /// <summary>The gable end of a shed, from its roof down to the quay.</summary>
    private static void ShedEnd(MeshBuilder mesh, float x, float roof, Vector3 facing)
    {
        mesh.Face([new(x, roof, NearEdge), new(x, roof, ShedBack), new(x, YardLevel, ShedBack), new(x, YardLevel, NearEdge)], facing, PortPalette.ShedWallAlt);
        mesh.Face([new(x, YardLevel, NearEdge - 0.5f), new(x, YardLevel, Back), new(x, Footing, Back), new(x, Footing, NearEdge - 0.5f)], facing, PortPalette.QuayWall);
    }

    /// <summary>A quay wall from the top down under the water, with the dark band of weed at the waterline.</summary>
    private static void Wall(MeshBuilder mesh, Vector2 a, Vector2 b, float topA, float topB, Vector3 facing)
    {
        float weedA = MathF.Min(topA, WeedLine), weedB = MathF.Min(topB, WeedLine);
        mesh.Face([new(a.X, topA, a.Y), new(b.X, topB, b.Y), new(b.X, weedB, b.Y), new(a.X, weedA, a.Y)], facing, PortPalette.QuayWall);
        mesh.Face([new(a.X, weedA, a.Y), new(b.X, weedB, b.Y), new(b.X, Footing, b.Y), new(a.X, Footing, a.Y)], facing, PortPalette.Weed);
    }

    /// <summary>Where the line steps, a wall across the strip faces the lower side.</summary>
    private static void Cliff(MeshBuilder mesh, Vector2 a, Vector2 b)
    {
        float top = MathF.Max(a.Y, b.Y), foot = MathF.Max(MathF.Min(a.Y, b.Y), Footing);
        if (top <= Harbour.WaterLevel)
            return;
        var facing = a.Y > b.Y ? Vector3.UnitX : -Vector3.UnitX;
        for (int j = 0; j + 1 < Depths.Length; j++)
        {
            var (z0, z1) = (Depths[j], Depths[j + 1]);
            float t0 = Height(top, z0), t1 = Height(top, z1);
            float f0 = MathF.Min(Height(foot, z0), t0), f1 = MathF.Min(Height(foot, z1), t1);
            if (foot > Harbour.WaterLevel)
                mesh.Face([new(a.X, t0, z0), new(a.X, t1, z1), new(a.X, f1, z1), new(a.X, f0, z0)], facing, PortPalette.QuayWall);
            else
                Wall(mesh, new(z0, 0), new(z1, 0), t0, t1, facing, a.X);
        }
    }

    private static void Wall(MeshBuilder mesh, Vector2 z0, Vector2 z1, float topA, float topB, Vector3 facing, float x)
    {
        float weedA = MathF.Min(topA, WeedLine), weedB = MathF.Min(topB, WeedLine);
        mesh.Face([new(x, topA, z0.X), new(x, topB, z1.X), new(x, weedB, z1.X), new(x, weedA, z0.X)], facing, PortPalette.QuayWall);
        mesh.Face([new(x, weedA, z0.X), new(x, weedB, z1.X), new(x, Footing, z1.X), new(x, Footing, z0.X)], facing, PortPalette.Weed);
    }
}
