using Brisko.Content.Scenery.CopChase;

namespace Brisko.Content.Courses.CopChase;

/// <summary>
/// Cop Chase 9: a short, hard sprint. Cruisers burst out across the freeway far ahead of the car, straight over
/// its near edge and down to the street, so the road ahead keeps being crossed while a quick pair closes from behind;
/// three spans, each wider than the last, and no checkpoint.
/// </summary>
public static class OverTheEdge
{
    public const int Index = 8;

    private const int Seed = 1009;

    private const float Drag = 0.26f;

    /// <summary>A cruiser sets off this far ahead of the car, and is over the edge long before the car gets there.</summary>
    private const float BurstReach = 170;

    public static Course Course { get; } = new CourseBuilder("Cop chase 9", Vector2.Zero)
        .Gas(70)
        .Flat(200).Coins(6, 10, ahead: -80)
        .Ramp(14, 18, speed: 50).Coins(4, 6, ahead: 2)
        .Gap(20, 0)
        .Flat(170).Coins(5, 10, ahead: -80)
        .Ramp(16, 20, speed: 54).Coins(4, 6, ahead: 2)
        .Gap(26, 0)
        .Flat(180).Coins(5, 10, ahead: -80)
        .Ramp(16, 24, speed: 58).Coins(5, 7, ahead: 2)
        .Gap(32, 0)
        .Landing(50, 0)
        .Flat(90).Coins(4, 10, ahead: -60).Finish()
        .Flat(80)
        .Build();

    /// <summary>Where the cruisers burst across: on the road between the spans.</summary>
    public static IReadOnlyList<float> Bursts { get; } = [130, 300, 480];

    public static IReadOnlyList<PolicePlacement> Police { get; } =
    [
        PolicePlacement.Chaser(-25, Drag),
        PolicePlacement.Chaser(-55, Drag),
        .. Bursts.Select(x => PolicePlacement.FromTheSide(x, BurstReach)),
    ];

    /// <summary>The scenery is slow to build and never changes, so every load of the level shares one.</summary>
    public static CopChaseScenery Scenery => scenery.Value;

    public static CopChaseLayout Layout { get; } = new(Index, Course, () => Scenery, Police) { Moments = [60, 215, 300, 420, 620, 750] };

    private static readonly RecentScenery<CopChaseScenery> scenery = new(() => new CopChaseScenery(Course, Seed, CopChasePlace.Desert));
}
