using Brisko.Content.Scenery.Wasteland;

namespace Brisko.Content.Courses.Wasteland;

/// <summary>
/// Wasteland 8: a race over what the scavengers built on the ruins. A scrap bridge over a rift, a long jump, and a
/// loop welded out of rails that turns the car over the highway; then a sunken section, a second bridge and the
/// climb to the high deck. The climax is the leap off it over a row of drums, with the rival alongside.
/// </summary>
public static class ScrapLoopRace
{
    public const int Index = 7;

    private const int Seed = 4808;

    /// <summary>The opponent starts beside the car, further from the camera, so that both are seen from the start.</summary>
    private const float OpponentDepth = 2;

    private const float LoopRadius = 7, HighDeck = 14;

    /// <summary>Where the drums burn, on the far carriageway.</summary>
    private static readonly float[] Drums = [40, 160, 290, 360, 420, 610, 760, 960, 1050];

    public static Course Course { get; } = new CourseBuilder("Scrap loop race", Vector2.Zero)
        .Opponent(OpponentDepth)
        .Gas(50)
        .Flat(90).Coins(5, 8, ahead: -60)
        .Bridge(50).Coins(4, 10, ahead: -45)
        .Flat(60).Coins(3, 8, ahead: -40)
        .Ramp(14, 24, speed: 52).Coins(5, 7, ahead: 3)
        .Gap(36, 0)
        .Flat(70).Coins(3, 8, ahead: -40)
        .Loop(LoopRadius, coins: 6)
        .Flat(70).Coins(4, 8, ahead: -50)
        .Drop(8)
        .Flat(70).Coins(3, 8, ahead: -24)
        .Flat(14).Checkpoint()
        .Flat(60).Coins(3, 8, ahead: -40)
        .Bridge(60).Coins(5, 10, ahead: -55)
        .Flat(60).Coins(3, 8, ahead: -40)
        .Slope(100, HighDeck).Coins(4, 12, ahead: -80)
        .Flat(140).Coins(5, 9, ahead: -50)
        .Gas(57)
        .Ramp(16, 28, speed: 57).Coins(6, 8, ahead: 4)
        .Gap(26, -6)
        .Landing(70, 4)
        .Flat(30).Coins(3, 8, ahead: -20)
        .Flat(20).Finish()
        .Flat(60)
        .Build();

    /// <summary>The scenery is slow to build and never changes, so every load of the level shares one.</summary>
    public static WastelandScenery Scenery => scenery.Value;

    public static WastelandLayout Layout { get; } = new(Index, Course, () => Scenery, Build) { Moments = [60, 110, 210, 235, 320, 330, 395, 560, 720, 895, 925, 1045] };

    public static void Build()
    {
        CourseScene.Build(Course, Scenery, WastelandScenery.Atmosphere());
        BurningDrums.Place(Scenery, Drums);
        ExplosiveRows.AfterJump(Course, 1, 5);
    }

    private static readonly RecentScenery<WastelandScenery> scenery = new(() => new WastelandScenery(Course, Seed));
}
