using Brisko.Content.Scenery.GoldenGate;

namespace Brisko.Content.Courses.GoldenGate;

/// <summary>
/// Golden Gate 5: steel loops on the bridge deck. One loop to learn it, a hop over a gap, then two loops back to
/// back that give no room to ease off between them. The climax is the biggest loop, driven at full gas, which
/// throws the car straight onto the kicker of the widest gap: out of the loop and over the water with air for a flip.
/// </summary>
public static class LoopIt
{
    public const int Index = 4;

    private const int Seed = 3505;
    private const float LoopRadius = 7;
    private const float BigLoopRadius = 8;

    public static Course Course { get; } = new CourseBuilder("Loop it", Vector2.Zero)
        .Gas(40)
        .Flat(70).Coins(5, 8, ahead: -50)
        .Loop(LoopRadius, coins: 5)
        .Flat(70).Coins(4, 8, ahead: -50)
        .Ramp(12, 22, speed: 40).Coins(3, 5, ahead: 5)
        .Gap(22, 0)
        .Flat(60).Coins(3, 8, ahead: -40)
        .Loop(LoopRadius, coins: 5)
        .Flat(30).Coins(2, 8, ahead: -22)
        .Loop(LoopRadius, coins: 5)
        .Flat(14).Checkpoint()
        .Gas(46)
        .Flat(70).Coins(5, 8, ahead: -55)
        .Loop(BigLoopRadius, coins: 7)
        .Flat(36).Coins(2, 8, ahead: -26)
        .Ramp(14, 26, speed: 44).Coins(3, 6, ahead: 6)
        .Gap(40, -4, flip: true)
        .Landing(70, 0)
        .Flat(30).Coins(3, 8, ahead: -20)
        .Flat(20).Finish()
        .Flat(60)
        .FlyThrough(new(650, 40, -80), new(600, 4, 0))
        .FlyThrough(new(520, 30, -55), new(490, 6, 0))
        .FlyThrough(new(300, 26, -55), new(280, 6, 0))
        .FlyThrough(new(100, 20, -45), new(90, 6, 0))
        .FlyThrough(new(18, 6, -22), new(14, 1, 0))
        .Build();

    /// <summary>The scenery is slow to build and never changes, so every load of the level shares one.</summary>
    public static GoldenGateScenery Scenery => scenery.Value;

    public static GoldenGateLayout Layout { get; } = new(Index, Course, () => Scenery, Build) { Moments = [40, 73, 145, 160, 237, 267, 330, 351, 392, 415, 540] };

    public static void Build() => BayScene.Build(Course, Scenery);

    private static readonly RecentScenery<GoldenGateScenery> scenery = new(() => new GoldenGateScenery(Course, Seed));
}
