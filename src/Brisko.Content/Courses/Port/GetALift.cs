using Brisko.Content.Scenery.Port;

namespace Brisko.Content.Courses.Port;

/// <summary>
/// Port 1: the quay climbs in steps too high to jump, and lifts carry the car up them. A stretch of quay to get
/// going, the first lift up onto the middle quay, a small hop over a berth, a taller lift up onto the high wharf,
/// and a leap off the wharf's end down to the finish on the quay below. A car that does not stop on a platform runs
/// off its front into the water.
/// </summary>
public static class GetALift
{
    public const int Index = 0;

    private const int Seed = 101;

    public static Course Course { get; } = new CourseBuilder("Get a lift", Vector2.Zero)
        .Gas(30)
        .Flat(80).Coins(5, 8, ahead: -56)
        .Lift(8, 8)
        .Flat(90).Coins(6, 8, ahead: -60)
        .Ramp(12, 20, speed: 34).Coins(3, 5, ahead: 2, height: 0.5f)
        .Gap(16, 0)
        .Flat(30).Checkpoint()
        .Flat(30).Coins(3, 6, ahead: -24)
        .Lift(8, 12)
        .Gas(40)
        .Flat(110).Coins(7, 10, ahead: -86)
        .Ramp(14, 24, speed: 36).Coins(3, 5, ahead: 4, height: 0.5f)
        .Gap(36, -12)
        .Landing(70, 8)
        .Flat(20).Coins(3, 8, ahead: -24)
        .Flat(20).Finish()
        .Flat(60)
        .FlyThrough(new(560, 40, -80), new(520, 4, 0))
        .FlyThrough(new(400, 36, -60), new(360, 18, 0))
        .FlyThrough(new(300, 30, -50), new(280, 10, 0))
        .FlyThrough(new(100, 18, -40), new(96, 2, 0))
        .FlyThrough(new(18, 6, -22), new(14, 1, 0))
        .Build();

    /// <summary>The scenery is slow to build and never changes, so every load of the level shares one.</summary>
    public static PortScenery Scenery => scenery.Value;

    public static PortLayout Layout { get; } = new(Index, Course, () => Scenery, Build) { Moments = [60, 85, 150, 205, 281, 300, 380, 425, 480] };

    public static void Build()
    {
        CourseScene.Build(Course, Scenery, PortScenery.Atmosphere());
        PortLifts.Place(Course);
    }

    private static readonly RecentScenery<PortScenery> scenery = new(() => new PortScenery(Course, Seed));
}
