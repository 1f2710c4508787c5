using Brisko.Content.Scenery.GoldenGate;

namespace Brisko.Content.Courses.GoldenGate;

/// <summary>
/// Golden Gate 7: the bridge is unfinished, and the only way on is off it. Two hops over missing spans on the deck,
/// each a little longer, lead to its cut end high over the bay. The climax is the leap off the bridge: off a kicker at
/// full gas, with air for a flip, far down onto the pontoons moored below, where the finish waits on the water.
/// </summary>
public static class OffTheBridge
{
    public const int Index = 6;

    private const int Seed = 3707;

    /// <summary>How far below the bridge deck the pontoons float.</summary>
    public const float Below = 12;

    public static Course Course { get; } = new CourseBuilder("Off the bridge", Vector2.Zero)
        .Gas(44)
        .Flat(90).Coins(5, 8, ahead: -60)
        .Ramp(12, 20, speed: 38).Coins(3, 5, ahead: 5)
        .Gap(22, 0)
        .Flat(60).Coins(4, 8, ahead: -44)
        .Ramp(12, 22, speed: 41).Coins(3, 5, ahead: 5)
        .Gap(26, 0)
        .Flat(14).Checkpoint()
        .Gas(50)
        .Flat(80).Coins(5, 8, ahead: -60)
        .Ramp(16, 24, speed: 46).Coins(4, 6, ahead: 6)
        .Gap(56, -Below, flip: true)
        .Landing(80, 0)
        .Flat(20).Coins(3, 8, ahead: -30)
        .Flat(20).Finish()
        .Flat(60)
        .FlyThrough(new(560, 30, -80), new(500, -8, 0))
        .FlyThrough(new(380, 34, -70), new(350, -2, 0))
        .FlyThrough(new(200, 20, -50), new(180, 0, 0))
        .FlyThrough(new(100, 16, -40), new(90, 3, 0))
        .FlyThrough(new(18, 6, -22), new(14, 1, 0))
        .Build();

    /// <summary>The scenery is slow to build and never changes, so every load of the level shares one.</summary>
    public static GoldenGateScenery Scenery => scenery.Value;

    public static GoldenGateLayout Layout { get; } = new(Index, Course, () => Scenery, Build) { Moments = [50, 105, 120, 185, 200, 290, 315, 345, 400, 480] };

    public static void Build() => BayScene.Build(Course, Scenery);

    private static readonly RecentScenery<GoldenGateScenery> scenery = new(() => new GoldenGateScenery(Course, Seed));
}
