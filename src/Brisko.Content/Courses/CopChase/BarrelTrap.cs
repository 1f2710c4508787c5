using Brisko.Content.Scenery.CopChase;

namespace Brisko.Content.Courses.CopChase;

/// <summary>
/// Cop Chase 4: a trap of fuel drums. The cruisers here are quick enough to take the line, but the road crew left
/// drums on the police lane at each broken span, and a cruiser that hits one goes up with it: the car leads them on,
/// one wave after another, flying drums left on its own carriageway too, until the last and fastest pair runs out
/// of drums and must simply be outrun over the final leap.
/// </summary>
public static class BarrelTrap
{
    public const int Index = 3;

    private const int Seed = 1004;

    /// <summary>The trapped waves are fast; the last pair, with no drum left ahead of it, a little less so.</summary>
    private const float FastDrag = 0.13f, LastDrag = 0.2f;

    /// <summary>Drums on the car's carriageway stand this far past a far rim, under the planned flight.</summary>
    private const float DrumPastRim = 4;

    public static Course Course { get; } = new CourseBuilder("Cop chase 4", Vector2.Zero)
        .Gas(70)
        .Flat(160).Coins(6, 10, ahead: -70)
        .Ramp(16, 20, speed: 52).Coins(4, 6, ahead: 2)
        .Gap(16, 0)
        .Flat(160).Coins(5, 10, ahead: -80)
        .Ramp(16, 20, speed: 54).Coins(4, 6, ahead: 2)
        .Gap(18, 0)
        .Flat(60).Checkpoint()
        .Flat(140).Coins(6, 10, ahead: -90)
        .Ramp(16, 22, speed: 56).Coins(4, 6, ahead: 2)
        .Gap(22, 0)
        .Flat(180).Coins(6, 10, ahead: -100)
        .Ramp(16, 26, speed: 60).Coins(5, 7, ahead: 2)
        .Gap(30, 0)
        .Landing(50, 0)
        .Flat(80).Coins(3, 10, ahead: -40).Finish()
        .Flat(80)
        .Build();

    /// <summary>Where each trap of drums stands on the police lane: beside the first three spans.</summary>
    public static IReadOnlyList<float> LaneDrums { get; } = [.. Course.Gaps.Take(3).Select(gap => (gap.FromX + gap.ToX) / 2)];

    /// <summary>Drums on the car's own carriageway, just past each far rim.</summary>
    public static IReadOnlyList<float> RoadDrums { get; } = [.. Course.Gaps.Take(3).Select(gap => gap.ToX + DrumPastRim)];

    public static IReadOnlyList<PolicePlacement> Police { get; } =
    [
        PolicePlacement.Chaser(-20, FastDrag),
        PolicePlacement.Chaser(-60, FastDrag),
        PolicePlacement.Chaser(-160, FastDrag),
        PolicePlacement.Chaser(-260, LastDrag),
        PolicePlacement.Chaser(-300, LastDrag),
    ];

    /// <summary>The scenery is slow to build and never changes, so every load of the level shares one.</summary>
    public static CopChaseScenery Scenery => scenery.Value;

    public static CopChaseLayout Layout { get; } = new(Index, Course, () => Scenery, Police)
    {
        Moments = [60, 165, 340, 560, 760, 900],
        Extras = PlaceDrums,
    };

    private static void PlaceDrums()
    {
        foreach (float x in LaneDrums)
            FuelDrums.AcrossLane(Scenery, x);
        foreach (float x in RoadDrums)
            FuelDrums.OnTheRoad(Course, x);
    }

    private static readonly RecentScenery<CopChaseScenery> scenery = new(() => new CopChaseScenery(Course, Seed));
}
