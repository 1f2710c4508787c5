using Brisko.Content.Courses.GoldenGate;
using Brisko.Content.Scenery.GoldenGate;

namespace Brisko.Content.Courses.Arena;

/// <summary>
/// Arena 4, the Golden Gate challenge: a race across the broken bridge that asks for every skill of the bay in
/// turn. Out onto the deck and through a first burning ring over a lost span; then two loops close together,
/// where a car that lands the first one crooked loses the second; a longer ring jump after them, and past the checkpoint two quick hops over narrow breaks. The climax
/// climbs a timber ramp above the deck and leaps from its top through a great ring high over the bay, with air
/// for a flip, down onto the far span and the finish under the last tower.
/// </summary>
public static class TheGoldenGateChallenge
{
    public const int Arena = 3;

    private const int Seed = 5301;
    private const float LoopRadius = 7;

    /// <summary>The climax's ring is this many times the common ring's size.</summary>
    private const float GreatRing = 1.4f;

    /// <summary>Each ring by the gap it stands over, counted along the course, how far across it, and its size.</summary>
    private static readonly (int Gap, float Across, float Size)[] RingPlaces = [(0, 0.5f, 1), (1, 0.5f, 1), (4, 0.45f, GreatRing)];

    public static Course Course { get; } = new CourseBuilder("The Golden Gate Challenge", Vector2.Zero)
        .Opponent(CourseBuilder.AnyOpponentDepth)
        .Gas(44)
        .Flat(180).Coins(10, 10, ahead: -150)
        .Ramp(12, 20, speed: 36).Coins(2, 5, ahead: 5)
        .Gap(20, 0)
        .Flat(80).Coins(5, 9, ahead: -50)
        .Hill(50, 2).Coins(3, 10, ahead: -40)
        .Flat(30)
        .Loop(LoopRadius, coins: 5)
        .Flat(36).Coins(2, 10, ahead: -24)
        .Loop(LoopRadius, coins: 5)
        .Flat(70).Coins(4, 9, ahead: -46)
        .Ramp(12, 22, speed: 38).Coins(2, 6, ahead: 6)
        .Gap(26, 0)
        .Flat(20).Checkpoint()
        .Flat(80).Coins(5, 10, ahead: -64)
        .Hill(50, 2).Coins(3, 10, ahead: -40)
        .Flat(40).Coins(2, 10, ahead: -30)
        .Ramp(10, 18, speed: 36).Coins(2, 5, ahead: 4)
        .Gap(16, 0)
        .Flat(40).Coins(2, 10, ahead: -12)
        .Ramp(10, 18, speed: 36).Coins(2, 5, ahead: 4)
        .Gap(16, 0)
        .Flat(80).Coins(5, 10, ahead: -50)
        .Gas(48)
        .Climb(90, 12).Coins(5, 12, ahead: -70)
        .Flat(40).Coins(3, 9, ahead: -30)
        .Ramp(14, 24, speed: 42).Coins(2, 6, ahead: 8)
        .Gap(46, -12, flip: true)
        .Landing(70, 0)
        .Flat(40).Coins(3, 8, ahead: -26)
        .Flat(20).Finish()
        .Flat(60)
        .Build();

    public static GoldenGateScenery Scenery => scenery.Value;

    public static ArenaLayout Layout { get; } = new(Arena, Course, () => Scenery, GoldenGateScenery.Atmosphere, Dress)
    {
        Moments = [20, 196, 300, 360, 392, 494, 716, 782, 920, 1024, 1046, 1150],
    };

    private static void Dress()
    {
        // The level camera frames the car wider and lower where the painted houses stand, as on every bay course.
        Runtime.Current.Scenes.Find(Headlands.TownName)!.Tag = Game.Core.Tags.SanFranciscoHouse;
        foreach (var (gap, across, size) in RingPlaces)
            BayScene.Ring(BayScene.RingOver(Course, gap, across), size);
    }

    private static readonly RecentScenery<GoldenGateScenery> scenery = new(() => new GoldenGateScenery(Course, Seed));
}
