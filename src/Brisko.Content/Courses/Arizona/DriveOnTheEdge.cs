namespace Brisko.Content.Courses.Arizona;

/// <summary>
/// Arizona 5: a road along the tops of buttes with canyons between them. Each hop is short and lands on the
/// next top, and the last tops are the narrowest, so a car that comes at a kicker too fast flies over a top and
/// into the next canyon: the speed must be held, not only the gas. A cliff to drop off and a climb break it up,
/// and the run ends with a last hop down onto the finish flat.
/// </summary>
public static class DriveOnTheEdge
{
    public const int Index = 4;

    private const int Seed = 501;

    /// <summary>The speed every kicker is planned for: a hop to the middle of the next top.</summary>
    private const float HopSpeed = 32;

    public static Course Course { get; } = new CourseBuilder("Drive on the Edge", Vector2.Zero)
        .Gas(HopSpeed)
        .Flat(90).Coins(5, 7, ahead: -70)
        .Ramp(14, 18, speed: HopSpeed).Coins(3, 5, ahead: 2)
        .Gap(14, 0)
        .Flat(60).Coins(4, 7, ahead: 20)
        .Ramp(14, 18, speed: HopSpeed).Coins(3, 5, ahead: 2)
        .Gap(14, 0)
        .Flat(50).Coins(3, 8, ahead: 12).Checkpoint()
        .Flat(40)
        .Drop(8)
        .Flat(100).Coins(4, 7, ahead: 10).Coins(3, 8, ahead: 60)
        .Slope(60, 12).Coins(3, 8, ahead: -30)
        .Flat(100).Coins(3, 8, ahead: -80)
        .Ramp(14, 18, speed: HopSpeed).Coins(3, 5, ahead: 2)
        .Gap(14, 0)
        .Flat(44).Coins(2, 8, ahead: 12).Checkpoint()
        .Flat(32)
        .Ramp(14, 18, speed: HopSpeed).Coins(3, 5, ahead: 2)
        .Gap(14, 0)
        .Flat(30).Coins(2, 8, ahead: 12)
        .Ramp(14, 18, speed: HopSpeed).Coins(3, 5, ahead: 2)
        .Gap(14, 0)
        .Flat(28).Coins(2, 8, ahead: 12)
        .Ramp(14, 18, speed: HopSpeed).Coins(3, 5, ahead: 2)
        .Gap(16, -6)
        .Landing(70, 10).Coins(4, 8, ahead: -40)
        .Flat(70).Finish()
        .Flat(60)
        .Build();

    public static ArizonaLayout Layout { get; } = new(Index, Course, Seed) { Moments = [80, 112, 265, 600, 700, 740, 790] };
}
