using Brisko.Content.Courses.Street;
using Brisko.Content.Props;
using Brisko.Content.Scenery.GoldenGate;

namespace Brisko.Content.Courses.GoldenGate;

/// <summary>
/// Golden Gate 20: the police are on the bridge, close behind from the start, and exploding drums stand on the deck
/// just past every gap, where a short jump comes down. Flat out is the only way: a car that eases off lands among the
/// drums or is caught. One drum, then a pair, then a pair with one on top; the climax is the last leap over the widest gap, past a heap of drums
/// and down with air for a flip, first to the finish.
/// </summary>
public static class BarrelsAndCops
{
    public const int Index = 19;

    private const int Seed = 5020;

    /// <summary>The police car waits this far behind the car's start, close enough to be seen from the start.</summary>
    private const float PoliceBehind = 50;

    /// <summary>For each gap, counted along the course, how many drums stand in a row past it and how many on top of them.</summary>
    private static readonly (int Gap, int Row, int OnTop)[] Heaps = [(0, 1, 0), (1, 2, 0), (2, 2, 1), (3, 3, 2)];

    public static Course Course { get; } = StreetPolice.Chased(new CourseBuilder("Barrels and cops", Vector2.Zero)
        .Gas(60)
        .Flat(100).Coins(6, 12, ahead: -80)
        .Ramp(12, 16, speed: 56).Coins(3, 6, ahead: 6)
        .Gap(24, 0)
        .Flat(90).Coins(5, 12, ahead: -70)
        .Ramp(12, 16, speed: 58).Coins(3, 7, ahead: 6)
        .Gap(28, 0)
        .Flat(30).Checkpoint()
        .Flat(70).Coins(4, 12, ahead: -56)
        .Ramp(12, 16, speed: 58).Coins(3, 7, ahead: 6)
        .Gap(30, 0)
        .Flat(100).Coins(5, 12, ahead: -66)
        .Ramp(16, 20, speed: 60).Coins(3, 8, ahead: 8)
        .Gap(40, -4, flip: true)
        .Landing(60, 0)
        .Flat(10).Coins(2, 6, ahead: -8)
        .Flat(16).Finish()
        .Flat(60)
        .FlyThrough(new(600, 36, -80), new(550, 0, 0))
        .FlyThrough(new(260, 26, -60), new(230, 2, 0))
        .FlyThrough(new(-20, 10, -40), new(-30, 1, 0))
        .FlyThrough(new(18, 6, -22), new(14, 1, 0))
        .Build());

    public static IReadOnlyList<PoliceStart> Police { get; } = [new(new Vector3(Course.Start.Position.X - PoliceBehind, Course.Start.Position.Y + 0.5f, 0))];

    /// <summary>The scenery is slow to build and never changes, so every load of the level shares one.</summary>
    public static GoldenGateScenery Scenery => scenery.Value;

    public static GoldenGateLayout Layout { get; } = new(Index, Course, () => Scenery, Build)
    {
        Police = Police,
        Moments = [40, 100, 120, 230, 250, 340, 356, 470, 490, 520, 580],
    };

    public static void Build()
    {
        BayScene.Build(Course, Scenery);
        DrumHeaps.Place(Drums());
        StreetPolice.Place(Course, Police);
    }

    /// <summary>Where each exploding drum stands: in rows on the road just past a gap, some stacked on the row.</summary>
    public static IReadOnlyList<Vector3> Drums() => DrumHeaps.Places(Course, Heaps);

    private static readonly RecentScenery<GoldenGateScenery> scenery = new(() => new GoldenGateScenery(Course, Seed));
}
