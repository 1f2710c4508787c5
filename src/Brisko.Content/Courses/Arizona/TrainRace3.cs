using Brisko.Content.Courses.Trains;

namespace Brisko.Content.Courses.Arizona;

/// <summary>
/// Arizona 20: a race to a crossing at a slant. The track runs beside the road and closes on it all the way, until
/// it crosses it just short of the finish; the train sets off with the car, a little ahead, and runs in view at the
/// car's side. The car must draw ahead before the tracks meet the road. The road
/// stays low beside the track, with a hop, two short hops over a narrow top that a car flat out overshoots, and a
/// long last jump whose landing runs onto the crossing as the train draws level.
/// </summary>
public static class TrainRace3
{
    public const int Index = 19;

    private const int Seed = 2001;

    private const float Rails = 0.12f;

    /// <summary>A shallow slant: the track gains on the road by a tenth of a unit for every unit along.</summary>
    private const float Heading = -6;

    private const float TrainSpeed = 28;

    /// <summary>The share of full speed the train gains a second: two seconds to full speed.</summary>
    private const float TrainAcceleration = 0.5f;

    /// <summary>How far along its track from the crossing the train waits, a little ahead of the car's start.</summary>
    private const float TrainLead = 518;

    /// <summary>The track's slant lays it across the road over this stretch; the car has won on reaching its start.</summary>
    private const float CrossingReach = 30;

    /// <summary>In front of the road the track runs on only this far, so that it never comes between the camera and the car.</summary>
    private const float TrackInFront = 20;

    private const float HopSpeed = 30;

    public static Course Course { get; } = new CourseBuilder("Train Race 3", Vector2.Zero)
        .Gas(70)
        .Flat(96).Coins(6, 8, ahead: -70)
        .Ramp(12, 16, speed: 34).Coins(2, 5, ahead: 2)
        .Gap(15, 0)
        .Flat(70).Coins(4, 8, ahead: 14)
        .Ramp(10, 18, speed: HopSpeed).Coins(2, 5, ahead: 2)
        .Gap(12, 0)
        .Flat(22).Coins(2, 6, ahead: -16)
        .Ramp(10, 18, speed: HopSpeed).Coins(2, 5, ahead: 2)
        .Gap(12, 0)
        .Flat(60).Coins(3, 8, ahead: 14).Checkpoint()
        .Flat(70).Coins(4, 8, ahead: -50)
        .Ramp(16, 20, speed: 40).Coins(2, 5, ahead: 2, height: 0.3f)
        .Gap(28, -3)
        .Landing(46, 4).Coins(3, 8, ahead: -20)
        .Slope(28, 7)
        .Flat(24).Crossing(CrossingReach + 10).Coins(3, 7, ahead: -20)
        .Flat(20).Finish()
        .Flat(60)
        .Build();

    public static float CrossingX => TrainLine.CrossingsOf(Course)[0];

    public static ArizonaLayout Layout { get; } = new(Index, Course, Seed)
    {
        Trains = [TrainLine.Crossing(CrossingX, Rails, TrainLead, TrainSpeed, launchX: Course.Start.Position.X + 2, Heading, TrackInFront) with { Acceleration = TrainAcceleration }],
        TrainFinish = TrainRaceFinish.AtCrossing(CrossingX, Course.RoadHeightAt(CrossingX)!.Value, CrossingReach),
        Moments = [30, 126, 216, 241, 316, 426, 486, 526, 561],
    };
}
