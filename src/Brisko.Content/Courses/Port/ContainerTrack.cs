using Brisko.Content.Props;
using Brisko.Content.Scenery.Port;

namespace Brisko.Content.Courses.Port;

/// <summary>
/// Port 18: a track laid along the tops of a line of container stacks, from row to row. A hop up onto it, timber ramps
/// up over the stacks and a timber deck across a slip between two rows; then the track breaks off, and a hop over the
/// break lands on a single short stack that must be left at once up onto the tall row five high, from whose end
/// the drive leaps with a flip down to the quay and the finish.
/// </summary>
public static class ContainerTrack
{
    public const int Index = 17;

    private const int Seed = 1818;
    private const float Level = ShippingContainer.Height;

    public static Course Course { get; } = new CourseBuilder("Container track", Vector2.Zero)
        .Gas(40)
        .Flat(60).Coins(5, 8, ahead: -40)
        .Ramp(10, 18, speed: 34).Gap(10, Level)
        .Flat(30).Coins(3, 8, ahead: -24)
        .Climb(30, Level).Coins(3, 8, ahead: -22)
        .Flat(16)
        .Bridge(30).Coins(3, 8, ahead: -22)
        .Flat(16).Checkpoint()
        .Climb(24, Level).Coins(3, 8, ahead: -18)
        .Flat(16)
        .Ramp(10, 20, speed: 36).Gap(16, 0)
        .Flat(24).Coins(2, 5, ahead: -4)
        .Ramp(12, 24, speed: 40).Gap(17, 2 * Level)
        .Flat(53).Coins(4, 8, ahead: -36)
        .Gas(46)
        .Ramp(14, 28, speed: 44).Coins(2, 4, ahead: 8, height: 0.5f)
        .Gap(40, -5 * Level, flip: true)
        .Landing(60, 0)
        .Flat(30).Coins(3, 8, ahead: -26).Finish()
        .Flat(60)
        .FlyThrough(new(500, 40, -80), new(450, 6, 0))
        .FlyThrough(new(340, 34, -60), new(310, 12, 0))
        .FlyThrough(new(170, 22, -45), new(150, 6, 0))
        .FlyThrough(new(18, 6, -22), new(14, 1, 0))
        .Build();

    /// <summary>The scenery is slow to build and never changes, so every load of the level shares one.</summary>
    public static PortScenery Scenery => scenery.Value;

    public static PortLayout Layout { get; } = new(Index, Course, () => Scenery, Build) { Moments = [40, 70, 125, 170, 240, 275, 300, 350, 395, 440] };

    public static void Build() => CourseScene.Build(Course, Scenery, PortScenery.Atmosphere());

    /// <summary>Every stretch of the track over the containers, cut where a slip or a break opens.</summary>
    public static IReadOnlyList<(float FromX, float ToX)> Stacks() => RaisedRoad.Stretches(Course, Level / 2);

    private static readonly RecentScenery<PortScenery> scenery = new(() => new PortScenery(Course, Seed, stacks: Stacks()));
}
