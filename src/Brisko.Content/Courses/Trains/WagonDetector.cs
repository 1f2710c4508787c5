using Brisko.Engine.Physics;
using Brisko.Game.Vehicle;

namespace Brisko.Content.Courses.Trains;

/// <summary>The trigger across the road's line that fails the run when a wagon still empty reaches it; it draws nothing but the buffer stop.</summary>
public static class WagonDetector
{
    public const string Name = "Wagon detector";

    private static readonly Vector3 Size = new(1, 12, 2 * CourseSurface.HalfDepth + 2);

    public static void Place(Course course, float x)
    {
        float road = course.RoadHeightAt(x) ?? throw new InvalidOperationException($"The wagon detector of {course.Name} at x {x} has no road under it.");
        var detector = new SceneObject(Name);
        detector.Transform.Position = new Vector3(x, road + Size.Y / 2 - 1, 0);
        detector.Add(new BoxCollider { Size = Size, IsTrigger = true });
        detector.Add<LevelFailDetectorScript>();
    }
}
