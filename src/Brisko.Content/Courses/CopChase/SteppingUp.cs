using Brisko.Content.Scenery.CopChase;

namespace Brisko.Content.Courses.CopChase;

/// <summary>
/// Cop Chase 14: up the broken flyover. The car's carriageway climbs to the high deck in unfinished steps, each span
/// ending short of the next one up, so every hop is a leap upward onto a higher rim, while the chasers climb the
/// smooth lane beside it and gain on every hop that loses speed. Two steps are low, two higher, and a cruiser cuts
/// across into the third; on the top deck a stinger lies beyond the last step, and a long run along the top leads to the line.
/// </summary>
public static class SteppingUp
{
    public const int Index = 13;

    private const int Seed = 1014;

    /// <summary>The chasers lose less on the smooth climb than the car does on its steps, so they are held back a little more.</summary>
    private const float Drag = 0.2f;
    private const float CutReach = 110;
    private const float StripPast = 4;

    public static Course Course { get; } = new CourseBuilder("Cop chase 14", Vector2.Zero)
        .Gas(70)
        .Flat(180).Coins(6, 10, ahead: -80)
        .Ramp(12, 16, speed: 46).Coins(3, 5, ahead: 2)
        .Gap(18, 3)
        .Flat(130).Coins(5, 10, ahead: -70)
        .Ramp(12, 18, speed: 48).Coins(3, 5, ahead: 2)
        .Gap(18, 4)
        .Flat(60).Checkpoint()
        .Flat(70).Coins(4, 10, ahead: -60)
        .Slope(90, 8).Coins(4, 10, ahead: -70)
        .Flat(40)
        .Ramp(14, 20, speed: 52).Coins(3, 6, ahead: 2)
        .Gap(22, 6)
        .Flat(140).Coins(5, 10, ahead: -80)
        .Ramp(16, 24, speed: 60).Coins(3, 8, ahead: 2)
        .Gap(26, 6)
        .Flat(230).Coins(8, 10, ahead: -180).Finish()
        .Flat(80)
        .Build();

    /// <summary>The stinger on the top deck, beyond the last step.</summary>
    public static float Strip { get; } = Course.Gaps[^1].ToX + StripPast;

    public static IReadOnlyList<PolicePlacement> Police { get; } =
    [
        PolicePlacement.Chaser(-20, Drag),
        PolicePlacement.Chaser(-50, Drag),
        PolicePlacement.FromTheSide((Course.Gaps[2].FromX + Course.Gaps[2].ToX) / 2, CutReach),
    ];

    /// <summary>The scenery is slow to build and never changes, so every load of the level shares one.</summary>
    public static CopChaseScenery Scenery => scenery.Value;

    public static CopChaseLayout Layout { get; } = new(Index, Course, () => Scenery, Police)
    {
        Moments = [60, 200, 340, 560, 720, 800, 900],
        Extras = () =>
        {
            SpikeStrips.OnTheRoad(Course, Strip);
            RoadblockLights.Place(Scenery, [Strip]);
        },
    };

    private static readonly RecentScenery<CopChaseScenery> scenery = new(() => new CopChaseScenery(Course, Seed));
}
