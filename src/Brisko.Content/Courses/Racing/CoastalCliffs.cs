using Brisko.Content.Scenery.Racing;

namespace Brisko.Content.Courses.Racing;

/// <summary>
/// Track 6, the coastal cliffs: a clifftop race above the sea, where every gap in the road is an inlet with the
/// water far below. It starts along the top in long swells, hops the first inlet, steps down a ledge and crosses
/// the next inlet on a timber bridge. The climax is the cliff jump: a kicker off the high headland across the
/// widest inlet onto a landing that falls toward the finish, the sea waiting under the whole flight.
/// </summary>
public static class CoastalCliffs
{
    public const int Track = 5;

    private const int Seed = 3501;

    public static Course Course { get; } = new CourseBuilder("Coastal Cliffs", new Vector2(0, 8))
        .Opponent(CourseBuilder.AnyOpponentDepth)
        .Gas(60)
        .Flat(110).Coins(5, 9, ahead: -80)
        .Hill(70, 3).Coins(3, 8, ahead: -50)
        .Hill(70, 3.5f).Coins(3, 8, ahead: -50)
        .Flat(40).Coins(3, 8, ahead: -30)
        .Ramp(12, 16, speed: 33).Coins(3, 5, ahead: 2)
        .Gap(16, 0)
        .Flat(40).Coins(3, 8, ahead: -24)
        .Steady(40, ledge => ledge
            .Flat(10)
            .Drop(5)
            .Flat(40).Coins(3, 7, ahead: -12))
        .Bridge(60).Coins(5, 10, ahead: -52)
        .Flat(30)
        .Slope(70, 9).Coins(4, 8, ahead: -56)
        .Flat(70).Coins(4, 9, ahead: -60)
        .Ramp(14, 20, speed: 34).Coins(4, 5, ahead: 2, height: 0.5f)
        .Gap(24, -6)
        .Landing(60, 6).Coins(3, 8, ahead: -30)
        .Flat(60).Coins(4, 9, ahead: -50)
        .Flat(10).Finish()
        .Flat(80)
        .Build();

    public static RacingScenery Scenery => scenery.Value;

    public static RacingLayout Layout { get; } = new(Track, Course, () => Scenery) { Moments = [20, 150, 300, 400, 460, 600, 680, 780] };

    private static readonly RecentScenery<RacingScenery> scenery = new(() =>
        new RacingScenery(Course, Seed, RacingPlace.Coast, [(55, 60), (Course.Finish.Position.X - 20, 70)]));
}
