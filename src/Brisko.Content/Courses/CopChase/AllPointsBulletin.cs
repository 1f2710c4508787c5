using Brisko.Content.Scenery.CopChase;

namespace Brisko.Content.Courses.CopChase;

/// <summary>
/// Cop Chase 7: every unit is out. What the chases so far brought in one at a time comes together: a pair on the
/// car's tail from the start, a cruiser cutting across into the first hole, a roadblock beyond the second span,
/// drums that take out the quickest chaser, and at the end the flyover's edge, where the car leaps down with a
/// flip onto the street-level road to the line while the cruisers still come down the ramp beside it.
/// </summary>
public static class AllPointsBulletin
{
    public const int Index = 6;

    private const int Seed = 1007;

    private const float Drag = 0.22f, QuickDrag = 0.1f;

    /// <summary>The roadblock, once passed, chases in the car's own lane: held back more, so that it never lands on the car's tail.</summary>
    private const float BlockDrag = 0.32f;
    private const float CutReach = 120;
    private const float BlockPastRim = 3;

    public static Course Course { get; } = new CourseBuilder("Cop chase 7", Vector2.Zero)
        .Gas(70)
        .Flat(160).Coins(6, 10, ahead: -70)
        .Ramp(14, 18, speed: 50).Coins(4, 6, ahead: 2)
        .Gap(20, 0)
        .Flat(150).Coins(5, 10, ahead: -80)
        .Ramp(16, 20, speed: 54).Coins(4, 6, ahead: 2)
        .Gap(16, 0)
        .Flat(80).Checkpoint()
        .Flat(120).Coins(5, 10, ahead: -100)
        .Ramp(14, 18, speed: 50).Coins(4, 6, ahead: 2)
        .Gap(22, 0)
        .Flat(140).Coins(5, 10, ahead: -80)
        .Ramp(16, 22, speed: 56).Coins(4, 6, ahead: 2)
        .Gap(24, 0)
        .Flat(150).Coins(5, 10, ahead: -80)
        .Gas(46)
        .Ramp(14, 28, speed: 44).Coins(2, 4, ahead: 8, height: 0.5f)
        .Gap(40, -18, flip: true)
        .Landing(70, 0)
        .Flat(90).Coins(4, 10, ahead: -60).Finish()
        .Flat(80)
        .Build();

    /// <summary>Where the drums stand on the police lane, by the fourth span.</summary>
    public static float LaneDrums { get; } = (Course.Gaps[3].FromX + Course.Gaps[3].ToX) / 2;

    public static IReadOnlyList<PolicePlacement> Police { get; } =
    [
        PolicePlacement.Chaser(-20, QuickDrag),
        PolicePlacement.Chaser(-45, Drag),
        PolicePlacement.Chaser(-80, Drag),
        PolicePlacement.FromTheSide((Course.Gaps[0].FromX + Course.Gaps[0].ToX) / 2, CutReach),
        PolicePlacement.LaneChanger(Course.Gaps[1].ToX + BlockPastRim, BlockDrag),
    ];

    /// <summary>The scenery is slow to build and never changes, so every load of the level shares one.</summary>
    public static CopChaseScenery Scenery => scenery.Value;

    public static CopChaseLayout Layout { get; } = new(Index, Course, () => Scenery, Police)
    {
        Moments = [60, 170, 340, 560, 780, 980, 1060, 1150],
        Extras = () =>
        {
            RoadblockLights.Place(Scenery, [Course.Gaps[1].ToX + BlockPastRim]);
            FuelDrums.AcrossLane(Scenery, LaneDrums);
        },
    };

    private static readonly RecentScenery<CopChaseScenery> scenery = new(() => new CopChaseScenery(Course, Seed));
}
