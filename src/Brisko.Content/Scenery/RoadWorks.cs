using Brisko.Content.Courses;
using Brisko.Game.Core;

namespace Brisko.Content.Scenery;

/// <summary>The timber of a course: each timber surface's deck, and the trusses or trestles down to the ground under it.</summary>
public static class RoadWorks
{
    /// <summary>One mesh per timber surface, in the order of the course's surfaces; ground surfaces are part of the terrain.</summary>
    public static IEnumerable<(CourseSurface Surface, Mesh Mesh)> Build(Course course, TerrainLine line, int seed)
    {
        foreach (var surface in course.Surfaces.Where(surface => surface.Kind == SurfaceKind.Timber))
        {
            var mesh = new MeshBuilder(seed++) { Variation = 0.05f };
            TimberWorks.Deck(mesh, surface.Points, CourseSurface.HalfDepth, striped: surface.Tag == Tags.Ramp);
            if (surface.Loop is { } half)
            {
                // One frame holds up the whole loop; the half that climbs carries it.
                if (!half.WayOut)
                    LoopFrame(mesh, half, surface.Foundation ?? surface.Start.Y);
            }
            else
            {
                TimberWorks.Supports(mesh, x => surface.HeightAt(x) - TimberWorks.DeckThickness, surface.Start.X, surface.End.X,
                    x => surface.Foundation ?? line.HeightAt(x), CourseSurface.HalfDepth);
            }
            yield return (surface, mesh.Build());
        }
    }

    /// <summary>Two towers either side of a loop, with a beam over its top, from which the loop hangs.</summary>
    private static void LoopFrame(MeshBuilder mesh, LoopHalf loop, float foot)
    {
        float top = loop.Centre.Y + loop.Radius, x = loop.Centre.X;
        float z = CourseSurface.HalfDepth + 0.6f;
        foreach (float side in (float[])[-1, 1])
        {
            mesh.Beam(new Vector3(x - 2, foot - 0.4f, side * z), new Vector3(x, top + 1, side * z), 0.4f, ArizonaPalette.Timber);
            mesh.Beam(new Vector3(x + 2, foot - 0.4f, side * z), new Vector3(x, top + 1, side * z), 0.4f, ArizonaPalette.Timber);
        }
        mesh.Beam(new Vector3(x, top + 1, -z), new Vector3(x, top + 1, z), 0.45f, ArizonaPalette.TimberDark);
    }
}
