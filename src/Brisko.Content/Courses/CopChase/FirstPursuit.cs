using Brisko.Content.Scenery.CopChase;

namespace Brisko.Content.Courses.CopChase;

/// <summary>
/// Cop Chase 1: the first pursuit. Two cruisers sit on the police lane behind the start and come after the car
/// flat out along the whole carriageway, while the car's own is broken into spans: short hops to learn the
/// rhythm, wider ones where a slow take-off hands the police the lead, and a long leap off the last span to the line.
/// </summary>
public static class FirstPursuit
{
    public const int Index = 0;

    private const int Seed = 1001;

    /// <summary>The cruisers top out a little over the car's pace between the jumps, so a clean drive keeps them behind.</summary>
    private const float Drag = 0.22f;

    public static Course Course { get; } = new CourseBuilder("Cop chase 1", Vector2.Zero)
        .Gas(70)
        .Flat(220).Coins(6, 10, ahead: -80)
        .Ramp(12, 14, speed: 44).Coins(3, 5, ahead: 2)
        .Gap(18, 0)
        .Flat(150).Coins(5, 10, ahead: -70)
        .Ramp(12, 16, speed: 46).Coins(3, 5, ahead: 2)
        .Gap(22, 0)
        .Flat(120).Coins(4, 10, ahead: -60)
        .Slope(120, 14).Coins(5, 10, ahead: -90)
        .Flat(20).Checkpoint()
        .Flat(120).Coins(4, 10, ahead: -50)
        .Ramp(14, 18, speed: 50).Coins(3, 6, ahead: 2)
        .Gap(28, 0)
        .Flat(120).Coins(4, 10, ahead: -60)
        .Slope(120, -14).Coins(5, 10, ahead: -90)
        .Flat(260).Coins(6, 10, ahead: -90)
        .Ramp(14, 18, speed: 50).Coins(3, 6, ahead: 2)
        .Gap(26, 0)
        .Flat(160).Coins(5, 10, ahead: -70)
        .Ramp(16, 22, speed: 54).Coins(3, 7, ahead: 2)
        .Gap(36, 0)
        .Landing(60, 0)
        .Flat(100).Coins(4, 10, ahead: -60).Finish()
        .Flat(80)
        .Build();

    public static IReadOnlyList<PolicePlacement> Police { get; } = [PolicePlacement.Chaser(-20, Drag), PolicePlacement.Chaser(-50, Drag)];

    /// <summary>The scenery is slow to build and never changes, so every load of the level shares one.</summary>
    public static CopChaseScenery Scenery => scenery.Value;

    public static CopChaseLayout Layout { get; } = new(Index, Course, () => Scenery, Police) { Moments = [20, 200, 400, 700, 1000, 1200] };

    private static readonly RecentScenery<CopChaseScenery> scenery = new(() => new CopChaseScenery(Course, Seed));
}
