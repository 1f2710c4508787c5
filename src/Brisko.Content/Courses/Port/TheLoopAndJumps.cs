using Brisko.Content.Props;
using Brisko.Content.Scenery.Port;

namespace Brisko.Content.Courses.Port;

/// <summary>
/// Port 8: a loop on the quay. A hop over a slip warms up, then the first loop, driven round upside down at the
/// top, and jumps after it over the berths; a short container stack in the water wants the jump onto it taken
/// slowly, or the car flies past into the harbour. The climax puts a second loop straight before the last ramp:
/// out of the loop and off the quay's end on a leap with air for a flip, down to the far quay and the finish.
/// </summary>
public static class TheLoopAndJumps
{
    public const int Index = 7;

    private const int Seed = 808;
    private const float Level = ShippingContainer.Height;
    private const float LoopRadius = 7;
    private const int LoopCoins = 5;

    public static Course Course { get; } = new CourseBuilder("The loop and jumps", Vector2.Zero)
        .Gas(40)
        .Flat(80).Coins(5, 8, ahead: -50)
        .Ramp(10, 18, speed: 34)
        .Gap(16, 0)
        .Flat(70).Coins(4, 8, ahead: -50)
        .Loop(LoopRadius, LoopCoins)
        .Flat(60).Coins(4, 8, ahead: -44)
        .Ramp(12, 22, speed: 38)
        .Gap(18, 0)
        .Flat(14).Checkpoint()
        .Flat(110).Coins(4, 8, ahead: -40)
        .Ramp(10, 24, speed: 33).Coins(3, 3, ahead: 12, height: 1.5f)
        .Gap(12, Level)
        .Flat(28).Coins(2, 6, ahead: -10)
        .Ramp(12, 18, speed: 36)
        .Gap(24, -Level)
        .Flat(14).Checkpoint()
        .Flat(100).Coins(5, 8, ahead: -60)
        .Ramp(14, 26, speed: 42).Coins(4, 6, ahead: 6)
        .Gap(30, 0)
        .Flat(90).Coins(4, 8, ahead: -60)
        .Loop(LoopRadius, LoopCoins)
        .Flat(30).Coins(2, 8, ahead: -22)
        .Loop(LoopRadius, LoopCoins)
        .Flat(20).Checkpoint()
        .Gas(46)
        .Flat(60).Coins(3, 8, ahead: -40)
        .Ramp(14, 28, speed: 44).Coins(2, 4, ahead: 8, height: 0.5f)
        .Gap(38, -4, flip: true)
        .Landing(80, 0)
        .Flat(40).Coins(4, 8, ahead: -30)
        .Flat(20).Finish()
        .Flat(60)
        .FlyThrough(new(1040, 40, -90), new(980, 4, 0))
        .FlyThrough(new(800, 30, -60), new(745, 8, 0))
        .FlyThrough(new(470, 26, -55), new(430, 4, 0))
        .FlyThrough(new(200, 20, -40), new(170, 7, 0))
        .FlyThrough(new(18, 6, -22), new(14, 1, 0))
        .Build();

    /// <summary>The scenery is slow to build and never changes, so every load of the level shares one.</summary>
    public static PortScenery Scenery => scenery.Value;

    public static PortLayout Layout { get; } = new(Index, Course, () => Scenery, Build) { Moments = [40, 165, 240, 395, 440, 585, 705, 800, 870] };

    public static void Build() => CourseScene.Build(Course, Scenery, PortScenery.Atmosphere());

    /// <summary>The container stack in the water, between its two slips.</summary>
    public static IReadOnlyList<(float FromX, float ToX)> Stacks() => RaisedRoad.Stretches(Course, Level / 2);

    private static readonly RecentScenery<PortScenery> scenery = new(() => new PortScenery(Course, Seed, stacks: Stacks()));
}
