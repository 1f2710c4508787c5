using Brisko.Content.Scenery.Port;

namespace Brisko.Content.Courses.Port;

/// <summary>
/// Port 3: jumps over the water between quays, each one longer than the last. A short hop over a berth, a wider
/// one over a dock, then up onto the high quay and off its end on the long leap across the basin, with air for a
/// flip, down onto the far quay and the finish.
/// </summary>
public static class LongJumpsAhead
{
    public const int Index = 2;

    private const int Seed = 303;

    public static Course Course { get; } = new CourseBuilder("Long Jumps Ahead", Vector2.Zero)
        .Gas(42)
        .Flat(80).Coins(5, 8, ahead: -50)
        .Ramp(12, 20, speed: 34).Coins(4, 5, ahead: 2)
        .Gap(20, 0)
        .Flat(60).Coins(4, 8, ahead: -46)
        .Gas(48)
        .Ramp(14, 24, speed: 42).Coins(4, 5, ahead: 2)
        .Gap(34, 0)
        .Flat(14).Checkpoint()
        .Flat(40).Coins(4, 7, ahead: 2)
        .Slope(50, 12)
        .Gas(55)
        .Flat(70).Coins(5, 9, ahead: -60)
        .Ramp(16, 30, speed: 42).Coins(4, 5, ahead: 12)
        .Gap(46, -8, flip: true)
        .Landing(90, 6)
        .Flat(20).Coins(4, 8, ahead: 4)
        .Flat(30).Finish()
        .Flat(60)
        .FlyThrough(new(620, 40, -80), new(560, 4, 0))
        .FlyThrough(new(420, 34, -60), new(370, 14, 0))
        .FlyThrough(new(190, 16, -40), new(150, 2, 0))
        .FlyThrough(new(18, 6, -22), new(14, 1, 0))
        .Build();

    /// <summary>The scenery is slow to build and never changes, so every load of the level shares one.</summary>
    public static PortScenery Scenery => scenery.Value;

    public static PortLayout Layout { get; } = new(Index, Course, () => Scenery, Build) { Moments = [30, 90, 150, 180, 300, 395, 420, 520] };

    public static void Build() => CourseScene.Build(Course, Scenery, PortScenery.Atmosphere());

    private static readonly RecentScenery<PortScenery> scenery = new(() => new PortScenery(Course, Seed));
}
