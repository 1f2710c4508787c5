using Brisko.Content.Scenery.CopChase;

namespace Brisko.Content.Courses.CopChase;

/// <summary>
/// Cop Chase 13: the work zone. Both carriageways are under repair: cones line the car's for its whole length, the
/// crew's timber deck carries it over a missing span and a ramp over an open one, a cruiser cuts across into the
/// hole, and the chasers plough through rows of cones across their lane, which throw them about and cost them speed.
/// At the end the chase is close behind on the run-up to the widest span, which only a flat-out leap clears.
/// </summary>
public static class WorkZone
{
    public const int Index = 12;

    private const int Seed = 1013;

    private const float Drag = 0.17f;
    private const float CutReach = 110;

    public static Course Course { get; } = new CourseBuilder("Cop chase 13", Vector2.Zero)
        .Gas(70)
        .Flat(180).Coins(6, 10, ahead: -80)
        .Flat(40).Coins(3, 10, ahead: -35)
        .Flat(120).Coins(5, 10, ahead: -70)
        .Ramp(12, 14, speed: 46).Coins(3, 5, ahead: 2)
        .Gap(18, 0)
        .Flat(120).Coins(4, 10, ahead: -60)
        .Flat(40).Checkpoint()
        .Flat(100).Coins(4, 10, ahead: -60)
        .Hill(80, 3).Coins(4, 10, ahead: -70)
        .Bridge(50).Coins(4, 10, ahead: -45)
        .Flat(160).Coins(6, 10, ahead: -100)
        .Ramp(16, 20, speed: 54).Coins(3, 7, ahead: 2)
        .Gap(30, 0)
        .Landing(60, 0)
        .Flat(90).Coins(4, 10, ahead: -60).Finish()
        .Flat(80)
        .Build();

    /// <summary>Cones line the car's carriageway from the start to the last run-up.</summary>
    public static IReadOnlyList<float> Lining { get; } = [.. Enumerable.Range(0, 45).Select(i => 60 + 20f * i).Where(x => Course.RoadHeightAt(x) is not null && !Course.Gaps.Any(gap => x > gap.FromX - 20 && x < gap.ToX + 5))];

    /// <summary>The rows across the police lane: a pair early on, and more on the way to the last span.</summary>
    public static IReadOnlyList<float> LaneRows { get; } = [160, 180, 560, 600, 760, 800, 840];

    public static IReadOnlyList<PolicePlacement> Police { get; } =
    [
        PolicePlacement.Chaser(-20, Drag),
        PolicePlacement.Chaser(-50, Drag),
        PolicePlacement.FromTheSide((Course.Gaps[0].FromX + Course.Gaps[0].ToX) / 2, CutReach),
    ];

    /// <summary>The scenery is slow to build and never changes, so every load of the level shares one.</summary>
    public static CopChaseScenery Scenery => scenery.Value;

    public static CopChaseLayout Layout { get; } = new(Index, Course, () => Scenery, Police)
    {
        Moments = [60, 110, 240, 330, 430, 640, 850, 960],
        Extras = () =>
        {
            ConeRows.Lining(Course, Lining);
            ConeRows.AcrossLane(Scenery, LaneRows);
        },
    };

    private static readonly RecentScenery<CopChaseScenery> scenery = new(() => new CopChaseScenery(Course, Seed));
}
