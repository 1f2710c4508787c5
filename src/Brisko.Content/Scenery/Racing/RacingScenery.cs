using Brisko.Content.Courses;

namespace Brisko.Content.Scenery.Racing;

/// <summary>
/// Everything a racing track stands in, built once per track: the two-lane asphalt with its kerbs, the wall and
/// catch fence, the stands and start gantry, and the land of the track's place behind, into its haze.
/// </summary>
public sealed class RacingScenery : IScenery
{
    private const string PlainName = "Plain";
    private const string LowlandName = "Lowland";

    /// <summary>The start gantry stands this far past the cars' start, so that both are in view under it.</summary>
    private const float GantryAhead = 9;

    /// <param name="stands">The X and width of each grandstand along the track.</param>
    public RacingScenery(Course course, int seed, RacingPlace place, IReadOnlyList<(float X, float Width)> stands)
    {
        Line = new TerrainLine(course);
        this.place = place;
        var (from, to) = (course.StartX, course.EndX);
        var circuit = new MeshBuilder(seed + 2) { Variation = 0.03f };
        Trackside.Build(circuit, Line, from - 60, to + 60);
        for (int i = 0; i < stands.Count; i++)
            Grandstands.Stand(circuit, Line, stands[i].X, stands[i].Width, RacingPalette.Flags[(seed + i) % RacingPalette.Flags.Length].Shade(0.8f));
        float startX = course.Start.Position.X + GantryAhead;
        StartGantry.Build(circuit, startX, course.RoadHeightAt(startX) ?? Line.HeightAt(startX));
        Layers =
        [
            ("Track", TrackSurface.Build(course, seed)),
            ("Terrain", TerrainStrip.Build(Line, from, to, seed + 1)),
            ("Circuit", circuit.Build()),
            ("Trackside", place.Near(Line, from, to, stands, seed + 6)),
            (PlainName, DesertPlain.Build(Line, seed + 3)),
            (LowlandName, DesertPlain.Lowland(Line, seed + 4)),
            (place.BackdropName, place.Backdrop(Line, from, to, seed + 5)),
        ];
        Roadworks = [.. RoadWorks.Build(course, Line, seed + 10)];
    }

    public TerrainLine Line { get; }

    private readonly RacingPlace place;

    /// <summary>The place's light, new for each load of the scene.</summary>
    public Atmosphere Atmosphere() => place.Sky();

    /// <summary>The scenery's meshes by object name, from near to far.</summary>
    public IReadOnlyList<(string Name, Mesh Mesh)> Layers { get; }

    /// <summary>The drawn deck and supports of each built surface.</summary>
    public IReadOnlyList<(CourseSurface Surface, Mesh Mesh)> Roadworks { get; }

    public bool IsFlat(string layer) => layer is PlainName or LowlandName or "Track";

    public int TriangleCount => Layers.Sum(layer => layer.Mesh.TriangleCount) + Roadworks.Sum(work => work.Mesh.TriangleCount);
}
