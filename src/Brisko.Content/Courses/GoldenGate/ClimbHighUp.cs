using Brisko.Content.Scenery.GoldenGate;

namespace Brisko.Content.Courses.GoldenGate;

/// <summary>
/// Golden Gate 3: up the approach spans, higher and higher over the bay. Long climbs lift the deck onto ever taller
/// piers, and two jumps go up across gaps onto decks above the one the car left. The climax is the top: from the
/// highest deck, a leap far down over the water with air for a flip, onto the low span and the finish.
/// </summary>
public static class ClimbHighUp
{
    public const int Index = 2;

    private const int Seed = 3303;

    /// <summary>The height of the top deck, where the leap down starts.</summary>
    public const float Top = 32;

    public static Course Course { get; } = new CourseBuilder("Climb high up", Vector2.Zero)
        .Gas(42)
        .Flat(80).Coins(5, 8, ahead: -55)
        .Slope(60, 10).Coins(4, 12, ahead: -50)
        .Flat(50).Coins(3, 8, ahead: -30)
        .Ramp(12, 26, speed: 44).Coins(3, 5, ahead: 5)
        .Gap(20, 5)
        .Flat(40).Coins(3, 8, ahead: -10)
        .Slope(60, 12).Coins(4, 12, ahead: -50)
        .Flat(14).Checkpoint()
        .Flat(50).Coins(3, 8, ahead: -30)
        .Ramp(12, 26, speed: 44).Coins(3, 5, ahead: 5)
        .Gap(20, Top - 27, below: 0)
        .Flat(60).Coins(4, 8, ahead: -40)
        .Gas(50)
        .Flat(60).Coins(3, 8, ahead: -30)
        .Ramp(14, 22, speed: 42).Coins(4, 6, ahead: 6)
        .Gap(56, -Top + 6, flip: true)
        .Landing(90, 6)
        .Flat(30).Coins(3, 8, ahead: -20)
        .Flat(20).Finish()
        .Flat(60)
        .FlyThrough(new(760, 40, -80), new(700, 4, 0))
        .FlyThrough(new(560, 60, -70), new(520, 32, 0))
        .FlyThrough(new(330, 40, -60), new(300, 22, 0))
        .FlyThrough(new(120, 20, -45), new(100, 4, 0))
        .FlyThrough(new(18, 6, -22), new(14, 1, 0))
        .Build();

    /// <summary>The scenery is slow to build and never changes, so every load of the level shares one.</summary>
    public static GoldenGateScenery Scenery => scenery.Value;

    public static GoldenGateLayout Layout { get; } = new(Index, Course, () => Scenery, Build) { Moments = [60, 110, 195, 220, 290, 400, 420, 560, 590, 640] };

    public static void Build() => BayScene.Build(Course, Scenery);

    private static readonly RecentScenery<GoldenGateScenery> scenery = new(() => new GoldenGateScenery(Course, Seed));
}
