using Brisko.Content.Scenery;

namespace Brisko.Content.Courses.Arena;

/// <summary>
/// Arena 1, the triple jump: a desert race that teaches one jump, then two, then three. It opens on a run past the
/// mesas to a single hop over a dry wash; then a pair of jumps, the second landing straight onto the run-up of the
/// next. After a checkpoint the road runs down into the canyon country for the climax: three jumps back to back over
/// ever wider gorges, the last off a steep lip over a deep drop, with air for a flip for a car that comes to it fast.
/// </summary>
public static class TheTripleJump
{
    public const int Arena = 0;

    /// <summary>The road starts above the desert plain and ends below it, so that neither end runs in a trench.</summary>
    private const float StartHeight = 30;

    private const int Seed = 5001;

    /// <summary>Over a gap the coins stand this high over the planned flight, where the par car's body passes: it leaves a lip higher than planned.</summary>
    private const float JumpCoinHeight = 1.9f;

    public static Course Course { get; } = new CourseBuilder("The Triple Jump", new Vector2(0, StartHeight))
        .Opponent(CourseBuilder.AnyOpponentDepth)
        .Gas(50)
        .Flat(130).Coins(7, 9, ahead: -110)
        .Hill(40, 2).Coins(3, 7, ahead: -30)
        .Flat(60).Coins(4, 8, ahead: -50)
        .Ramp(12, 16, speed: 32).Coins(3, 5, ahead: 2, height: JumpCoinHeight)
        .Gap(14, 0)
        .Landing(40, 4).Coins(2, 8, ahead: -16)
        .Flat(50).Coins(3, 8, ahead: -40)
        .Slope(60, 6).Coins(3, 8, ahead: -44)
        .Hill(36, 1.5f).Hill(36, 1.5f).Coins(5, 8, ahead: -66)
        .Slope(60, -6)
        .Flat(70).Coins(4, 8, ahead: -50)
        .Ramp(12, 18, speed: 33).Coins(3, 5, ahead: 2, height: JumpCoinHeight)
        .Gap(16, -2)
        .Landing(30, 4)
        .Flat(30).Coins(3, 7, ahead: -24)
        .Ramp(12, 18, speed: 33).Coins(3, 5, ahead: 2, height: JumpCoinHeight)
        .Gap(18, -2)
        .Landing(40, 6)
        .Flat(30).Checkpoint()
        .Slope(110, -16).Coins(6, 9, ahead: -90)
        .Flat(50).Coins(3, 8, ahead: -30)
        .Ramp(14, 20, speed: 36).Coins(3, 5, ahead: 2, height: JumpCoinHeight)
        .Gap(20, -4)
        .Landing(40, 6)
        .Flat(30).Coins(3, 7, ahead: -24)
        .Ramp(14, 22, speed: 36).Coins(4, 5, ahead: 2, height: JumpCoinHeight)
        .Gap(22, -4)
        .Landing(40, 6)
        .Flat(30).Coins(3, 7, ahead: -24)
        .Ramp(16, 28, speed: 37).Coins(3, 5, ahead: 2, height: JumpCoinHeight)
        .Gap(36, -14, flip: true)
        .Landing(80, 12)
        .Flat(30).Coins(3, 8, ahead: -20)
        .Flat(30).Finish()
        .Flat(80)
        .Build();

    public static ArizonaScenery Scenery => scenery.Value;

    public static ArenaLayout Layout { get; } = new(Arena, Course, () => Scenery, ArizonaScenery.Atmosphere) { Moments = [20, 244, 440, 622, 710, 972, 1076, 1184, 1206] };

    private static readonly RecentScenery<ArizonaScenery> scenery = new(() => new ArizonaScenery(Course, Seed, fossils: [560]));
}
