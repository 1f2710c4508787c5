using Brisko.Content.Courses.Trains;
using Brisko.Content.Props;

namespace Brisko.Content.Courses.Arizona;

/// <summary>
/// Arizona 22: a race to a crossing over rough ground. The train sets off from far back in the desert as the car
/// does and comes straight across the plain; between the car and the railway lie washboard ripples, a hop, tall
/// rollers that throw a car taken flat out off its wheels and a canyon jump. There is no time to stop at the
/// railway: a kicker stands before it, and the car wins by flying over the rails with the train bearing down.
/// </summary>
public static class TrainRace4
{
    public const int Index = 21;

    private const int Seed = 2201;

    private const float Rails = 0.12f;

    private const float TrainSpeed = 20;

    /// <summary>How far back the train waits: it reaches the road a second or so after a par car.</summary>
    private const float TrainLead = 386;

    /// <summary>Where the kicker's foot stands; its lip is a ramp's length on, a few units short of the rails.</summary>
    private const float KickerX = 580;

    /// <summary>The railway, which the car crosses in the air off the kicker.</summary>
    public const float CrossingX = KickerX + Ramp.Length + 8;

    /// <summary>The car has won on reaching this far short of the track.</summary>
    private const float CrossingReach = 8;

    public static Course Course { get; } = new CourseBuilder("Train Race 4", Vector2.Zero)
        .Gas(60)
        .Flat(90).Coins(6, 8, ahead: -70)
        .Washboard(4).Coins(4, 16, ahead: -64)
        .Flat(16)
        .Ramp(10, 16, speed: 34).Coins(2, 5, ahead: 2)
        .Gap(15, 0)
        .Flat(30).Coins(2, 8, ahead: -12)
        .Rollers(3, 44, 3).Coins(3, 44, ahead: -110)
        .Flat(20).Checkpoint()
        .Flat(70).Coins(3, 8, ahead: -26)
        .Ramp(14, 20, speed: 40).Coins(3, 6, ahead: 2, height: 0.5f)
        .Gap(28, -4)
        .Landing(50, 8).Coins(3, 8, ahead: -20)
        .FlatTo(KickerX).Coins(3, 8, ahead: -30)
        // The car flies over the railway off the kicker: the race leaves no time to wait at it.
        .FlatTo(CrossingX).Crossing(waitBefore: 0)
        .Flat(50).Coins(2, 8, ahead: -8)
        .Flat(10).Finish()
        .Flat(60)
        .Build();

    public static TrainLine Train { get; } =
        TrainLine.Crossing(CrossingX, Course.RoadHeightAt(CrossingX)!.Value + Rails, TrainLead, TrainSpeed, launchX: Course.Start.Position.X + 2);

    public static ArizonaLayout Layout { get; } = new(Index, Course, Seed)
    {
        Props = [(PropNames.Ramp, KickerX)],
        Trains = [Train],
        TrainFinish = TrainRaceFinish.AtCrossing(CrossingX, Course.RoadHeightAt(CrossingX)!.Value, CrossingReach),
        Moments = [40, 140, 180, 290, 455, 500, KickerX - 6, CrossingX],
    };

    /// <summary>Low ripples close together, felt through the springs.</summary>
    private static CourseBuilder Washboard(this CourseBuilder road, int count)
    {
        for (int i = 0; i < count; i++)
            road.Hill(16, 0.6f);
        return road;
    }

    /// <summary>Tall, long bumps that lift the wheels off their crests at speed.</summary>
    private static CourseBuilder Rollers(this CourseBuilder road, int count, float length, float height)
    {
        for (int i = 0; i < count; i++)
            road.Hill(length, height);
        return road;
    }
}
