using Brisko.Game.Core;

namespace Brisko.Game.Cameras;

/// <summary>
/// Lets the car be seen through a mesh that stands between it and the main camera, as a crane's near legs do when
/// the crane rolls past: the mesh fades to a ghost of itself while it is in the way, and back once it is not.
/// </summary>
public sealed class SeeThrough : Component
{
    /// <summary>How much of the mesh still shows while the car is behind it.</summary>
    public const float GhostOpacity = 0.22f;

    /// <summary>Opacity lost or regained per second.</summary>
    public const float FadeRate = 6;

    /// <summary>
    /// The car's body reaches this far along the road and up and down from its origin: a mesh that covers any of it
    /// from the camera is in the way. Toward the camera it needs no reach, since the line of sight runs that way.
    /// </summary>
    private static readonly Vector3 CarReach = new(1.8f, 0.6f, 0);

    private MeshRenderer? renderer;
    private Material? solid, ghost;
    /// <summary>How often the list of cars is taken afresh; in between a car that leaves the scene is only skipped.</summary>
    private const float CarSearchInterval = 0.5f;

    private readonly List<SceneObject> cars = [];
    private float searchIn;
    private bool started;

    public float Opacity { get; private set; } = 1;

    protected override void OnStart()
    {
        renderer = Object.Get<MeshRenderer>();
        if (renderer is null)
            return;
        solid = renderer.Material;
        ghost = new Material { Blend = Blend.Alpha, Gloss = solid.Gloss, Unlit = solid.Unlit, Texture = solid.Texture, Color = solid.Color };
    }

    protected override void OnLateFrame()
    {
        if (renderer is null || solid is null || ghost is null)
            return;
        bool inTheWay = Camera.Main(Runtime) is { IsLive: true } camera && Watched(camera.Transform.Position) is { } car
            && Covers(WorldBounds(renderer), camera.Transform.Position, car);
        // The first look takes the state as it finds it: a level that starts with the car behind the mesh shows it at once.
        float target = inTheWay ? GhostOpacity : 1;
        Opacity = started ? Maths.MoveTowards(Opacity, target, FadeRate * Clock.DeltaTime) : target;
        started = true;
        if (Opacity >= 1)
        {
            renderer.Material = solid;
            return;
        }
        ghost.Color = solid.Color.WithAlpha(Opacity);
        renderer.Material = ghost;
    }

    /// <summary>The car nearest the camera, which is the one it follows; a parked one far off does not count.</summary>
    private Vector3? Watched(Vector3 eye)
    {
        searchIn -= Clock.DeltaTime;
        if (searchIn <= 0 || cars.Count == 0)
        {
            Scenes.FindAllWithTag(Tags.Car, cars);
            searchIn = CarSearchInterval;
        }
        Vector3? nearest = null;
        foreach (var car in cars)
        {
            if (!car.ActiveInScene || car.Tag != Tags.Car)
                continue;
            var at = car.Transform.Position;
            if (nearest is not { } best || Vector3.DistanceSquared(at, eye) < Vector3.DistanceSquared(best, eye))
                nearest = at;
        }
        return nearest;
    }

    private static Bounds WorldBounds(MeshRenderer renderer)
    {
        var (min, max) = (renderer.Mesh.Bounds.Min, renderer.Mesh.Bounds.Max);
        var matrix = renderer.Transform.WorldMatrix;
        Span<Vector3> corners = stackalloc Vector3[8];
        for (int i = 0; i < 8; i++)
            corners[i] = Vector3.Transform(new Vector3((i & 1) == 0 ? min.X : max.X, (i & 2) == 0 ? min.Y : max.Y, (i & 4) == 0 ? min.Z : max.Z), matrix);
        return Bounds.Around(corners);
    }

    /// <summary>Whether the box, grown by the car's reach, lies across the line of sight from the eye to the car.</summary>
    public static bool Covers(Bounds box, Vector3 eye, Vector3 target)
    {
        var (min, max) = (box.Min - CarReach, box.Max + CarReach);
        var direction = target - eye;
        float enter = 0, leave = 1;
        for (int axis = 0; axis < 3; axis++)
        {
            float from = eye[axis], step = direction[axis];
            if (MathF.Abs(step) < 1e-6f)
            {
                if (from < min[axis] || from > max[axis])
                    return false;
                continue;
            }
            float a = (min[axis] - from) / step, b = (max[axis] - from) / step;
            enter = MathF.Max(enter, MathF.Min(a, b));
            leave = MathF.Min(leave, MathF.Max(a, b));
            if (enter >= leave)
                return false;
        }
        return true;
    }
}
