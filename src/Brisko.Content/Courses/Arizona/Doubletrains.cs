using Brisko.Content.Courses.Trains;
using Brisko.Content.Props;

namespace Brisko.Content.Courses.Arizona;

/// <summary>
/// Arizona 11: two trains, two railways close together, and the car between them. The drive warms up with a hop
/// and a canyon jump; then the car sets off the first train and must wait at its crossing while it passes. Crossing
/// behind it sets off the second, which reaches the next railway just as the car does, so the car must go at once
/// and fly over it off a kicker. A last leap with air for a flip drops to the finish.
/// </summary>
public static class Doubletrains
{
    public const int Index = 10;

    private const int Seed = 1101;

    /// <summary>The first railway, where the car waits.</summary>
    public const float FirstCrossingX = 560;

    /// <summary>The second railway, over which the car flies off a kicker.</summary>
    public const float SecondCrossingX = 650;

    /// <summary>Where the kicker's foot stands: its lip a few units short of the second railway.</summary>
    private const float KickerX = SecondCrossingX - 7 - Ramp.Length;

    /// <summary>The rails stand a little proud of the road, which is level at every crossing.</summary>
    private const float Rails = 0.12f;

    /// <summary>Both trains pull away from a standing start, this far behind the road, at this full speed.</summary>
    private const float FirstLead = 28, SecondLead = 22, TrainSpeed = 20;

    /// <summary>The first train sets off well before its crossing, the second as the car crosses behind the first.</summary>
    private const float FirstLaunchX = FirstCrossingX - 200, SecondLaunchX = FirstCrossingX + 5;

    public static Course Course { get; } = new CourseBuilder("Doubletrains", Vector2.Zero)
        .Gas(50)
        .Flat(80).Coins(5, 8, ahead: -60)
        .Ramp(12, 16, speed: 34).Coins(3, 5, ahead: 2)
        .Gap(16, 0)
        .Flat(40).Coins(3, 8, ahead: -24).Checkpoint()
        .Flat(50).Coins(3, 8, ahead: -30)
        .Ramp(14, 22, speed: 38).Coins(3, 5, ahead: 2, height: 0.5f)
        .Gap(24, -4)
        .Landing(60, 8).Coins(3, 8, ahead: -20)
        .Flat(30).Checkpoint()
        .Slope(70, 12).Coins(4, 8, ahead: -50)
        .FlatTo(FirstCrossingX - 80).Coins(5, 8, ahead: -60)
        .FlatTo(FirstCrossingX).Crossing()
        .FlatTo(KickerX).Coins(3, 7, ahead: -40)
        // The car flies over the second railway off the kicker: there is no room to wait between the two.
        .FlatTo(SecondCrossingX).Crossing(waitBefore: 0)
        .FlatTo(SecondCrossingX + 60).Coins(3, 7, ahead: -20)
        .Flat(30).Coins(2, 8, ahead: -20)
        .Ramp(16, 26, speed: 42).Coins(3, 5, ahead: 2, height: 0.5f)
        .Gap(36, -10, flip: true)
        .Landing(80, 12).Coins(3, 8, ahead: -30)
        .Flat(30).Finish()
        .Flat(60)
        .Build();

    public static TrainLine First { get; } = Standing(FirstCrossingX, FirstLead, FirstLaunchX);

    public static TrainLine Second { get; } = Standing(SecondCrossingX, SecondLead, SecondLaunchX);

    public static ArizonaLayout Layout { get; } = new(Index, Course, Seed)
    {
        Props = [(PropNames.Ramp, KickerX)],
        Trains = [First, Second],
        Moments = [90, 230, FirstCrossingX - 200, FirstCrossingX - 20, KickerX + 8, SecondCrossingX, 760, 820],
    };

    private static TrainLine Standing(float x, float lead, float launchX) =>
        TrainLine.Crossing(x, Course.RoadHeightAt(x)!.Value + Rails, lead, TrainSpeed, launchX) with { Acceleration = TrainLine.StandingStart };
}
