using Brisko.Content.Courses;

namespace Brisko.Content.Scenery.Racing;

/// <summary>
/// Everything a racing track stands in, built once per track: the two-lane asphalt with its kerbs, the wall and
/// catch fence, the stands and start gantry, and the land of the track's place behind, into its haze.
/// </summary>
public sealed class RacingScenery : IScenery
{
    private const string TrackName = "Track";

    /// <summary>The start gantry stands this far past the cars' start, so that both are in view under it.</summary>
    private const float GantryAhead = 9;

    /// <param name="stands">The X and width of each grandstand along the track.</param>
    public RacingScenery(Course course, int seed, RacingPlace place, IReadOnlyList<(float X, float Width)> stands)
    {
        Line = new TerrainLine(course);
        this.place = place;
        var (from, to) = (course.StartX, course.EndX);
        var circuit = new MeshBuilder(seed + 2) { Variation = 0.03f };
        float Ground(float x, float z) => place.Height(Line, x, z);
        Trackside.Build(circuit, Line, Ground, from - 60, to + 60);
        for (int i = 0; i < stands.Count; i++)
            Grandstands.Stand(circuit, Ground, stands[i].X, stands[i].Width, RacingPalette.Flags[(seed + i) % RacingPalette.Flags.Length].Shade(0.8f));
        float startX = course.Start.Position.X + GantryAhead;
        StartGantry.Build(circuit, startX, course.RoadHeightAt(startX) ?? Line.HeightAt(startX));
        var land = place.Land(Line, from, to, seed + 1);
        Layers =
        [
            (TrackName, TrackSurface.Build(course, seed)),
            land[0],
            ("Circuit", circuit.Build()),
            .. place.Near(Line, from, to, stands, seed + 6) is { } near ? [("Trackside", near)] : Array.Empty<(string, Mesh)>(),
            .. land.Skip(1),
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

    public bool IsFlat(string layer) => layer is TrackName || place.Flat.Contains(layer);
}
