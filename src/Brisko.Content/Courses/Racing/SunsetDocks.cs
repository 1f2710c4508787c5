using Brisko.Content.Scenery.Racing;

namespace Brisko.Content.Courses.Racing;

/// <summary>
/// Track 7, the sunset docks: the last and boldest track, a night-falling race through the container port. After
/// the start straight comes a rhythm of three dock hops in quick succession, each a little longer than the last,
/// so a car that lands one badly meets the next too slow. A timber bridge crosses the turning basin, rollers lead
/// up to the final quay, and the climax is the longest leap of the racing tracks, over the entrance of the dock.
/// </summary>
public static class SunsetDocks
{
    public const int Track = 6;

    private const int Seed = 3601;

    public static Course Course { get; } = new CourseBuilder("Sunset Docks", Vector2.Zero)
        .Opponent(CourseBuilder.AnyOpponentDepth)
        .Gas(60)
        .Flat(130).Coins(6, 9, ahead: -100)
        .Ramp(12, 14, speed: 32).Coins(3, 5, ahead: 2)
        .Gap(12, 0)
        .Flat(36).Coins(2, 8, ahead: -24)
        .Ramp(12, 15, speed: 32).Coins(3, 5, ahead: 2)
        .Gap(13, 0)
        .Flat(36).Coins(2, 8, ahead: -24)
        .Ramp(12, 16, speed: 33).Coins(3, 5, ahead: 2)
        .Gap(15, 0)
        .Flat(50).Coins(3, 8, ahead: -30)
        .Bridge(70).Coins(6, 10, ahead: -62)
        .Flat(30)
        .Hill(40, 1.5f).Coins(3, 7, ahead: -30)
        .Hill(40, 1.5f)
        .Flat(90).Coins(5, 9, ahead: -80)
        .Ramp(14, 22, speed: 34).Coins(3, 5, ahead: 2, height: 0.5f)
        .Gap(20, 0)
        .Landing(40, 0).Coins(3, 8, ahead: -24)
        .Flat(60).Coins(4, 9, ahead: -50)
        .Flat(10).Finish()
        .Flat(80)
        .Build();

    public static RacingScenery Scenery => scenery.Value;

    public static RacingLayout Layout { get; } = new(Track, Course, () => Scenery) { Moments = [20, 140, 200, 250, 340, 420, 560, 640] };

    private static readonly RecentScenery<RacingScenery> scenery = new(() =>
        new RacingScenery(Course, Seed, RacingPlace.DocksAtSunset, [(60, 60), (Course.Finish.Position.X - 20, 70)]));
}
