using Brisko.Content.Scenery.CopChase;

namespace Brisko.Content.Courses.CopChase;

/// <summary>
/// Cop Chase 8: the blockade. The police have closed the car's carriageway again and again: four roadblocks, each
/// just beyond a hop, come closer together as the freeway climbs to the flyover, so the car must take off at the
/// right speed time after time with a quick pair coming up from behind; passed blocks join the chase in the car's own lane.
/// The last block waits beyond the widest span, and then only a flat-out dash along the top holds them off at the line.
/// </summary>
public static class BlockadeRun
{
    public const int Index = 7;

    private const int Seed = 1008;

    private const float Drag = 0.24f;

    /// <summary>A passed block chases in the car's own lane, held back so that it never lands on the car's tail.</summary>
    private const float BlockDrag = 0.32f;
    private const float BlockPastRim = 3;

    public static Course Course { get; } = new CourseBuilder("Cop chase 8", Vector2.Zero)
        .Gas(70)
        .Flat(150).Coins(6, 10, ahead: -70)
        .Ramp(16, 20, speed: 52).Coins(4, 6, ahead: 2)
        .Gap(16, 0)
        .Flat(130).Coins(5, 10, ahead: -80).Checkpoint()
        .Slope(100, 10).Coins(4, 12, ahead: -80)
        .Flat(60)
        .Ramp(16, 20, speed: 52).Coins(4, 6, ahead: 2)
        .Gap(16, 0)
        .Flat(110).Coins(4, 10, ahead: -70)
        .Ramp(16, 20, speed: 54).Coins(3, 6, ahead: 2)
        .Gap(18, 0)
        .Flat(90).Coins(3, 10, ahead: -40)
        .Slope(80, 8).Coins(3, 12, ahead: -60)
        .Flat(70)
        .Ramp(16, 24, speed: 58).Coins(5, 7, ahead: 2)
        .Gap(26, 0)
        .Landing(50, 0)
        .Flat(150).Coins(5, 10, ahead: -100).Finish()
        .Flat(80)
        .Build();

    public static IReadOnlyList<float> Blocks { get; } = [.. Course.Gaps.Select(gap => gap.ToX + BlockPastRim)];

    public static IReadOnlyList<PolicePlacement> Police { get; } =
    [
        PolicePlacement.Chaser(-30, Drag),
        PolicePlacement.Chaser(-60, Drag),
        .. Blocks.Select(x => PolicePlacement.LaneChanger(x, BlockDrag)),
    ];

    /// <summary>The scenery is slow to build and never changes, so every load of the level shares one.</summary>
    public static CopChaseScenery Scenery => scenery.Value;

    public static CopChaseLayout Layout { get; } = new(Index, Course, () => Scenery, Police)
    {
        Moments = [60, 160, 350, 480, 620, 760, 900],
        Extras = () => RoadblockLights.Place(Scenery, Blocks),
    };

    private static readonly RecentScenery<CopChaseScenery> scenery = new(() => new CopChaseScenery(Course, Seed, CopChasePlace.Desert));
}
