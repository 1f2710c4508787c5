using Brisko.Content.Courses.Trains;
using Brisko.Content.Props;

namespace Brisko.Content.Courses.Arizona;

/// <summary>
/// Arizona 6: railways cross the road, and their trains kill. The first train is seen crossing well ahead, so the
/// player learns what comes from the back of the desert; the next one is timed to meet a car that keeps its foot
/// down, after a jump that hides it for a moment. A barrier closes each of these two crossings until its train
/// sweeps it away. Past a checkpoint two tracks lie close together with a train on
/// each, the second a little behind the first, so a car that waited for one must wait again between them; the
/// last jump comes right after, off a ramp whose run-up starts at the second track.
/// </summary>
public static class DontHitTheTrain
{
    public const int Index = 5;

    private const int Seed = 601;

    /// <summary>The rails stand a little proud of the road, which is level at every crossing.</summary>
    private const float Rails = 0.12f;
    private const float TrainSpeed = 28;

    /// <summary>A crossing's barrier stands this far short of its rails, near enough that the train sweeps it away.</summary>
    private const float BarrierShort = 2.2f;

    public static Course Course { get; } = new CourseBuilder("Don't hit the train", Vector2.Zero)
        .Gas(60)
        .Flat(70).Coins(5, 7, ahead: -50)
        .Hill(40, 2.5f).Coins(3, 8, ahead: -32)
        .Flat(50).Crossing().Coins(3, 6, ahead: -6)
        .Flat(40)
        .Ramp(12, 16, speed: 32).Coins(4, 5, ahead: 2)
        .Gap(14, 0)
        .Flat(34).Coins(3, 6, ahead: 6)
        .Flat(70).Crossing().Coins(3, 6, ahead: -6)
        .Flat(40).Checkpoint()
        .Flat(110).Coins(4, 8, ahead: -90).Crossing().Coins(2, 6, ahead: -3)
        .Flat(36).Crossing().Coins(2, 6, ahead: -3)
        .Flat(50)
        .Ramp(14, 22, speed: 34).Coins(4, 5, ahead: 2)
        .Gap(24, -4)
        .Landing(60, 8).Coins(4, 7, ahead: -34)
        .Flat(40).Finish()
        .Flat(60)
        .Build();

    /// <summary>Where each track crosses the road, in the order of the drive.</summary>
    public static IReadOnlyList<float> Crossings { get; } = TrainLine.CrossingsOf(Course);

    public static ArizonaLayout Layout { get; } = new(Index, Course, Seed)
    {
        Props = [.. Crossings.Take(2).Select(x => (PropNames.RailwayBarrier, x - BarrierShort))],
        Trains =
        [
            TrainLine.Crossing(Crossings[0], Rails, lead: 50, TrainSpeed, launchX: 20),
            TrainLine.Crossing(Crossings[1], Rails, lead: 66, TrainSpeed, launchX: Crossings[0] + 10),
            TrainLine.Crossing(Crossings[2], Rails, lead: 60, TrainSpeed, launchX: Crossings[1] + 40),
            TrainLine.Crossing(Crossings[3], Rails, lead: 150, TrainSpeed, launchX: Crossings[1] + 40),
        ],
        Moments = [120, 215, 310, 462, 500, 575, 630],
    };
}
