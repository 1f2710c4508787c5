using Brisko.Content.Scenery.CopChase;

namespace Brisko.Content.Courses.CopChase;

/// <summary>
/// Cop Chase 19: every unit joins in. Nobody chases at the start; cruisers sit parked along the police lane and pull
/// out one after another as the car passes each, every one quicker than the last, so the pack behind it grows all
/// the way. The early ones fall away over the flat, the later ones hang on through the loop and the hops, and the
/// last and quickest pulls out just before the final double leap and hounds the car to the line.
/// </summary>
public static class JoiningIn
{
    public const int Index = 18;

    private const int Seed = 1019;

    /// <summary>Where each cruiser waits, and how much it is held back: later ones are quicker.</summary>
    private static readonly (float X, float Drag)[] Parked = [(260, 0.25f), (700, 0.22f), (1150, 0.19f), (1600, 0.16f), (2080, 0.13f)];

    public static Course Course { get; } = new CourseBuilder("Cop chase 19", Vector2.Zero)
        .Gas(70)
        .Flat(220).Coins(7, 10, ahead: -90)
        .Ramp(12, 14, speed: 46).Coins(3, 5, ahead: 2)
        .Gap(18, 0)
        .Flat(200).Coins(6, 10, ahead: -100)
        .Slope(120, 10).Coins(4, 12, ahead: -100)
        .Flat(60)
        .Ramp(14, 16, speed: 50).Coins(3, 6, ahead: 2)
        .Gap(22, 0)
        .Flat(140).Coins(5, 10, ahead: -80)
        .Flat(60).Checkpoint()
        .Flat(100).Coins(4, 10, ahead: -60)
        .Loop(8, coins: 5)
        .Flat(180).Coins(6, 10, ahead: -100)
        .Slope(120, -10).Coins(4, 12, ahead: -100)
        .Flat(80)
        .Ramp(14, 18, speed: 52).Coins(3, 6, ahead: 2)
        .Gap(24, 0)
        .Flat(160).Coins(5, 10, ahead: -80)
        .Flat(60).Checkpoint()
        .Flat(140).Coins(5, 10, ahead: -80)
        .Hill(120, 3).Coins(4, 12, ahead: -110)
        .Flat(160).Coins(6, 10, ahead: -100)
        .Ramp(16, 20, speed: 54).Coins(3, 7, ahead: 2)
        .Gap(28, 0)
        .Flat(70).Coins(3, 10, ahead: -40)
        .Ramp(16, 22, speed: 56).Coins(3, 7, ahead: 2)
        .Gap(32, 0)
        .Landing(60, 0)
        .Flat(120).Coins(5, 10, ahead: -80).Finish()
        .Flat(80)
        .Build();

    public static IReadOnlyList<PolicePlacement> Police { get; } = [.. Parked.Select(car => PolicePlacement.Chaser(car.X, car.Drag))];

    /// <summary>The scenery is slow to build and never changes, so every load of the level shares one.</summary>
    public static CopChaseScenery Scenery => scenery.Value;

    public static CopChaseLayout Layout { get; } = new(Index, Course, () => Scenery, Police)
    {
        Moments = [60, 250, 560, 900, 1150, 1500, 1900, 2080, 2180, 2300],
    };

    private static readonly RecentScenery<CopChaseScenery> scenery = new(() => new CopChaseScenery(Course, Seed));
}
