using Brisko.Content.Scenery.CopChase;

namespace Brisko.Content.Courses.CopChase;

/// <summary>
/// Cop Chase 20: through the cordon. The last chase: the police have thrown cordon after cordon across the freeway,
/// and each closes a broken span with all they have. Cones across their own lane ahead of it, a cruiser in the
/// car's lane just past the far rim and a stinger beyond it, so the car must fly over roof and spikes at once, with
/// the chasers close behind; a block that turns to chase runs onto its own stinger. The cordons come tighter and the
/// spans wider, with a loop and a climb between them, and the last waits on the highest deck, beyond the longest leap.
/// </summary>
public static class Cordon
{
    public const int Index = 19;

    private const int Seed = 1020;

    private const float Drag = 0.2f, QuickDrag = 0.16f;

    /// <summary>A cordon's cruiser, once passed, chases in the car's own lane: held back more, so that it never lands on the car's tail.</summary>
    private const float BlockDrag = 0.32f;
    private const float BlockPastRim = 3;
    private const float StripPast = 9;
    private const float ConesBefore = 60;

    public static Course Course { get; } = new CourseBuilder("Cop chase 20", Vector2.Zero)
        .Gas(70)
        .Flat(240).Coins(8, 10, ahead: -100)
        .Ramp(14, 16, speed: 50).Coins(3, 6, ahead: 2)
        .Gap(18, 0)
        .Flat(200).Coins(6, 10, ahead: -110)
        .Slope(120, 10).Coins(4, 12, ahead: -100)
        .Flat(80)
        .Ramp(14, 18, speed: 52).Coins(3, 6, ahead: 2)
        .Gap(22, 0)
        .Flat(160).Coins(5, 10, ahead: -90)
        .Flat(60).Checkpoint()
        .Flat(120).Coins(4, 10, ahead: -70)
        .Loop(8, coins: 5)
        .Flat(200).Coins(6, 10, ahead: -110)
        .Ramp(16, 18, speed: 54).Coins(3, 7, ahead: 2)
        .Gap(24, 0)
        .Flat(160).Coins(5, 10, ahead: -90)
        .Flat(60).Checkpoint()
        .Flat(140).Coins(5, 10, ahead: -80)
        .Slope(140, -10).Coins(5, 12, ahead: -120)
        .Flat(200).Coins(6, 10, ahead: -110)
        .Ramp(16, 20, speed: 56).Coins(3, 7, ahead: 2)
        .Gap(26, 0)
        .Flat(160).Coins(5, 10, ahead: -90)
        .Flat(60).Checkpoint()
        .Flat(120).Coins(4, 10, ahead: -70)
        .Climb(100, 10).Coins(6, 14, ahead: -90)
        .Flat(160).Coins(6, 10, ahead: -110)
        .Ramp(16, 22, speed: 58).Coins(3, 8, ahead: 2)
        .Gap(30, 0)
        .Flat(110).Coins(4, 10, ahead: -70).Finish()
        .Flat(80)
        .Build();

    /// <summary>Where each cordon closes the car's lane: one beyond every span.</summary>
    public static IReadOnlyList<float> Blocks { get; } = [.. Course.Gaps.Select(gap => gap.ToX + BlockPastRim)];

    /// <summary>The stingers, each beyond its cordon's cruiser.</summary>
    public static IReadOnlyList<float> Strips { get; } = [.. Course.Gaps.Select(gap => gap.ToX + StripPast)];

    /// <summary>The cones across the police lane on the way to each cordon.</summary>
    public static IReadOnlyList<float> LaneCones { get; } = [.. Course.Gaps.Select(gap => gap.FromX - ConesBefore)];

    public static IReadOnlyList<PolicePlacement> Police { get; } =
    [
        PolicePlacement.Chaser(-20, QuickDrag),
        PolicePlacement.Chaser(-45, Drag),
        PolicePlacement.Chaser(-80, Drag),
        .. Blocks.Select(x => PolicePlacement.LaneChanger(x, BlockDrag)),
    ];

    /// <summary>The scenery is slow to build and never changes, so every load of the level shares one.</summary>
    public static CopChaseScenery Scenery => scenery.Value;

    public static CopChaseLayout Layout { get; } = new(Index, Course, () => Scenery, Police)
    {
        Moments = [60, .. Course.Gaps.Select(gap => gap.FromX - 30), Course.Gaps[^1].ToX + 40],
        Extras = () =>
        {
            RoadblockLights.Place(Scenery, Blocks);
            ConeRows.AcrossLane(Scenery, LaneCones);
            foreach (float x in Strips)
                SpikeStrips.OnTheRoad(Course, x);
        },
    };

    private static readonly RecentScenery<CopChaseScenery> scenery = new(() => new CopChaseScenery(Course, Seed));
}
