using Brisko.Content.Scenery.CopChase;

namespace Brisko.Content.Courses.CopChase;

/// <summary>
/// Cop Chase 5: the interchange. The car's carriageway is a builders' detour of timber loops and broken spans,
/// while the cruisers take the straight lane beside it: every loop is ground they gain. Two loops a little way apart,
/// a hop, then a loop straight into the ramp of the last leap, so that only a car that comes out of it fast gets away.
/// </summary>
public static class LoopTheLoop
{
    public const int Index = 4;

    private const int Seed = 1005;

    /// <summary>The cruisers lose less to the road than the car loses to its loops, so they are held back a little more.</summary>
    private const float Drag = 0.24f;

    public static Course Course { get; } = new CourseBuilder("Cop chase 5", Vector2.Zero)
        .Gas(70)
        .Flat(170).Coins(6, 10, ahead: -70)
        .Loop(7, coins: 5)
        .Flat(150).Coins(5, 10, ahead: -80)
        .Ramp(14, 18, speed: 50).Coins(4, 6, ahead: 2)
        .Gap(20, 0)
        .Flat(140).Coins(5, 10, ahead: -80).Checkpoint()
        .Flat(60)
        .Loop(7, coins: 5)
        .Flat(120).Coins(4, 10, ahead: -60)
        .Ramp(16, 20, speed: 54).Coins(4, 6, ahead: 2)
        .Gap(24, 0)
        .Flat(130).Coins(4, 10, ahead: -60)
        .Loop(7, coins: 5)
        .Flat(90).Coins(3, 10, ahead: -40)
        .Ramp(16, 24, speed: 58).Coins(5, 7, ahead: 2)
        .Gap(32, 0)
        .Landing(50, 0)
        .Flat(80).Coins(3, 10, ahead: -40).Finish()
        .Flat(80)
        .Build();

    public static IReadOnlyList<PolicePlacement> Police { get; } = [PolicePlacement.Chaser(-20, Drag), PolicePlacement.Chaser(-50, Drag), PolicePlacement.Chaser(-90, Drag)];

    /// <summary>The scenery is slow to build and never changes, so every load of the level shares one.</summary>
    public static CopChaseScenery Scenery => scenery.Value;

    public static CopChaseLayout Layout { get; } = new(Index, Course, () => Scenery, Police) { Moments = [120, 178, 330, 520, 560, 760, 880, 1000] };

    private static readonly RecentScenery<CopChaseScenery> scenery = new(() => new CopChaseScenery(Course, Seed, CopChasePlace.Desert));
}
