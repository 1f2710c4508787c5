using Brisko.Content.Courses;
using Brisko.Content.Courses.CopChase;

namespace Brisko.Content.Scenery.CopChase;

/// <summary>
/// The elevated freeway a chase runs on: the car's carriageway, broken where the course has a gap, and the police
/// lane beside it, whole, on a concrete deck with jersey barriers, hammerhead piers down to the street and lamps.
/// </summary>
public static class Freeway
{
    /// <summary>The streets of the city under the freeway.</summary>
    public const float StreetLevel = -34;

    private const float DeckThickness = 1.6f;
    private const float FrontBarrier = -CourseSurface.HalfDepth - 0.45f;
    private const float BarrierHeight = 0.8f;
    private const float PierSpacing = 34;
    private const float LampSpacing = 38;
    private const float DashLength = 4, DashGap = 6;

    /// <param name="lights">Takes the lamps' glowing heads, which are drawn unlit.</param>
    public static Mesh Build(Course course, IReadOnlyList<Vector2> lane, FreewayLook look, MeshBuilder lights, int seed)
    {
        var mesh = new MeshBuilder(seed) { Variation = 0.035f };
        foreach (var surface in course.Surfaces.Where(surface => surface.Kind == SurfaceKind.Ground))
            Carriageway(mesh, look, surface.Points);
        Lane(mesh, look, lane, course);
        foreach (var gap in course.Gaps.Where(gap => !gap.IsDrop))
        {
            BrokenEnd(mesh, look, new Vector2(gap.FromX, course.RoadHeightAt(gap.FromX - 0.01f) ?? 0), 1);
            BrokenEnd(mesh, look, new Vector2(gap.ToX, course.RoadHeightAt(gap.ToX + 0.01f) ?? 0), -1);
        }
        for (float x = lane[0].X + PierSpacing / 2; x < lane[^1].X; x += PierSpacing)
            Pier(mesh, look, x, PoliceLane.HeightAt(lane, x), course.RoadHeightAt(x) is not null);
        for (float x = lane[0].X; x < lane[^1].X; x += LampSpacing)
            Lamp(mesh, lights, new Vector3(x, PoliceLane.HeightAt(lane, x), PoliceLane.FarEdge + 0.3f));
        return mesh.Build();
    }

    /// <summary>The car's carriageway: asphalt with a painted edge, the front barrier and the deck's fascia under it.</summary>
    private static void Carriageway(MeshBuilder mesh, FreewayLook look, IReadOnlyList<Vector2> points)
    {
        for (int i = 1; i < points.Count; i++)
        {
            var (a, b) = (points[i - 1], points[i]);
            if (a.X == b.X)
                continue;
            var shade = look.Asphalt.Shade(0.97f + 0.06f * (i % 3) / 2);
            Strip(mesh, a, b, -CourseSurface.HalfDepth, PoliceLane.NearEdge, 0, shade);
            Strip(mesh, a, b, -CourseSurface.HalfDepth + 0.2f, -CourseSurface.HalfDepth + 0.45f, 0.02f, CopChasePalette.LaneWhite);
            Strip(mesh, a, b, FrontBarrier - 0.3f, -CourseSurface.HalfDepth, 0, look.Concrete);
            Barrier(mesh, look, a, b, FrontBarrier);
            Fascia(mesh, look, a, b, FrontBarrier - 0.3f);
        }
    }

    /// <summary>The police lane: asphalt, dashed lane line, the far barrier and the deck's back face.</summary>
    private static void Lane(MeshBuilder mesh, FreewayLook look, IReadOnlyList<Vector2> lane, Course course)
    {
        for (int i = 1; i < lane.Count; i++)
        {
            var (a, b) = (lane[i - 1], lane[i]);
            if (course.RoadHeightAt((a.X + b.X) / 2) is null && a.X > course.StartX && b.X < course.EndX)
                OpenSide(mesh, a, b);
            Strip(mesh, a, b, PoliceLane.NearEdge, PoliceLane.FarEdge, 0, look.AsphaltWorn.Shade(0.97f + 0.03f * (i % 2)));
            Strip(mesh, a, b, PoliceLane.FarEdge - 0.45f, PoliceLane.FarEdge - 0.2f, 0.02f, CopChasePalette.LaneYellow);
            if ((int)MathF.Floor(a.X / (DashLength + DashGap)) != (int)MathF.Floor((a.X + DashGap) / (DashLength + DashGap)))
                Strip(mesh, a, b, PoliceLane.NearEdge - 0.1f, PoliceLane.NearEdge + 0.1f, 0.025f, CopChasePalette.LaneWhite);
            Barrier(mesh, look, a, b, PoliceLane.FarEdge + 0.45f);
            mesh.Face([new(a.X, a.Y - DeckThickness, PoliceLane.NearEdge), new(b.X, b.Y - DeckThickness, PoliceLane.NearEdge), new(b.X, b.Y - DeckThickness, PoliceLane.FarEdge + 0.8f), new(a.X, a.Y - DeckThickness, PoliceLane.FarEdge + 0.8f)],
                -Vector3.UnitY, look.ConcreteShade);
        }
    }

    /// <summary>Where the car's carriageway is missing, the lane's open side shows: a girder in hazard paint with a rail on top.</summary>
    private static void OpenSide(MeshBuilder mesh, Vector2 a, Vector2 b)
    {
        const float z = PoliceLane.NearEdge;
        int bands = Math.Max(1, (int)MathF.Round((b.X - a.X) / 1.5f));
        for (int k = 0; k < bands; k++)
        {
            var (p, q) = (Vector2.Lerp(a, b, k / (float)bands), Vector2.Lerp(a, b, (k + 1) / (float)bands));
            var color = k % 2 == 0 ? Props.PropPalette.Hazard : Props.PropPalette.HazardDark;
            mesh.Face([new(p.X, p.Y, z), new(q.X, q.Y, z), new(q.X, q.Y - DeckThickness, z), new(p.X, p.Y - DeckThickness, z)], -Vector3.UnitZ, color);
        }
        mesh.Beam(new Vector3(a.X, a.Y + 0.9f, z + 0.15f), new Vector3(b.X, b.Y + 0.9f, z + 0.15f), 0.1f, CopChasePalette.Pole);
        mesh.Beam(new Vector3(a.X, a.Y, z + 0.15f), new Vector3(a.X, a.Y + 0.9f, z + 0.15f), 0.08f, CopChasePalette.Pole);
    }

    private static void Strip(MeshBuilder mesh, Vector2 a, Vector2 b, float z0, float z1, float lift, Color color) =>
        mesh.Face([new(a.X, a.Y + lift, z0), new(b.X, b.Y + lift, z0), new(b.X, b.Y + lift, z1), new(a.X, a.Y + lift, z1)], Vector3.UnitY, color);

    /// <summary>A low jersey barrier along the deck's edge: a sloped foot, a narrow top.</summary>
    private static void Barrier(MeshBuilder mesh, FreewayLook look, Vector2 a, Vector2 b, float z)
    {
        var outline = new Vector2[] { new(-0.3f, 0), new(-0.12f, BarrierHeight), new(0.12f, BarrierHeight), new(0.3f, 0) };
        var sections = new List<Vector3[]>
        {
            outline.Select(p => new Vector3(a.X, a.Y + p.Y, z + p.X)).ToArray(),
            outline.Select(p => new Vector3(b.X, b.Y + p.Y, z + p.X)).ToArray(),
        };
        mesh.Loft(sections, look.Concrete.Shade(1.04f), caps: false);
    }

    /// <summary>The deck's front face, with a painted band that catches the light.</summary>
    private static void Fascia(MeshBuilder mesh, FreewayLook look, Vector2 a, Vector2 b, float z)
    {
        mesh.Face([new(a.X, a.Y, z), new(b.X, b.Y, z), new(b.X, b.Y - DeckThickness, z), new(a.X, a.Y - DeckThickness, z)], -Vector3.UnitZ, look.ConcreteDark);
        mesh.Face([new(a.X, a.Y - 0.35f, z - 0.02f), new(b.X, b.Y - 0.35f, z - 0.02f), new(b.X, b.Y - 0.6f, z - 0.02f), new(a.X, a.Y - 0.6f, z - 0.02f)], -Vector3.UnitZ, look.Band);
        mesh.Face([new(a.X, a.Y - DeckThickness, z), new(b.X, b.Y - DeckThickness, z), new(b.X, b.Y - DeckThickness, PoliceLane.NearEdge), new(a.X, a.Y - DeckThickness, PoliceLane.NearEdge)],
            -Vector3.UnitY, look.ConcreteShade);
    }

    /// <summary>Where the car's carriageway stops short: a raw end of concrete with rebar sticking out and a hazard board.</summary>
    private static void BrokenEnd(MeshBuilder mesh, FreewayLook look, Vector2 end, float facing)
    {
        float x = end.X;
        mesh.Face([new(x, end.Y, FrontBarrier - 0.3f), new(x, end.Y, PoliceLane.NearEdge), new(x, end.Y - DeckThickness, PoliceLane.NearEdge), new(x, end.Y - DeckThickness, FrontBarrier - 0.3f)],
            Vector3.UnitX * facing, look.ConcreteDark.Shade(0.9f));
        for (float z = -2.6f; z < PoliceLane.NearEdge; z += 0.9f)
            mesh.Beam(new Vector3(x, end.Y - 0.5f, z), new Vector3(x + facing * 0.9f, end.Y - 0.45f - 0.2f * MathF.Sin(z * 3), z), 0.06f, CopChasePalette.Rebar);
        float post = x - facing * 1.2f;
        mesh.Beam(new Vector3(post, end.Y, FrontBarrier), new Vector3(post, end.Y + 1.4f, FrontBarrier), 0.08f, CopChasePalette.Pole);
    }

    /// <summary>A hammerhead pier: a column from the street up under both carriageways, and the cross-head it carries.</summary>
    private static void Pier(MeshBuilder mesh, FreewayLook look, float x, float top, bool underRoad)
    {
        float head = top - DeckThickness;
        float centreZ = underRoad ? (FrontBarrier + PoliceLane.FarEdge) / 2 : (PoliceLane.NearEdge + PoliceLane.FarEdge) / 2;
        float width = underRoad ? PoliceLane.FarEdge - FrontBarrier : PoliceLane.FarEdge - PoliceLane.NearEdge;
        mesh.Box(new Vector3(x, head - 0.9f, centreZ), new Vector3(2.2f, 1.8f, width), look.Concrete, look.ConcreteDark);
        mesh.Box(new Vector3(x, (StreetLevel + head - 1.8f) / 2, centreZ), new Vector3(1.8f, head - 1.8f - StreetLevel, 2.6f), look.Concrete.Shade(0.95f), look.ConcreteDark);
    }

    /// <summary>A tall lamp on the far barrier, its arm out over the police lane.</summary>
    private static void Lamp(MeshBuilder mesh, MeshBuilder lights, Vector3 foot)
    {
        mesh.Cylinder(foot, foot + new Vector3(0, 9, 0), 0.14f, CopChasePalette.Pole, 6);
        mesh.Beam(foot + new Vector3(0, 9, 0), foot + new Vector3(0, 9.2f, -2.4f), 0.14f, CopChasePalette.Pole);
        lights.Box(foot + new Vector3(0, 9.05f, -2.5f), new Vector3(0.45f, 0.18f, 0.9f), CopChasePalette.Lamp);
    }
}
