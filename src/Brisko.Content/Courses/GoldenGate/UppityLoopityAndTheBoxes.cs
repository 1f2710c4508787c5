using Brisko.Content.Courses.Port;
using Brisko.Content.Scenery.GoldenGate;

namespace Brisko.Content.Courses.GoldenGate;

/// <summary>
/// Golden Gate 19: up, round and through. Each stage jumps up onto a higher span, loops on it and smashes through a
/// wall of crates dropped on the deck: one crate high on the deck and on the first span, two on the second, three on the
/// top. The climax is the top span, a loop, the biggest wall and the leap all the way back down over the water,
/// with air for a flip, onto the deck and the finish.
/// </summary>
public static class UppityLoopityAndTheBoxes
{
    public const int Index = 18;

    private const int Seed = 4919;
    private const float LoopRadius = 7;
    private const int WallAcross = 3;
    private const float FirstSpan = 6, SecondSpan = 12, TopSpan = 19;

    public static Course Course { get; } = new CourseBuilder("Uppity loopity and the boxes", Vector2.Zero)
        .Gas(44)
        .Flat(80).Coins(3, 8, ahead: -60).Coins(2, 8, ahead: -20)
        .Ramp(12, 28, speed: 44).Coins(3, 5, ahead: 5)
        .Gap(24, FirstSpan)
        .Flat(30).Coins(2, 8, ahead: -20)
        .Loop(LoopRadius, coins: 5)
        .Flat(60).Coins(2, 8, ahead: -20)
        .Ramp(12, 28, speed: 44).Coins(3, 5, ahead: 5)
        .Gap(24, SecondSpan - FirstSpan)
        .Flat(14).Checkpoint()
        .Flat(30).Coins(2, 8, ahead: -20)
        .Loop(LoopRadius, coins: 5)
        .Flat(60).Coins(2, 8, ahead: -20)
        .Ramp(12, 30, speed: 46).Coins(3, 5, ahead: 5)
        .Gap(22, TopSpan - SecondSpan)
        .Flat(14).Checkpoint()
        .Gas(48)
        .Flat(30).Coins(2, 8, ahead: -20)
        .Loop(LoopRadius, coins: 5)
        .Flat(70).Coins(2, 8, ahead: -20)
        .Ramp(16, 26, speed: 48).Coins(3, 6, ahead: 6)
        .Gap(50, -TopSpan, flip: true)
        .Landing(60, 0)
        .Flat(10).Coins(2, 6, ahead: -8)
        .Flat(16).Finish()
        .Flat(60)
        .FlyThrough(new(640, 50, -90), new(580, 10, 0))
        .FlyThrough(new(420, 44, -70), new(390, 14, 0))
        .FlyThrough(new(180, 26, -60), new(160, 4, 0))
        .FlyThrough(new(18, 6, -22), new(14, 1, 0))
        .Build();

    /// <summary>The walls of crates, one per stage and each higher than the last, on the deck past the stage's loop.</summary>
    public static IReadOnlyList<CrateStacks.Stack> Walls { get; } =
        [.. Course.Surfaces.Where(surface => surface.Loop is { WayOut: false }).Select((surface, i) => new CrateStacks.Stack(surface.Loop!.Centre.X + 20, 1, i + 1, WallAcross))
            .Prepend(new CrateStacks.Stack(40, 1, 1, WallAcross))];

    /// <summary>The scenery is slow to build and never changes, so every load of the level shares one.</summary>
    public static GoldenGateScenery Scenery => scenery.Value;

    public static GoldenGateLayout Layout { get; } = new(Index, Course, () => Scenery, Build) { Moments = [30, 80, 120, 160, 200, 250, 290, 340, 380, 420, 460, 500, 540, 600] };

    public static void Build()
    {
        BayScene.Build(Course, Scenery);
        CrateStacks.Place(Course, Walls);
    }

    private static readonly RecentScenery<GoldenGateScenery> scenery = new(() => new GoldenGateScenery(Course, Seed));
}
