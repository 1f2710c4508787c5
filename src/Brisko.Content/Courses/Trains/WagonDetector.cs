using Brisko.Content.Props;
using Brisko.Engine.Physics;
using Brisko.Game.Vehicle;

namespace Brisko.Content.Courses.Trains;

/// <summary>
/// The trigger across the road's line that fails the run when a wagon still empty reaches it, marked by a striped
/// signal post with a red lamp behind the road, where a driver looks for it.
/// </summary>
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
        var post = new SceneObject("Detector post");
        post.Transform.Position = new Vector3(x, road, CourseSurface.HalfDepth + PostBehind);
        post.Add(new MeshRenderer(MeshCache.Of(PostModel)));
    }

    private const float PostBehind = 1.5f, PostHeight = 4.5f;

    private static Mesh PostModel()
    {
        var mesh = new MeshBuilder(66);
        mesh.HazardBeam(new Vector3(0, -0.3f, 0), new Vector3(0, PostHeight, 0), 0.22f, 0.5f);
        mesh.Box(new Vector3(0, PostHeight + 0.5f, 0), new Vector3(1.1f, 1, 0.35f), PropPalette.HazardDark);
        mesh.Box(new Vector3(0, PostHeight + 0.5f, -0.2f), new Vector3(0.5f, 0.5f, 0.12f), Color.Hex(0xD8321E));
        return mesh.Build();
    }
}
