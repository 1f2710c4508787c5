using Brisko.Content.Scenery.GoldenGate;

namespace Brisko.Content.Courses.GoldenGate;

/// <summary>
/// Golden Gate 17: four freighters lie under the bridge, so laden that the road runs on the roofs of their
/// containers. Each ship's stacks step down towards its bow, a drop at a time, and a kicker on the lowest row throws
/// the car up onto the tall stacks of the next ship. A loop stands on the second ship's containers, the third's
/// stacks come down in a staircase of four quick drops, and the climax is
/// the last ship's bow, a leap off its stacks over the open water back onto the bridge deck, with air for a flip,
/// and the finish.
/// </summary>
public static class WhyAllTheContainers
{
    public const int Index = 16;

    private const int Seed = 4717;
    private const float LoopRadius = 7;

    /// <summary>Where each ship's deck lies, under its containers.</summary>
    private const float ShipDeck = -8;

    /// <summary>The road's height on a stack of so many containers.</summary>
    private static float Stack(int high) => ShipDeck + high * Props.ShippingContainer.Height;

    public static Course Course { get; } = new CourseBuilder("Why all the containers", Vector2.Zero)
        .Gas(44)
        .Flat(70).Coins(4, 10, ahead: -50)
        .Ramp(12, 20, speed: 40).Coins(3, 6, ahead: 5)
        .Gap(26, Stack(3))
        .Flat(50).Coins(3, 8, ahead: -30)
        .Drop(Props.ShippingContainer.Height)
        .Flat(50).Coins(3, 8, ahead: -28)
        .Drop(Props.ShippingContainer.Height)
        .Flat(50).Coins(3, 8, ahead: -28)
        .Ramp(12, 30, speed: 46).Coins(3, 5, ahead: 5)
        .Gap(24, Stack(4) - Stack(1))
        .Flat(14).Checkpoint()
        .Flat(70).Coins(4, 8, ahead: -40)
        .Drop(2 * Props.ShippingContainer.Height)
        .Flat(54).Coins(2, 8, ahead: -16)
        .Loop(LoopRadius, coins: 5)
        .Flat(36).Coins(2, 8, ahead: -24)
        .Drop(Props.ShippingContainer.Height)
        .Flat(44).Coins(2, 8, ahead: -24)
        .Ramp(14, 32, speed: 50).Coins(3, 5, ahead: 5)
        .Gap(24, Stack(5) - Stack(1))
        .Flat(14).Checkpoint()
        .Flat(30).Coins(2, 8, ahead: -20)
        .Drop(Props.ShippingContainer.Height)
        .Flat(24).Coins(1, 0, ahead: -6)
        .Drop(Props.ShippingContainer.Height)
        .Flat(24).Coins(1, 0, ahead: -6)
        .Drop(Props.ShippingContainer.Height)
        .Flat(24).Coins(1, 0, ahead: -6)
        .Drop(Props.ShippingContainer.Height)
        .Flat(50).Coins(3, 8, ahead: -30)
        .Ramp(12, 30, speed: 46).Coins(3, 5, ahead: 5)
        .Gap(24, Stack(4) - Stack(1))
        .Flat(14).Checkpoint()
        .Gas(48)
        .Flat(60).Coins(4, 8, ahead: -40)
        .Drop(Props.ShippingContainer.Height)
        .Flat(54).Coins(2, 8, ahead: -16)
        .Loop(LoopRadius, coins: 5)
        .Flat(56).Coins(3, 8, ahead: -36)
        .Ramp(16, 26, speed: 46).Coins(3, 6, ahead: 6)
        .Gap(42, -Stack(3), flip: true)
        .Landing(60, 0)
        .Flat(10).Coins(2, 6, ahead: -8)
        .Flat(16).Finish()
        .Flat(60)
        .FlyThrough(new(900, 40, -90), new(840, 0, 0))
        .FlyThrough(new(620, 30, -80), new(590, -2, 0))
        .FlyThrough(new(330, 26, -70), new(300, -2, 0))
        .FlyThrough(new(120, 20, -55), new(100, -2, 0))
        .FlyThrough(new(18, 6, -22), new(14, 1, 0))
        .Build();

    /// <summary>The four freighters: each from the rim its car lands on to the gap off its bow, their decks under the stacks.</summary>
    public static IReadOnlyList<MooredShip> Ships { get; } =
        [.. Enumerable.Range(0, 4).Select(i => new MooredShip(Course.Gaps.Where(gap => !gap.IsDrop).ElementAt(i).ToX, Course.Gaps.Where(gap => !gap.IsDrop).ElementAt(i + 1).FromX, ShipDeck))];

    /// <summary>The scenery is slow to build and never changes, so every load of the level shares one.</summary>
    public static GoldenGateScenery Scenery => scenery.Value;

    public static GoldenGateLayout Layout { get; } = new(Index, Course, () => Scenery, Build) { Moments = [60, 96, 150, 250, 282, 370, 428, 504, 540, 600, 640, 708, 770, 876, 930, 960, 1050] };

    public static void Build() => BayScene.Build(Course, Scenery);

    private static readonly RecentScenery<GoldenGateScenery> scenery = new(() => new GoldenGateScenery(Course, Seed, Ships));
}
