using Brisko.Content.Scenery.GoldenGate;

namespace Brisko.Content.Courses.GoldenGate;

/// <summary>
/// Golden Gate 1: out onto the bridge, where the deck has lost its spans, and through one burning ring after
/// another over the water between them. The first hop is short and low, the next two come quicker and longer;
/// the climax is the widest gap, off a steep kicker through a ring standing high over the bay, with air for a
/// flip, down onto the far span and the finish.
/// </summary>
public static class RingAfterAnother
{
    public const int Index = 0;

    private const int Seed = 3101;

    /// <summary>Each ring by the gap it stands over, counted along the course, and how far across it.</summary>
    private static readonly (int Gap, float Across)[] RingPlaces = [(0, 0.5f), (1, 0.5f), (2, 0.5f), (3, 0.4f)];

    public static Course Course { get; } = new CourseBuilder("Ring after another", Vector2.Zero)
        .Gas(40)
        .Flat(90).Coins(5, 8, ahead: -60)
        .Ramp(12, 20, speed: 36).Coins(3, 5, ahead: 5)
        .Gap(20, 0)
        .Flat(70).Coins(4, 8, ahead: -46)
        .Ramp(12, 22, speed: 38).Coins(3, 6, ahead: 6)
        .Gap(24, 0)
        .Flat(56).Coins(3, 8, ahead: -34)
        .Ramp(12, 22, speed: 38).Coins(3, 6, ahead: 6)
        .Gap(24, 0)
        .Flat(14).Checkpoint()
        .Gas(48)
        .Flat(90).Coins(5, 8, ahead: -66)
        .Ramp(16, 26, speed: 42).Coins(4, 6, ahead: 8)
        .Gap(40, -4, flip: true)
        .Landing(70, 0)
        .Flat(30).Coins(3, 8, ahead: -20)
        .Flat(20).Finish()
        .Flat(60)
        .FlyThrough(new(660, 40, -80), new(600, 4, 0))
        .FlyThrough(new(500, 30, -60), new(470, 6, 0))
        .FlyThrough(new(300, 22, -50), new(270, 3, 0))
        .FlyThrough(new(120, 16, -40), new(100, 3, 0))
        .FlyThrough(new(18, 6, -22), new(14, 1, 0))
        .Build();

    /// <summary>The scenery is slow to build and never changes, so every load of the level shares one.</summary>
    public static GoldenGateScenery Scenery => scenery.Value;

    public static GoldenGateLayout Layout { get; } = new(Index, Course, () => Scenery, Build) { Moments = [40, 100, 120, 200, 290, 400, 470, 560] };

    public static void Build()
    {
        BayScene.Build(Course, Scenery);
        foreach (var centre in Rings())
            BayScene.Ring(centre);
    }

    /// <summary>The centre of each ring of fire, on the planned line of the jump over its gap.</summary>
    public static IReadOnlyList<Vector3> Rings() => [.. RingPlaces.Select(place => BayScene.RingOver(Course, place.Gap, place.Across))];

    private static readonly RecentScenery<GoldenGateScenery> scenery = new(() => new GoldenGateScenery(Course, Seed));
}
