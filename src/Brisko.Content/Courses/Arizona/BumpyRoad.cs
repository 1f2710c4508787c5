namespace Brisko.Content.Courses.Arizona;

/// <summary>
/// Arizona 10: a race on a rough desert track against a driver who knows it. Washboard ripples first, then
/// rollers that lift the wheels, a kicker over a ditch and a long row of whoops that bounce a car that takes them
/// badly. The last stretch throws the biggest rollers and a jump over a dry wash at the car, and the finish waits
/// behind a last set of whoops: the race is won on the bumps, not on the straights.
/// </summary>
public static class BumpyRoad
{
    public const int Index = 9;

    private const int Seed = 1001;

    /// <summary>The opponent starts beside the car, further from the camera, so that both are seen from the start.</summary>
    private const float OpponentDepth = 2;

    public static Course Course { get; } = new CourseBuilder("Bumpy road", Vector2.Zero)
        .Opponent(OpponentDepth)
        .Gas(50)
        .Flat(20).Coins(3, 7, ahead: -4)
        .Washboard(4)
        .Flat(16).Coins(2, 7, ahead: -12)
        .Rollers(2, 46, 2.5f)
        .Flat(24).Coins(3, 8, ahead: -22)
        .Ramp(10, 16, speed: 36).Coins(3, 5, ahead: 2)
        .Gap(14, 0)
        .Flat(24).Coins(3, 7, ahead: -8)
        .Whoops(5)
        .Flat(24).Checkpoint()
        .Rollers(2, 64, 3.5f)
        .Flat(30).Coins(3, 7, ahead: -24)
        .Ramp(12, 20, speed: 40).Coins(4, 6, ahead: 2, height: 0.5f)
        .Gap(26, -4)
        .Landing(50, 8).Coins(3, 8, ahead: -16)
        .Whoops(4)
        .Flat(20).Coins(2, 8, ahead: -16)
        .Flat(10).Finish()
        .Flat(60)
        .Build();

    public static ArizonaLayout Layout { get; } = new(Index, Course, Seed) { Moments = [40, 110, 240, 340, 460, 540, 670, 770] };

    /// <summary>Low ripples close together, felt through the springs.</summary>
    private static CourseBuilder Washboard(this CourseBuilder road, int count)
    {
        for (int i = 0; i < count; i++)
            road.Hill(18, 0.6f);
        return road;
    }

    /// <summary>Tall, long bumps that lift the wheels off their crests at speed.</summary>
    private static CourseBuilder Rollers(this CourseBuilder road, int count, float length, float height)
    {
        for (int i = 0; i < count; i++)
            road.Hill(length, height);
        return road;
    }

    /// <summary>Short, steep bumps in a row that bounce a car that hits them nose-down.</summary>
    private static CourseBuilder Whoops(this CourseBuilder road, int count)
    {
        for (int i = 0; i < count; i++)
            road.Hill(22, 1.1f);
        return road;
    }
}
