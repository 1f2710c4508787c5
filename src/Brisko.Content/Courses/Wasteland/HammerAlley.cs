using Brisko.Content.Scenery.Wasteland;

namespace Brisko.Content.Courses.Wasteland;

/// <summary>
/// Wasteland 4: the hammers. Where the highway runs through a scrapyard, wrecking hammers swing across the road and
/// a touch of their spiked heads kills: a first one alone on open deck, then one past a hop, met after the landing, then two in a row out of step, down a sunken section. The climax is the high deck where three
/// hammers swing one after another, and the leap off its end to the finish.
/// </summary>
public static class HammerAlley
{
    public const int Index = 3;

    private const int Seed = 4404;

    /// <summary>How fast to come up to a hammer, slow enough to stop short of its swing.</summary>
    private const float Approach = 32;

    private const float HighDeck = 10;

    /// <summary>
    /// Each hammer by its X and how many seconds its swing runs ahead of the first's. The hammers of a row swing in
    /// step for a car that keeps the approach pace under them: each one later by the time the car takes to reach it.
    /// </summary>
    private static readonly (float X, float Lead)[] Hammers =
        [(170, 0), (334, 1.2f), .. SwingingHammers.InStep(Approach, 1.9f, 442, 482), .. SwingingHammers.InStep(Approach, 0.5f, 696, 726, 756)];

    /// <summary>Where the drums burn, on the far carriageway.</summary>
    private static readonly float[] Drums = [30, 150, 190, 300, 510, 640, 790, 860, 970];

    public static Course Course { get; } = new CourseBuilder("Hammer alley", Vector2.Zero)
        .Gas(44)
        .Flat(120).Coins(5, 8, ahead: -80)
        .Hazard(2 * SwingingHammers.Reach, Approach, ahead: 50 - SwingingHammers.Reach)
        .Flat(120).Coins(5, 5, ahead: -80)
        .Ramp(12, 18, speed: 42).Coins(3, 6, ahead: 2)
        .Gap(20, 0)
        .Hazard(2 * SwingingHammers.Reach, Approach, ahead: 62 - SwingingHammers.Reach)
        .Flat(80).Coins(4, 5, ahead: -62)
        .Drop(6)
        .Flat(70).Coins(3, 8, ahead: -40)
        .Hazard(60, Approach, ahead: 25 - SwingingHammers.Reach - 5)
        .Flat(90).Coins(6, 7, ahead: -72)
        .Flat(14).Checkpoint()
        .Flat(40).Coins(3, 8, ahead: -30)
        .Slope(60, HighDeck + 6).Coins(3, 12, ahead: -45)
        .Flat(50).Coins(3, 8, ahead: -40)
        .Hazard(90, Approach, ahead: 10)
        .Flat(200).Coins(8, 9, ahead: -184).Coins(4, 10, ahead: -50)
        .Gas(52)
        .Ramp(16, 24, speed: 52).Coins(5, 8, ahead: 4)
        .Gap(44, -HighDeck)
        .Landing(60, 4)
        .Flat(20).Coins(3, 8, ahead: -10)
        .Flat(20).Finish()
        .Flat(60)
        .FlyThrough(new(1000, 40, -80), new(940, -6, 0))
        .FlyThrough(new(760, 34, -60), new(726, 12, 0))
        .FlyThrough(new(480, 20, -45), new(462, -4, 0))
        .FlyThrough(new(180, 16, -40), new(170, 4, 0))
        .FlyThrough(new(18, 6, -22), new(14, 1, 0))
        .Build();

    /// <summary>The scenery is slow to build and never changes, so every load of the level shares one.</summary>
    public static WastelandScenery Scenery => scenery.Value;

    public static WastelandLayout Layout { get; } = new(Index, Course, () => Scenery, Build) { Moments = [150, 170, 246, 334, 360, 442, 482, 700, 726, 756, 885, 920, 1020] };

    public static void Build()
    {
        CourseScene.Build(Course, Scenery, WastelandScenery.Atmosphere());
        BurningDrums.Place(Scenery, Drums);
        foreach (var (x, lead) in Hammers)
            SwingingHammers.Place(Course, x, lead);
    }

    private static readonly RecentScenery<WastelandScenery> scenery = new(() => new WastelandScenery(Course, Seed));
}
