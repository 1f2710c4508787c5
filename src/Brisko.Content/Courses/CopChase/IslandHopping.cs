using Brisko.Content.Scenery.CopChase;

namespace Brisko.Content.Courses.CopChase;

/// <summary>
/// Cop Chase 10: what is left of the car's carriageway is islands. Each span is broken twice, with a short stub of
/// deck between the holes that must be landed and left again at once; a cruiser cuts across into every second
/// hole, and a quick pair on the lane gains on any hop flown too long or too short. The last pair of holes comes
/// before a long straight to the line.
/// </summary>
public static class IslandHopping
{
    public const int Index = 9;

    private const int Seed = 1010;

    private const float Drag = 0.2f;
    private const float CutReach = 120;

    public static Course Course { get; } = new CourseBuilder("Cop chase 10", Vector2.Zero)
        .Gas(70)
        .Flat(130).Coins(6, 10, ahead: -80)
        .Ramp(12, 16, speed: 46).Coins(3, 6, ahead: 2)
        .Gap(16, 0)
        .Flat(30).Coins(2, 8, ahead: -20)
        .Ramp(12, 16, speed: 46).Coins(3, 6, ahead: 2)
        .Gap(16, 0)
        .Flat(130).Coins(5, 10, ahead: -80)
        .Ramp(12, 18, speed: 50).Coins(3, 6, ahead: 2)
        .Gap(18, 0)
        .Flat(30).Coins(2, 8, ahead: -20)
        .Ramp(12, 18, speed: 50).Coins(3, 6, ahead: 2)
        .Gap(18, 0)
        .Flat(130).Coins(5, 10, ahead: -80)
        .Ramp(14, 20, speed: 54).Coins(3, 6, ahead: 2)
        .Gap(22, 0)
        .Flat(34).Coins(2, 8, ahead: -24)
        .Ramp(14, 22, speed: 56).Coins(4, 6, ahead: 2)
        .Gap(26, 0)
        .Landing(40, 0)
        .Flat(140).Coins(5, 10, ahead: -100).Finish()
        .Flat(80)
        .Build();

    public static IReadOnlyList<PolicePlacement> Police { get; } =
    [
        PolicePlacement.Chaser(-25, Drag),
        PolicePlacement.Chaser(-55, Drag),
        .. Course.Gaps.Where((_, i) => i % 2 == 1).Select(gap => PolicePlacement.FromTheSide((gap.FromX + gap.ToX) / 2, CutReach)),
    ];

    /// <summary>The scenery is slow to build and never changes, so every load of the level shares one.</summary>
    public static CopChaseScenery Scenery => scenery.Value;

    public static CopChaseLayout Layout { get; } = new(Index, Course, () => Scenery, Police) { Moments = [60, 150, 195, 360, 410, 590, 640, 760] };

    private static readonly RecentScenery<CopChaseScenery> scenery = new(() => new CopChaseScenery(Course, Seed));
}
