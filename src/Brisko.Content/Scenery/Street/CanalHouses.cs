using Brisko.Content.Courses;
using Brisko.Game.Core;

namespace Brisko.Content.Scenery.Street;

/// <summary>
/// Tall canal houses that stand in the water, built under every raised deck of a course so that the deck is their
/// flat roof: a pastel front toward the camera from the water up to the roof's edge, rows of windows, a cornice just
/// under the roof and a low parapet on the far side only, so that nothing rises between the camera and the car.
/// </summary>
public static class CanalHouses
{
    public const string Name = "Canal houses";

    /// <summary>The fronts stand this far out from the road's middle toward the camera, and the backs as far the other way.</summary>
    private const float Front = CourseSurface.HalfDepth + 0.8f;
    private const float Back = CourseSurface.HalfDepth + 2;
    private const float WindowPitch = 2.6f;
    private const float WindowWidth = 1.1f;
    private const float WindowHeight = 1.6f;
    private const float RoofEdge = 0.5f;
    private const float ParapetHeight = 0.8f;

    /// <summary>Houses under every raised timber deck of the course that stands on legs from the foot, ramps left out.</summary>
    public static Mesh Build(Course course, float foot, int seed)
    {
        var mesh = new MeshBuilder(seed) { Variation = 0.03f };
        var random = new Random(seed);
        foreach (var surface in course.Surfaces.Where(surface => surface.Kind == SurfaceKind.Timber && surface.Tag != Tags.Ramp && surface.Foundation <= foot + 0.01f))
            House(mesh, surface, foot, random);
        return mesh.Build();
    }

    private static void House(MeshBuilder mesh, CourseSurface surface, float foot, Random random)
    {
        var front = StreetPalette.Fronts[random.Next(StreetPalette.Fronts.Length)];
        var points = surface.Points;
        for (int i = 1; i < points.Count; i++)
        {
            var (a, b) = (points[i - 1] - new Vector2(0, RoofEdge), points[i] - new Vector2(0, RoofEdge));
            mesh.Face([new(a.X, a.Y, -Front), new(b.X, b.Y, -Front), new(b.X, foot, -Front), new(a.X, foot, -Front)], -Vector3.UnitZ, front);
            mesh.Face([new(a.X, a.Y, Back), new(b.X, b.Y, Back), new(b.X, b.Y, -Front), new(a.X, a.Y, -Front)], Vector3.UnitY, StreetPalette.RoofDark);
            mesh.Box(new Vector3((a.X + b.X) / 2, (a.Y + b.Y) / 2 + ParapetHeight / 2 + RoofEdge, Back - 0.2f), new Vector3(b.X - a.X, ParapetHeight, 0.4f), front.Shade(0.9f));
            mesh.Box(new Vector3((a.X + b.X) / 2, (a.Y + b.Y) / 2 - 0.2f, -Front - 0.15f), new Vector3(b.X - a.X + 0.02f, 0.4f, 0.3f), StreetPalette.Trim);
        }
        float lowest = points.Min(point => point.Y) - RoofEdge;
        foreach (float x in (float[])[surface.Start.X, surface.End.X])
        {
            float top = surface.HeightAt(x)!.Value - RoofEdge;
            var facing = x == surface.Start.X ? -Vector3.UnitX : Vector3.UnitX;
            mesh.Face([new(x, top, -Front), new(x, top, Back), new(x, foot, Back), new(x, foot, -Front)], facing, front.Shade(0.85f));
        }
        Windows(mesh, surface.Start.X, surface.End.X, foot, lowest, random);
    }

    /// <summary>Windows in storeys down the front from under the roof to a storey above the water.</summary>
    private static void Windows(MeshBuilder mesh, float fromX, float toX, float foot, float top, Random random)
    {
        int columns = Math.Max(1, (int)((toX - fromX) / WindowPitch));
        float pitch = (toX - fromX) / columns;
        for (float y = top - TownHouse.Storey * 0.6f; y > foot + TownHouse.Storey * 0.9f; y -= TownHouse.Storey)
        {
            for (int column = 0; column < columns; column++)
            {
                float x = fromX + pitch * (column + 0.5f);
                var glass = random.NextSingle() < 0.12f ? StreetPalette.GlassLit : StreetPalette.Glass.Shade(random.Range(0.9f, 1.15f));
                mesh.Box(new Vector3(x, y, -Front - 0.04f), new Vector3(WindowWidth + 0.3f, WindowHeight + 0.3f, 0.08f), StreetPalette.Trim);
                mesh.Box(new Vector3(x, y, -Front - 0.1f), new Vector3(WindowWidth, WindowHeight, 0.06f), glass);
            }
        }
    }
}
