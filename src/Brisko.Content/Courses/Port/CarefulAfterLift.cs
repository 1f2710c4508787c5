using Brisko.Content.Scenery.Port;

namespace Brisko.Content.Courses.Port;

/// <summary>
/// Port 2: each lift lets the car off onto a short top where what comes next wants a gentle foot. The first lift
/// ends on a narrow quay that steps down at once, and a hop over a berth leads to a checkpoint; the second, higher
/// one lets off onto a ledge that drops to the wharf, and the drive leaps off the wharf's end with a flip, down to
/// the finish on the quay.
/// </summary>
public static class CarefulAfterLift
{
    public const int Index = 1;

    private const int Seed = 202;

    public static Course Course { get; } = new CourseBuilder("Careful after lift", Vector2.Zero)
        .Gas(30)
        .Flat(70).Coins(5, 8, ahead: -50)
        .Lift(8, 10)
        .Flat(26).Coins(2, 6, ahead: -16)
        .Drop(4)
        .Flat(60).Coins(5, 8, ahead: -46)
        .Ramp(12, 20, speed: 34).Coins(3, 5, ahead: 2, height: 0.5f)
        .Gap(16, 0)
        .Flat(30).Checkpoint()
        .Flat(30).Coins(3, 6, ahead: -24)
        .Lift(8, 12)
        .Flat(24).Coins(2, 6, ahead: -16)
        .Drop(6)
        .Gas(40)
        .Flat(110).Coins(7, 10, ahead: -86)
        .Ramp(14, 26, speed: 38).Coins(3, 5, ahead: 4, height: 0.5f)
        .Gap(28, -6, flip: true)
        .Landing(80, 6)
        .Flat(20).Coins(3, 6, ahead: -16)
        .Flat(20).Finish()
        .Flat(60)
        .FlyThrough(new(620, 44, -80), new(580, 4, 0))
        .FlyThrough(new(430, 36, -60), new(400, 14, 0))
        .FlyThrough(new(330, 30, -50), new(300, 14, 0))
        .FlyThrough(new(120, 20, -40), new(110, 8, 0))
        .FlyThrough(new(18, 6, -22), new(14, 1, 0))
        .Build();

    /// <summary>The scenery is slow to build and never changes, so every load of the level shares one.</summary>
    public static PortScenery Scenery => scenery.Value;

    public static PortLayout Layout { get; } = new(Index, Course, () => Scenery, Build) { Moments = [50, 75, 105, 190, 267, 300, 360, 435, 480] };

    public static void Build()
    {
        CourseScene.Build(Course, Scenery, PortScenery.Atmosphere());
        PortLifts.Place(Course);
    }

    private static readonly RecentScenery<PortScenery> scenery = new(() => new PortScenery(Course, Seed));
}
