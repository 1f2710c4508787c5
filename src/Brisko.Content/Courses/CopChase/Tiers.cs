using Brisko.Content.Scenery.CopChase;

namespace Brisko.Content.Courses.CopChase;

/// <summary>
/// Cop Chase 17: off the unfinished tiers. The car's carriageway was poured in tiers that never met: it runs off
/// the end of one straight down onto the next, with no ramp to steady it, climbs the crew's timber back up, and
/// drops again, while the chasers take the smooth lane. A loop at the bottom tier, a leap off the top of a climb
/// and a stinger beyond the last open span build up to the deepest drop, off the highest tier down to the line.
/// </summary>
public static class Tiers
{
    public const int Index = 16;

    private const int Seed = 1017;

    private const float Drag = 0.22f;
    private const float CutReach = 120;
    private const float StripPast = 12;

    public static Course Course { get; } = new CourseBuilder("Cop chase 17", Vector2.Zero)
        .Gas(70)
        .Flat(200).Coins(7, 10, ahead: -90)
        .Drop(5)
        .Flat(160).Coins(5, 10, ahead: -80)
        .Climb(70, 6).Coins(4, 14, ahead: -60)
        .Flat(50).Coins(3, 10, ahead: -40)
        .Drop(6)
        .Flat(120).Coins(4, 10, ahead: -60)
        .Flat(60).Checkpoint()
        .Flat(100).Coins(4, 10, ahead: -60)
        .Hill(120, 3).Coins(4, 12, ahead: -110)
        .Flat(80)
        .Loop(8, coins: 5)
        .Flat(150).Coins(5, 10, ahead: -90)
        .Climb(80, 8).Coins(5, 14, ahead: -70)
        .Ramp(14, 14, speed: 52).Coins(3, 7, ahead: 2)
        .Gap(28, -8)
        .Landing(50, 0)
        .Flat(140).Coins(5, 10, ahead: -80)
        .Flat(60).Checkpoint()
        .Flat(60)
        .Drop(7)
        .Flat(160).Coins(5, 10, ahead: -80)
        .Ramp(16, 20, speed: 56).Coins(3, 7, ahead: 2)
        .Gap(30, 0)
        .Flat(220).Coins(7, 10, ahead: -100)
        .Climb(100, 10).Coins(6, 14, ahead: -90)
        .Flat(60).Coins(3, 10, ahead: -50)
        .Drop(10)
        .Flat(160).Coins(4, 10, ahead: -60).Finish()
        .Flat(80)
        .Build();

    /// <summary>The open spans, which are the gaps that are not drops.</summary>
    private static IReadOnlyList<CourseGap> Spans { get; } = [.. Course.Gaps.Where(gap => !gap.IsDrop)];

    /// <summary>The stinger beyond the last open span.</summary>
    public static float Strip { get; } = Spans[^1].ToX + StripPast;

    public static IReadOnlyList<PolicePlacement> Police { get; } =
    [
        PolicePlacement.Chaser(-20, Drag),
        PolicePlacement.Chaser(-50, Drag),
        PolicePlacement.FromTheSide((Spans[0].FromX + Spans[0].ToX) / 2, CutReach),
    ];

    /// <summary>The scenery is slow to build and never changes, so every load of the level shares one.</summary>
    public static CopChaseScenery Scenery => scenery.Value;

    public static CopChaseLayout Layout { get; } = new(Index, Course, () => Scenery, Police)
    {
        Moments = [60, 190, 420, 470, 940, 1180, 1210, 1530, 1700, 1760, 2110, 2150],
        Extras = () =>
        {
            SpikeStrips.OnTheRoad(Course, Strip);
            RoadblockLights.Place(Scenery, [Strip]);
        },
    };

    private static readonly RecentScenery<CopChaseScenery> scenery = new(() => new CopChaseScenery(Course, Seed));
}
