using Brisko.Content.Scenery.Racing;

namespace Brisko.Content.Courses.Racing;

/// <summary>
/// Track 2, the canyon circuit at sundown: a race down into a canyon and out again. From the plateau the road
/// steps down two ledges into the canyon, crosses a ravine on a long timber bridge and climbs back to the rim
/// over rollers. At the top a kicker throws the cars across the widest ravine, and the run home is a row of
/// whoops to the finish stand: whoever takes the drops and the last leap cleanly wins.
/// </summary>
public static class CanyonCircuit
{
    public const int Track = 1;

    private const int Seed = 3101;

    public static Course Course { get; } = new CourseBuilder("Canyon Circuit", new Vector2(0, 14))
        .Opponent(CourseBuilder.AnyOpponentDepth)
        .Gas(60)
        .Flat(120).Coins(5, 9, ahead: -80)
        .Steady(40, ledges => ledges
            .Flat(20)
            .Drop(6)
            .Flat(50).Coins(3, 6, ahead: -14)
            .Flat(10)
            .Drop(8)
            .Flat(40).Coins(3, 7, ahead: -4))
        .Bridge(70).Coins(6, 10, ahead: -62)
        .Flat(30).Coins(3, 8, ahead: -24)
        .Slope(70, 10).Coins(4, 8, ahead: -60)
        .Hill(50, 2.5f).Coins(3, 7, ahead: -38)
        .Slope(50, 4)
        .Flat(60).Coins(4, 9, ahead: -50)
        .Ramp(14, 22, speed: 34).Coins(4, 5, ahead: 2, height: 0.5f)
        .Gap(22, -4)
        .Landing(50, 6).Coins(3, 8, ahead: -20)
        .Flat(30)
        .Hill(22, 1.1f).Hill(22, 1.1f).Hill(22, 1.1f)
        .Flat(60).Coins(4, 9, ahead: -50)
        .Flat(10).Finish()
        .Flat(80)
        .Build();

    public static RacingScenery Scenery => scenery.Value;

    public static RacingLayout Layout { get; } = new(Track, Course, () => Scenery) { Moments = [20, 140, 205, 300, 420, 540, 640, 760] };

    private static readonly RecentScenery<RacingScenery> scenery = new(() =>
        new RacingScenery(Course, Seed, RacingPlace.Canyon, [(60, 60), (Course.Finish.Position.X - 20, 70)]));
}
