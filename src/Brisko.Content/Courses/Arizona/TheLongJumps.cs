namespace Brisko.Content.Courses.Arizona;

/// <summary>
/// Arizona 14: nothing but jumps, each over a wider canyon than the last. Every canyon is wider by about ten,
/// the road climbs back out of each landing and runs down a little further to give the speed for the next, and
/// every landing falls away under the wheels;
/// the last, the widest of the theme so far, leaves air for a flip.
/// </summary>
public static class TheLongJumps
{
    public const int Index = 13;

    /// <summary>The road starts above the desert plain and ends below it, so that neither end runs in a trench.</summary>
    private const float StartHeight = 35;

    private const int Seed = 1401;

    public static Course Course { get; } = new CourseBuilder("The Long jumps", new Vector2(0, StartHeight))
        .Gas(50)
        .Flat(90).Coins(5, 8, ahead: -70)
        .Ramp(14, 18, speed: 38).Coins(5, 5, ahead: 2)
        .Gap(28, -4)
        .Landing(60, 8)
        .Flat(30).Coins(3, 8, ahead: -24)
        .Slope(60, 12).Coins(3, 8, ahead: -40)
        .Flat(40)
        .Ramp(16, 22, speed: 41).Coins(5, 6, ahead: 2)
        .Gap(38, -6)
        .Landing(70, 10)
        .Flat(20).Checkpoint()
        .Slope(90, -14).Coins(5, 8, ahead: -70)
        .Flat(40)
        .Ramp(16, 24, speed: 44).Coins(6, 6, ahead: 2)
        .Gap(48, -8)
        .Landing(80, 12)
        .Flat(20).Coins(3, 8, ahead: -14)
        .Slope(80, 28).Coins(4, 8, ahead: -60)
        .Flat(20).Checkpoint()
        .Slope(110, -18).Coins(6, 8, ahead: -90)
        .Flat(40)
        .Ramp(20, 28, speed: 47).Coins(6, 7, ahead: 2)
        .Gap(60, -12, flip: true)
        .Landing(110, 18)
        .Flat(30).Coins(4, 7, ahead: -20)
        .Flat(40).Finish()
        .Flat(60)
        .Build();

    public static ArizonaLayout Layout { get; } = new(Index, Course, Seed) { Moments = [100, 118, 332, 357, 606, 636, 1026, 1060] };
}
