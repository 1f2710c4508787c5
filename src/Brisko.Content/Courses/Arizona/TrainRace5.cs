using Brisko.Content.Courses.Trains;

namespace Brisko.Content.Courses.Arizona;

/// <summary>
/// Arizona 23: a race against two trains. Both set off from far back in the desert as the car does, each for a
/// crossing of its own. The first comes across the road halfway: the car must be over it just ahead of the
/// locomotive, for one that is late waits while the whole train goes by. Past it two short hops land on a narrow
/// top that a car flat out overshoots, and a long last jump lands on the run to the second crossing, which the car
/// must reach before the second train to win.
/// </summary>
public static class TrainRace5
{
    public const int Index = 22;

    private const int Seed = 2301;

    private const float Rails = 0.12f;

    private const float TrainSpeed = 20;

    /// <summary>The first railway, which the car must cross ahead of the first train.</summary>
    public const float FirstCrossingX = 240;

    /// <summary>How far back each train waits: each reaches the road a second or so after a par car.</summary>
    private const float FirstLead = 184, SecondLead = 378;

    /// <summary>The car has won on reaching this far short of the second track.</summary>
    private const float CrossingReach = 8;

    private const float HopSpeed = 30;

    public static Course Course { get; } = new CourseBuilder("Train Race 5", Vector2.Zero)
        .Gas(70)
        .Flat(80).Coins(5, 8, ahead: -60)
        .Ramp(12, 16, speed: 34).Coins(2, 5, ahead: 2)
        .Gap(15, 0)
        .Flat(30).Coins(3, 8, ahead: 4)
        .FlatTo(FirstCrossingX).Crossing().Coins(3, 8, ahead: -30)
        .Flat(40).Coins(3, 8, ahead: -10).Checkpoint()
        .Flat(20)
        .Ramp(10, 18, speed: HopSpeed).Coins(2, 5, ahead: 2)
        .Gap(12, 0)
        .Flat(22).Coins(2, 6, ahead: -16)
        .Ramp(10, 18, speed: HopSpeed).Coins(2, 5, ahead: 2)
        .Gap(12, 0)
        .Flat(40).Coins(3, 8, ahead: 6)
        .Ramp(16, 22, speed: 40).Coins(2, 5, ahead: 2, height: 0.3f)
        .Gap(26, -2)
        .Landing(50, 4).Coins(3, 8, ahead: -24)
        .Flat(30).Crossing().Coins(2, 6, ahead: -4)
        .Flat(16).Finish()
        .Flat(60)
        .Build();

    public static float SecondCrossingX => TrainLine.CrossingsOf(Course)[1];

    public static TrainLine First { get; } = Across(FirstCrossingX, FirstLead);

    public static TrainLine Second { get; } = Across(SecondCrossingX, SecondLead);

    public static ArizonaLayout Layout { get; } = new(Index, Course, Seed)
    {
        Trains = [First, Second],
        TrainFinish = TrainRaceFinish.AtCrossing(SecondCrossingX, Course.RoadHeightAt(SecondCrossingX)!.Value, CrossingReach),
        Moments = [40, 95, FirstCrossingX - 20, FirstCrossingX + 4, 315, 350, 425, SecondCrossingX],
    };

    private static TrainLine Across(float x, float lead) =>
        TrainLine.Crossing(x, Course.RoadHeightAt(x)!.Value + Rails, lead, TrainSpeed, launchX: Course.Start.Position.X + 2);
}
