using Brisko.Content.Scenery.GoldenGate;

namespace Brisko.Content.Courses.GoldenGate;

/// <summary>
/// Golden Gate 6: one short, fast run to the biggest ring of fire on the bay. A common ring over a first gap sets
/// the line; then full gas to the steepest kicker yet and the climax, a leap across the widest gap through a ring
/// twice the size of any other, down from a higher span with air for a flip, down onto the far span and the finish just after it.
/// </summary>
public static class TheBigRing
{
    public const int Index = 5;

    /// <summary>How many times a common ring's size the big ring is.</summary>
    public const float BigRingSize = 2;

    private const int Seed = 3606;

    /// <summary>The span the big leap starts from, above the one it lands on.</summary>
    private const float HighSpan = 10;

    public static Course Course { get; } = new CourseBuilder("The Big Ring", Vector2.Zero)
        .Gas(46)
        .Flat(100).Coins(6, 8, ahead: -70)
        .Ramp(12, 20, speed: 38).Coins(3, 5, ahead: 5)
        .Gap(22, 0)
        .Flat(30).Coins(2, 8, ahead: -20)
        .Slope(50, HighSpan).Coins(3, 12, ahead: -40)
        .Gas(52)
        .Flat(20)
        .Ramp(18, 28, speed: 48).Coins(3, 7, ahead: 6)
        .Gap(60, -HighSpan - 4, flip: true)
        .Landing(80, 0)
        .Flat(10).Coins(2, 8, ahead: -6)
        .Flat(20).Finish()
        .Flat(60)
        .FlyThrough(new(420, 40, -80), new(370, 4, 0))
        .FlyThrough(new(260, 40, -80), new(240, 6, 0))
        .FlyThrough(new(100, 18, -40), new(90, 3, 0))
        .FlyThrough(new(18, 6, -22), new(14, 1, 0))
        .Build();

    /// <summary>The scenery is slow to build and never changes, so every load of the level shares one.</summary>
    public static GoldenGateScenery Scenery => scenery.Value;

    public static GoldenGateLayout Layout { get; } = new(Index, Course, () => Scenery, Build) { Moments = [50, 112, 124, 180, 230, 246, 262, 290, 320] };

    public static void Build()
    {
        BayScene.Build(Course, Scenery);
        BayScene.Ring(FirstRing());
        BayScene.Ring(BigRing(), BigRingSize);
    }

    public static Vector3 FirstRing() => BayScene.RingOver(Course, 0, 0.5f);

    /// <summary>The big ring's centre, a little short of the middle of the widest gap, where the flight is still high.</summary>
    public static Vector3 BigRing() => BayScene.RingOver(Course, 1, 0.42f);

    private static readonly RecentScenery<GoldenGateScenery> scenery = new(() => new GoldenGateScenery(Course, Seed));
}
