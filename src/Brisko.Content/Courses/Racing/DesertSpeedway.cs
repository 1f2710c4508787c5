using Brisko.Content.Scenery.Racing;

namespace Brisko.Content.Courses.Racing;

/// <summary>
/// Track 1, the desert speedway: a flat-out race across a mesa top where the straights are long and the jumps
/// decide it. The start straight runs past the main stand into two rollers and a first hop over a dry wash;
/// then a dip, a tabletop and a row of whoops that punish a car landing nose-down. The climax is the long
/// leap over the canyon in front of the finish stand, where a flight taken too slowly hands the opponent the race.
/// </summary>
public static class DesertSpeedway
{
    public const int Track = 0;

    private const int Seed = 3001;

    public static Course Course { get; } = new CourseBuilder("Desert Speedway", Vector2.Zero)
        .Opponent(CourseBuilder.AnyOpponentDepth)
        .Gas(60)
        .Flat(150).Coins(6, 9, ahead: -90)
        .Hill(50, 2).Coins(3, 7, ahead: -38)
        .Hill(50, 2.5f).Coins(3, 7, ahead: -38)
        .Flat(40).Coins(3, 8, ahead: -30)
        .Ramp(12, 16, speed: 32).Coins(3, 5, ahead: 2)
        .Gap(14, 0)
        .Flat(60).Coins(4, 8, ahead: -10)
        .Slope(50, -8)
        .Slope(50, 8).Coins(3, 7, ahead: -40)
        .Flat(40)
        .Ramp(12, 18, speed: 33).Coins(3, 5, ahead: 2)
        .Gap(16, 0)
        .Flat(40).Coins(3, 8, ahead: -20)
        .Hill(22, 1.1f).Hill(22, 1.1f).Hill(22, 1.1f).Hill(22, 1.1f)
        .Flat(30).Coins(3, 8, ahead: -24)
        .Flat(90).Coins(5, 9, ahead: -80)
        .Ramp(14, 22, speed: 34).Coins(4, 5, ahead: 2, height: 0.5f)
        .Gap(22, -4)
        .Landing(50, 6).Coins(3, 8, ahead: -20)
        .Flat(60).Coins(3, 8, ahead: -50)
        .Flat(10).Finish()
        .Flat(80)
        .Build();

    public static RacingScenery Scenery => scenery.Value;

    public static RacingLayout Layout { get; } = new(Track, Course, () => Scenery) { Moments = [20, 190, 300, 470, 560, 760, 900] };

    private static readonly RecentScenery<RacingScenery> scenery = new(() =>
        new RacingScenery(Course, Seed, RacingPlace.Desert, [(60, 60), (Course.Finish.Position.X - 20, 70)]));
}
