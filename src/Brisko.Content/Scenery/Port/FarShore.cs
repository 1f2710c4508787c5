/*
 * Builds the harbour's backdrop as one mesh, in rows at fixed depths: the breakwater at 300, the
 * shore edge at 420, then sheds with occasional cranes, houses and three rows of hills. Each row
 * makes its own walk along X over the same widened span, while Mole is placed once from the middle
 * of the course. The rows share the builder's random stream, so an extra draw in one row alters
 * the rows after it.
 */
using Brisko.Content.Props;

namespace Brisko.Content.Scenery.Port;

/// <summary>
/// Across the harbour: a breakwater with its light, a far quay with sheds and crane silhouettes, a town on the
/// slope and rows of green hills behind, each further into the morning haze.
/// </summary>
public static class FarShore
{
    private const float Reach = 1400;
    private const float Breakwater = 300;
    private const float Shore = 420;
    /// <summary>
    /// The ground ends well behind the last hills, whose centres lie no deeper than 980.
    /// </summary>
    private const float Depth = 1400;

    /// <summary>Depth, heights and spacing of each row of hills, from near to far.</summary>
    private static readonly (float Z, float MinHeight, float MaxHeight, float MinWidth, float MaxWidth, Color Color)[] Hills =
    [
        (520, 20, 50, 90, 170, PortPalette.Hill),
        (700, 50, 100, 160, 300, PortPalette.Hill.Shade(1.08f)),
        (950, 90, 160, 260, 460, PortPalette.HillFar),
    ];

    public static Mesh Build(float fromX, float toX, int seed)
    {
        var mesh = new MeshBuilder(seed) { Variation = 0.04f };
        var random = mesh.Random;
        float left = fromX - Reach, right = toX + Reach;
        mesh.Face([new(left, 0, Shore), new(right, 0, Shore), new(right, 0, Depth), new(left, 0, Depth)], Vector3.UnitY, PortPalette.Hill.Shade(0.9f));
        // The wall goes 2 below the water's surface, so no gap opens at the waterline.
        mesh.Face([new(left, 0, Shore), new(right, 0, Shore), new(right, Harbour.WaterLevel - 2, Shore), new(left, Harbour.WaterLevel - 2, Shore)], -Vector3.UnitZ, PortPalette.QuayWall);
        // With its centre 180 left of the middle and a length of 420, the breakwater spans from
        // 390 left to 30 right, which puts the lighthouse 24 right of the middle.
        Mole(mesh, (fromX + toX) / 2 - 180, 420);
        for (float x = left; x < right; x += random.Range(30, 70))
        {
            float width = random.Range(25, 60), height = random.Range(7, 16);
            var color = random.NextSingle() < 0.5f ? PortPalette.ShedWall : PortPalette.ShedWallAlt;
            // The least offset of 12 equals half the greatest depth of 24, so no shed overhangs
            // the shore edge.
            mesh.Box(new Vector3(x, height / 2, Shore + random.Range(12, 30)), new Vector3(width, height, random.Range(14, 24)), color, PortPalette.ShedRoof);
            // The crane's legs stand 6 either side of its foot, so they clear this shed's end by
            // 2.
            if (random.NextSingle() < 0.35f)
                FarCrane(mesh, new Vector3(x + width / 2 + 8, 0, Shore + 6), CraneColor(random));
        }
        for (float x = left; x < right; x += random.Range(8, 18))
        {
            float z = Shore + random.Range(60, 110), height = random.Range(5, 14);
            // The base rises a quarter unit per unit of depth, from 2.5 at an offset of 60 to 15
            // at 110.
            mesh.Box(new Vector3(x, height / 2 + (z - Shore - 50) * 0.25f, z), new Vector3(random.Range(6, 12), height, 8), PortPalette.Town.Shade(random.Range(0.9f, 1.08f)), PortPalette.CraneRed.Shade(0.8f));
        }
        foreach (var row in Hills)
        {
            // Steps are 0.6 of a freshly drawn width, so neighbouring hills tend to merge: the
            // nearest row steps 54 to 102 with widths of 90 to 170.
            for (float x = left; x < right; x += random.Range(row.MinWidth, row.MaxWidth) * 0.6f)
            {
                float width = random.Range(row.MinWidth, row.MaxWidth);
                mesh.Ball(new Vector3(x, 0, row.Z + random.Range(-30, 30)), new Vector3(width / 2, random.Range(row.MinHeight, row.MaxHeight), width / 3), row.Color, 10, 0.12f);
            }
        }
        return mesh.Build();
    }

    private static Color CraneColor(Random random) => random.NextSingle() < 0.5f ? PortPalette.CraneRed : PortPalette.CraneBlue;

    /// <summary>A long breakwater of grey blocks out in the harbour, with a lighthouse at its head.</summary>
    private static void Mole(MeshBuilder mesh, float x, float length)
    {
        mesh.Box(new Vector3(x, Harbour.WaterLevel + 1.5f, Breakwater), new Vector3(length, 6, 10), PortPalette.ConcreteDark, PortPalette.Concrete);
        // The block is centred 1.5 above the water and is 6 high, so its top, where the tower
        // stands, is at 4.5 above.
        var head = new Vector3(x + length / 2 - 6, Harbour.WaterLevel + 4.5f, Breakwater);
        mesh.Cylinder(head, head + new Vector3(0, 16, 0), 2.2f, PortPalette.CraneWhite, 10, 1.6f);
        // The tower has tapered to about 1.94 at this height, so a radius of 2.05 keeps the red
        // band outside it.
        mesh.Cylinder(head + new Vector3(0, 7, 0), head + new Vector3(0, 10, 0), 2.05f, PortPalette.CraneRed, 10);
        mesh.Cylinder(head + new Vector3(0, 16, 0), head + new Vector3(0, 19, 0), 1.8f, PropPalette.Glass, 10);
    }

    private static void FarCrane(MeshBuilder mesh, Vector3 foot, Color paint)
    {
        foreach (float side in (float[])[-6, 6])
        {
            mesh.Beam(foot + new Vector3(side, 0, 0), foot + new Vector3(side, 28, 0), 1.4f, paint);
            // The booms reach 50 towards the water; from a foot 6 inland, their tips hang 44
            // beyond the shore edge.
            mesh.Beam(foot + new Vector3(side * 0.4f, 34, -50), foot + new Vector3(side * 0.4f, 34, 30), 1.6f, paint);
        }
        mesh.Beam(foot + new Vector3(-6, 28, 0), foot + new Vector3(6, 28, 0), 1.4f, paint);
        mesh.Cylinder(foot + new Vector3(0, 50, 4), foot + new Vector3(0, 35, -50), 0.3f, PropPalette.Cable, 4);
    }
}
