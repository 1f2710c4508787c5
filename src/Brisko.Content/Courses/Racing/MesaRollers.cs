using Brisko.Content.Scenery.Racing;

namespace Brisko.Content.Courses.Racing;

/// <summary>
/// Track 3, the mesa rollers on a painted-desert morning: a track that is all crests. It starts with rollers that
/// lift the wheels, grows to crests high enough to throw a car that takes them flat out, and climbs onto a mesa
/// past the stand. The climax is the jump off the mesa's far edge, a long fall onto a landing slope that a car
/// must meet nose-down to keep its speed for the dash to the line.
/// </summary>
public static class MesaRollers
{
    public const int Track = 2;

    private const int Seed = 3201;

    public static Course Course { get; } = new CourseBuilder("Mesa Rollers", Vector2.Zero)
        .Opponent(CourseBuilder.AnyOpponentDepth)
        .Gas(60)
        .Flat(100).Coins(5, 9, ahead: -70)
        .Hill(40, 1.5f).Coins(3, 7, ahead: -30)
        .Hill(50, 2.5f).Coins(3, 7, ahead: -38)
        .Flat(30)
        .Steady(40, crests => crests
            .Hill(70, 5).Coins(3, 8, ahead: -48)
            .Flat(20)
            .Hill(80, 6).Coins(3, 9, ahead: -54))
        .Flat(40).Coins(3, 8, ahead: -30)
        .Slope(70, 14).Coins(4, 8, ahead: -50)
        .Flat(100).Coins(5, 9, ahead: -70)
        .Ramp(12, 14, speed: 34).Coins(4, 6, ahead: 2, height: 0.5f)
        .Gap(30, -10)
        .Landing(60, 8).Coins(3, 8, ahead: -30)
        .Flat(40)
        .Hill(40, 2).Coins(3, 7, ahead: -30)
        .Flat(60).Coins(4, 9, ahead: -50)
        .Flat(10).Finish()
        .Flat(80)
        .Build();

    public static RacingScenery Scenery => scenery.Value;

    public static RacingLayout Layout { get; } = new(Track, Course, () => Scenery) { Moments = [20, 150, 260, 360, 470, 560, 630, 760] };

    private static readonly RecentScenery<RacingScenery> scenery = new(() =>
        new RacingScenery(Course, Seed, RacingPlace.PaintedDesert, [(50, 56), (490, 60), (Course.Finish.Position.X - 20, 70)]));
}
