using Brisko.Content.Scenery.CopChase;

namespace Brisko.Content.Courses.CopChase;

/// <summary>
/// Cop Chase 15: a dead heat. The shortest race of all: the quickest interceptor yet waits on the police lane right
/// beside the start and goes the moment the car does, nose to nose with it the whole way. One hop, a crest to keep
/// the wheels down over, and a long leap to the line; any lift of the gas or a wobble on landing hands it the win.
/// </summary>
public static class DeadHeat
{
    public const int Index = 14;

    private const int Seed = 1015;

    /// <summary>The interceptor tops out just under the car's pace on the flat, so only the jumps decide the race.</summary>
    private const float QuickDrag = 0.18f;
    private const float Drag = 0.2f;

    public static Course Course { get; } = new CourseBuilder("Cop chase 15", Vector2.Zero)
        .Gas(70)
        .Flat(120).Coins(5, 10, ahead: -60)
        .Ramp(12, 12, speed: 52).Coins(3, 6, ahead: 2)
        .Gap(18, 0)
        .Flat(60).Coins(3, 10, ahead: -40)
        .Hill(80, 2.5f).Coins(4, 12, ahead: -70)
        .Flat(70).Coins(3, 10, ahead: -50)
        .Ramp(16, 18, speed: 58).Coins(3, 8, ahead: 2)
        .Gap(30, 0)
        .Landing(50, 0)
        .Flat(70).Coins(3, 10, ahead: -40).Finish()
        .Flat(80)
        .Build();

    public static IReadOnlyList<PolicePlacement> Police { get; } = [PolicePlacement.Chaser(-12, QuickDrag), PolicePlacement.Chaser(-30, Drag)];

    /// <summary>The scenery is slow to build and never changes, so every load of the level shares one.</summary>
    public static CopChaseScenery Scenery => scenery.Value;

    public static CopChaseLayout Layout { get; } = new(Index, Course, () => Scenery, Police) { Moments = [20, 110, 220, 330, 440, 520] };

    private static readonly RecentScenery<CopChaseScenery> scenery = new(() => new CopChaseScenery(Course, Seed));
}
