using Brisko.Content.Scenery.GoldenGate;

namespace Brisko.Content.Courses.GoldenGate;

/// <summary>
/// Golden Gate 13: the bridge ends over the shipping lane, and the way on is across the decks of the freighters
/// lying under it. A short dash to the bridge's cut end and a hop down onto the first ship; a kicker on its bow up
/// onto a taller one; the climax is the longest leap, off the second ship's bow and down onto the third, where
/// the finish waits among its containers.
/// </summary>
public static class FromShipToShip
{
    public const int Index = 12;

    private const int Seed = 4313;
    private const float FirstShip = -6;
    private const float SecondShip = -4;
    private const float ThirdShip = -7;

    public static Course Course { get; } = new CourseBuilder("From ship to ship", Vector2.Zero)
        .Gas(46)
        .Flat(36).Coins(2, 8, ahead: -14)
        .Ramp(10, 18, speed: 34).Coins(3, 5, ahead: 4)
        .Gap(22, FirstShip)
        .Flat(36).Coins(2, 8, ahead: -22)
        .Ramp(10, 24, speed: 36).Coins(3, 5, ahead: 4)
        .Gap(20, SecondShip - FirstShip)
        .Flat(26).Coins(2, 8, ahead: -18)
        .Ramp(12, 22, speed: 40).Coins(4, 5, ahead: 4)
        .Gap(28, ThirdShip - SecondShip)
        .Landing(30, 0)
        .Flat(10).Coins(2, 6, ahead: -8)
        .Flat(10).Finish()
        .Flat(60)
        .FlyThrough(new(260, 24, -70), new(220, -6, 0))
        .FlyThrough(new(140, 20, -55), new(120, -4, 0))
        .FlyThrough(new(18, 6, -22), new(14, 1, 0))
        .Build();

    /// <summary>The stretches of road each ship's deck carries: from one gap's far rim to the next gap, the last to the course's end.</summary>
    public static IReadOnlyList<MooredShip> Ships { get; } =
        [.. Course.Gaps.Select((gap, i) => new MooredShip(gap.ToX, i + 1 < Course.Gaps.Count ? Course.Gaps[i + 1].FromX : Course.EndX))];

    /// <summary>The scenery is slow to build and never changes, so every load of the level shares one.</summary>
    public static GoldenGateScenery Scenery => scenery.Value;

    public static GoldenGateLayout Layout { get; } = new(Index, Course, () => Scenery, Build) { Moments = [40, 60, 90, 110, 136, 150, 180, 200] };

    public static void Build() => BayScene.Build(Course, Scenery);

    private static readonly RecentScenery<GoldenGateScenery> scenery = new(() => new GoldenGateScenery(Course, Seed, Ships));
}
