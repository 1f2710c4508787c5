using Brisko.Content.Props;
using Brisko.Content.Scenery.Street;

namespace Brisko.Content.Courses.Street;

/// <summary>
/// Street 5: buses parked nose to tail block the street, and kickers in front of them throw the car over. One bus
/// first, then two, two more past the checkpoint; the climax is a row of three at the foot of a
/// slope, taken flat out off the kicker. A hump before the last run-up keeps its coins for a car that
/// eases over it. A car too slow off a kicker lands on the roofs and drives off their end.
/// </summary>
public static class BusJump
{
    public const int Index = 4;

    private const int Seed = 2505;

    public static Course Course { get; } = new CourseBuilder("Bus jump", Vector2.Zero)
        .Gas(60)
        .Flat(180).Coins(5, 11, ahead: -150).Coins(2, 10, ahead: -16)
        .Flat(110).Coins(3, 10, ahead: -30)
        .Flat(180).Coins(3, 12, ahead: -170).Checkpoint().Coins(2, 12, ahead: -30)
        .Steady(34, hump => hump.Flat(20).Hill(40, 2.5f).Coins(2, 6, ahead: -32).Coins(3, 5, ahead: -16))
        .Slope(80, -10).Coins(3, 14, ahead: -56)
        .Flat(180).Coins(5, 12, ahead: -70)
        .Flat(20).Finish()
        .Flat(60)
        .FlyThrough(new(940, 30, -80), new(870, -6, 0))
        .FlyThrough(new(600, 30, -70), new(540, 4, 0))
        .FlyThrough(new(240, 22, -60), new(210, 2, 0))
        .FlyThrough(new(18, 6, -22), new(14, 1, 0))
        .Build();

    /// <summary>Each kicker's foot, and how many buses stand past its lip.</summary>
    public static IReadOnlyList<(float X, int Buses)> Kickers { get; } = [(80, 1), (200, 2), (330, 2), (622, 3)];

    /// <summary>The scenery is slow to build and never changes, so every load of the level shares one.</summary>
    public static StreetScenery Scenery => scenery.Value;

    public static StreetLayout Layout { get; } = new(Index, Course, () => Scenery, Build) { Moments = [70, 105, 190, 230, 320, 360, 500, 612, 660, 780] };

    /// <summary>The middle of every parked bus along X, row by row.</summary>
    public static IReadOnlyList<float> Buses { get; } =
        BusRows.Middles(Kickers);

    public static void Build()
    {
        CourseScene.Build(Course, Scenery, StreetScenery.Atmosphere());
        BusRows.Place(Course, Kickers.Select(kicker => kicker.X), Buses);
    }

    private static readonly RecentScenery<StreetScenery> scenery = new(() => new StreetScenery(Course, Seed));
}
