using Brisko.Content.Scenery.CopChase;

namespace Brisko.Content.Courses.CopChase;

/// <summary>
/// Cop Chase 3: roadblocks. Cruisers wait ahead on the police lane and, while the car is still behind them, swerve
/// across into its lane right where it comes down from a jump, so the only way on is over their roofs; once passed
/// they turn and chase in the car's own lane and drive into the next hole. A quick pair chases on the lane all the
/// way, and the last block sits beyond the widest span, where only a full-speed leap clears it.
/// </summary>
public static class Roadblocks
{
    public const int Index = 2;

    private const int Seed = 1003;

    /// <summary>The chasers are quicker again: a slow jump lets them by.</summary>
    private const float Drag = 0.19f;

    /// <summary>A block stands this far past the far rim, under the top of the planned flight.</summary>
    private const float BlockPastRim = 3;

    public static Course Course { get; } = new CourseBuilder("Cop chase 3", Vector2.Zero)
        .Gas(70)
        .Flat(140).Coins(6, 10, ahead: -70)
        .Ramp(16, 20, speed: 52).Coins(4, 6, ahead: 2)
        .Gap(16, 0)
        .Flat(150).Coins(5, 10, ahead: -80)
        .Ramp(16, 20, speed: 54).Coins(4, 6, ahead: 2)
        .Gap(18, 0)
        .Flat(170).Coins(6, 10, ahead: -90)
        .Ramp(16, 24, speed: 58).Coins(5, 7, ahead: 2)
        .Gap(26, 0)
        .Landing(50, 0)
        .Flat(70).Coins(3, 10, ahead: -40).Finish()
        .Flat(80)
        .Build();

    public static IReadOnlyList<PolicePlacement> Police { get; } =
    [
        PolicePlacement.Chaser(-25, Drag),
        PolicePlacement.Chaser(-55, Drag),
        .. Course.Gaps.Select(gap => PolicePlacement.LaneChanger(gap.ToX + BlockPastRim, Drag)),
    ];

    /// <summary>The scenery is slow to build and never changes, so every load of the level shares one.</summary>
    public static CopChaseScenery Scenery => scenery.Value;

    public static CopChaseLayout Layout { get; } = new(Index, Course, () => Scenery, Police)
    {
        Moments = [60, 150, 320, 500, 690],
        Extras = () => RoadblockLights.Place(Scenery, Course.Gaps.Select(gap => gap.ToX + BlockPastRim)),
    };

    private static readonly RecentScenery<CopChaseScenery> scenery = new(() => new CopChaseScenery(Course, Seed));
}
