namespace Brisko.Content.Courses.Arizona;

/// <summary>
/// Arizona 9: the long way down through the great canyon and out of it. A hop and a trestle along the rim, then
/// the road drops ledge by ledge into the canyon, hops a row of narrow buttes where only a held speed lands on
/// the next top, climbs a shelf, rides a cable car across a side gorge too wide to jump and leaps up onto a higher ledge. The climax is the canyon's widest span: a
/// long descent to the biggest ramp and a leap across it with air for a flip, down to the finish on the far rim.
/// </summary>
public static class AwesomeCanyon
{
    public const int Index = 8;

    private const int Seed = 901;

    /// <summary>The speed the buttes' kickers are planned for: a hop to the middle of the next top.</summary>
    public const float ButteSpeed = 32;

    /// <summary>How far the cable car carries the car across the side gorge.</summary>
    public const float RideRun = 44;

    public static Course Course { get; } = new CourseBuilder("Awesome Canyon", Vector2.Zero)
        .Gas(50)
        .Flat(80).Coins(5, 8, ahead: -60)
        .Ramp(12, 16, speed: 34).Coins(3, 5, ahead: 2)
        .Gap(16, 0)
        .Flat(50).Coins(4, 7, ahead: 8)
        .Bridge(60).Coins(5, 9, ahead: -54)
        .Flat(40).Checkpoint()
        .Slope(100, -18).Coins(6, 9, ahead: -80)
        .Flat(40).Coins(3, 8, ahead: -30)
        .Drop(10)
        .Flat(60).Coins(4, 7, ahead: -28)
        .Ramp(14, 22, speed: 36).Coins(3, 5, ahead: 2, height: 0.5f)
        .Gap(22, -4)
        .Landing(60, 8).Coins(3, 8, ahead: -20)
        .Flat(30).Checkpoint()
        .Flat(50).Coins(4, 8, ahead: -40)
        .Hill(60, 3).Coins(3, 8, ahead: -40)
        .Flat(50)
        .Ramp(12, 16, speed: ButteSpeed).Coins(3, 5, ahead: 2)
        .Gap(14, 0)
        .Flat(22).Coins(2, 6, ahead: -14)
        .Ramp(12, 16, speed: ButteSpeed).Coins(3, 5, ahead: 2)
        .Gap(14, 0)
        .Flat(22).Coins(2, 6, ahead: -14)
        .Ramp(12, 16, speed: ButteSpeed).Coins(3, 5, ahead: 2)
        .Gap(14, 0)
        .Flat(40).Checkpoint()
        .Slope(80, 16).Coins(4, 8, ahead: -60)
        .Flat(50).Coins(3, 8, ahead: -40)
        .Lift(RideRun, 0)
        .Flat(52).Coins(4, 8, ahead: -44)
        .Ramp(14, 20, speed: 34).Coins(3, 5, ahead: 2)
        .Gap(16, 1.5f)
        .Flat(44).Coins(4, 8, ahead: -34)
        .Hill(50, 2.5f)
        .Flat(34).Coins(3, 8, ahead: -30)
        .Drop(8)
        .Flat(40).Coins(3, 8, ahead: 20)
        .Slope(120, -24).Coins(5, 10, ahead: -100)
        .Flat(30).Checkpoint()
        .Flat(70).Coins(5, 8, ahead: -60)
        .Ramp(20, 30, speed: 46).Coins(5, 6, ahead: 3, height: 0.5f)
        .Gap(52, -16, flip: true)
        .Landing(120, 20).Coins(4, 8, ahead: -40)
        .Flat(20).Finish()
        .Flat(60)
        .Build();

    public static ArizonaLayout Layout { get; } = new(Index, Course, Seed) { Moments = [90, 200, 320, 420, 520, 800, 860, 1040, 1062, 1082, 1100, 1300, 1544, 1594] };
}
