using Brisko.Content.Scenery.GoldenGate;

namespace Brisko.Content.Courses.GoldenGate;

/// <summary>
/// Golden Gate 4: the long way up to the best view of the bay. Three climbs lift the deck in stages, each stage
/// a little higher with a jump between its spans, until the top deck runs level with the towers' middle tiers,
/// the headlands, ships and houses spread out below. The climax is the way down: a leap from the top with time for
/// a flip, falling past the towers onto the low span and the finish.
/// </summary>
public static class WhatAView
{
    public const int Index = 3;

    private const int Seed = 3404;

    /// <summary>The height of the top deck, the view the level is named for.</summary>
    public const float Top = 48;

    public static Course Course { get; } = new CourseBuilder("What a view", Vector2.Zero)
        .Gas(44)
        .Flat(100).Coins(6, 8, ahead: -70)
        .Slope(80, 14).Coins(5, 12, ahead: -65)
        .Flat(60).Coins(3, 8, ahead: -40)
        .Ramp(12, 26, speed: 44).Coins(3, 5, ahead: 5)
        .Gap(20, 5)
        .Flat(50).Coins(3, 8, ahead: -30)
        .Slope(80, 16).Coins(5, 12, ahead: -65)
        .Flat(14).Checkpoint()
        .Flat(80).Coins(4, 10, ahead: -50)
        .Ramp(14, 22, speed: 42).Coins(3, 5, ahead: 5)
        .Gap(30, 0, below: 0)
        .Flat(60).Coins(4, 8, ahead: -45)
        .Slope(80, Top - 35).Coins(5, 12, ahead: -65)
        .Flat(14).Checkpoint()
        .Flat(100).Coins(6, 10, ahead: -80)
        .Ramp(14, 24, speed: 44).Coins(3, 5, ahead: 5)
        .Gap(32, 0, below: 0)
        .Flat(40).Coins(2, 8, ahead: -20)
        .Gas(52)
        .Flat(50).Coins(3, 8, ahead: -30)
        .Ramp(16, 24, speed: 46).Coins(4, 6, ahead: 6)
        .Gap(70, -Top + 6, flip: true, below: 0)
        .Landing(100, 6)
        .Flat(30).Coins(3, 8, ahead: -20)
        .Flat(20).Finish()
        .Flat(60)
        .FlyThrough(new(1230, 40, -90), new(1160, 4, 0))
        .FlyThrough(new(1000, 80, -90), new(950, 48, 0))
        .FlyThrough(new(700, 60, -80), new(660, 35, 0))
        .FlyThrough(new(400, 40, -60), new(370, 20, 0))
        .FlyThrough(new(120, 20, -45), new(100, 4, 0))
        .FlyThrough(new(18, 6, -22), new(14, 1, 0))
        .Build();

    /// <summary>The scenery is slow to build and never changes, so every load of the level shares one.</summary>
    public static GoldenGateScenery Scenery => scenery.Value;

    public static GoldenGateLayout Layout { get; } = new(Index, Course, () => Scenery, Build) { Moments = [60, 190, 270, 380, 480, 600, 700, 830, 900, 1010, 1060, 1110] };

    public static void Build() => BayScene.Build(Course, Scenery);

    private static readonly RecentScenery<GoldenGateScenery> scenery = new(() => new GoldenGateScenery(Course, Seed));
}
