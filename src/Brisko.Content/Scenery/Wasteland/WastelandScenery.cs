using Brisko.Content.Courses;

namespace Brisko.Content.Scenery.Wasteland;

/// <summary>
/// Everything a wasteland course stands in, built once per course: the broken highway under the road, the ash
/// plain with its rifts, the wrecks and fallen overpass around it, and the dead city on the horizon.
/// </summary>
public sealed class WastelandScenery : IScenery
{
    /// <summary>How far the plain lies under the lowest deck of the highway.</summary>
    public const float Clearance = 11;

    private const string PlainName = "Ash plain";
    private const float Seam = 0.05f;

    public WastelandScenery(Course course, int seed)
    {
        Line = new TerrainLine(course);
        Decks = DecksOf(course);
        Plain = new PlainProfile(Decks, Clearance);
        var (from, to) = (course.StartX, course.EndX);
        var rifts = Line.Canyons;
        var broken = Decks.SelectMany(deck => new[] { deck[0].X, deck[^1].X }).Where(x => x > from - 1 && x < to + 1).ToList();
        Layers =
        [
            ("Highway", Highway.Build(Decks, Plain, broken, seed)),
            (PlainName, AshPlain.Build(Plain, from, to, rifts, seed + 1)),
            ("Ruins", Ruins.Build(Decks, Plain, from, to, rifts, seed + 2)),
            ("Skyline", Skyline.Build(Plain, from, to, seed + 3)),
        ];
        Roadworks = [.. RoadWorks.Build(course, Line, seed + 10)];
    }

    public TerrainLine Line { get; }

    /// <summary>The highway's pieces along the road, each a line of deck points, running on past both ends of the course.</summary>
    public IReadOnlyList<IReadOnlyList<Vector2>> Decks { get; }

    /// <summary>The highway deck's height at x, also under a ramp that stands on it; null where a span is missing.</summary>
    public float? DeckHeightAt(float x) =>
        Decks.FirstOrDefault(deck => x >= deck[0].X && x <= deck[^1].X) is { } deck ? Highway.HeightOn(deck, x) : null;

    /// <summary>The plain that the highway stands over.</summary>
    public PlainProfile Plain { get; }

    /// <summary>The scenery's meshes by object name, from near to far.</summary>
    public IReadOnlyList<(string Name, Mesh Mesh)> Layers { get; }

    /// <summary>The drawn deck and supports of each built surface.</summary>
    public IReadOnlyList<(CourseSurface Surface, Mesh Mesh)> Roadworks { get; }

    public bool IsFlat(string layer) => layer is PlainName;

    /// <summary>The wasteland's evening: a low red sun from the camera's side, a bruised violet sky and a rust-ochre haze.</summary>
    public static Atmosphere Atmosphere() => new()
    {
        CloudCount = 12,
        CloudSeed = 13,
        Zenith = Color.Hex(0x5C4A72),
        Horizon = Color.Hex(0xE29A6C),
        Ground = Color.Hex(0x8E7260),
        FogColor = Color.Hex(0xC98E6E),
        CloudColor = Color.Hex(0xF2C2A0),
        SunColor = new(0.96f, 0.66f, 0.44f),
        SunDirection = Vector3.Normalize(new(-0.45f, -0.32f, 0.83f)),
        SunDisc = Vector3.Normalize(new(0.45f, 0.07f, 1)),
    };

    /// <summary>
    /// The road where the highway carries it: ground road as it lies, and level deck under a ramp or climb that stands
    /// on it; a loop stands on the road that runs on under it. Pieces that meet are one piece; the first and last run on flat past the course.
    /// </summary>
    private static List<IReadOnlyList<Vector2>> DecksOf(Course course)
    {
        var decks = new List<List<Vector2>>();
        foreach (var surface in course.Surfaces)
        {
            if (Piece(surface) is not { } piece)
                continue;
            var last = decks.Count > 0 ? decks[^1] : null;
            if (last is not null && MathF.Abs(last[^1].X - piece[0].X) < Seam && MathF.Abs(last[^1].Y - piece[0].Y) < Seam)
                last.AddRange(piece.Skip(1));
            else if (last is null || piece[^1].X > last[^1].X)
                decks.Add([.. piece]);
        }
        decks[0].Insert(0, decks[0][0] - new Vector2(Highway.Reach, 0));
        decks[^1].Add(decks[^1][^1] + new Vector2(Highway.Reach, 0));
        return [.. decks];
    }

    private static IReadOnlyList<Vector2>? Piece(CourseSurface surface)
    {
        if (surface.Kind == SurfaceKind.Ground && surface.Loop is null)
            return surface.Points;
        if (surface.Loop is null && surface.Foundation is { } foundation && foundation >= MathF.Min(surface.Start.Y, surface.End.Y) - 0.5f)
            return [new(surface.Start.X, foundation), new(surface.End.X, foundation)];
        return null;
    }
}
