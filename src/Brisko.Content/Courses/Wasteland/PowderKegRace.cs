using Brisko.Content.Scenery.Wasteland;

namespace Brisko.Content.Courses.Wasteland;

/// <summary>
/// Wasteland 3: a race over a highway that the scavengers mined with drums of fuel that blow up at a touch. A single
/// drum waits past the first jump, a row past the second, more at the foot of a sunken section, each flown over by a
/// car that takes its jump at speed. The climax is the leap off the high deck over the barricade that closes the
/// highway, with the rival alongside: a car that hesitates lands in the drums.
/// </summary>
public static class PowderKegRace
{
    public const int Index = 2;

    private const int Seed = 4303;

    /// <summary>The opponent starts beside the car, further from the camera, so that both are seen from the start.</summary>
    private const float OpponentDepth = 2;

    /// <summary>How high the last deck stands, from which the climax leaps over the barricade.</summary>
    private const float HighDeck = 14;

    /// <summary>Where the drums burn, on the far carriageway.</summary>
    private static readonly float[] Drums = [30, 240, 500, 700, 730, 820];

    public static Course Course { get; } = new CourseBuilder("Powder keg race", Vector2.Zero)
        .Opponent(OpponentDepth)
        .Gas(50)
        .Flat(90).Coins(5, 8, ahead: -60)
        .Ramp(12, 26, speed: 50).Coins(4, 6, ahead: 2)
        .Gap(8, 0)
        .Flat(80).Coins(3, 8, ahead: -20)
        .Ramp(12, 28, speed: 55).Coins(5, 6, ahead: 3)
        .Gap(10, 0)
        .Flat(90).Coins(4, 8, ahead: -26)
        .Drop(8)
        .Flat(90).Coins(4, 8, ahead: -50)
        .Flat(14).Checkpoint()
        .Flat(50).Coins(3, 8, ahead: -30)
        .Slope(60, HighDeck).Coins(3, 12, ahead: -45)
        .Flat(80).Coins(4, 8, ahead: -60)
        .Gas(57)
        .Ramp(16, 28, speed: 57).Coins(6, 8, ahead: 4)
        .Gap(24, -6)
        .Landing(80, 4)
        .Flat(30).Coins(3, 8, ahead: -20)
        .Flat(20).Finish()
        .Flat(60)
        .Build();

    /// <summary>The scenery is slow to build and never changes, so every load of the level shares one.</summary>
    public static WastelandScenery Scenery => scenery.Value;

    public static WastelandLayout Layout { get; } = new(Index, Course, () => Scenery, Build) { Moments = [60, 100, 125, 200, 228, 300, 480, 605, 645, 760] };

    public static void Build()
    {
        CourseScene.Build(Course, Scenery, WastelandScenery.Atmosphere());
        BurningDrums.Place(Scenery, Drums);
        ExplosiveRows.AfterJump(Course, 0, 1);
        ExplosiveRows.AfterJump(Course, 1, 3);
        ExplosiveRows.AtFoot(Course, 0, 2);
        ExplosiveRows.AfterJump(Course, 2, 5);
    }

    private static readonly RecentScenery<WastelandScenery> scenery = new(() => new WastelandScenery(Course, Seed));
}
