using Brisko.Content.Scenery.Racing;

namespace Brisko.Content.Courses.Racing;

/// <summary>
/// Track 5, hill country: a green circuit that runs down off a hill and up the next. The start falls away into a
/// long descent where the cars reach their top speed, over crests into the valley; a kicker clears the river, a
/// timber bridge crosses the ravine after it, and the climb back up is broken by two quick jumps in a row. The
/// climax is the pair of hops at the top, where a car that lands the first one badly flies the second short.
/// </summary>
public static class HillCountry
{
    public const int Track = 4;

    private const int Seed = 3401;

    public static Course Course { get; } = new CourseBuilder("Hill Country", new Vector2(0, 12))
        .Opponent(CourseBuilder.AnyOpponentDepth)
        .Gas(60)
        .Flat(80).Coins(4, 9, ahead: -60)
        .Slope(90, -10).Coins(4, 9, ahead: -80)
        .Hill(50, 2).Coins(3, 7, ahead: -38)
        .Hill(50, 2.5f).Coins(3, 7, ahead: -38)
        .Flat(50).Coins(3, 8, ahead: -36)
        .Ramp(12, 16, speed: 33).Coins(3, 5, ahead: 2)
        .Gap(16, 0)
        .Flat(50).Coins(3, 8, ahead: -30)
        .Bridge(50).Coins(4, 10, ahead: -44)
        .Flat(30)
        .Slope(60, 6).Coins(4, 8, ahead: -50)
        .Flat(40).Coins(3, 8, ahead: -30)
        .Ramp(12, 14, speed: 32).Coins(3, 5, ahead: 2)
        .Gap(12, 0)
        .Flat(30).Coins(2, 8, ahead: -24)
        .Ramp(12, 16, speed: 33).Coins(3, 5, ahead: 2)
        .Gap(16, 0)
        .Landing(40, 0).Coins(3, 8, ahead: -24)
        .Flat(70).Coins(4, 9, ahead: -60)
        .Flat(10).Finish()
        .Flat(80)
        .Build();

    public static RacingScenery Scenery => scenery.Value;

    public static RacingLayout Layout { get; } = new(Track, Course, () => Scenery) { Moments = [20, 120, 230, 340, 420, 560, 640, 760] };

    private static readonly RecentScenery<RacingScenery> scenery = new(() =>
        new RacingScenery(Course, Seed, RacingPlace.Hills, [(50, 56), (Course.Finish.Position.X - 20, 70)]));
}
