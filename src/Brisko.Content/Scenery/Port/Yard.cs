using Brisko.Content.Courses.Trains;
using Brisko.Content.Props;

namespace Brisko.Content.Scenery.Port;

/// <summary>
/// The container yard behind a course: its concrete, cut by a basin wherever a gap opens the quay, with stacks of
/// bright containers, forklifts among them, lamp posts and long steel-blue sheds, to the quay edge over the harbour.
/// </summary>
public static class Yard
{
    /// <summary>The yard's far edge, a quay wall over the harbour where the ships lie.</summary>
    public const float End = 150;

    private const float Reach = 320;
    private const float Footing = Harbour.WaterLevel - 3;
    private const float StacksFrom = 46;
    private const float ShedFrom = 104;
    private const float ColumnPitch = 6.4f;
    private const float LampDepth = 14;
    private const float LampSpacing = 36;

    /// <summary>Nothing of the yard stands this near a railway that runs through it.</summary>
    private const float RailwayClear = 5;
    private const float StacksTo = StacksFrom + 12;
    private const float ShedsTo = ShedFrom + 26;
    private const float ForkliftsFrom = 30, ForkliftsTo = 44;

    /// <param name="railways">Trains whose tracks run through the yard, which is kept clear along them.</param>
    public static Mesh Build(TerrainLine line, float fromX, float toX, IReadOnlyList<(float FromX, float ToX)> sheds, int seed, IReadOnlyList<TrainLine>? railways = null)
    {
        var tracks = (railways ?? []).SelectMany(Samples).ToList();
        bool OnRailway(float x0, float x1, float z0, float z1) =>
            tracks.Any(p => p.X > x0 - RailwayClear && p.X < x1 + RailwayClear && p.Y > z0 - RailwayClear && p.Y < z1 + RailwayClear);
        var mesh = new MeshBuilder(seed) { Variation = 0.04f };
        Ground(mesh, line);
        var random = mesh.Random;
        for (float x = fromX - Reach; x < toX + Reach; x += random.Range(5, 14))
        {
            int columns = random.Next(2, 5);
            float width = random.NextSingle() < 0.22f ? random.Range(34, 52) : columns * ColumnPitch;
            if (Quay.InBasin(line, x, 4) || Quay.InBasin(line, x + width, 4) || OnRailway(x, x + width, StacksFrom, width > 20 ? ShedsTo : StacksTo))
                continue;
            if (width > 20)
                Shed(mesh, new Vector3(x + width / 2, Quay.YardLevel, random.Range(StacksFrom + 8, ShedFrom)), width, random);
            else
                Stacks(mesh, x, columns, random);
            x += width;
        }
        for (float x = fromX - Reach; x < toX + Reach; x += LampSpacing)
        {
            if (!Quay.InBasin(line, x, 2) && !sheds.Any(shed => x > shed.FromX - 2 && x < shed.ToX + 2) && !OnRailway(x, x, LampDepth, LampDepth))
                Lamp(mesh, new Vector3(x, Quay.HeightAt(line, x, LampDepth), LampDepth));
        }
        for (float x = fromX - Reach + 20; x < toX + Reach; x += random.Range(70, 140))
        {
            if (!Quay.InBasin(line, x, 6) && !sheds.Any(shed => x > shed.FromX - 6 && x < shed.ToX + 6) && !OnRailway(x - 4, x + 4, ForkliftsFrom, ForkliftsTo))
            {
                float z = random.Range(30, 44);
                using (mesh.At(new Vector3(x, Quay.HeightAt(line, x, z), z), new Vector3(0, random.Range(0, 360), 0)))
                    mesh.Append(MeshCache.Of(Forklift.Model));
            }
        }
        return mesh.Build();
    }

    /// <summary>Points along a train's drawn track in the ground plane, a couple of units apart.</summary>
    private static IEnumerable<Vector2> Samples(TrainLine train)
    {
        if (train.Track is not var (behind, ahead))
            yield break;
        var along = new Vector2(train.Direction.X, train.Direction.Z);
        for (float s = -behind; s <= ahead; s += 2)
            yield return train.Start + along * s;
    }

    /// <summary>The yard's concrete between basins, and the basin walls, from the strip's back to the harbour.</summary>
    private static void Ground(MeshBuilder mesh, TerrainLine line)
    {
        var basins = line.Canyons.Where(canyon => canyon.Floor < Harbour.WaterLevel).OrderBy(canyon => canyon.FromX).ToList();
        float from = line.MinX;
        foreach (var (fromX, toX, _) in basins.Append((line.MaxX, line.MaxX, 0)))
        {
            if (fromX > from)
                Slab(mesh, from, fromX, facingLeft: from > line.MinX, facingRight: fromX < line.MaxX);
            from = toX;
        }
    }

    private static void Slab(MeshBuilder mesh, float fromX, float toX, bool facingLeft, bool facingRight)
    {
        const float y = Quay.YardLevel;
        for (float z = Quay.Back; z < End; z += 22)
        {
            float z1 = MathF.Min(z + 22, End);
            mesh.Face([new(fromX, y, z), new(toX, y, z), new(toX, y, z1), new(fromX, y, z1)], Vector3.UnitY, PortPalette.Concrete.Shade(0.93f + 0.05f * (z % 44 == Quay.Back % 44 ? 1 : 0)));
        }
        mesh.Face([new(fromX, y, End), new(toX, y, End), new(toX, Footing, End), new(fromX, Footing, End)], Vector3.UnitZ, PortPalette.QuayWall);
        if (facingLeft)
            mesh.Face([new(fromX, y, Quay.Back), new(fromX, y, End), new(fromX, Footing, End), new(fromX, Footing, Quay.Back)], -Vector3.UnitX, PortPalette.QuayWall);
        if (facingRight)
            mesh.Face([new(toX, y, Quay.Back), new(toX, y, End), new(toX, Footing, End), new(toX, Footing, Quay.Back)], Vector3.UnitX, PortPalette.QuayWall);
    }

    /// <summary>Columns of containers along x, four rows deep, stacked one to four high.</summary>
    private static void Stacks(MeshBuilder mesh, float x, int columns, Random random)
    {
        for (int row = 0; row < 4; row++)
        {
            for (int column = 0; column < columns; column++)
            {
                int high = random.Next(1, 5);
                for (int level = 0; level < high; level++)
                {
                    var centre = new Vector3(x + 3 + column * ColumnPitch, Quay.YardLevel + (level + 0.5f) * ShippingContainer.Height, StacksFrom + row * (ShippingContainer.Width + 0.3f));
                    using (mesh.At(centre, new Vector3(0, random.NextSingle() < 0.5f ? 0 : 180, 0)))
                        mesh.Append(MeshCache.Of(() => ShippingContainer.Model(0)), Hue(random));
                }
            }
        }
    }

    /// <summary>The first container hue turned into another, so one cached model serves every colour.</summary>
    private static Color Hue(Random random)
    {
        var target = PropPalette.Containers[random.Next(PropPalette.Containers.Length)];
        var first = PropPalette.Containers[0];
        return new Color(target.R / first.R, target.G / first.G, target.B / first.B);
    }

    /// <summary>A long ribbed shed with a low gabled roof, roller doors along its front and a row of skylights.</summary>
    private static void Shed(MeshBuilder mesh, Vector3 foot, float length, Random random)
    {
        float depth = random.Range(18, 26), wall = random.Range(8, 12), ridge = wall + depth * 0.18f;
        var color = random.NextSingle() < 0.6f ? PortPalette.ShedWall : PortPalette.ShedWallAlt;
        mesh.RibbedBox(foot + new Vector3(0, wall / 2, depth / 2), new Vector3(length, wall, depth), color);
        using (mesh.At(foot + new Vector3(0, wall, depth / 2), new Vector3(0, 90, 0)))
            mesh.Extrude([new(-depth / 2 - 0.6f, 0), new(0, ridge - wall), new(depth / 2 + 0.6f, 0)], -length / 2 - 0.4f, length / 2 + 0.4f, PortPalette.ShedRoof);
        for (float x = -length / 2 + 4; x < length / 2 - 3; x += 8)
            mesh.Box(foot + new Vector3(x, 2.4f, -0.05f), new Vector3(4.5f, 4.8f, 0.2f), PortPalette.ShedRoof.Shade(1.2f));
        mesh.Box(foot + new Vector3(0, wall + 0.6f, -0.2f), new Vector3(length * 0.7f, 1.2f, 0.3f), PortPalette.CraneWhite);
    }

    private static void Lamp(MeshBuilder mesh, Vector3 foot)
    {
        mesh.Cylinder(foot, foot + new Vector3(0, 9, 0), 0.16f, PropPalette.SteelDark, 6);
        mesh.Beam(foot + new Vector3(0, 9, 0), foot + new Vector3(0, 9, -1.4f), 0.16f, PropPalette.SteelDark);
        mesh.Box(foot + new Vector3(0, 8.85f, -1.5f), new Vector3(0.5f, 0.25f, 0.8f), PropPalette.White);
    }
}
