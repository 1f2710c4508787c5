using Brisko.Content.Props;
using Brisko.Content.Scenery.Port;

namespace Brisko.Content.Courses.Port;

/// <summary>
/// Port 14: a climb up the container stacks of the yard to a finish six high. Kickers lift the car one container
/// at a time, then a slow hop down onto a short stack wants its speed held back, and two containers at once; the
/// climax is the steep leap up onto the summit stack, where the finish stands over the whole port.
/// </summary>
public static class ReachTheTop
{
    public const int Index = 13;

    /// <summary>The summit, in containers.</summary>
    public const int SummitLevels = 6;

    private const int Seed = 1414;
    private const float Level = ShippingContainer.Height;

    public static Course Course { get; } = new CourseBuilder("Reach the top", Vector2.Zero)
        .Gas(40)
        .Flat(80).Coins(5, 8, ahead: -50)
        .Ramp(10, 22, speed: 34).Gap(10, Level)
        .Flat(44).Coins(3, 8, ahead: -30)
        .Ramp(10, 24, speed: 34).Gap(10, Level)
        .Flat(44).Coins(3, 8, ahead: -30)
        .Ramp(10, 24, speed: 35).Gap(10, Level)
        .Flat(16).Checkpoint()
        .Flat(90).Coins(5, 8, ahead: -60)
        .Ramp(8, 12, speed: 30).Coins(3, 3, ahead: 14, height: 0.5f)
        .Gap(12, -Level)
        .Flat(28).Coins(2, 6, ahead: -14)
        .Ramp(12, 28, speed: 38).Gap(10, 2 * Level)
        .Flat(16).Checkpoint()
        .Flat(80).Coins(5, 8, ahead: -60)
        .Ramp(8, 16, speed: 34).Coins(3, 3, ahead: 14, height: 0.5f)
        .Gap(14, 0)
        .Flat(60).Coins(4, 8, ahead: -36)
        .Ramp(10, 24, speed: 36).Gap(10, Level)
        .Flat(60).Coins(3, 8, ahead: -30)
        .Ramp(14, 30, speed: 40).Coins(3, 4, ahead: 6, height: 0.5f)
        .Gap(12, Level)
        .Flat(70).Coins(4, 8, ahead: -30)
        .Flat(20).Finish()
        .Flat(40)
        .Drop(SummitLevels * Level)
        .Flat(60)
        .FlyThrough(new(800, 50, -80), new(760, 16, 0))
        .FlyThrough(new(620, 40, -65), new(580, 12, 0))
        .FlyThrough(new(360, 28, -55), new(330, 6, 0))
        .FlyThrough(new(120, 16, -40), new(100, 2, 0))
        .FlyThrough(new(18, 6, -22), new(14, 1, 0))
        .Build();

    /// <summary>The scenery is slow to build and never changes, so every load of the level shares one.</summary>
    public static PortScenery Scenery => scenery.Value;

    public static PortLayout Layout { get; } = new(Index, Course, () => Scenery, Build) { Moments = [40, 150, 225, 340, 400, 510, 600, 690, 770] };

    public static void Build() => CourseScene.Build(Course, Scenery, PortScenery.Atmosphere());

    /// <summary>Every stack's top, from slip to slip.</summary>
    public static IReadOnlyList<(float FromX, float ToX)> Stacks() => RaisedRoad.Stretches(Course, Level / 2);

    private static readonly RecentScenery<PortScenery> scenery = new(() => new PortScenery(Course, Seed, stacks: Stacks()));
}
