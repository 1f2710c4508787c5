using Brisko.Content.Scenery.GoldenGate;

namespace Brisko.Content.Courses.GoldenGate;

/// <summary>
/// Golden Gate 8: jump after jump with hardly a breath between them, each one asking something new. Hops over
/// missing spans, a jump up onto a higher deck, a leap down onto the pontoons and a hop from pontoon to pontoon,
/// then a jump up onto a higher pontoon and the climb back onto the bridge. The climax comes last and fastest: three kickers in a row over three
/// widening gaps, the last with air for a flip, down to the finish.
/// </summary>
public static class JumpsAfterAnother
{
    public const int Index = 7;

    private const int Seed = 3808;
    private const float HighDeck = 5;
    private const float Pontoons = -12;

    public static Course Course { get; } = new CourseBuilder("Jumps after another", Vector2.Zero)
        .Gas(44)
        .Flat(60).Coins(4, 8, ahead: -40)
        .Ramp(12, 20, speed: 38).Coins(3, 5, ahead: 5)
        .Gap(20, 0)
        .Flat(40).Coins(2, 8, ahead: -20)
        .Ramp(12, 22, speed: 40).Coins(3, 5, ahead: 5)
        .Gap(24, 0)
        .Flat(50).Coins(3, 8, ahead: -30)
        .Ramp(12, 26, speed: 44).Coins(3, 5, ahead: 5)
        .Gap(20, HighDeck)
        .Flat(14).Checkpoint()
        .Flat(50).Coins(3, 8, ahead: -30)
        .Ramp(14, 22, speed: 39).Coins(4, 6, ahead: 6)
        .Gap(44, Pontoons - HighDeck)
        .Landing(50, 0)
        .Flat(20).Coins(2, 8, ahead: -14)
        .Ramp(10, 18, speed: 34).Coins(3, 4, ahead: 4)
        .Gap(18, 0)
        .Flat(40).Coins(3, 8, ahead: -30)
        .Ramp(12, 26, speed: 44)
        .Gap(20, 4)
        .Flat(20)
        .Slope(60, -Pontoons - 4).Coins(4, 12, ahead: -50)
        .Flat(14).Checkpoint()
        .Gas(50)
        .Flat(50).Coins(3, 8, ahead: -30)
        .Ramp(12, 20, speed: 40).Coins(3, 5, ahead: 5)
        .Gap(22, 0)
        .Flat(36).Coins(2, 8, ahead: -20)
        .Ramp(12, 22, speed: 44).Coins(3, 6, ahead: 5)
        .Gap(30, 0)
        .Flat(40).Coins(2, 8, ahead: -24)
        .Ramp(16, 26, speed: 46).Coins(3, 6, ahead: 6)
        .Gap(44, -4, flip: true)
        .Landing(70, 0)
        .Flat(20).Coins(3, 8, ahead: -14)
        .Flat(20).Finish()
        .Flat(60)
        .FlyThrough(new(1000, 40, -90), new(940, 4, 0))
        .FlyThrough(new(800, 34, -70), new(770, 2, 0))
        .FlyThrough(new(520, 24, -70), new(490, -8, 0))
        .FlyThrough(new(330, 28, -60), new(300, 6, 0))
        .FlyThrough(new(120, 18, -45), new(100, 2, 0))
        .FlyThrough(new(18, 6, -22), new(14, 1, 0))
        .Build();

    /// <summary>The scenery is slow to build and never changes, so every load of the level shares one.</summary>
    public static GoldenGateScenery Scenery => scenery.Value;

    public static GoldenGateLayout Layout { get; } = new(Index, Course, () => Scenery, Build) { Moments = [40, 95, 150, 225, 300, 360, 400, 450, 600, 680, 740, 790] };

    public static void Build() => BayScene.Build(Course, Scenery);

    private static readonly RecentScenery<GoldenGateScenery> scenery = new(() => new GoldenGateScenery(Course, Seed));
}
