using Brisko.Content.Scenery.Wasteland;

namespace Brisko.Content.Courses.Wasteland;

/// <summary>
/// Wasteland 9: the whole scrapyard in one run. A jump over drums onto a straight under a hammer, the rail loop, a
/// sunken section dropping over more drums, then the climb to the high deck and a leap with air for a flip. The
/// climax is a row of three hammers swinging in step, the longest run-up after it, and the leap over the barricade
/// that closes the yard.
/// </summary>
public static class ScrapyardGauntlet
{
    public const int Index = 8;

    private const int Seed = 4909;

    /// <summary>How fast to come up to a hammer, slow enough to stop short of its swing.</summary>
    private const float Approach = 32;

    private const float LoopRadius = 7, HighDeck = 16;

    /// <summary>Each hammer by its X and how many seconds its swing runs ahead of the first's.</summary>
    private static readonly (float X, float Lead)[] Hammers = [(240, 2.2f), .. SwingingHammers.InStep(Approach, 0.9f, 914, 944, 974)];

    /// <summary>Where the drums burn, on the far carriageway.</summary>
    private static readonly float[] Drums = [30, 200, 330, 420, 560, 660, 800, 880, 1100, 1250];

    public static Course Course { get; } = new CourseBuilder("Scrapyard gauntlet", Vector2.Zero)
        .Gas(48)
        .Flat(100).Coins(5, 8, ahead: -70)
        .Ramp(12, 26, speed: 50).Coins(4, 6, ahead: 2)
        .Gap(8, 0)
        .Hazard(2 * SwingingHammers.Reach, Approach, ahead: 120 - SwingingHammers.Reach)
        .Flat(170).Coins(3, 8, ahead: -112).Coins(4, 8, ahead: -50)
        .Loop(LoopRadius, coins: 6)
        .Flat(80).Coins(4, 8, ahead: -60)
        .Drop(8)
        .Flat(80).Coins(3, 8, ahead: -36)
        .Flat(14).Checkpoint()
        .Flat(60).Coins(3, 8, ahead: -40)
        .Slope(100, HighDeck).Coins(4, 12, ahead: -80)
        .Flat(60).Coins(3, 8, ahead: -40)
        .Ramp(16, 26, speed: 54).Coins(6, 8, ahead: 4)
        .Gap(50, -HighDeck, flip: true)
        .Landing(70, 4)
        .Flat(14).Checkpoint()
        .Hazard(90, Approach, ahead: 70)
        .Flat(190).Coins(5, 8, ahead: -170).Coins(4, 8, ahead: -110).Coins(3, 8, ahead: -40)
        .Flat(130).Coins(6, 9, ahead: -110)
        .Gas(57)
        .Ramp(16, 28, speed: 57).Coins(6, 8, ahead: 4)
        .Gap(30, -4)
        .Landing(70, 4)
        .Flat(30).Coins(3, 8, ahead: -20)
        .Flat(20).Finish()
        .Flat(60)
        .FlyThrough(new(1360, 40, -80), new(1300, -4, 0))
        .FlyThrough(new(1000, 34, -60), new(944, 4, 0))
        .FlyThrough(new(740, 40, -60), new(710, 10, 0))
        .FlyThrough(new(300, 16, -40), new(290, 4, 0))
        .FlyThrough(new(18, 6, -22), new(14, 1, 0))
        .Build();

    /// <summary>The scenery is slow to build and never changes, so every load of the level shares one.</summary>
    public static WastelandScenery Scenery => scenery.Value;

    public static WastelandLayout Layout { get; } = new(Index, Course, () => Scenery, Build) { Moments = [80, 115, 240, 290, 300, 372, 600, 690, 725, 914, 944, 974, 1160, 1190, 1290] };

    public static void Build()
    {
        CourseScene.Build(Course, Scenery, WastelandScenery.Atmosphere());
        BurningDrums.Place(Scenery, Drums);
        ExplosiveRows.AfterJump(Course, 0, 3);
        ExplosiveRows.AtFoot(Course, 0, 2);
        ExplosiveRows.AfterJump(Course, 2, 6);
        foreach (var (x, lead) in Hammers)
            SwingingHammers.Place(Course, x, lead);
    }

    private static readonly RecentScenery<WastelandScenery> scenery = new(() => new WastelandScenery(Course, Seed));
}
