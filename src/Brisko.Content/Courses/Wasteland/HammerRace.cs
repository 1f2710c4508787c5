using Brisko.Content.Scenery.Wasteland;

namespace Brisko.Content.Courses.Wasteland;

/// <summary>
/// Wasteland 7: a race through the scrapyard under the hammers, where waiting loses and guessing kills. A lone
/// hammer on the straight, a break to fly, a pair swinging in step past it, a leap down off the climb and a second
/// pair on the far side; the climax is the run-up to the last leap over the drum barricade, with the rival alongside.
/// </summary>
public static class HammerRace
{
    public const int Index = 6;

    private const int Seed = 4707;

    /// <summary>The opponent starts beside the car, further from the camera, so that both are seen from the start.</summary>
    private const float OpponentDepth = 2;

    /// <summary>How fast to come up to a hammer, slow enough to stop short of its swing.</summary>
    private const float Approach = 34;

    private const float Climb = 12;

    /// <summary>Each hammer by its X and how many seconds its swing runs ahead of the first's.</summary>
    private static readonly (float X, float Lead)[] Hammers =
        [(160, 1.1f), .. SwingingHammers.InStep(Approach, 0.4f, 362, 402), .. SwingingHammers.InStep(Approach, 2.6f, 756, 796)];

    /// <summary>Where the drums burn, on the far carriageway.</summary>
    private static readonly float[] Drums = [40, 200, 300, 480, 640, 830, 940, 1090];

    public static Course Course { get; } = new CourseBuilder("Hammer race", Vector2.Zero)
        .Opponent(OpponentDepth)
        .Gas(50)
        .Flat(100).Coins(5, 8, ahead: -70)
        .Hazard(2 * SwingingHammers.Reach, Approach, ahead: 50)
        .Flat(140).Coins(4, 6, ahead: -88).Coins(4, 8, ahead: -40)
        .Ramp(12, 24, speed: 50).Coins(4, 6, ahead: 3)
        .Gap(30, 0)
        .Hazard(60, Approach, ahead: 70)
        .Flat(140).Coins(4, 8, ahead: -100).Coins(3, 8, ahead: -40)
        .Slope(60, Climb).Coins(3, 10, ahead: -50)
        .Flat(60).Coins(3, 8, ahead: -40)
        .Ramp(16, 26, speed: 54).Coins(6, 8, ahead: 4)
        .Gap(44, -Climb)
        .Landing(60, 4)
        .Flat(14).Checkpoint()
        .Hazard(60, Approach, ahead: 70)
        .Flat(150).Coins(4, 8, ahead: -100).Coins(3, 8, ahead: -30)
        .Flat(130).Coins(6, 9, ahead: -110)
        .Gas(57)
        .Ramp(16, 28, speed: 57).Coins(6, 8, ahead: 4)
        .Gap(30, -4)
        .Landing(70, 4)
        .Flat(30).Coins(3, 8, ahead: -20)
        .Flat(20).Finish()
        .Flat(60)
        .Build();

    /// <summary>The scenery is slow to build and never changes, so every load of the level shares one.</summary>
    public static WastelandScenery Scenery => scenery.Value;

    public static WastelandLayout Layout { get; } = new(Index, Course, () => Scenery, Build) { Moments = [60, 160, 245, 362, 402, 450, 545, 580, 756, 796, 960, 990, 1110] };

    public static void Build()
    {
        CourseScene.Build(Course, Scenery, WastelandScenery.Atmosphere());
        BurningDrums.Place(Scenery, Drums);
        ExplosiveRows.AfterJump(Course, 2, 6);
        foreach (var (x, lead) in Hammers)
            SwingingHammers.Place(Course, x, lead);
    }

    private static readonly RecentScenery<WastelandScenery> scenery = new(() => new WastelandScenery(Course, Seed));
}
