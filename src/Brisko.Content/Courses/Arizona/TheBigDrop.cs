namespace Brisko.Content.Courses.Arizona;

/// <summary>
/// Arizona 12: the ground falls away. The desert steps down in cliffs, each deeper than the last, with a kicker
/// over a ravine between them; then the road climbs a long way up onto the highest mesa of the theme, and from
/// its edge a small kicker throws the car out into the big drop: a fall of fifty into the valley, with time for
/// a flip, onto a long slope that carries it down to the finish.
/// </summary>
public static class TheBigDrop
{
    public const int Index = 11;

    /// <summary>The road starts high above the desert plain, so that the valley at the foot of the big drop is near the plain and not a trench.</summary>
    private const float StartHeight = 50;

    private const int Seed = 1201;

    /// <summary>The speed the kicker off the mesa is planned for: enough to clear the foot of its cliff.</summary>
    private const float DropSpeed = 36;

    public static Course Course { get; } = new CourseBuilder("The Big Drop", new Vector2(0, StartHeight))
        .Gas(48)
        .Flat(80).Coins(5, 7, ahead: -60)
        .Drop(5)
        .Flat(70).Coins(4, 7, ahead: -50)
        .Drop(8)
        .Landing(50, 4)
        .Flat(10).Checkpoint()
        .Flat(80).Coins(4, 7, ahead: -70)
        .Ramp(14, 20, speed: 36).Coins(5, 5, ahead: 2)
        .Gap(28, -10)
        .Landing(80, 12)
        .Flat(30).Coins(3, 7, ahead: -24)
        .Drop(14)
        .Landing(70, 8).Coins(3, 8, ahead: -12)
        .Flat(30).Checkpoint()
        .Flat(40).Coins(4, 7, ahead: -30)
        .Slope(100, 28).Coins(5, 8, ahead: -70)
        .Flat(40)
        .Slope(100, 32).Coins(5, 8, ahead: -70)
        .Flat(50).Coins(4, 8, ahead: -40).Checkpoint()
        .Flat(70)
        .Ramp(12, 14, speed: DropSpeed).Coins(6, 5, ahead: 2)
        .Gap(44, -52, flip: true)
        .Landing(200, 46).Coins(4, 10, ahead: -130)
        .Flat(30).Coins(3, 7, ahead: -20)
        .Flat(40).Finish()
        .Flat(60)
        .Build();

    public static ArizonaLayout Layout { get; } = new(Index, Course, Seed) { Moments = [74, 144, 296, 318, 436, 700, 948, 975, 1050] };
}
