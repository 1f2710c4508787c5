using Brisko.Content.Courses.Trains;

namespace Brisko.Content.Courses.Arizona;

/// <summary>
/// Arizona 19: a race to a level crossing. The train sets off from far back in the desert as the car does, and
/// comes on across the plain toward the road's last crossing, just short of the finish; the car must be over it
/// first. Between them lie a climb onto a shelf, a hop down onto a narrow ledge that a car flat out overshoots, a
/// trestle bridge and a long last jump whose landing runs straight to the crossing, with the train bearing down.
/// </summary>
public static class TrainRace2
{
    public const int Index = 18;

    private const int Seed = 1901;

    private const float Rails = 0.12f;
    private const float TrainSpeed = 18;

    /// <summary>How far back the train waits: it reaches the road a second or so after a par car.</summary>
    private const float TrainLead = 338;

    /// <summary>The car has won on reaching this far short of the track.</summary>
    private const float CrossingReach = 8;

    public static Course Course { get; } = new CourseBuilder("Train Race 2", Vector2.Zero)
        .Gas(70)
        .Flat(110).Coins(6, 8, ahead: -80)
        .Slope(40, 8).Coins(3, 8, ahead: -30)
        .Flat(40).Coins(2, 8, ahead: -30)
        .Ramp(10, 14, speed: 30).Coins(2, 5, ahead: 2)
        .Gap(12, -3)
        .Flat(20).Coins(2, 6, ahead: -14)
        .Drop(5)
        .Flat(50).Coins(3, 8, ahead: -30).Checkpoint()
        .Bridge(50).Coins(4, 10, ahead: -40)
        .Flat(80).Coins(4, 8, ahead: -60)
        .Ramp(16, 22, speed: 40).Coins(2, 5, ahead: 2, height: 0.3f)
        .Gap(26, 0)
        .Landing(50, 0).Coins(3, 8, ahead: -24)
        .Flat(30).Crossing().Coins(2, 6, ahead: -4)
        .Flat(16).Finish()
        .Flat(60)
        .Build();

    public static float CrossingX => TrainLine.CrossingsOf(Course)[0];

    public static ArizonaLayout Layout { get; } = new(Index, Course, Seed)
    {
        Trains = [TrainLine.Crossing(CrossingX, Rails, TrainLead, TrainSpeed, launchX: Course.Start.Position.X + 2)],
        TrainFinish = TrainRaceFinish.AtCrossing(CrossingX, Course.RoadHeightAt(CrossingX)!.Value, CrossingReach),
        Moments = [30, 150, 205, 222, 300, 420, 480, 530],
    };
}
