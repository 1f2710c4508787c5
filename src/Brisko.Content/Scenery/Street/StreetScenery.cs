using Brisko.Content.Courses;

namespace Brisko.Content.Scenery.Street;

/// <summary>
/// Everything a street course stands in, built once per course: the street on its embankment over the river,
/// the canals that cut it, the houses and side streets along it, the town on the hill and the city beyond.
/// </summary>
public sealed class StreetScenery : IScenery
{
    private const string RiverName = "River";

    /// <param name="sideStreets">The X of each side street the level needs, where police come out.</param>
    /// <param name="rooftops">The stretches of the course that run over rooftops rather than the street.</param>
    public StreetScenery(Course course, int seed, IReadOnlyList<float>? sideStreets = null, IReadOnlyList<(float From, float To)>? rooftops = null)
    {
        Line = new TerrainLine(course);
        var (from, to) = (course.StartX, course.EndX);
        Layers =
        [
            ("Street", Embankment.Build(Line, from, to, seed, rooftops ?? [])),
            .. rooftops is { Count: > 0 } ? [("Rooftops", Rooftops.Build(Line, rooftops, seed + 6))] : Array.Empty<(string, Mesh)>(),
            (RiverName, Embankment.RiverWater(Line, seed + 1)),
            ("Riverside", Riverside.Build(Line, from, to, seed + 5)),
            ("Houses", HouseRow.Build(Line, from, to, sideStreets ?? [], seed + 2, rooftops)),
            ("Town", Town.Build(Line, from, to, seed + 3)),
            ("City", FarCity.Build(Line, from, to, seed + 4)),
        ];
        Roadworks = [.. RoadWorks.Build(course, Line, seed + 10)];
    }

    public TerrainLine Line { get; }

    /// <summary>The scenery's meshes by object name, from near to far.</summary>
    public IReadOnlyList<(string Name, Mesh Mesh)> Layers { get; }

    /// <summary>The drawn deck and supports of each built surface.</summary>
    public IReadOnlyList<(CourseSurface Surface, Mesh Mesh)> Roadworks { get; }

    public bool IsFlat(string layer) => layer is RiverName;

    /// <summary>The street's late afternoon: a low golden sun from the camera's side, a deep blue sky fading to peach, and a warm haze.</summary>
    public static Atmosphere Atmosphere() => new()
    {
        CloudCount = 9,
        CloudSeed = 11,
        Zenith = Color.Hex(0x477CC4),
        Horizon = Color.Hex(0xF5D3B2),
        Ground = Color.Hex(0xB79A86),
        FogColor = Color.Hex(0xEBCBB2),
        CloudColor = Color.Hex(0xFFF1E2),
        SunColor = new(0.92f, 0.74f, 0.50f),
        SunDirection = Vector3.Normalize(new(-0.55f, -0.42f, 0.72f)),
        SunDisc = Vector3.Normalize(new(0.6f, 0.12f, 1)),
    };
}
