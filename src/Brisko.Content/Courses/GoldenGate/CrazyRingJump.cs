using Brisko.Content.Scenery.GoldenGate;

namespace Brisko.Content.Courses.GoldenGate;

/// <summary>
/// Golden Gate 14: rings of fire where no ring should be. One ring over a missing span to set the line, then a ring
/// on a jump that climbs onto a higher deck, so the car must go up through it; the climax is the crazy one, a leap
/// off the top of a raised span far down over the water that threads three burning rings in one flight, with air
/// for a flip, onto the low span and the finish.
/// </summary>
public static class CrazyRingJump
{
    public const int Index = 13;

    private const int Seed = 4414;
    private const float HighDeck = 6;
    private const float TopSpan = 16;

    /// <summary>Each ring by the gap it stands over, counted along the course, and how far across it.</summary>
    private static readonly (int Gap, float Across)[] RingPlaces = [(0, 0.5f), (1, 0.45f), (2, 0.2f), (2, 0.45f), (2, 0.7f)];

    public static Course Course { get; } = new CourseBuilder("Crazy ring jump", Vector2.Zero)
        .Gas(46)
        .Flat(60).Coins(4, 8, ahead: -40)
        .Ramp(12, 20, speed: 40).Coins(3, 6, ahead: 5)
        .Gap(26, 0)
        .Flat(40).Coins(2, 8, ahead: -24)
        .Ramp(12, 28, speed: 44).Coins(3, 5, ahead: 5)
        .Gap(24, HighDeck)
        .Flat(14).Checkpoint()
        .Flat(40).Coins(3, 8, ahead: -30)
        .Slope(64, TopSpan - HighDeck).Coins(4, 12, ahead: -54)
        .Gas(50)
        .Flat(30).Coins(2, 8, ahead: -20)
        .Ramp(16, 26, speed: 48).Coins(2, 6, ahead: 6)
        .Gap(60, -TopSpan - 4, flip: true)
        .Landing(60, 0)
        .Flat(14).Coins(2, 6, ahead: -10)
        .Flat(16).Finish()
        .Flat(60)
        .FlyThrough(new(520, 40, -90), new(460, 0, 0))
        .FlyThrough(new(380, 44, -80), new(350, 10, 0))
        .FlyThrough(new(180, 26, -55), new(160, 4, 0))
        .FlyThrough(new(18, 6, -22), new(14, 1, 0))
        .Build();

    /// <summary>The scenery is slow to build and never changes, so every load of the level shares one.</summary>
    public static GoldenGateScenery Scenery => scenery.Value;

    public static GoldenGateLayout Layout { get; } = new(Index, Course, () => Scenery, Build) { Moments = [56, 84, 140, 160, 280, 334, 348, 364, 380, 450] };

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
