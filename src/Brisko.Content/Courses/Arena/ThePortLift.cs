using Brisko.Content.Courses.Port;
using Brisko.Content.Props;
using Brisko.Content.Scenery.Port;

namespace Brisko.Content.Courses.Arena;

/// <summary>
/// Arena 2, the port lift: a harbour race that is won or lost at one great lift. The start runs flat out along the
/// low quay, hops a berth and climbs the container rows one and two high, then drops back to the quay over a
/// timber bridge across a basin. The climax is the tall lift at the quay's end, five containers up over the water:
/// the car that brakes late and clean onto its platform rides up first, and a car that overshoots runs off into the
/// harbour. From the top the road runs over the tallest stacks to a last leap down onto the finish quay.
/// </summary>
public static class ThePortLift
{
    public const int Arena = 1;

    private const int Seed = 5101;
    private const float Level = ShippingContainer.Height;

    public static Course Course { get; } = new CourseBuilder("The Port Lift", Vector2.Zero)
        .Opponent(CourseBuilder.AnyOpponentDepth)
        .Gas(44)
        .Flat(140).Coins(8, 9, ahead: -110)
        .Ramp(10, 16, speed: 34).Coins(2, 5, ahead: 2)
        .Gap(14, 0)
        .Flat(60).Coins(4, 9, ahead: -44)
        .Ramp(10, 20, speed: 38)
        .Gap(14, Level)
        .Flat(60).Coins(4, 10, ahead: -38)
        .Ramp(10, 20, speed: 38)
        .Gap(14, Level)
        .Flat(50).Coins(3, 10, ahead: -28)
        .Drop(2 * Level)
        .Flat(50).Coins(3, 9, ahead: -26)
        .Bridge(60).Coins(5, 10, ahead: -54)
        .Flat(30).Checkpoint()
        .Flat(70).Coins(4, 10, ahead: -60)
        .Lift(14, 5 * Level)
        .Gas(44)
        .Flat(70).Coins(5, 9, ahead: -56)
        .Ramp(8, 14, speed: 36)
        .Gap(14, 0)
        .Flat(60).Coins(4, 9, ahead: -44)
        .Ramp(14, 26, speed: 40).Coins(2, 4, ahead: 6, height: 0.5f)
        .Gap(34, -5 * Level, flip: true)
        .Landing(70, 0)
        .Flat(40).Coins(3, 8, ahead: -30)
        .Flat(20).Finish()
        .Flat(60)
        .Build();

    public static PortScenery Scenery => scenery.Value;

    public static ArenaLayout Layout { get; } = new(Arena, Course, () => Scenery, PortScenery.Atmosphere, () => PortLifts.Place(Course))
    {
        Moments = [20, 150, 236, 320, 384, 460, 596, 640, 696, 784, 800],
    };

    /// <summary>Every stretch of road on the containers' tops, cut where a slip opens between two stacks.</summary>
    private static IReadOnlyList<(float FromX, float ToX)> Stacks() => RaisedRoad.Stretches(Course, Level / 2);

    private static readonly RecentScenery<PortScenery> scenery = new(() => new PortScenery(Course, Seed, stacks: Stacks()));
}
