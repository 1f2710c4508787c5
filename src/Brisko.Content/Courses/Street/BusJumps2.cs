using Brisko.Content.Props;
using Brisko.Content.Scenery.Street;

namespace Brisko.Content.Courses.Street;

/// <summary>
/// Street 13: longer rows of parked buses, and kickers in front of them. Two buses first, then three; a canal hop off
/// a ramp between the rows lands the car on the run-up to the next, so a landing flown badly leaves it too slow
/// to clear the row. Past the checkpoint a row of two stands at the top of a hill; the climax is a row of four
/// at the bottom of the long downhill from it, taken flat out. A car too slow off a kicker lands on the roofs and drives off their end.
/// </summary>
public static class BusJumps2
{
    public const int Index = 12;

    private const int Seed = 3313;

    public static Course Course { get; } = new CourseBuilder("Bus jumps 2", Vector2.Zero)
        .Gas(68)
        .Flat(170).Coins(3, 10, ahead: -150).Coins(4, 12, ahead: -55)
        .Flat(110).Coins(3, 12, ahead: -45)
        .Ramp(10, 12, speed: 54).Coins(3, 6, ahead: 2)
        .Gap(20, 0)
        .Flat(170).Coins(4, 12, ahead: -160).Coins(2, 10, ahead: -12)
        .Flat(80).Coins(4, 18, ahead: -70).Checkpoint()
        .Flat(60)
        .Slope(100, -12)
        .Flat(150).Coins(3, 10, ahead: -20)
        .Flat(20).Finish()
        .Flat(60)
        .FlyThrough(new(880, 30, -80), new(820, -10, 0))
        .FlyThrough(new(700, 30, -70), new(650, 4, 0))
        .FlyThrough(new(250, 22, -60), new(220, 2, 0))
        .FlyThrough(new(18, 6, -22), new(14, 1, 0))
        .Build();

    /// <summary>Each kicker's foot, and how many buses stand past its lip.</summary>
    public static IReadOnlyList<(float X, int Buses)> Kickers { get; } = [(60, 2), (170, 3), (380, 3), (570, 2), (740, 4)];

    /// <summary>The middle of every parked bus along X, row by row.</summary>
    public static IReadOnlyList<float> Buses { get; } =
        BusRows.Middles(Kickers);

    /// <summary>The scenery is slow to build and never changes, so every load of the level shares one.</summary>
    public static StreetScenery Scenery => scenery.Value;

    public static StreetLayout Layout { get; } = new(Index, Course, () => Scenery, Build) { Moments = [50, 160, 240, 285, 300, 370, 460, 560, 620, 730, 840] };

    public static void Build()
    {
        CourseScene.Build(Course, Scenery, StreetScenery.Atmosphere());
        BusRows.Place(Course, Kickers.Select(kicker => kicker.X), Buses);
    }

    private static readonly RecentScenery<StreetScenery> scenery = new(() => new StreetScenery(Course, Seed));
}
