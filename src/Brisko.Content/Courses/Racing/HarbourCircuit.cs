using Brisko.Content.Scenery.Racing;

namespace Brisko.Content.Courses.Racing;

/// <summary>
/// Track 4, the harbour circuit: a street race along the quays of a container port, where the docks cut the road.
/// It opens on the long quay in front of the main stand, hops a narrow dock, then a wider one, and crosses a
/// basin on a timber bridge past the cranes. The climax is the leap over the widest dock onto the finish quay,
/// with the water waiting for the car that comes to it slow.
/// </summary>
public static class HarbourCircuit
{
    public const int Track = 3;

    private const int Seed = 3301;

    public static Course Course { get; } = new CourseBuilder("Harbour Circuit", Vector2.Zero)
        .Opponent(CourseBuilder.AnyOpponentDepth)
        .Gas(60)
        .Flat(140).Coins(6, 9, ahead: -100)
        .Ramp(12, 14, speed: 32).Coins(3, 5, ahead: 2)
        .Gap(12, 0)
        .Flat(70).Coins(4, 8, ahead: -50)
        .Flat(30)
        .Ramp(12, 16, speed: 33).Coins(3, 5, ahead: 2)
        .Gap(16, 0)
        .Flat(60).Coins(4, 8, ahead: -40)
        .Bridge(60).Coins(5, 10, ahead: -54)
        .Flat(40).Coins(3, 8, ahead: -30)
        .Hill(40, 1.5f).Coins(3, 7, ahead: -30)
        .Flat(90).Coins(5, 9, ahead: -80)
        .Ramp(14, 22, speed: 34).Coins(3, 5, ahead: 2, height: 0.5f)
        .Gap(20, 0)
        .Landing(40, 0).Coins(3, 8, ahead: -24)
        .Flat(60).Coins(4, 9, ahead: -50)
        .Flat(10).Finish()
        .Flat(80)
        .Build();

    public static RacingScenery Scenery => scenery.Value;

    public static RacingLayout Layout { get; } = new(Track, Course, () => Scenery) { Moments = [20, 150, 250, 340, 420, 560, 640, 720] };

    private static readonly RecentScenery<RacingScenery> scenery = new(() =>
        new RacingScenery(Course, Seed, RacingPlace.Docks, [(60, 60), (400, 50), (Course.Finish.Position.X - 20, 70)]));
}
