using Brisko.Content.Props;
using Brisko.Content.Scenery.Port;

namespace Brisko.Content.Courses.Port;

/// <summary>
/// Port 7: no rows to run along any more, only single stacks of containers with water between them, each with a
/// kicker on its top. The hops go up and down a container at a time, then two; two long stacks are checkpoints;
/// the last hop climbs to four high and the drive leaps off it with a flip down to the quay.
/// </summary>
public static class HardContainerHopping
{
    public const int Index = 6;

    private const int Seed = 707;
    private const float Level = ShippingContainer.Height;

    /// <summary>A stack's top is just long enough to land, settle and take off again.</summary>
    private const float Top = 34;

    public static Course Course { get; } = new CourseBuilder("Hard container hopping", Vector2.Zero)
        .Gas(40)
        .Flat(90).Coins(5, 8, ahead: -60)
        .Ramp(10, 24, speed: 34).Gap(12, Level)
        .Flat(Top).Coins(2, 5, ahead: -10)
        .Ramp(10, 24, speed: 36).Gap(12, Level)
        .Flat(Top).Coins(2, 5, ahead: -10)
        .Ramp(8, 16, speed: 38).Gap(18, -Level)
        .Flat(Top).Coins(2, 5, ahead: -10)
        .Ramp(12, 26, speed: 40).Gap(14, 2 * Level)
        .Flat(12).Checkpoint()
        .Flat(90).Coins(5, 10, ahead: -70)
        .Ramp(8, 16, speed: 40).Gap(20, 0)
        .Flat(Top).Coins(2, 5, ahead: -10)
        .Ramp(8, 14, speed: 42).Gap(22, -Level)
        .Flat(Top).Coins(2, 5, ahead: -10)
        .Ramp(10, 24, speed: 42).Gap(14, Level)
        .Flat(Top)
        .Ramp(10, 24, speed: 42).Gap(16, Level)
        .Flat(12).Checkpoint()
        .Gas(46)
        .Flat(110).Coins(6, 10, ahead: -80)
        .Ramp(14, 28, speed: 44).Coins(2, 4, ahead: 8, height: 0.5f)
        .Gap(44, -4 * Level, flip: true)
        .Landing(70, 0)
        .Flat(50).Coins(4, 8, ahead: -40)
        .Flat(20).Finish()
        .Flat(60)
        .FlyThrough(new(930, 40, -90), new(870, 6, 0))
        .FlyThrough(new(800, 38, -70), new(750, 12, 0))
        .FlyThrough(new(430, 30, -60), new(390, 8, 0))
        .FlyThrough(new(150, 18, -40), new(120, 3, 0))
        .FlyThrough(new(18, 6, -22), new(14, 1, 0))
        .Build();

    /// <summary>The scenery is slow to build and never changes, so every load of the level shares one.</summary>
    public static PortScenery Scenery => scenery.Value;

    public static PortLayout Layout { get; } = new(Index, Course, () => Scenery, Build) { Moments = [40, 120, 240, 320, 520, 640, 745, 830] };

    public static void Build() => CourseScene.Build(Course, Scenery, PortScenery.Atmosphere());

    /// <summary>Every stack's top, from slip to slip.</summary>
    public static IReadOnlyList<(float FromX, float ToX)> Stacks() => RaisedRoad.Stretches(Course, Level / 2);

    private static readonly RecentScenery<PortScenery> scenery = new(() => new PortScenery(Course, Seed, stacks: Stacks()));
}
