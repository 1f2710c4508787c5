using Brisko.Content.Courses;

namespace Brisko.Content.Scenery.GoldenGate;

/// <summary>
/// Everything a bay course stands in, built once per course: the bridge deck under the road with the towers and
/// cable of its span, the bay's water and its shipping, and the headlands and painted houses into the mist.
/// </summary>
public sealed class GoldenGateScenery : IScenery
{
    private const string WaterName = "Bay";
    private const float WaterReach = 2000;

    /// <param name="ships">Stretches of the course whose road is the deck of a moored ship rather than the bridge.</param>
    public GoldenGateScenery(Course course, int seed, IReadOnlyList<MooredShip>? ships = null)
    {
        Line = new TerrainLine(course);
        var (from, to) = (course.StartX, course.EndX);
        Layers =
        [
            ("Deck", Deck.Build(Line, from, to, seed, ships)),
            ("Suspension", Suspension.Build(Line, from, to, seed + 1, ships)),
            (WaterName, Bay.Build(from - WaterReach, to + WaterReach, seed + 2)),
            ("Shipping", Shipping.Build(from, to, seed + 3)),
            ("Headlands", Headlands.Cliffs(from, to, seed + 4)),
            (Headlands.TownName, Headlands.Town(from, to, seed + 5)),
            .. ships is { Count: > 0 } ? [("Moored ships", MooredShips.Build(Line, ships, seed + 6))] : Array.Empty<(string, Mesh)>(),
        ];
        // Loops on the bridge are steel like the bridge; ramps and other works keep their timber.
        Roadworks = [.. RoadWorks.Build(course, Line, seed + 10).Select(work => work.Surface.Loop is { } half ? (work.Surface, SteelLoop.Build(work.Surface, half)) : work)];
    }

    public TerrainLine Line { get; }

    /// <summary>The scenery's meshes by object name, from near to far.</summary>
    public IReadOnlyList<(string Name, Mesh Mesh)> Layers { get; }

    /// <summary>The drawn deck and supports of each built surface.</summary>
    public IReadOnlyList<(CourseSurface Surface, Mesh Mesh)> Roadworks { get; }

    public bool IsFlat(string layer) => layer is WaterName;

    /// <summary>The bay's late morning: a warm sun through the thinning mist, a soft blue sky and a pale grey-teal haze.</summary>
    public static Atmosphere Atmosphere() => new()
    {
        CloudCount = 8,
        CloudSeed = 19,
        Zenith = Color.Hex(0x5E92C4),
        Horizon = Color.Hex(0xE6E4DC),
        Ground = Color.Hex(0x7FA3A2),
        FogColor = Color.Hex(0xD2D8D4),
        FogDensity = 0.0062f,
        SunColor = new(0.84f, 0.78f, 0.56f),
        SunDirection = Vector3.Normalize(new(-0.45f, -0.6f, 0.65f)),
        SunDisc = Vector3.Normalize(new(0.55f, 0.2f, 1)),
    };
}
