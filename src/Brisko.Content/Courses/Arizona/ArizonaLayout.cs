using Brisko.Content.Courses.Trains;
using Brisko.Content.Props;
using Brisko.Content.Scenery;

namespace Brisko.Content.Courses.Arizona;

/// <summary>One Arizona level's course and the scenery it stands in, built once and shared by every load.</summary>
/// <param name="index">The level's 0-based place in the theme.</param>
public sealed class ArizonaLayout(int index, Course course, Func<ArizonaScenery> makeScenery)
{
    /// <summary>Props standing on the road, each by its catalogue name and the X of its origin.</summary>
    public IReadOnlyList<(string Name, float X)> Props { get; init; } = [];

    public const string LampName = "Cave lamp";

    /// <summary>A cave lamp's warm glow reaches the road, the car and the back wall around it.</summary>
    private const float LampRange = 16;
    private const float LampIntensity = 1.6f;
    private static readonly Color LampColor = new(1, 0.72f, 0.4f);

    private readonly RecentScenery<ArizonaScenery> scenery = new(makeScenery);

    private Mesh[]? tracks;

    public ArizonaLayout(int index, Course course, int seed)
        : this(index, course, () => new ArizonaScenery(course, seed))
    {
    }

    public int Index => index;

    public Course Course => course;

    /// <summary>The car's X at each set piece, in the order of the drive, where the level's pictures are taken.</summary>
    public IReadOnlyList<float> Moments { get; init; } = [];

    public ArizonaScenery Scenery => scenery.Value;

    /// <summary>Trains that wait on their tracks until the car sets them off.</summary>
    public IReadOnlyList<TrainLine> Trains { get; init; } = [];

    /// <summary>Where a race against a train is decided, in a level that has one.</summary>
    public TrainRaceFinish? TrainFinish { get; init; }

    /// <summary>The level can be lost to a train that arrives first.</summary>
    public bool Race => TrainFinish is not null;

    public void Build()
    {
        CourseScene.Build(course, Scenery, ArizonaScenery.Atmosphere());
        foreach (var (name, x) in Props)
        {
            float ground = course.RoadHeightAt(x) ?? throw new InvalidOperationException($"The {name} of {course.Name} at x {x} has no road under it.");
            PropCatalog.Place(name, new Vector3(x, ground, 0));
        }
        var tracks = Tracks();
        for (int i = 0; i < tracks.Length; i++)
            new SceneObject($"Train track {i + 1}").Add(new MeshRenderer(tracks[i]));
        TrainScene.Place(course, Trains, TrainFinish);
        CableCarRides.Place(course);
        foreach (var lamp in Scenery.Lamps)
        {
            var light = new SceneObject(LampName);
            light.Transform.Position = lamp;
            light.Add(new Light { Kind = LightKind.Point, Color = LampColor, Intensity = LampIntensity, Range = LampRange, CastsShadows = false });
        }
    }

    /// <summary>The scenery's slow build, to run while the loading screen still shows.</summary>
    public void Prepare()
    {
        _ = Scenery;
        Tracks();
    }

    /// <summary>The tracks are built once, on the loading screen's thread or the first build's, whichever comes first; a mesh each.</summary>
    private Mesh[] Tracks() => LazyInitializer.EnsureInitialized(ref tracks, () =>
        [.. Trains.Where(train => train.Track is not null).Select((train, i) =>
        {
            var mesh = new MeshBuilder(index * 10 + i) { Variation = 0.04f };
            TrainTrack.Build(mesh, Scenery.Line, train);
            return mesh.Build();
        })]);

    /// <summary>This layout alone under the path, for pictures and tests that load one level without the hub.</summary>
    public SceneDefinition SceneAt(string path) => new(path, Build) { Preparation = () => [Prepare] };
}
