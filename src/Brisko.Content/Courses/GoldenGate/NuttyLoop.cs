using Brisko.Content.Scenery.GoldenGate;

namespace Brisko.Content.Courses.GoldenGate;

/// <summary>
/// Golden Gate 12: loops on islands. A span of the deck left standing between two gaps holds nothing but a loop, so
/// the car lands, goes round and takes off again with hardly a straight between. One island to learn it, then a leap
/// down to a loop on the pontoons and the climb back; the climax is two islands in a row, the last loop throwing the car onto a kicker over the widest gap, through a ring of fire with air for a
/// flip, down to the finish.
/// </summary>
public static class NuttyLoop
{
    public const int Index = 11;

    private const int Seed = 4212;
    private const float LoopRadius = 7;
    private const float Pontoons = -12;

    public static Course Course { get; } = new CourseBuilder("Nutty loop", Vector2.Zero)
        .Gas(44)
        .Flat(48).Coins(3, 8, ahead: -28)
        .Ramp(12, 20, speed: 38).Coins(3, 5, ahead: 5)
        .Gap(20, 0)
        .Flat(24).Coins(2, 6, ahead: -14)
        .Loop(LoopRadius, coins: 5)
        .Flat(18)
        .Ramp(12, 20, speed: 38).Coins(3, 5, ahead: 5)
        .Gap(22, 0)
        .Flat(10).Checkpoint()
        .Flat(44).Coins(3, 8, ahead: -30)
        .Ramp(14, 22, speed: 40).Coins(3, 6, ahead: 6)
        .Gap(40, Pontoons)
        .Landing(36, 0)
        .Flat(16).Coins(2, 6, ahead: -12)
        .Loop(LoopRadius, coins: 5)
        .Flat(16)
        .Slope(50, -Pontoons).Coins(4, 10, ahead: -42)
        .Flat(8).Checkpoint()
        .Gas(46)
        .Flat(44).Coins(3, 8, ahead: -30)
        .Ramp(12, 20, speed: 40).Coins(3, 5, ahead: 5)
        .Gap(22, 0)
        .Flat(24).Coins(2, 6, ahead: -14)
        .Loop(LoopRadius, coins: 5)
        .Flat(18)
        .Ramp(12, 22, speed: 42).Coins(3, 5, ahead: 5)
        .Gap(24, 0)
        .Flat(24).Coins(2, 6, ahead: -14)
        .Loop(LoopRadius, coins: 5)
        .Flat(24)
        .Ramp(16, 26, speed: 46).Coins(3, 6, ahead: 6)
        .Gap(40, -4, flip: true)
        .Landing(50, 0)
        .Flat(10).Coins(2, 6, ahead: -8)
        .Flat(16).Finish()
        .Flat(60)
        .FlyThrough(new(860, 40, -90), new(800, 4, 0))
        .FlyThrough(new(640, 30, -70), new(610, 2, 0))
        .FlyThrough(new(420, 24, -70), new(400, -6, 0))
        .FlyThrough(new(200, 26, -55), new(180, 4, 0))
        .FlyThrough(new(18, 6, -22), new(14, 1, 0))
        .Build();

    /// <summary>The scenery is slow to build and never changes, so every load of the level shares one.</summary>
    public static GoldenGateScenery Scenery => scenery.Value;

    public static GoldenGateLayout Layout { get; } = new(Index, Course, () => Scenery, Build) { Moments = [44, 100, 132, 226, 312, 446, 488, 566, 610, 624, 710] };

    public static void Build()
    {
        BayScene.Build(Course, Scenery);
        BayScene.Ring(Climax());
    }

    /// <summary>The ring of fire over the widest gap, the last jump's.</summary>
    public static Vector3 Climax() => BayScene.RingOver(Course, Course.Gaps.Count(gap => !gap.IsDrop) - 1, 0.4f);

    private static readonly RecentScenery<GoldenGateScenery> scenery = new(() => new GoldenGateScenery(Course, Seed));
}
