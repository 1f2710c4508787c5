using Brisko.Content.Props;
using Brisko.Content.Scenery.Wasteland;

namespace Brisko.Content.Courses.Wasteland;

/// <summary>
/// Wasteland 5: drums and hammers together, through the scrapyard's gate. A jump over a pair of blast drums, which
/// stop a car that lands short dead and throw it, lands on a straight that runs under a hammer; a break is flown,
/// a sunken section drops the car over more drums straight into a pair of hammers swinging in step. The climax
/// climbs to the high deck, past one more hammer, for the longest run-up of the theme and a leap over the drum
/// barricade that closes the yard, down to the finish.
/// </summary>
public static class FireAndIron
{
    public const int Index = 4;

    private const int Seed = 4505;

    /// <summary>How fast to come up to a hammer, slow enough to stop short of its swing.</summary>
    private const float Approach = 32;

    private const float HighDeck = 16;

    /// <summary>Each hammer by its X and how many seconds its swing runs ahead of the first's.</summary>
    private static readonly (float X, float Lead)[] Hammers = [(240, 0.8f), .. SwingingHammers.InStep(Approach, 2.4f, 572, 612), (826, 1.5f)];

    /// <summary>Where the drums burn, on the far carriageway.</summary>
    private static readonly float[] Drums = [30, 150, 340, 510, 680, 800, 1000, 1140];

    public static Course Course { get; } = new CourseBuilder("Fire and iron", Vector2.Zero)
        .Gas(46)
        .Flat(100).Coins(5, 8, ahead: -70)
        .Ramp(12, 26, speed: 50).Coins(4, 6, ahead: 2)
        .Gap(8, 0)
        .Hazard(2 * SwingingHammers.Reach, Approach, ahead: 120 - SwingingHammers.Reach)
        .Flat(170).Coins(3, 8, ahead: -112).Coins(4, 8, ahead: -50)
        .Slope(50, 10).Coins(3, 10, ahead: -40)
        .Flat(60).Coins(4, 8, ahead: -50)
        .Ramp(12, 22, speed: 48).Coins(4, 6, ahead: 3)
        .Gap(30, 0)
        .Flat(70).Coins(3, 8, ahead: -40)
        .Drop(8)
        .Hazard(60, Approach, ahead: 50)
        .Flat(140).Coins(3, 8, ahead: -104).Coins(5, 8, ahead: -60)
        .Flat(14).Checkpoint()
        .Flat(40).Coins(3, 8, ahead: -30)
        .Slope(60, HighDeck).Coins(3, 10, ahead: -50)
        .Hazard(2 * SwingingHammers.Reach, Approach, ahead: 60 - SwingingHammers.Reach)
        .Flat(260).Coins(4, 9, ahead: -230).Coins(6, 9, ahead: -150).Coins(3, 8, ahead: -40)
        .Gas(57)
        .Ramp(16, 28, speed: 57).Coins(6, 8, ahead: 4)
        .Gap(24, -6)
        .Landing(80, 4)
        .Flat(30).Coins(3, 8, ahead: -20)
        .Flat(20).Finish()
        .Flat(60)
        .FlyThrough(new(1200, 40, -80), new(1140, 4, 0))
        .FlyThrough(new(1040, 34, -60), new(1020, 16, 0))
        .FlyThrough(new(840, 30, -50), new(826, 16, 0))
        .FlyThrough(new(600, 20, -45), new(590, -6, 0))
        .FlyThrough(new(240, 16, -40), new(230, 4, 0))
        .FlyThrough(new(18, 6, -22), new(14, 1, 0))
        .Build();

    /// <summary>The scenery is slow to build and never changes, so every load of the level shares one.</summary>
    public static WastelandScenery Scenery => scenery.Value;

    public static WastelandLayout Layout { get; } = new(Index, Course, () => Scenery, Build) { Moments = [80, 112, 240, 340, 405, 510, 520, 572, 612, 740, 826, 1030, 1055, 1170] };

    public static void Build()
    {
        CourseScene.Build(Course, Scenery, WastelandScenery.Atmosphere());
        BurningDrums.Place(Scenery, Drums);
        ExplosiveRows.AfterJump(Course, 0, 2, PropNames.BlastBarrel);
        ExplosiveRows.AtFoot(Course, 0, 2);
        ExplosiveRows.AfterJump(Course, 2, 6);
        foreach (var (x, lead) in Hammers)
            SwingingHammers.Place(Course, x, lead);
    }

    private static readonly RecentScenery<WastelandScenery> scenery = new(() => new WastelandScenery(Course, Seed));
}
