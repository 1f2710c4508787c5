using Brisko.Engine.Physics;
using Brisko.Game.Core;

namespace Brisko.Content.Courses.CopChase;

/// <summary>
/// The freeway's other carriageway, beside the car's and whole where the car's is broken: the police drive along
/// it. It follows the car's road where that is ground, and runs straight across every gap, ramp and loop.
/// </summary>
public static class PoliceLane
{
    public const string Name = "Police lane";
    public const string StreetName = "Street below";

    /// <summary>Where the police drive, behind the car's carriageway as the camera sees it.</summary>
    public const float Z = 6.5f;

    /// <summary>The lane's near and far edges; the near one meets the car's carriageway.</summary>
    public const float NearEdge = CourseSurface.HalfDepth;
    public const float FarEdge = 10;

    /// <summary>The lane runs on this far past both ends of the course, so that a chaser starts on it from behind.</summary>
    public const float Reach = 400;

    /// <summary>The lane's top along X, a point at least every <see cref="CourseBuilder.Step"/>.</summary>
    public static IReadOnlyList<Vector2> Profile(Course course)
    {
        var known = new List<Vector2>();
        for (float x = course.StartX; x <= course.EndX; x += CourseBuilder.Step)
        {
            if (GroundAt(course, x) is { } height)
                known.Add(new Vector2(x, height));
        }
        var first = known[0];
        var last = known[^1];
        return [new(first.X - Reach, first.Y), .. known, new(last.X + Reach, last.Y)];
    }

    /// <summary>The lane's height at x, between its points.</summary>
    public static float HeightAt(IReadOnlyList<Vector2> profile, float x)
    {
        if (x <= profile[0].X)
            return profile[0].Y;
        for (int i = 1; i < profile.Count; i++)
        {
            if (x <= profile[i].X)
                return Maths.Lerp(profile[i - 1].Y, profile[i].Y, (x - profile[i - 1].X) / (profile[i].X - profile[i - 1].X));
        }
        return profile[^1].Y;
    }

    /// <summary>Builds the lane's collider in the current scene.</summary>
    public static SceneObject Place(Course course)
    {
        var surface = new CourseSurface(SurfaceKind.Ground, SceneObject.Untagged, Profile(course));
        var collider = surface.Collider();
        var shifted = collider.Vertices.Select(vertex => vertex with { Z = vertex.Z < 0 ? NearEdge : FarEdge }).ToArray();
        var lane = new SceneObject(Name);
        lane.Add(new MeshCollider { Mesh = new CourseCollider(shifted, collider.Triangles).ToMesh() });
        return lane;
    }

    /// <summary>
    /// The street under the freeway, solid, so that a police car that drove off the deck lies wrecked on it. It is out
    /// of bounds as well: a player's car that gets down to it, past a gap's kill zone, is lost there, not stranded.
    /// </summary>
    public static SceneObject Street(Course course, float level)
    {
        const float reach = 600, depth = 80;
        var points = new List<Vector2>();
        for (float x = course.StartX - reach; x < course.EndX + reach; x += CourseBuilder.Step * 20)
            points.Add(new Vector2(x, level));
        var collider = new CourseSurface(SurfaceKind.Ground, SceneObject.Untagged, points).Collider();
        var wide = collider.Vertices.Select(vertex => vertex with { Z = vertex.Z < 0 ? -depth : depth }).ToArray();
        var street = new SceneObject(StreetName) { Tag = Tags.OutOfBounds };
        street.Add(new MeshCollider { Mesh = new CourseCollider(wide, collider.Triangles).ToMesh() });
        return street;
    }

    private static float? GroundAt(Course course, float x)
    {
        float? best = null;
        foreach (var surface in course.Surfaces)
        {
            if (surface.Kind != SurfaceKind.Ground || surface.Loop is not null || surface.Tag == Tags.Ramp)
                continue;
            if (surface.HeightAt(x) is { } height && (best is null || height > best))
                best = height;
        }
        return best;
    }
}
