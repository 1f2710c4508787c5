using Brisko.Content.Courses;
using Brisko.Content.Props;

namespace Brisko.Content.Scenery.GoldenGate;

/// <summary>
/// A loop on the bridge, built as the bridge is, in red steel: a plated track with rails along both edges and
/// hazard paint on its near rail, hung from a braced frame that stands behind it on the deck.
/// </summary>
public static class SteelLoop
{
    private const float Thickness = 0.5f;
    private const float RailHeight = 0.5f;
    private const float FrameZ = CourseSurface.HalfDepth + 1.2f;

    /// <summary>The track of one half of a loop; the half that climbs also carries the frame for the whole loop.</summary>
    public static Mesh Build(CourseSurface surface, LoopHalf half)
    {
        var mesh = new MeshBuilder(901) { Variation = 0.03f };
        var points = surface.Points;
        float z = CourseSurface.HalfDepth + 0.2f;
        for (int i = 0; i + 1 < points.Count; i++)
        {
            var (a, b) = (points[i], points[i + 1]);
            var (inA, inB) = (Vector2.Normalize(half.Centre - a), Vector2.Normalize(half.Centre - b));
            var (a2, b2) = (a - inA * Thickness, b - inB * Thickness);
            var inward = Vector2.Normalize(inA + inB).WithZ(0);
            mesh.Face([a.WithZ(-z), a.WithZ(z), b.WithZ(z), b.WithZ(-z)], inward, i % 2 == 0 ? PropPalette.SteelLight : PropPalette.SteelLight.Shade(0.94f));
            mesh.Face([a2.WithZ(-z), a2.WithZ(z), b2.WithZ(z), b2.WithZ(-z)], -inward, GoldenGatePalette.BridgeRedDark);
            mesh.Face([a.WithZ(-z), b.WithZ(-z), b2.WithZ(-z), a2.WithZ(-z)], -Vector3.UnitZ, GoldenGatePalette.BridgeRed);
            mesh.Face([a.WithZ(z), b.WithZ(z), b2.WithZ(z), a2.WithZ(z)], Vector3.UnitZ, GoldenGatePalette.BridgeRed);
            foreach (float side in (float[])[-z, z])
            {
                var color = side < 0 && i / 2 % 2 == 0 ? PropPalette.Hazard : side < 0 ? PropPalette.HazardDark : GoldenGatePalette.BridgeRed;
                mesh.Beam((a + inA * RailHeight / 2).WithZ(side), (b + inB * RailHeight / 2).WithZ(side), 0.25f, color, RailHeight);
            }
        }
        if (!half.WayOut)
            Frame(mesh, half, surface.Foundation ?? surface.Start.Y);
        return mesh.Build();
    }

    /// <summary>Two legs behind the loop leaning in to a crossbeam over its top, braced, from which the loop hangs on short ties.</summary>
    private static void Frame(MeshBuilder mesh, LoopHalf loop, float foot)
    {
        float top = loop.Centre.Y + loop.Radius + 1.5f, x = loop.Centre.X, spread = loop.Radius + 2;
        var (left, right, apex) = (new Vector3(x - spread, foot, FrameZ), new Vector3(x + spread, foot, FrameZ), new Vector3(x, top, FrameZ));
        mesh.Beam(left, apex + new Vector3(-1.5f, 0, 0), 0.5f, GoldenGatePalette.BridgeRed);
        mesh.Beam(right, apex + new Vector3(1.5f, 0, 0), 0.5f, GoldenGatePalette.BridgeRed);
        mesh.Beam(apex + new Vector3(-2.2f, 0, 0), apex + new Vector3(2.2f, 0, 0), 0.6f, GoldenGatePalette.BridgeRedDark);
        mesh.Beam(apex, apex with { Z = 0 } + new Vector3(0, 0, CourseSurface.HalfDepth), 0.4f, GoldenGatePalette.BridgeRedDark);
        float brace = foot + (top - foot) * 0.35f;
        mesh.Beam(new Vector3(x - spread * 0.7f, brace, FrameZ), new Vector3(x + spread * 0.7f, brace, FrameZ), 0.35f, GoldenGatePalette.BridgeRed);
        foreach (var leg in (Vector3[])[left, right])
            mesh.Box(leg + new Vector3(0, 0.2f, 0), new Vector3(1.4f, 0.4f, 1.4f), PropPalette.SteelDark);
    }
}
