using Brisko.Content.Props;
using Brisko.Content.Scenery.GoldenGate;

namespace Brisko.Content.Courses.GoldenGate;

/// <summary>
/// Golden Gate 10: exploding drums stand on the deck just past each gap, where a short jump comes down, so every
/// jump must carry the car over them as well as the water. One drum after the first gap, a pair after the second;
/// the climax is the widest gap, cleared off a steep kicker with air for a flip, over a heap of drums stacked on the
/// far span's edge and down to the finish.
/// </summary>
public static class DontExplode
{
    public const int Index = 9;

    private const int Seed = 4010;

    /// <summary>For each gap, counted along the course, how many drums stand in a row past it and how many on top of them.</summary>
    private static readonly (int Gap, int Row, int OnTop)[] Heaps = [(0, 1, 0), (1, 2, 0), (2, 3, 2)];

    public static Course Course { get; } = new CourseBuilder("Don't explode", Vector2.Zero)
        .Gas(44)
        .Flat(90).Coins(5, 8, ahead: -60)
        .Ramp(12, 20, speed: 38).Coins(3, 5, ahead: 5)
        .Gap(16, 0)
        .Flat(70).Coins(4, 8, ahead: -46)
        .Ramp(12, 22, speed: 41).Coins(3, 5, ahead: 5)
        .Gap(21, 0)
        .Flat(14).Checkpoint()
        .Gas(50)
        .Flat(70).Coins(4, 8, ahead: -50)
        .Ramp(16, 26, speed: 46).Coins(3, 6, ahead: 6)
        .Gap(38, -4, flip: true)
        .Landing(70, 0)
        .Flat(20).Coins(3, 8, ahead: -14)
        .Flat(20).Finish()
        .Flat(60)
        .FlyThrough(new(520, 40, -80), new(460, 0, 0))
        .FlyThrough(new(360, 30, -55), new(330, 0, 0))
        .FlyThrough(new(220, 20, -45), new(200, 1, 0))
        .FlyThrough(new(130, 16, -40), new(110, 1, 0))
        .FlyThrough(new(18, 6, -22), new(14, 1, 0))
        .Build();

    /// <summary>The scenery is slow to build and never changes, so every load of the level shares one.</summary>
    public static GoldenGateScenery Scenery => scenery.Value;

    public static GoldenGateLayout Layout { get; } = new(Index, Course, () => Scenery, Build) { Moments = [50, 108, 125, 200, 220, 300, 322, 345, 380] };

    public static void Build()
    {
        BayScene.Build(Course, Scenery);
        DrumHeaps.Place(Drums());
    }

    /// <summary>Where each exploding drum stands: in rows on the road just past a gap, some stacked on the row.</summary>
    public static IReadOnlyList<Vector3> Drums() => DrumHeaps.Places(Course, Heaps);

    private static readonly RecentScenery<GoldenGateScenery> scenery = new(() => new GoldenGateScenery(Course, Seed));
}
