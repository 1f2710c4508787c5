using Brisko.Content.Scenery.CopChase;

namespace Brisko.Content.Courses.CopChase;

/// <summary>
/// Cop Chase 16: over the crew's timber. Where the car's carriageway has fallen in, the road crew has built timber
/// inclines up over the wreckage: the car climbs each one and leaps off its top down onto the deck beyond, while
/// the chasers run the flat lane beside it and gain on every climb. Each incline is taller and each leap longer, a
/// cruiser cuts across into the second, and the last and highest gives the longest leap of the theme, with a flip,
/// down to a short run to the line.
/// </summary>
public static class CrewRamps
{
    public const int Index = 15;

    private const int Seed = 1016;

    /// <summary>The chasers lose nothing on the climbs, so they are held back more than on a flat chase.</summary>
    private const float Drag = 0.22f;
    private const float CutReach = 120;

    public static Course Course { get; } = new CourseBuilder("Cop chase 16", Vector2.Zero)
        .Gas(70)
        .Flat(220).Coins(7, 10, ahead: -90)
        .Climb(60, 5).Coins(4, 12, ahead: -50)
        .Ramp(12, 12, speed: 46).Coins(3, 6, ahead: 2)
        .Gap(24, -5)
        .Landing(40, 0)
        .Flat(160).Coins(6, 10, ahead: -100)
        .Climb(70, 7).Coins(4, 14, ahead: -60)
        .Ramp(12, 14, speed: 50).Coins(3, 6, ahead: 2)
        .Gap(28, -7)
        .Landing(50, 0).Checkpoint()
        .Flat(200).Coins(7, 10, ahead: -120)
        .Hill(100, 4).Coins(4, 12, ahead: -88)
        .Flat(160).Coins(6, 10, ahead: -100)
        .Climb(80, 9).Coins(5, 14, ahead: -70)
        .Ramp(14, 14, speed: 52).Coins(3, 7, ahead: 2)
        .Gap(30, -9)
        .Landing(50, 0).Checkpoint()
        .Flat(180).Coins(6, 10, ahead: -110)
        .Climb(100, 12).Coins(6, 14, ahead: -90)
        .Gas(50)
        .Ramp(16, 26, speed: 48).Coins(3, 5, ahead: 8, height: 0.5f)
        .Gap(40, -12, flip: true)
        .Landing(70, 0)
        .Flat(90).Coins(4, 10, ahead: -60).Finish()
        .Flat(80)
        .Build();

    public static IReadOnlyList<PolicePlacement> Police { get; } =
    [
        PolicePlacement.Chaser(-20, Drag),
        PolicePlacement.Chaser(-50, Drag),
        PolicePlacement.FromTheSide((Course.Gaps[1].FromX + Course.Gaps[1].ToX) / 2, CutReach),
    ];

    /// <summary>The scenery is slow to build and never changes, so every load of the level shares one.</summary>
    public static CopChaseScenery Scenery => scenery.Value;

    public static CopChaseLayout Layout { get; } = new(Index, Course, () => Scenery, Police)
    {
        Moments = [60, 250, 300, 520, 580, 1000, 1240, 1300, 1560, 1640, 1740],
    };

    private static readonly RecentScenery<CopChaseScenery> scenery = new(() => new CopChaseScenery(Course, Seed));
}
