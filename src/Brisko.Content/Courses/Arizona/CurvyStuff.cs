namespace Brisko.Content.Courses.Arizona;

/// <summary>
/// Arizona 2: the road itself is the obstacle. Gentle waves first, then a valley to dip through, then rollers
/// tall enough to lift the wheels, a climb onto a mesa and a winding descent off it, and at the end a row of
/// whoops that throws the car off a kicker over a ravine onto a falling landing.
/// </summary>
public static class CurvyStuff
{
    public const int Index = 1;

    private const int Seed = 201;

    public static Course Course { get; } = new CourseBuilder("Curvy Stuff", Vector2.Zero)
        .Gas(50)
        .Flat(60).Coins(5, 7, ahead: -44)
        .Hill(60, 2).Coins(3, 8, ahead: -38)
        .Hill(60, 3)
        .Flat(20)
        .Slope(60, -10).Coins(5, 5, ahead: -10)
        .Slope(60, 10)
        .Flat(36).Checkpoint()
        .Flat(24)
        .Hill(70, 5).Coins(3, 6, ahead: -62)
        .Hill(70, 6).Coins(3, 6, ahead: -50)
        .Flat(30)
        .Slope(70, 16)
        .Flat(90).Coins(5, 7, ahead: -60).Coins(3, 7, ahead: -20)
        .Slope(80, -22).Coins(4, 6, ahead: -10)
        .Slope(60, 10)
        .Slope(60, -12).Coins(4, 6, ahead: 10)
        .Flat(36).Checkpoint()
        .Flat(30)
        .Hill(36, 2.5f).Hill(36, 2.5f).Hill(36, 2.5f)
        .Flat(40).Coins(4, 7, ahead: -32)
        .Ramp(12, 16, speed: 34).Coins(6, 5, ahead: 2)
        .Gap(22, -4)
        .Landing(80, 12)
        .Flat(20).Coins(4, 7, ahead: 0)
        .Flat(40).Finish()
        .Flat(60)
        .Build();

    public static ArizonaLayout Layout { get; } = new(Index, Course, Seed) { Moments = [100, 240, 420, 600, 760, 990, 1100] };
}
