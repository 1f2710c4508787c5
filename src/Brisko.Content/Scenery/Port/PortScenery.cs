using Brisko.Content.Courses;
using Brisko.Content.Courses.Trains;

namespace Brisko.Content.Scenery.Port;

/// <summary>
/// Everything a port course stands in, built once per course: the quay under the road, the water with its
/// basins, the container yard, the cranes and ships of the harbour's edge, and the far shore into the haze.
/// </summary>
public sealed class PortScenery : IScenery
{
    private const string WaterName = "Harbour";
    private const float WaterReach = 2000;

    /// <param name="sheds">Stretches of X where the road runs over the roof of a shed on the quay.</param>
    /// <param name="stacks">Stretches of X where the road runs along the tops of stacked containers.</param>
    /// <param name="trains">Trains whose dock railways are drawn, with the yard kept clear along them.</param>
    public PortScenery(Course course, int seed, IReadOnlyList<(float FromX, float ToX)>? sheds = null, IReadOnlyList<(float FromX, float ToX)>? stacks = null,
        IReadOnlyList<TrainLine>? trains = null)
    {
        sheds ??= [];
        stacks ??= [];
        trains ??= [];
        Line = new TerrainLine(course);
        var (from, to) = (course.StartX, course.EndX);
        Layers =
        [
            ("Quay", Quay.Build(Line, from, to, sheds, stacks, seed)),
            (WaterName, Harbour.Build(from - WaterReach, to + WaterReach, seed + 1)),
            ("Yard", Yard.Build(Line, from, to, [.. sheds, .. stacks], seed + 2, trains)),
            ("Waterfront", Waterfront.Build(Line, from, to, seed + 3)),
            ("Far shore", FarShore.Build(from, to, seed + 4)),
        ];
        if (trains.Count > 0)
            Layers = [("Dock railway", DockRailway.Build(Line, trains, seed + 5)), .. Layers];
        Roadworks = [.. RoadWorks.Build(course, Line, seed + 10)];
    }

    public TerrainLine Line { get; }

    /// <summary>The scenery's meshes by object name, from near to far.</summary>
    public IReadOnlyList<(string Name, Mesh Mesh)> Layers { get; }

    /// <summary>The drawn deck and supports of each built surface.</summary>
    public IReadOnlyList<(CourseSurface Surface, Mesh Mesh)> Roadworks { get; }

    public bool IsFlat(string layer) => layer is WaterName;

    /// <summary>The port's morning: a low sun from the camera's side, a pale blue sky and a cool steel-blue haze over the water.</summary>
    public static Atmosphere Atmosphere() => new()
    {
        CloudCount = 10,
        CloudSeed = 7,
        Zenith = Color.Hex(0x4C8BD0),
        Horizon = Color.Hex(0xE2E6E4),
        Ground = Color.Hex(0x7E97A8),
        FogColor = Color.Hex(0xBFCFDB),
        SunColor = new(0.86f, 0.80f, 0.58f),
        SunDirection = Vector3.Normalize(new(-0.5f, -0.55f, 0.65f)),
        SunDisc = Vector3.Normalize(new(0.6f, 0.18f, 1)),
    };
}
