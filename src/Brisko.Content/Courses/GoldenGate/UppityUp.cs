using Brisko.Content.Scenery.GoldenGate;

namespace Brisko.Content.Courses.GoldenGate;

/// <summary>
/// Golden Gate 16: from the water to the top, and every jump goes up. The start is on the pontoons; a hop up onto a
/// higher pontoon, a jump up onto the bridge deck, then three up onto raised spans, each higher than the last. The
/// climax is the steepest kicker of all, up across a gap onto the highest deck of the bridge, where the finish waits
/// with the whole bay below.
/// </summary>
public static class UppityUp
{
    public const int Index = 15;

    private const int Seed = 4616;
    private const float Pontoons = -12;

    /// <summary>Each deck's height after the one before it, in the order of the drive.</summary>
    private const float HighPontoon = -7, Bridge = 0, FirstSpan = 6, SecondSpan = 13, ThirdSpan = 19, Approach = 24, Top = 33;

    public static Course Course { get; } = new CourseBuilder("Uppity up", new Vector2(0, Pontoons))
        .Gas(44)
        .Flat(60).Coins(4, 8, ahead: -40)
        .Ramp(12, 26, speed: 42).Coins(3, 5, ahead: 5)
        .Gap(22, HighPontoon - Pontoons)
        .Flat(40).Coins(2, 8, ahead: -22)
        .Ramp(12, 28, speed: 44).Coins(3, 5, ahead: 5)
        .Gap(22, Bridge - HighPontoon)
        .Flat(14).Checkpoint()
        .Flat(50).Coins(3, 8, ahead: -30)
        .Ramp(12, 28, speed: 44).Coins(3, 5, ahead: 5)
        .Gap(22, FirstSpan - Bridge)
        .Flat(40).Coins(2, 8, ahead: -22)
        .Ramp(12, 30, speed: 46).Coins(3, 5, ahead: 5)
        .Gap(22, SecondSpan - FirstSpan)
        .Flat(40).Coins(2, 8, ahead: -22)
        .Ramp(12, 30, speed: 46).Coins(3, 5, ahead: 5)
        .Gap(22, ThirdSpan - SecondSpan)
        .Flat(14).Checkpoint()
        .Gas(48)
        .Flat(40).Coins(3, 8, ahead: -26)
        .Slope(50, Approach - ThirdSpan).Coins(3, 12, ahead: -40)
        .Flat(30).Coins(2, 8, ahead: -20)
        .Ramp(14, 32, speed: 50).Coins(3, 6, ahead: 6)
        .Gap(26, Top - Approach, below: Bridge)
        .Flat(40).Coins(2, 6, ahead: -10)
        .Flat(10).Finish()
        .Flat(60)
        .FlyThrough(new(700, 66, -90), new(640, 30, 0))
        .FlyThrough(new(420, 40, -70), new(390, 12, 0))
        .FlyThrough(new(200, 16, -60), new(180, -4, 0))
        .FlyThrough(new(18, Pontoons + 6, -22), new(14, Pontoons + 1, 0))
        .Build();

    /// <summary>The scenery is slow to build and never changes, so every load of the level shares one.</summary>
    public static GoldenGateScenery Scenery => scenery.Value;

    public static GoldenGateLayout Layout { get; } = new(Index, Course, () => Scenery, Build) { Moments = [50, 76, 130, 150, 236, 252, 310, 326, 380, 396, 520, 546, 560, 620] };

    public static void Build() => BayScene.Build(Course, Scenery);

    private static readonly RecentScenery<GoldenGateScenery> scenery = new(() => new GoldenGateScenery(Course, Seed));
}
