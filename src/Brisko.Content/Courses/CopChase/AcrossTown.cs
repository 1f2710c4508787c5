using Brisko.Content.Scenery.CopChase;

namespace Brisko.Content.Courses.CopChase;

/// <summary>
/// Cop Chase 18: across the whole town. The longest chase, with three checkpoints: everything the pursuit has
/// thrown at the car comes back on one freeway, each part bolder than when it was new. Cruisers cut into the
/// early holes, a work zone leads to a loop, a roadblock waits beyond a span and drums on the lane take out the
/// quickest chaser; then a climb and a leap off its top, a stinger, a drop off a tier and the long run down, and at
/// the end the flyover's edge, where the car leaps down with a flip to the street-level road while the cruisers still
/// come down the ramp beside it.
/// </summary>
public static class AcrossTown
{
    public const int Index = 17;

    private const int Seed = 1018;

    private const float Drag = 0.22f, QuickDrag = 0.16f;

    /// <summary>The roadblock, once passed, chases in the car's own lane: held back more, so that it never lands on the car's tail.</summary>
    private const float BlockDrag = 0.32f;
    private const float CutReach = 120;
    private const float BlockPastRim = 3;
    private const float StripPast = 10;

    public static Course Course { get; } = new CourseBuilder("Cop chase 18", Vector2.Zero)
        .Gas(70)
        .Flat(200).Coins(7, 10, ahead: -90)
        .Ramp(12, 14, speed: 46).Coins(3, 5, ahead: 2)
        .Gap(18, 0)
        .Flat(160).Coins(5, 10, ahead: -80)
        .Ramp(14, 16, speed: 50).Coins(3, 6, ahead: 2)
        .Gap(20, 0)
        .Flat(180).Coins(6, 10, ahead: -100)
        .Flat(60).Checkpoint()
        .Flat(100).Coins(4, 10, ahead: -60)
        .Loop(8, coins: 5)
        .Flat(160).Coins(5, 10, ahead: -90)
        .Ramp(14, 18, speed: 52).Coins(3, 6, ahead: 2)
        .Gap(22, 0)
        .Flat(160).Coins(5, 10, ahead: -90)
        .Ramp(16, 20, speed: 54).Coins(3, 7, ahead: 2)
        .Gap(26, 0)
        .Flat(140).Coins(5, 10, ahead: -80)
        .Flat(80).Checkpoint()
        .Hill(120, 3).Coins(4, 12, ahead: -110)
        .Slope(140, 14).Coins(5, 12, ahead: -120)
        .Flat(60)
        .Climb(80, 8).Coins(5, 14, ahead: -70)
        .Ramp(14, 14, speed: 52).Coins(3, 7, ahead: 2)
        .Gap(28, -8)
        .Landing(50, 0)
        .Flat(200).Coins(7, 10, ahead: -120)
        .Ramp(16, 20, speed: 56).Coins(3, 7, ahead: 2)
        .Gap(30, 0)
        .Flat(140).Coins(5, 10, ahead: -80)
        .Flat(80).Checkpoint()
        .Flat(100)
        .Drop(7)
        .Flat(200).Coins(6, 10, ahead: -110)
        .Slope(140, -14).Coins(5, 12, ahead: -120)
        .Flat(220).Coins(7, 10, ahead: -120)
        .Ramp(16, 22, speed: 56).Coins(3, 7, ahead: 2)
        .Gap(32, 0)
        .Flat(200).Coins(6, 10, ahead: -100)
        .Gas(46)
        .Ramp(14, 28, speed: 44).Coins(2, 4, ahead: 8, height: 0.5f)
        .Gap(40, -18, flip: true)
        .Landing(70, 0)
        .Flat(100).Coins(4, 10, ahead: -60).Finish()
        .Flat(80)
        .Build();

    /// <summary>The open spans, which are the gaps that are not drops.</summary>
    public static IReadOnlyList<CourseGap> Spans { get; } = [.. Course.Gaps.Where(gap => !gap.IsDrop)];

    /// <summary>Where the roadblock waits, just beyond the third span's far rim.</summary>
    public static float Block { get; } = Spans[2].ToX + BlockPastRim;

    /// <summary>The drums on the police lane, by the fourth span.</summary>
    public static float LaneDrums { get; } = (Spans[3].FromX + Spans[3].ToX) / 2;

    /// <summary>The stinger beyond the sixth span.</summary>
    public static float Strip { get; } = Spans[5].ToX + StripPast;

    /// <summary>The work zone's cones, along the run to the loop.</summary>
    public static IReadOnlyList<float> Cones { get; } = [.. Enumerable.Range(0, 12).Select(i => Spans[1].ToX + 30 + 20f * i)];

    public static IReadOnlyList<PolicePlacement> Police { get; } =
    [
        PolicePlacement.Chaser(-20, QuickDrag),
        PolicePlacement.Chaser(-45, Drag),
        PolicePlacement.Chaser(-80, Drag),
        PolicePlacement.FromTheSide((Spans[1].FromX + Spans[1].ToX) / 2, CutReach),
        PolicePlacement.LaneChanger(Block, BlockDrag),
        PolicePlacement.FromTheSide((Spans[6].FromX + Spans[6].ToX) / 2, CutReach),
    ];

    /// <summary>The scenery is slow to build and never changes, so every load of the level shares one.</summary>
    public static CopChaseScenery Scenery => scenery.Value;

    public static CopChaseLayout Layout { get; } = new(Index, Course, () => Scenery, Police)
    {
        Moments = [60, Spans[1].FromX - 20, Cones[4], Spans[2].FromX - 30, LaneDrums - 30, Spans[4].FromX - 40, Strip - 30, Spans[6].FromX - 30, Spans[^1].FromX - 20, Spans[^1].ToX + 40],
        Extras = () =>
        {
            ConeRows.Lining(Course, Cones);
            RoadblockLights.Place(Scenery, [Block, Strip]);
            FuelDrums.AcrossLane(Scenery, LaneDrums);
            SpikeStrips.OnTheRoad(Course, Strip);
        },
    };

    private static readonly RecentScenery<CopChaseScenery> scenery = new(() => new CopChaseScenery(Course, Seed));
}
