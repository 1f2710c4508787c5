using Brisko.Content.Scenery.CopChase;

namespace Brisko.Content.Courses.CopChase;

/// <summary>
/// Cop Chase 11: the shortest chase, all of it on the way down. A sprint off the high flyover: a hop, then the
/// flyover ends and the car leaps with a flip to the deck below while the cruisers take the long ramp beside it,
/// and one more leap down to the line before they are back on its tail.
/// </summary>
public static class DropZone
{
    public const int Index = 10;

    private const int Seed = 1011;

    private const float Drag = 0.2f;

    public static Course Course { get; } = new CourseBuilder("Cop chase 11", Vector2.Zero)
        .Gas(70)
        .Flat(120).Coins(6, 10, ahead: -70)
        .Ramp(14, 18, speed: 50).Coins(4, 6, ahead: 2)
        .Gap(20, 0)
        .Flat(120).Coins(5, 10, ahead: -80)
        .Gas(46)
        .Ramp(14, 28, speed: 44).Coins(2, 4, ahead: 8, height: 0.5f)
        .Gap(40, -18, flip: true)
        .Landing(70, 0)
        .Gas(70)
        .Flat(90).Coins(5, 10, ahead: -70)
        .Ramp(14, 20, speed: 52).Coins(3, 6, ahead: 2)
        .Gap(28, -8)
        .Landing(50, 0)
        .Flat(60).Coins(3, 10, ahead: -40).Finish()
        .Flat(80)
        .Build();

    public static IReadOnlyList<PolicePlacement> Police { get; } = [PolicePlacement.Chaser(-25, Drag), PolicePlacement.Chaser(-50, Drag)];

    /// <summary>The scenery is slow to build and never changes, so every load of the level shares one.</summary>
    public static CopChaseScenery Scenery => scenery.Value;

    public static CopChaseLayout Layout { get; } = new(Index, Course, () => Scenery, Police) { Moments = [60, 130, 280, 320, 380, 500, 580] };

    private static readonly RecentScenery<CopChaseScenery> scenery = new(() => new CopChaseScenery(Course, Seed));
}
