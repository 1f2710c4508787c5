using Brisko.Content.Scenery.Street;

namespace Brisko.Content.Courses.Street;

/// <summary>
/// Street 2: the street hops the river's canals, each wider than the last. A short hop to start, a wider one
/// after a rise, a third past the checkpoint; then a crest that a car flat out flies off, over the coins down its
/// far side; the climax is the river's widest arm, taken off a ramp at the foot of
/// a steep street, so the run-up is downhill and the leap the longest yet. Coins over each canal trace the good
/// flight; the last ones hang high for a car that hits the ramp faster.
/// </summary>
public static class JumpOver
{
    public const int Index = 1;

    private const int Seed = 2202;

    public static Course Course { get; } = new CourseBuilder("Jump over", Vector2.Zero)
        .Gas(60)
        .Flat(100).Coins(6, 10, ahead: -70)
        .Ramp(12, 16, speed: 48).Coins(3, 6, ahead: 2)
        .Gap(20, 0)
        .Flat(70).Coins(2, 12, ahead: 42)
        .Slope(50, 8).Coins(3, 14, ahead: -42)
        .Flat(50).Coins(3, 12, ahead: -40)
        .Ramp(12, 18, speed: 60).Coins(4, 7, ahead: 2)
        .Gap(32, 0)
        .Flat(80).Coins(3, 12, ahead: 44).Checkpoint()
        .Flat(30).Coins(2, 12, ahead: -26)
        .Ramp(14, 20, speed: 64).Coins(5, 8, ahead: 2)
        .Gap(42, 0)
        .Flat(90).Coins(3, 12, ahead: 50)
        .Slope(80, 24).Coins(4, 16, ahead: -70)
        .Steady(45, crest => crest.Flat(40).Coins(2, 14, ahead: -28).Slope(60, -15).Coins(4, 14, ahead: -52))
        .Slope(60, -15)
        .Flat(70).Coins(3, 12, ahead: -40)
        .Ramp(16, 24, speed: 63).Coins(6, 8, ahead: 2)
        .Gap(58, -4)
        .Landing(80, 6)
        .Flat(40).Coins(3, 10, ahead: -30)
        .Flat(20).Finish()
        .Flat(60)
        .FlyThrough(new(1100, 30, -80), new(1040, -6, 0))
        .FlyThrough(new(860, 50, -80), new(760, 20, 0))
        .FlyThrough(new(420, 24, -60), new(380, 4, 0))
        .FlyThrough(new(18, 6, -22), new(14, 1, 0))
        .Build();

    /// <summary>The scenery is slow to build and never changes, so every load of the level shares one.</summary>
    public static StreetScenery Scenery => scenery.Value;

    public static StreetLayout Layout { get; } = new(Index, Course, () => Scenery, Build) { Moments = [90, 125, 300, 330, 480, 520, 700, 860, 900, 960] };

    public static void Build() => CourseScene.Build(Course, Scenery, StreetScenery.Atmosphere());

    private static readonly RecentScenery<StreetScenery> scenery = new(() => new StreetScenery(Course, Seed));
}
