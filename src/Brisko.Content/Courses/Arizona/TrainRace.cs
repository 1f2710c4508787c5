using Brisko.Content.Courses.Trains;
using Brisko.Content.Scenery;

namespace Brisko.Content.Courses.Arizona;

/// <summary>
/// Arizona 7: the first race against a train. It waits on the railway behind the road a little ahead of the
/// start, and pulls away when the car does, so the car chases it and must catch it; whichever of them reaches the finish first wins. The road hops canyons that
/// the railway bridges on trestles, so every jump flown badly hands the train its lead. In the middle two short
/// hops land on a narrow top that a car flat out flies over; the last is a long leap over the widest canyon, with
/// the train on the trestle alongside.
/// </summary>
public static class TrainRace
{
    public const int Index = 6;

    private const int Seed = 701;

    /// <summary>Flat out the train takes the whole race to lose to a par car by a second or two.</summary>
    private const float TrainSpeed = 32.5f;

    /// <summary>The train waits this far ahead of the car's start, so that it leads, in view, until the car catches it.</summary>
    private const float TrainHeadStart = 48;

    private const float HopSpeed = 35;

    public static Course Course { get; } = new CourseBuilder("Train race", Vector2.Zero)
        .Gas(70)
        .Flat(96).Coins(6, 8, ahead: -70)
        .Ramp(12, 16, speed: 38).Coins(3, 5, ahead: 2)
        .Gap(16, 0)
        .Flat(60).Coins(4, 8, ahead: 12)
        .Flat(80).Coins(4, 8, ahead: -40)
        .Ramp(12, 18, speed: HopSpeed).Coins(3, 5, ahead: 2)
        .Gap(14, 0)
        .Flat(22).Coins(2, 6, ahead: 8)
        .Ramp(12, 18, speed: HopSpeed).Coins(3, 5, ahead: 2)
        .Gap(14, 0)
        .Flat(60).Coins(3, 8, ahead: 14).Checkpoint()
        .Flat(80).Coins(5, 8, ahead: -60)
        .Ramp(18, 26, speed: 40).Coins(2, 5, ahead: 2, height: 0.3f)
        .Gap(34, -8)
        .Landing(70, 10).Coins(5, 7, ahead: -33)
        .Flat(40).Finish()
        .Flat(60)
        .Build();

    public static float FinishX => Course.Finish.Position.X;

    public static ArizonaLayout Layout { get; } = new(Index, Course, Seed)
    {
        Trains = [TrainLine.Beside(Course.Start.Position.X + TrainHeadStart, ArizonaScenery.RailwayDepth, Railway.RailTop, TrainSpeed, launchX: Course.Start.Position.X + 2)],
        TrainFinish = TrainRaceFinish.Across(FinishX, Course.Finish.Position.Y, ArizonaScenery.RailwayDepth),
        Moments = [40, 111, 282, 330, 406, 501, 566, 636],
    };
}
