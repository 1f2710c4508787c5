using Brisko.Content.Props;
using Brisko.Content.Scenery.Port;
using static Brisko.Content.Courses.Port.CrateStacks;

namespace Brisko.Content.Courses.Port;

/// <summary>
/// Port 15: stacks of crates wait on the far side of every slip, and the good line flies over them rather than
/// through them: a jump that comes up short ploughs into the crates and misses the coins over them. One crate on
/// the far quay, a stack on a row of containers, a row on a short top that must be left at once up onto the
/// tall stacks, and the leap with a flip down to the quay and the finish.
/// </summary>
public static class DontBreakTheCrates
{
    public const int Index = 14;

    private const int Seed = 1515;
    private const float Level = ShippingContainer.Height;

    public static Course Course { get; } = new CourseBuilder("Don't break the crates", Vector2.Zero)
        .Gas(40)
        .Flat(60).Coins(5, 8, ahead: -40)
        .Ramp(10, 20, speed: 35).Coins(3, 4, ahead: 4)
        .Gap(12, 0)
        .Flat(46).Coins(3, 8, ahead: -26)
        .Ramp(12, 24, speed: 39).Coins(3, 4, ahead: 3)
        .Gap(12, Level)
        .Flat(12).Checkpoint()
        .Flat(50).Coins(4, 8, ahead: -38)
        .Ramp(10, 26, speed: 36).Coins(3, 4, ahead: 6)
        .Gap(16, 0)
        .Flat(26).Coins(2, 5, ahead: -6)
        .Ramp(12, 26, speed: 38)
        .Gap(14, 2 * Level)
        .Flat(40).Coins(3, 8, ahead: -18)
        .Gas(46)
        .Ramp(14, 28, speed: 44).Coins(2, 4, ahead: 8, height: 0.5f)
        .Gap(36, -3 * Level, flip: true)
        .Landing(50, 0)
        .Flat(20).Coins(2, 8, ahead: -16).Finish()
        .Flat(60)
        .FlyThrough(new(440, 36, -75), new(400, 6, 0))
        .FlyThrough(new(250, 28, -55), new(230, 8, 0))
        .FlyThrough(new(18, 6, -22), new(14, 1, 0))
        .Build();

    /// <summary>The crates past each slip's far rim, where the planned flights pass over them.</summary>
    public static IReadOnlyList<Stack> InTheLane { get; } = [new(82.4f, 1, 1), new(152.2f, 1, 1), new(241, 2, 1), new(386.5f, 2, 1)];

    /// <summary>Crates waiting along the lane's far side, out of the way of a car that keeps to its lane.</summary>
    public static IReadOnlyList<Stack> Beside { get; } =
        [new(36, 2, 2, Z: BesideTheLane), new(104, 3, 1, Z: BesideTheLane), new(186, 2, 3, Z: BesideTheLane), new(306, 3, 2, Z: BesideTheLane), new(420, 2, 2, Z: BesideTheLane)];

    /// <summary>The scenery is slow to build and never changes, so every load of the level shares one.</summary>
    public static PortScenery Scenery => scenery.Value;

    public static PortLayout Layout { get; } = new(Index, Course, () => Scenery, Build) { Moments = [40, 72, 125, 148, 225, 250, 280, 330, 365, 400] };

    public static void Build()
    {
        CourseScene.Build(Course, Scenery, PortScenery.Atmosphere());
        CrateStacks.Place(Course, [.. InTheLane, .. Beside]);
    }

    /// <summary>Every stretch of road on top of containers, cut where a slip opens between two stacks.</summary>
    public static IReadOnlyList<(float FromX, float ToX)> Stacks() => RaisedRoad.Stretches(Course, Level / 2);

    private static readonly RecentScenery<PortScenery> scenery = new(() => new PortScenery(Course, Seed, stacks: Stacks()));
}
