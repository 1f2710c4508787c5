using Brisko.Content.Courses;

namespace Brisko.Content.Scenery;

/// <summary>Everything an Arizona course stands in, built once per course: a mesh per layer, from the road's earth to the far mesas.</summary>
public sealed class ArizonaScenery : IScenery
{
    /// <summary>How far behind the road the railway runs, on which a train can race the car.</summary>
    public const float RailwayDepth = 47;
    private const float SleeperReach = 100;
    private const float CaveDepth = 64;
    private const string PlainName = "Desert plain";
    private const string LowlandName = "Lowland";
    private const string VaultName = "Cave vault";

    /// <param name="fossils">The X of each great skeleton the course shows, if any.</param>
    /// <param name="caves">Stretches of X where the rock closes over the road.</param>
    /// <param name="rocky">Stretches of X where the road runs over broken rock.</param>
    public ArizonaScenery(Course course, int seed, IReadOnlyList<float>? fossils = null, IReadOnlyList<(float FromX, float ToX)>? caves = null, IReadOnlyList<(float FromX, float ToX)>? rocky = null)
    {
        caves ??= [];
        rocky ??= [];
        Line = new TerrainLine(course);
        var (from, to) = (course.StartX, course.EndX);
        var railway = new MeshBuilder(seed + 4) { Variation = 0.04f };
        Railway.Build(railway, Line, RailwayDepth, Line.MinX, Line.MaxX, (from - SleeperReach, to + SleeperReach));
        var cave = new MeshBuilder(seed + 5) { Variation = 0.04f };
        float caveX = CaveSpot(from, to);
        Caves.Cave(cave, new Vector3(caveX, DesertPlain.HeightAt(caveX, CaveDepth), CaveDepth), 34, 16);
        Layers =
        [
            ("Terrain", TerrainStrip.Build(Line, from, to, seed)),
            (PlainName, DesertPlain.Build(Line, seed + 1)),
            (LowlandName, DesertPlain.Lowland(Line, seed + 6)),
            ("Mesas", ArizonaBackdrop.Build(Line, from, to, seed + 2)),
            ("Desert floor", ArizonaScatter.Build(Line, from, to, seed + 3)),
            ("Railway", railway.Build()),
            ("Cave", cave.Build()),
            .. fossils is null ? [] : new[] { ("Fossils", Fossils.Build(Line, fossils, seed + 7)) },
            .. caves.Count > 0 ? [(VaultName, CaveVault.Build(course, Line, caves, seed + 7))] : Array.Empty<(string, Mesh)>(),
            .. rocky.Count > 0 ? [("Rock field", RockField.Build(course, rocky, seed + 8))] : Array.Empty<(string, Mesh)>(),
        ];
        Lamps = [.. CaveVault.Lamps(course, caves)];
        Roadworks = [.. RoadWorks.Build(course, Line, seed + 10)];
    }

    public TerrainLine Line { get; }

    /// <summary>Where a lamp hangs in a cave, each to be lit by a light of its own.</summary>
    public IReadOnlyList<Vector3> Lamps { get; }

    /// <summary>The scenery's meshes by object name, from near to far.</summary>
    public IReadOnlyList<(string Name, Mesh Mesh)> Layers { get; }

    /// <summary>The drawn timber of each timber surface.</summary>
    public IReadOnlyList<(CourseSurface Surface, Mesh Mesh)> Roadworks { get; }

    public bool IsFlat(string layer) => layer is PlainName or LowlandName;

    /// <summary>The Arizona light: a high warm sun, the desert sky, a few clouds, and a warm dusty haze that keeps far rock orange.</summary>
    public static Atmosphere Atmosphere() => new() { CloudCount = 8, CloudSeed = 3, Horizon = Color.Hex(0xF2CDA4), FogColor = Color.Hex(0xEFC49A) };

    /// <summary>Somewhere along the first stretch of the course that no canyon runs behind.</summary>
    private float CaveSpot(float from, float to)
    {
        for (float x = from + 40; x < to; x += 20)
        {
            if (!ArizonaBackdrop.InCanyon(Line, x, CaveDepth, 50))
                return x;
        }
        return from;
    }
}
