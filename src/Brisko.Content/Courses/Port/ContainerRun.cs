using Brisko.Content.Props;
using Brisko.Content.Scenery.Port;

namespace Brisko.Content.Courses.Port;

/// <summary>
/// Port 4: the quay is stacked with containers and the road runs over them. A hop onto a row one high, up onto
/// two high, a step down and a jump up onto the tall stacks three high, a hop across a slip between them, and a
/// leap with a flip off the last stack down to the quay and the finish.
/// </summary>
public static class ContainerRun
{
    public const int Index = 3;

    private const int Seed = 404;
    private const float Level = ShippingContainer.Height;

    public static Course Course { get; } = new CourseBuilder("Container run", Vector2.Zero)
        .Gas(40)
        .Flat(80).Coins(5, 8, ahead: -50)
        .Ramp(10, 18, speed: 38)
        .Gap(14, Level)
        .Flat(72).Coins(5, 10, ahead: -60)
        .Ramp(10, 20, speed: 38)
        .Gap(16, Level)
        .Flat(60).Coins(4, 10, ahead: -46)
        .Drop(Level)
        .Flat(48).Coins(3, 8, ahead: -30)
        .Ramp(12, 24, speed: 44).Coins(2, 5, ahead: 2, height: 0.5f)
        .Gap(22, 2 * Level)
        .Flat(10).Checkpoint()
        .Flat(80).Coins(6, 10, ahead: -66)
        .Ramp(8, 14, speed: 42)
        .Gap(14, 0)
        .Flat(56).Coins(4, 10, ahead: -38)
        .Gas(46)
        .Ramp(14, 28, speed: 44).Coins(2, 4, ahead: 8, height: 0.5f)
        .Gap(40, -3 * Level, flip: true)
        .Landing(70, 0)
        .Flat(50).Coins(4, 8, ahead: -40)
        .Flat(20).Finish()
        .Flat(60)
        .FlyThrough(new(760, 36, -80), new(700, 4, 0))
        .FlyThrough(new(520, 34, -60), new(470, 10, 0))
        .FlyThrough(new(260, 24, -50), new(220, 4, 0))
        .FlyThrough(new(18, 6, -22), new(14, 1, 0))
        .Build();

    /// <summary>The scenery is slow to build and never changes, so every load of the level shares one.</summary>
    public static PortScenery Scenery => scenery.Value;

    public static PortLayout Layout { get; } = new(Index, Course, () => Scenery, Build) { Moments = [40, 100, 180, 290, 330, 400, 480, 540, 590] };

    public static void Build() => CourseScene.Build(Course, Scenery, PortScenery.Atmosphere());

    /// <summary>Every stretch of road on top of containers, cut where a slip opens between two stacks.</summary>
    public static IReadOnlyList<(float FromX, float ToX)> Stacks() => RaisedRoad.Stretches(Course, Level / 2);

    private static readonly RecentScenery<PortScenery> scenery = new(() => new PortScenery(Course, Seed, stacks: Stacks()));
}
