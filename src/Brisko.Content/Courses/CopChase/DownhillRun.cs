using Brisko.Content.Scenery.CopChase;

namespace Brisko.Content.Courses.CopChase;

/// <summary>
/// Cop Chase 6: down from the high interchange. The freeway climbs to the top of the flyover and then falls back to
/// the city in broken steps: the car's carriageway drops off each unfinished span onto the one below, while the
/// cruisers roll down the smooth lane beside it and gain on every bad landing. Two cruisers wait at the foot and cut
/// across into the last hole; the final step is the deepest, down to the line.
/// </summary>
public static class DownhillRun
{
    public const int Index = 5;

    private const int Seed = 1006;

    private const float Drag = 0.2f;

    /// <summary>The cruisers at the foot set off while the car is still high up, and are gone by the time it gets there.</summary>
    private const float CutReach = 130;

    public static Course Course { get; } = new CourseBuilder("Cop chase 6", Vector2.Zero)
        .Gas(70)
        .Flat(150).Coins(6, 10, ahead: -70)
        .Slope(160, 24).Coins(6, 12, ahead: -130)
        .Flat(80).Coins(3, 10, ahead: -40)
        .Ramp(14, 16, speed: 48).Coins(4, 6, ahead: 2)
        .Gap(24, -6)
        .Landing(40, 0).Checkpoint()
        .Flat(90).Coins(4, 10, ahead: -60)
        .Ramp(14, 16, speed: 48).Coins(4, 6, ahead: 2)
        .Gap(26, -8)
        .Landing(40, 0)
        .Flat(100).Coins(4, 10, ahead: -60)
        .Slope(120, -10).Coins(5, 12, ahead: -100)
        .Flat(120).Coins(5, 10, ahead: -80)
        .Ramp(16, 20, speed: 54).Coins(4, 6, ahead: 2)
        .Gap(30, 0)
        .Flat(110).Coins(4, 10, ahead: -60)
        .Ramp(16, 22, speed: 56).Coins(5, 7, ahead: 2)
        .Gap(34, -14)
        .Landing(60, 0)
        .Flat(80).Coins(3, 10, ahead: -50).Finish()
        .Flat(80)
        .Build();

    public static IReadOnlyList<PolicePlacement> Police { get; } =
    [
        PolicePlacement.Chaser(-20, Drag),
        PolicePlacement.Chaser(-50, Drag),
        .. Course.Gaps.Skip(2).Select(gap => PolicePlacement.FromTheSide((gap.FromX + gap.ToX) / 2, CutReach)),
    ];

    /// <summary>The scenery is slow to build and never changes, so every load of the level shares one.</summary>
    public static CopChaseScenery Scenery => scenery.Value;

    public static CopChaseLayout Layout { get; } = new(Index, Course, () => Scenery, Police) { Moments = [80, 300, 420, 560, 700, 900, 1060, 1150] };

    private static readonly RecentScenery<CopChaseScenery> scenery = new(() => new CopChaseScenery(Course, Seed, CopChasePlace.Desert));
}
