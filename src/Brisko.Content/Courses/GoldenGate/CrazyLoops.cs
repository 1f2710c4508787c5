using Brisko.Content.Scenery.GoldenGate;

namespace Brisko.Content.Courses.GoldenGate;

/// <summary>
/// Golden Gate 9: loops everywhere the bay has road. Loops on the deck, two in a row and then two more, a loop straight
/// after a landing, a loop high up on a raised span and a loop on the pontoons, each stretch closer packed than the
/// last. The climax is a run of three loops that ends on a kicker, out over the widest gap with air for a flip,
/// down onto the far span and the finish.
/// </summary>
public static class CrazyLoops
{
    public const int Index = 8;

    private const int Seed = 3909;
    private const float LoopRadius = 7;
    private const float HighSpan = 14;
    private const float Pontoons = -12;

    public static Course Course { get; } = new CourseBuilder("Crazy loops", Vector2.Zero)
        .Gas(42)
        .Flat(44).Coins(3, 8, ahead: -24)
        .Loop(LoopRadius, coins: 5)
        .Flat(30).Coins(2, 8, ahead: -22)
        .Loop(LoopRadius, coins: 5)
        .Flat(46).Coins(3, 8, ahead: -30)
        .Ramp(12, 22, speed: 40).Coins(3, 5, ahead: 5)
        .Gap(24, 0)
        .Flat(24).Coins(2, 6, ahead: -14)
        .Loop(LoopRadius, coins: 5)
        .Flat(14).Checkpoint()
        .Flat(36).Coins(2, 8, ahead: -24)
        .Loop(LoopRadius, coins: 5)
        .Flat(28).Coins(2, 8, ahead: -20)
        .Loop(LoopRadius, coins: 5)
        .Flat(40).Coins(3, 8, ahead: -30)
        .Slope(70, HighSpan).Coins(4, 12, ahead: -55)
        .Flat(40).Coins(2, 8, ahead: -24)
        .Loop(LoopRadius, coins: 5)
        .Flat(14).Checkpoint()
        .Flat(40).Coins(3, 8, ahead: -30)
        .Ramp(14, 22, speed: 42).Coins(4, 6, ahead: 6)
        .Gap(50, Pontoons - HighSpan)
        .Landing(60, 0)
        .Flat(30).Coins(2, 8, ahead: -20)
        .Loop(LoopRadius, coins: 5)
        .Flat(20).Coins(1, 8, ahead: -10)
        .Slope(60, -Pontoons).Coins(4, 12, ahead: -50)
        .Flat(14).Checkpoint()
        .Gas(46)
        .Flat(40).Coins(3, 8, ahead: -30)
        .Loop(LoopRadius, coins: 5)
        .Flat(26).Coins(2, 8, ahead: -18)
        .Loop(LoopRadius, coins: 5)
        .Flat(26).Coins(2, 8, ahead: -18)
        .Loop(LoopRadius, coins: 5)
        .Flat(36).Coins(2, 8, ahead: -26)
        .Ramp(14, 26, speed: 44).Coins(3, 6, ahead: 6)
        .Gap(40, -4, flip: true)
        .Landing(70, 0)
        .Flat(20).Coins(3, 8, ahead: -14)
        .Flat(20).Finish()
        .Flat(60)
        .FlyThrough(new(1140, 40, -90), new(1080, 4, 0))
        .FlyThrough(new(950, 30, -60), new(920, 6, 0))
        .FlyThrough(new(720, 24, -70), new(690, -8, 0))
        .FlyThrough(new(540, 40, -60), new(510, 18, 0))
        .FlyThrough(new(300, 26, -55), new(280, 6, 0))
        .FlyThrough(new(100, 20, -45), new(90, 6, 0))
        .FlyThrough(new(18, 6, -22), new(14, 1, 0))
        .Build();

    /// <summary>The scenery is slow to build and never changes, so every load of the level shares one.</summary>
    public static GoldenGateScenery Scenery => scenery.Value;

    public static GoldenGateLayout Layout { get; } = new(Index, Course, () => Scenery, Build) { Moments = [83, 113, 200, 226, 340, 406, 470, 560, 595, 700, 760, 945, 990] };

    public static void Build() => BayScene.Build(Course, Scenery);

    private static readonly RecentScenery<GoldenGateScenery> scenery = new(() => new GoldenGateScenery(Course, Seed));
}
