using Brisko.Content.Courses;
using Brisko.Game.Core;

namespace Brisko.Content.Scenery.Street;

/// <summary>
/// The ironwork of a raised street deck: a riveted plate girder under each edge of the deck, and a railing of posts
/// and rails along its far edge only, so that nothing stands between the camera and the car.
/// </summary>
public static class IronGirders
{
    public const string Name = "Iron girders";

    private const float GirderDepth = 1.3f;
    private const float GirderThickness = 0.22f;
    private const float StiffenerSpacing = 3;
    private const float RailHeight = 1.1f;
    private const float PostSpacing = 3;
    private static readonly Color Iron = Color.Hex(0x45606B);
    private static readonly Color IronDark = Color.Hex(0x2E424B);

    /// <summary>Girders under every deck of the course that stands well above its legs' foot, ramps left out.</summary>
    public static Mesh Build(Course course, int seed)
    {
        var mesh = new MeshBuilder(seed) { Variation = 0.04f };
        foreach (var surface in course.Surfaces.Where(surface => surface.Kind == SurfaceKind.Timber && surface.Tag != Tags.Ramp && surface.Loop is null))
        {
            var points = surface.Points;
            for (int i = 1; i < points.Count; i++)
                Span(mesh, points[i - 1], points[i]);
            for (float x = surface.Start.X + PostSpacing / 2; x < surface.End.X; x += StiffenerSpacing)
                Stiffeners(mesh, x, surface.HeightAt(x)!.Value);
            for (float x = surface.Start.X + 0.3f; x < surface.End.X; x += PostSpacing)
                mesh.Box(new Vector3(x, surface.HeightAt(x)!.Value + RailHeight / 2, FarRail), new Vector3(0.14f, RailHeight, 0.14f), IronDark);
        }
        return mesh.Build();
    }

    private const float Edge = CourseSurface.HalfDepth + GirderThickness / 2;
    private const float FarRail = CourseSurface.HalfDepth - 0.1f;

    /// <summary>One piece of girder between two points of the deck, on both sides, and the far rail above it.</summary>
    private static void Span(MeshBuilder mesh, Vector2 a, Vector2 b)
    {
        foreach (float z in (float[])[-Edge, Edge])
        {
            float face = z < 0 ? z - GirderThickness / 2 : z + GirderThickness / 2;
            var facing = z < 0 ? -Vector3.UnitZ : Vector3.UnitZ;
            mesh.Face([new(a.X, a.Y + 0.05f, face), new(b.X, b.Y + 0.05f, face), new(b.X, b.Y - GirderDepth, face), new(a.X, a.Y - GirderDepth, face)], facing, Iron);
            mesh.Face([new(a.X, a.Y - GirderDepth, z - GirderThickness / 2), new(b.X, b.Y - GirderDepth, z - GirderThickness / 2), new(b.X, b.Y - GirderDepth, z + GirderThickness / 2), new(a.X, a.Y - GirderDepth, z + GirderThickness / 2)], -Vector3.UnitY, IronDark);
        }
        mesh.Beam(new Vector3(a.X, a.Y + RailHeight, FarRail), new Vector3(b.X, b.Y + RailHeight, FarRail), 0.12f, IronDark);
        mesh.Beam(new Vector3(a.X, a.Y + RailHeight * 0.5f, FarRail), new Vector3(b.X, b.Y + RailHeight * 0.5f, FarRail), 0.08f, Iron);
    }

    /// <summary>Upright ribs down the girders' outer faces, which make the plate read as riveted iron.</summary>
    private static void Stiffeners(MeshBuilder mesh, float x, float y)
    {
        foreach (float z in (float[])[-Edge - GirderThickness / 2 - 0.05f, Edge + GirderThickness / 2 + 0.05f])
            mesh.Box(new Vector3(x, y - GirderDepth / 2 + 0.02f, z), new Vector3(0.18f, GirderDepth, 0.1f), IronDark);
    }
}
