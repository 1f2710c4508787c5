using Brisko.Content.Scenery.Wasteland;

namespace Brisko.Content.Courses.Wasteland;

/// <summary>
/// Wasteland 10: the last race, the length of the broken highway. It runs over everything the theme has shown: a
/// long jump, the rail loop and a hammer behind it, a leap down off a climb, a scrap bridge, a sunken section over
/// drums and a pair of hammers in step. The climax is the highest deck of all and the widest leap, with air for a
/// flip, over the drums at the foot of the fall, with the rival alongside to the line.
/// </summary>
public static class LastRace
{
    public const int Index = 9;

    private const int Seed = 5010;

    /// <summary>The opponent starts beside the car, further from the camera, so that both are seen from the start.</summary>
    private const float OpponentDepth = 2;

    /// <summary>How fast to come up to a hammer, slow enough to stop short of its swing.</summary>
    private const float Approach = 34;

    private const float LoopRadius = 7, Climb = 14, HighDeck = 20;

    /// <summary>Each hammer by its X and how many seconds its swing runs ahead of the first's.</summary>
    private static readonly (float X, float Lead)[] Hammers = [(270, 1.7f), .. SwingingHammers.InStep(Approach, 0.6f, 896, 936)];

    /// <summary>Where the drums burn, on the far carriageway.</summary>
    private static readonly float[] Drums = [40, 180, 330, 420, 600, 720, 800, 1000, 1150, 1350];

    public static Course Course { get; } = new CourseBuilder("Last race", Vector2.Zero)
        .Opponent(OpponentDepth)
        .Gas(52)
        .Flat(90).Coins(5, 8, ahead: -60)
        .Ramp(14, 24, speed: 52).Coins(5, 7, ahead: 3)
        .Gap(36, 0)
        .Flat(70).Coins(3, 8, ahead: -40)
        .Loop(LoopRadius, coins: 6)
        .Hazard(2 * SwingingHammers.Reach, Approach, ahead: 50)
        .Flat(90).Coins(3, 8, ahead: -76).Coins(3, 8, ahead: -30)
        .Slope(80, Climb).Coins(4, 12, ahead: -64)
        .Flat(60).Coins(3, 8, ahead: -40)
        .Ramp(16, 26, speed: 54).Coins(5, 8, ahead: 4)
        .Gap(46, -Climb)
        .Landing(60, 4)
        .Flat(14).Checkpoint()
        .Flat(60).Coins(3, 8, ahead: -40)
        .Bridge(50).Coins(4, 10, ahead: -45)
        .Flat(60).Coins(3, 8, ahead: -40)
        .Drop(8)
        .Flat(80).Coins(3, 8, ahead: -20)
        .Hazard(60, Approach, ahead: 60)
        .Flat(150).Coins(4, 8, ahead: -130).Coins(3, 8, ahead: -24)
        .Slope(100, HighDeck).Coins(4, 12, ahead: -80)
        .Flat(160).Coins(5, 9, ahead: -60)
        .Gas(58)
        .Ramp(18, 30, speed: 58).Coins(6, 8, ahead: 4)
        .Gap(60, -HighDeck, flip: true)
        .Landing(80, 4)
        .Flat(30).Coins(3, 8, ahead: -20)
        .Flat(20).Finish()
        .Flat(60)
        .Build();

    /// <summary>The scenery is slow to build and never changes, so every load of the level shares one.</summary>
    public static WastelandScenery Scenery => scenery.Value;

    public static WastelandLayout Layout { get; } = new(Index, Course, () => Scenery, Build) { Moments = [60, 100, 125, 210, 270, 445, 480, 650, 760, 896, 936, 1100, 1240, 1280, 1410] };

    public static void Build()
    {
        CourseScene.Build(Course, Scenery, WastelandScenery.Atmosphere());
        BurningDrums.Place(Scenery, Drums);
        ExplosiveRows.AtFoot(Course, 0, 2);
        ExplosiveRows.AfterJump(Course, 2, 6);
        foreach (var (x, lead) in Hammers)
            SwingingHammers.Place(Course, x, lead);
    }

    private static readonly RecentScenery<WastelandScenery> scenery = new(() => new WastelandScenery(Course, Seed));
}
