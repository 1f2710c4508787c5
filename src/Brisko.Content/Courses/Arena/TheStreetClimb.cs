using Brisko.Content.Props;
using Brisko.Content.Scenery.Street;

namespace Brisko.Content.Courses.Arena;

/// <summary>
/// Arena 3, the street climb: a race up through the town from the river to the square on the hilltop. It starts
/// flat along the embankment, then the street climbs in terraces, each steeper than the last, with a hop over a
/// canal on the way. On the first terrace a kicker throws the car over one parked bus, on the second over two.
/// The climax is the steepest climb of all, cresting straight into a leap over the last side street onto the square,
/// where a car that comes over the top slow falls short.
/// </summary>
public static class TheStreetClimb
{
    public const int Arena = 2;

    private const int Seed = 5201;

    public static Course Course { get; } = new CourseBuilder("The Street Climb", Vector2.Zero)
        .Opponent(CourseBuilder.AnyOpponentDepth)
        .Gas(50)
        .Flat(130).Coins(7, 10, ahead: -110)
        .Slope(80, 8).Coins(4, 12, ahead: -60)
        .Flat(40).Coins(2, 10, ahead: -30)
        .Ramp(12, 18, speed: 36).Coins(2, 5, ahead: 2)
        .Gap(16, 1)
        .Flat(50).Coins(3, 10, ahead: -32)
        .Slope(90, 12).Coins(4, 14, ahead: -70)
        .Flat(170).Coins(2, 10, ahead: -166).Coins(4, 10, ahead: -70)
        .Flat(20).Checkpoint()
        .Slope(100, 16).Coins(4, 16, ahead: -80)
        .Flat(170).Coins(2, 10, ahead: -166).Coins(4, 10, ahead: -70)
        .Flat(20).Checkpoint()
        .Slope(90, 14).Coins(4, 14, ahead: -70)
        .Flat(40).Coins(3, 10, ahead: -30)
        .Hill(40, 2).Hill(40, 2).Coins(5, 12, ahead: -70)
        .Flat(40).Coins(3, 10, ahead: -30)
        .Slope(120, 22).Coins(5, 16, ahead: -100)
        .Flat(30)
        .Ramp(14, 22, speed: 38).Coins(3, 5, ahead: 2)
        .Gap(22, 2)
        .Flat(60).Coins(4, 9, ahead: -34)
        .Flat(20).Finish()
        .Flat(60)
        .Build();

    /// <summary>Each kicker's foot, and how many buses stand past its lip.</summary>
    public static IReadOnlyList<(float X, int Buses)> Kickers { get; } = [(440, 1), (732, 2)];

    public static StreetScenery Scenery => scenery.Value;

    public static ArenaLayout Layout { get; } = new(Arena, Course, () => Scenery, StreetScenery.Atmosphere, Dress)
    {
        Moments = [20, 180, 262, 436, 452, 730, 748, 1060, 1200, 1314, 1324],
    };

    /// <summary>The middle of every parked bus along X, row by row.</summary>
    public static IReadOnlyList<float> Buses { get; } =
        BusRows.Middles(Kickers);

    private static void Dress()
    {
        BusRows.Place(Course, Kickers.Select(kicker => kicker.X), Buses);
    }

    private static readonly RecentScenery<StreetScenery> scenery = new(() => new StreetScenery(Course, Seed));
}
