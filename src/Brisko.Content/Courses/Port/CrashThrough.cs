using Brisko.Content.Props;
using Brisko.Content.Scenery.Port;
using static Brisko.Content.Courses.Port.CrateStacks;

namespace Brisko.Content.Courses.Port;

/// <summary>
/// Port 17: the quay is blocked by walls of crates from edge to edge, and the way on is straight through them. A
/// lone crate, a wall two high, one three high on a row of containers and another down on the quay; a hop onto a
/// short stack that must be landed and left again at the right speed; and the biggest wall right before the leap
/// off the stacks, hit flat out, with a flip down to the quay and the finish.
/// </summary>
public static class CrashThrough
{
    public const int Index = 16;

    private const int Seed = 1717;
    private const float Level = ShippingContainer.Height;

    /// <summary>Crates side by side in a wall, enough to close the road from edge to edge.</summary>
    private const int WallAcross = 3;

    public static Course Course { get; } = new CourseBuilder("Crash through", Vector2.Zero)
        .Gas(40)
        .Flat(70).Coins(5, 8, ahead: -46)
        .Flat(50).Coins(3, 8, ahead: -36)
        .Ramp(10, 18, speed: 36)
        .Gap(13, Level)
        .Flat(11).Checkpoint()
        .Flat(50).Coins(4, 10, ahead: -40)
        .Drop(Level)
        .Flat(70).Coins(4, 8, ahead: -50)
        .Ramp(12, 22, speed: 36)
        .Gap(14, Level)
        .Flat(30).Coins(2, 6, ahead: -8)
        .Ramp(10, 20, speed: 36)
        .Gap(15, Level)
        .Flat(71).Coins(4, 8, ahead: -60)
        .Gas(46)
        .Ramp(14, 28, speed: 44).Coins(2, 4, ahead: 8, height: 0.5f)
        .Gap(34, -2 * Level, flip: true)
        .Landing(60, 0)
        .Flat(30).Coins(3, 8, ahead: -26).Finish()
        .Flat(60)
        .FlyThrough(new(520, 30, -70), new(470, 4, 0))
        .FlyThrough(new(300, 24, -55), new(260, 4, 0))
        .FlyThrough(new(18, 6, -22), new(14, 1, 0))
        .Build();

    /// <summary>Walls of crates right across the road, each one bigger than the last.</summary>
    public static IReadOnlyList<Stack> Crates { get; } = [new(40, 1, 1, WallAcross), new(98, 1, 2, WallAcross), new(178, 2, 3, WallAcross), new(236, 2, 3, WallAcross), new(408, 3, 3, WallAcross)];

    /// <summary>The scenery is slow to build and never changes, so every load of the level shares one.</summary>
    public static PortScenery Scenery => scenery.Value;

    public static PortLayout Layout { get; } = new(Index, Course, () => Scenery, Build) { Moments = [36, 94, 125, 174, 232, 290, 340, 404, 450, 500] };

    public static void Build()
    {
        CourseScene.Build(Course, Scenery, PortScenery.Atmosphere());
        CrateStacks.Place(Course, Crates);
    }

    /// <summary>Every stretch of road on top of containers, cut where a slip opens between two stacks.</summary>
    public static IReadOnlyList<(float FromX, float ToX)> Stacks() => RaisedRoad.Stretches(Course, Level / 2);

    private static readonly RecentScenery<PortScenery> scenery = new(() => new PortScenery(Course, Seed, stacks: Stacks()));
}
