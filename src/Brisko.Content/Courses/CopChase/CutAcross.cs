using Brisko.Content.Scenery.CopChase;

namespace Brisko.Content.Courses.CopChase;

/// <summary>
/// Cop Chase 2: the police try to cut the car off. At each of the three broken spans a cruiser waits on the police
/// lane and swerves across as the car comes, straight into the hole, where it drops to the street; a faster pair
/// chases from behind the whole way, so the last and widest span must be flown clean to hold them off at the line.
/// </summary>
public static class CutAcross
{
    public const int Index = 1;

    private const int Seed = 1002;

    /// <summary>The chasers top out nearer the car's pace than in the first chase.</summary>
    private const float Drag = 0.18f;

    /// <summary>A cruiser at a span sets off this far ahead of the car, so that it has gone over the edge before the car flies the gap.</summary>
    private const float CutReach = 120;

    public static Course Course { get; } = new CourseBuilder("Cop chase 2", Vector2.Zero)
        .Gas(70)
        .Flat(160).Coins(6, 10, ahead: -70)
        .Ramp(12, 16, speed: 48).Coins(3, 6, ahead: 2)
        .Gap(20, 0)
        .Flat(140).Coins(5, 10, ahead: -60)
        .Ramp(14, 18, speed: 52).Coins(3, 6, ahead: 2)
        .Gap(26, 0)
        .Flat(150).Coins(5, 10, ahead: -70)
        .Ramp(16, 20, speed: 56).Coins(3, 7, ahead: 2)
        .Gap(32, 0)
        .Landing(50, 0)
        .Flat(70).Coins(3, 10, ahead: -40).Finish()
        .Flat(80)
        .Build();

    public static IReadOnlyList<PolicePlacement> Police { get; } =
    [
        PolicePlacement.Chaser(-25, Drag),
        PolicePlacement.Chaser(-55, Drag),
        .. Course.Gaps.Select(gap => PolicePlacement.FromTheSide((gap.FromX + gap.ToX) / 2, CutReach)),
    ];

    /// <summary>The scenery is slow to build and never changes, so every load of the level shares one.</summary>
    public static CopChaseScenery Scenery => scenery.Value;

    public static CopChaseLayout Layout { get; } = new(Index, Course, () => Scenery, Police) { Moments = [60, 160, 330, 520, 700] };

    private static readonly RecentScenery<CopChaseScenery> scenery = new(() => new CopChaseScenery(Course, Seed));
}
