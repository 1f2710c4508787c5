using Brisko.Content.Cars.Templates;
using Brisko.Content.Scenery.Street;
using Brisko.Engine.Physics;
using Brisko.Game.Core;
using Brisko.Game.Vehicle;

namespace Brisko.Content.Courses.Street;

/// <summary>Places a level's police cars: the police template, tagged so that the level camera hands each one the player's car to chase.</summary>
public static class StreetPolice
{
    public const string Name = "Police car";
    public const string StreetBehindName = "Street behind the start";
    public const string SideStreetName = "Side street";
    private const float SideStreetThickness = 1;

    /// <summary>A car in a side street faces the street, down −Z; one on the street faces along it, as the player's does.</summary>
    private static readonly Quaternion TowardTheStreet = Rotations.Euler(0, 180, 0);

    /// <summary>The street runs on this far behind a police car that waits behind the start, so that it has road to pull away on.</summary>
    private const float RoadBehind = 20;

    /// <summary>The course with police chasing the car over the whole of it, so that the autopilot knows to go flat out.</summary>
    public static Course Chased(Course course) => course with { Hints = [.. course.Hints, new CourseHint(HintKind.Chase, course.StartX, course.EndX, 0)] };

    public static void Place(Course course, IReadOnlyList<PoliceStart> police)
    {
        StreetBehind(course, police);
        foreach (var start in police.Where(start => start.FromSideStreet))
            SideStreet(course, start.Position.X);
        for (int i = 0; i < police.Count; i++)
        {
            var start = police[i];
            var car = CarTemplates.Police.Instantiate(start.Position, start.FromSideStreet ? TowardTheStreet : CarBuilder.Facing);
            car.Name = $"{Name} {i + 1}";
            car.Tag = Tags.PoliceCar;
            var controller = car.Get<CarController>()!;
            controller.AutomaticGasControl = true;
            controller.PoliceSideways = start.FromSideStreet;
            controller.PoliceWhenToChase = start.Reach;
        }
    }

    /// <summary>The level first stretch of the side street at x, solid, for a police car to wait on and drive out of.</summary>
    private static void SideStreet(Course course, float x)
    {
        float y = course.RoadHeightAt(x)!.Value, from = CourseSurface.HalfDepth - 0.5f;
        var ground = new SceneObject(SideStreetName);
        ground.Transform.Position = new Vector3(x, y - SideStreetThickness / 2, (from + HouseRow.LevelTo) / 2);
        ground.Add(new BoxCollider { Size = new Vector3(HouseRow.SideStreetWidth - 2.4f, SideStreetThickness, HouseRow.LevelTo - from) });
    }

    /// <summary>The course's road starts just behind the car; a police car waiting further back gets the street under it, level with the start.</summary>
    private static void StreetBehind(Course course, IReadOnlyList<PoliceStart> police)
    {
        float from = police.Where(start => !start.FromSideStreet).Select(start => start.Position.X - RoadBehind).DefaultIfEmpty(course.StartX).Min();
        if (from >= course.StartX)
            return;
        float y = course.Surfaces[0].Start.Y;
        var street = new CourseSurface(SurfaceKind.Ground, SceneObject.Untagged, [new(from, y), new(course.StartX, y)]);
        new SceneObject(StreetBehindName).Add(new MeshCollider { Mesh = street.Collider().ToMesh() });
    }
}
