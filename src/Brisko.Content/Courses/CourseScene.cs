using Brisko.Content.Scenery;
using Brisko.Engine.Physics;
using Brisko.Game.Cameras;
using Brisko.Game.Vehicle;
using Brisko.Game.Core;
using Brisko.Game.Levels;

namespace Brisko.Content.Courses;

/// <summary>
/// Builds a level's objects from its course and scenery: the road and its timber, the scenery layers, the tagged
/// markers the rules look for, the sun, the main camera and the fly-through's waypoints.
/// </summary>
public static class CourseScene
{
    public const string CameraName = "Main Camera";
    public const string FlyThroughName = "Fly-through";
    public const string CameraStartName = "Camera start";
    public const string WaypointName = "Waypoint";
    public const string LookAtName = "Look at";
    public const string RoadName = "Road";
    public const string CarPlaceholderName = "Car";
    public const string CanyonFloorName = "Canyon floor";
    public const string LoopName = "Loop";

    private const float CameraFieldOfView = 54;

    /// <summary>Checkpoints and the finish stand where a car's centre would, this far above the road.</summary>
    private const float StandHeight = 1;
    private static readonly Vector3 CameraBehindStart = new(0.5f, 2.75f, -7);
    private static readonly Mesh CoinMesh = CourseProps.Coin();
    private static readonly Material CoinMaterial = new() { Gloss = 0.5f, Emission = new Color(0.35f, 0.28f, 0.05f) };

    public static void Build(Course course, IScenery scenery, Atmosphere atmosphere)
    {
        var runtime = Runtime.Current;
        runtime.Graphics.Atmosphere = atmosphere;
        var sun = Sun(atmosphere);
        foreach (var (name, mesh) in scenery.Layers)
            Thing(name, mesh, castsShadow: !scenery.IsFlat(name));
        Roads(course, scenery);
        CanyonFloors(course);
        Markers(course);
        var camera = Camera(course);
        camera.Add<MotionBlurEdge>();
        camera.Add<EffectController>();
        if (FlyThrough(course) is { } flight)
            camera.Add(new CameraMovement { StartFromPosition = flight.Start, RunThroughPositions = flight.Waypoints, LookAtPositions = flight.LookAts });
        else
            LevelCamera(camera, sun, atmosphere);
    }

    /// <summary>Every surface as an object carrying its tag; timber ones also draw their deck and supports.</summary>
    private static void Roads(Course course, IScenery scenery)
    {
        MeshCollider? wayIn = null;
        int loops = 0;
        for (int i = 0; i < course.Surfaces.Count; i++)
        {
            var surface = course.Surfaces[i];
            var road = new SceneObject($"{RoadName} {i + 1}") { Tag = surface.Tag };
            if (scenery.Roadworks.FirstOrDefault(work => work.Surface == surface).Mesh is { } timber)
                road.Add(new MeshRenderer(timber));
            var collider = road.Add(new MeshCollider { Mesh = surface.Collider().ToMesh() });
            if (surface.Loop is { WayOut: false })
                wayIn = collider;
            else if (surface.Loop is { WayOut: true } half)
                new SceneObject($"{LoopName} {++loops}").Add(new LoopSwitch { Centre = half.Centre, Radius = half.Radius, WayIn = wayIn, WayOut = collider });
        }
    }

    /// <summary>Solid ground at the foot of each canyon, so that a car that fell in lies there rather than falling on for ever.</summary>
    private static void CanyonFloors(Course course)
    {
        var canyons = course.Gaps.Where(gap => !gap.IsDrop).ToList();
        for (int i = 0; i < canyons.Count; i++)
        {
            var gap = canyons[i];
            var floor = new CourseSurface(SurfaceKind.Ground, SceneObject.Untagged, [new(gap.FromX, gap.Floor), new(gap.ToX, gap.Floor)]);
            new SceneObject($"{CanyonFloorName} {i + 1}").Add(new MeshCollider { Mesh = floor.Collider().ToMesh() });
        }
    }

    private static void Markers(Course course)
    {
        int coins = 0, checkpoints = 0, kills = 0;
        foreach (var marker in course.Markers)
        {
            string name = marker.Kind switch
            {
                MarkerKind.Start => CarPlaceholderName,
                MarkerKind.Coin => $"Coin {++coins}",
                MarkerKind.Checkpoint => $"Checkpoint {++checkpoints}",
                MarkerKind.Finish => "Finish",
                MarkerKind.RaceOpponent => "Race opponent",
                _ => $"Kill zone {++kills}",
            };
            var thing = new SceneObject(name) { Tag = marker.Tag };
            thing.Transform.Position = marker.Position;
            // The car that takes the placeholder's place takes its rotation too.
            if (marker.Kind is MarkerKind.Start or MarkerKind.RaceOpponent)
                thing.Transform.Rotation = CarBuilder.Facing;
            Dress(thing, marker);
            if (marker.Kind is not (MarkerKind.Start or MarkerKind.RaceOpponent))
                thing.Add(new BoxCollider { Size = marker.Size, Center = marker.Center, IsTrigger = true });
        }
    }

    private static void Dress(SceneObject thing, CourseMarker marker)
    {
        var ground = new Vector3(0, -StandHeight, 0);
        switch (marker.Kind)
        {
            case MarkerKind.Coin:
                var coin = thing.AddChild(ObjectNames.CoinVisual);
                coin.Transform.LocalRotation = Rotations.Look(Vector3.UnitY, -Vector3.UnitZ);
                coin.Add(new MeshRenderer(CoinMesh, CoinMaterial));
                break;
            case MarkerKind.Checkpoint:
                thing.AddChild("Flag", ground).Add(new MeshRenderer(CourseProps.CheckpointFlag(CourseSurface.HalfDepth)));
                break;
            case MarkerKind.Finish:
                thing.AddChild("Gantry", ground).Add(new MeshRenderer(CourseProps.FinishGantry(CourseSurface.HalfDepth)));
                break;
        }
    }

    private static Light Sun(Atmosphere atmosphere)
    {
        var sun = new SceneObject("Directional Light");
        sun.Transform.Rotation = Rotations.Look(atmosphere.SunDirection);
        return sun.Add(new Light { Color = atmosphere.SunColor });
    }

    /// <summary>
    /// The level camera lights every level with one near-white; the sun's intensity brings that white down to the
    /// brightness of the theme's own sun, so the level keeps its light.
    /// </summary>
    private static void LevelCamera(SceneObject camera, Light sun, Atmosphere atmosphere)
    {
        camera.Add<CarCamera>();
        sun.Intensity = Brightness(atmosphere.SunColor) / Brightness(CarCamera.LevelLightColor);
    }

    private static float Brightness(Color color) => 0.2126f * color.R + 0.7152f * color.G + 0.0722f * color.B;

    /// <summary>The main camera, behind the car's start as the level camera would hold it at rest.</summary>
    private static SceneObject Camera(Course course)
    {
        var camera = new SceneObject(CameraName) { Tag = Engine.Graphics.Camera.MainTag };
        var car = course.Start.Position;
        camera.Transform.Position = car + CameraBehindStart;
        camera.Transform.LookAt(car + new Vector3(2, 1, 0));
        camera.Add(new Camera { FieldOfView = CameraFieldOfView });
        return camera;
    }

    /// <summary>The fly-through's start pose and, for each waypoint, where it is and what the camera looks at on the way.</summary>
    private static (Transform Start, Transform[] Waypoints, Transform[] LookAts)? FlyThrough(Course course)
    {
        if (course.FlyThrough.Count == 0)
            return null;
        var root = new SceneObject(FlyThroughName);
        var first = course.FlyThrough[0];
        var start = root.AddChild(CameraStartName, first.Position);
        start.Transform.LookAt(first.LookAt);
        var (waypoints, lookAts) = (new List<Transform>(), new List<Transform>());
        for (int i = 1; i < course.FlyThrough.Count; i++)
        {
            waypoints.Add(root.AddChild($"{WaypointName} {i}", course.FlyThrough[i].Position).Transform);
            lookAts.Add(root.AddChild($"{LookAtName} {i}", course.FlyThrough[i].LookAt).Transform);
        }
        return (start.Transform, [.. waypoints], [.. lookAts]);
    }

    private static void Thing(string name, Mesh mesh, bool castsShadow)
    {
        var thing = new SceneObject(name);
        thing.Add(new MeshRenderer(mesh) { CastsShadow = castsShadow });
    }
}
