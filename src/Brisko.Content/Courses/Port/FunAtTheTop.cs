using Brisko.Content.Props;
using Brisko.Content.Scenery.Port;

namespace Brisko.Content.Courses.Port;

/// <summary>
/// Port 12: a lift carries the car up onto a wall of containers four high, and the fun is up there. A run along
/// the tops, a hop across a slip to the next stacks, a hop down a container onto a long row with a checkpoint, and
/// off its end a leap with a flip down to the quay and the finish.
/// </summary>
public static class FunAtTheTop
{
    public const int Index = 11;

    private const int Seed = 1212;
    private const float Level = ShippingContainer.Height;

    public static Course Course { get; } = new CourseBuilder("Fun at the top", Vector2.Zero)
        .Gas(30)
        .Flat(60).Coins(4, 8, ahead: -40)
        .Lift(8, 4 * Level)
        .Gas(40)
        .Flat(60).Coins(5, 8, ahead: -50)
        .Ramp(10, 20, speed: 34).Coins(3, 5, ahead: 2, height: 0.5f)
        .Gap(14, 0)
        .Flat(40).Coins(3, 8, ahead: -30)
        .Ramp(8, 16, speed: 36).Coins(3, 5, ahead: 2, height: 0.5f)
        .Gap(14, -Level)
        .Flat(14).Checkpoint()
        .Flat(60).Coins(5, 10, ahead: -54)
        .Gas(44)
        .Ramp(14, 28, speed: 40).Coins(2, 4, ahead: 8, height: 0.5f)
        .Gap(30, -3 * Level, flip: true)
        .Landing(70, 0)
        .Flat(30).Coins(3, 8, ahead: -24)
        .Flat(20).Finish()
        .Flat(60)
        .FlyThrough(new(430, 36, -80), new(400, 4, 0))
        .FlyThrough(new(300, 34, -60), new(270, 10, 0))
        .FlyThrough(new(150, 30, -50), new(120, 12, 0))
        .FlyThrough(new(60, 14, -40), new(70, 4, 0))
        .FlyThrough(new(18, 6, -22), new(14, 1, 0))
        .Build();

    /// <summary>The scenery is slow to build and never changes, so every load of the level shares one.</summary>
    public static PortScenery Scenery => scenery.Value;

    public static PortLayout Layout { get; } = new(Index, Course, () => Scenery, Build) { Moments = [40, 65, 100, 155, 215, 260, 320, 360] };

    public static void Build()
    {
        CourseScene.Build(Course, Scenery, PortScenery.Atmosphere());
        PortLifts.Place(Course);
    }

    /// <summary>Every stretch of road on the containers' tops, cut where a slip opens between two stacks.</summary>
    public static IReadOnlyList<(float FromX, float ToX)> Stacks() => RaisedRoad.Stretches(Course, Level / 2);

    private static readonly RecentScenery<PortScenery> scenery = new(() => new PortScenery(Course, Seed, stacks: Stacks()));
}
