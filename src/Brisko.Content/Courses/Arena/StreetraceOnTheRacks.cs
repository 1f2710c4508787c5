using Brisko.Content.Scenery.Street;

namespace Brisko.Content.Courses.Arena;

/// <summary>
/// Arena track 6, a street race over the timber racks of a riverside town. The first rack is low and the cars
/// climb it and come down again; the second stands high over a canal and its far end leaves them to hop across
/// to the next; then three racks stand in a falling row, each hop quicker than the last, and two long racks follow,
/// each hopped halfway along. The climax is the tallest rack, a long way up, whose end throws both cars far out
/// over the canal and down to the street and the finish.
/// </summary>
public static class StreetraceOnTheRacks
{
    public const int Arena = 5;

    private const int Seed = 6101;

    /// <summary>The street under the racks, where their trestles stand.</summary>
    private const float Street = 0;

    /// <summary>The heights of the racks' tops, in the order of the drive.</summary>
    private const float LowRack = 6, HighRack = 14, TopStep = 17, LongRack = 10, TallRack = 22;

    /// <summary>Each hop between two racks comes down on a rack this much lower, so that a car falling as it flies lands on the deck, not against its end.</summary>
    private const float HopDrop = 3;

    public static Course Course { get; } = new CourseBuilder("Streetrace on the Racks", Vector2.Zero)
        .Opponent(CourseBuilder.AnyOpponentDepth)
        .Gas(60)
        .Flat(200).Coins(7, 12, ahead: -170)
        .Climb(40, LowRack).Coins(3, 8, ahead: -24, height: 2)
        .Climb(80, 0, standsOn: Street).Coins(5, 12, ahead: -70)
        .Climb(40, -LowRack)
        .Flat(90).Coins(4, 10, ahead: -70)
        .Climb(60, HighRack).Coins(3, 10, ahead: -34, height: 2)
        .Climb(70, 0, standsOn: Street).Coins(3, 12, ahead: -40)
        .Gap(12, -HopDrop)
        .Climb(60, 0, standsOn: Street).Coins(3, 12, ahead: -50)
        .Climb(50, TopStep - HighRack + HopDrop, standsOn: Street)
        .Climb(40, 0, standsOn: Street)
        .Gap(12, -HopDrop)
        .Climb(36, 0, standsOn: Street).Coins(2, 10, ahead: -26)
        .Gap(12, -HopDrop)
        .Climb(40, 0, standsOn: Street)
        .Climb(50, -(TopStep - 2 * HopDrop))
        .Flat(120).Coins(5, 12, ahead: -100)
        .Climb(60, LongRack).Coins(3, 10, ahead: -34, height: 2)
        .Climb(130, 0, standsOn: Street).Coins(6, 12, ahead: -110)
        .Gap(16, -HopDrop)
        .Climb(110, 0, standsOn: Street).Coins(5, 12, ahead: -90)
        .Climb(60, -(LongRack - HopDrop))
        .Flat(120).Coins(5, 12, ahead: -100)
        .Climb(60, HighRack).Coins(3, 10, ahead: -34, height: 2)
        .Climb(100, 0, standsOn: Street).Coins(4, 12, ahead: -70)
        .Gap(12, -HopDrop)
        .Climb(80, 0, standsOn: Street).Coins(3, 12, ahead: -60)
        .Climb(60, -(HighRack - HopDrop))
        .Flat(140).Coins(6, 12, ahead: -120)
        .Climb(90, TallRack).Coins(4, 12, ahead: -60, height: 2)
        .Climb(80, 0, standsOn: Street).Coins(5, 12, ahead: -70)
        .Gap(34, -TallRack + 6)
        .Landing(70, 6)
        .Flat(70).Coins(4, 12, ahead: -56)
        .Flat(10).Finish()
        .Flat(80)
        .Build();

    public static StreetScenery Scenery => scenery.Value;


    public static ArenaLayout Layout { get; } = new(Arena, Course, () => Scenery, StreetScenery.Atmosphere) { Moments = [20, 225, 290, 540, 576, 738, 786, 1150, 1198, 1620, 1676, 2010, 2122, 2200, 2280] };

    private static readonly RecentScenery<StreetScenery> scenery = new(() => new StreetScenery(Course, Seed));
}
