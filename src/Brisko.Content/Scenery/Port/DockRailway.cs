using Brisko.Content.Courses;
using Brisko.Content.Courses.Trains;
using Brisko.Content.Props;

namespace Brisko.Content.Scenery.Port;

/// <summary>
/// The drawn track of a train on the quay: rails sunk flush in a concrete bed across the yard and the apron, a
/// rubber-filled crossing where it meets the road, a short rail pier on piles where it runs on past the quay's
/// edge over the water, and a striped warning post on the road's far side that shows it in time.
/// </summary>
public static class DockRailway
{
    /// <summary>The depth of the railway that runs along the quay behind the road, clear of the yard's stacks.</summary>
    public const float QuayDepth = 36;

    private const float Gauge = 1.5f;
    private const float Step = 3;
    private const float BedHalfWidth = 1.9f;
    private const float BedThickness = 0.6f;

    /// <summary>Past the road's near edge the quay wall drops to the water; the pier's deck and piles carry the track on.</summary>
    private const float QuayEdge = -CourseSurface.HalfDepth;
    private const float PierHalfWidth = 2.6f;
    private const float PierDeck = 0.7f;
    private const float PileSpacing = 6;
    private const float PileFoot = Harbour.WaterLevel - 3;

    /// <summary>The post stands this far back along the road from the track, on the road's far side.</summary>
    private const float PostBack = 5;
    private const float PostHeight = 3.2f;

    private static readonly Color Rail = Color.Hex(0x4A4F57);
    private static readonly Color Rubber = Color.Hex(0x2C2D31);

    public static Mesh Build(TerrainLine line, IReadOnlyList<TrainLine> trains, int seed)
    {
        var mesh = new MeshBuilder(seed) { Variation = 0.035f };
        foreach (var train in trains)
            Track(mesh, line, train);
        return mesh.Build();
    }

    private static void Track(MeshBuilder mesh, TerrainLine line, TrainLine train)
    {
        if (train.Track is not var (behind, ahead))
            return;
        var (along, across) = (train.Direction, Vector3.Cross(Vector3.UnitY, train.Direction));
        float h = train.Height;
        Vector3 At(float s) => new Vector3(train.Start.X, h, train.Start.Y) + along * s;
        for (float s = -behind; s < ahead; s += Step)
        {
            var (a, b) = (At(s), At(MathF.Min(s + Step, ahead)));
            var middle = (a + b) / 2;
            bool onRoad = MathF.Abs(middle.Z) <= CourseSurface.HalfDepth;
            if (middle.Z < QuayEdge || middle.Z > CourseSurface.HalfDepth && Quay.InBasin(line, middle.X, 0))
                Pier(mesh, a, b, s);
            else
                mesh.Beam(a - Vector3.UnitY * (BedThickness / 2 + 0.02f), b - Vector3.UnitY * (BedThickness / 2 + 0.02f), BedHalfWidth * 2,
                    onRoad ? Rubber : PortPalette.ConcreteDark, BedThickness);
        }
        foreach (float side in (float[])[-Gauge / 2, Gauge / 2])
            mesh.Beam(At(-behind) + across * side - Vector3.UnitY * 0.06f, At(ahead) + across * side - Vector3.UnitY * 0.06f, 0.16f, Rail, 0.14f);
        if (train.CrossingX is { } x)
            Post(mesh, new Vector3(x - PostBack, line.HeightAt(x - PostBack), CourseSurface.HalfDepth + 1.5f));
    }

    /// <summary>A stretch of the pier's deck, and a pair of round piles into the water at every few metres.</summary>
    private static void Pier(MeshBuilder mesh, Vector3 start, Vector3 end, float s)
    {
        var down = Vector3.UnitY * (PierDeck / 2 + 0.02f);
        mesh.Beam(start - down, end - down, PierHalfWidth * 2, PortPalette.Concrete, PierDeck);
        if (MathF.Abs(s % PileSpacing) >= Step)
            return;
        var across = Vector3.Normalize(Vector3.Cross(Vector3.UnitY, end - start));
        foreach (float side in (float[])[-1, 1])
        {
            var top = start + across * side * (PierHalfWidth - 0.5f) - Vector3.UnitY * PierDeck;
            mesh.Cylinder(top with { Y = PileFoot }, top, 0.4f, PortPalette.QuayWall);
        }
    }

    /// <summary>A striped post with a red lamp box on it: the warning a driver looks for before a dock crossing.</summary>
    private static void Post(MeshBuilder mesh, Vector3 foot)
    {
        mesh.HazardBeam(foot - Vector3.UnitY * 0.3f, foot + Vector3.UnitY * PostHeight, 0.22f, 0.5f);
        var top = foot + Vector3.UnitY * PostHeight;
        mesh.Box(top + new Vector3(0, 0.35f, 0), new Vector3(1.4f, 0.7f, 0.3f), PropPalette.HazardDark);
        foreach (float side in (float[])[-0.4f, 0.4f])
            mesh.Box(top + new Vector3(side, 0.35f, -0.2f), new Vector3(0.36f, 0.36f, 0.12f), Color.Hex(0xD8321E));
    }
}
