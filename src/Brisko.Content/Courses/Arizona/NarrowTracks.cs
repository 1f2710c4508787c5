namespace Brisko.Content.Courses.Arizona;

/// <summary>
/// Arizona 17: a long way across a land of gorges on nothing wider than a timber track. It starts on trestles that
/// run from rock pillar to rock pillar, then jumps from one track to the next, drops off a track's end onto a narrow
/// ledge below, and climbs to the longest and highest trestle of all; it ends with a leap off the last pillar, with
/// time for a flip, down to the canyon's far side. Checkpoints stand on solid rock between the tracks.
/// </summary>
public static class NarrowTracks
{
    public const int Index = 16;

    private const int Seed = 1701;

    /// <summary>Off a track's end onto the ledge below no faster than this, or the car flies past the coins where it should land.</summary>
    private const float LedgeSpeed = 30;

    public static Course Course { get; } = new CourseBuilder("Narrow Tracks", Vector2.Zero)
        .Gas(45)
        .Flat(80).Coins(5, 7, ahead: -60)
        .Bridge(90).Coins(6, 12, ahead: -80)
        .Flat(10)
        .Bridge(60).Coins(4, 10, ahead: -50)
        .Flat(40).Coins(3, 8, ahead: -30)
        .Ramp(12, 16, speed: 34).Coins(3, 5, ahead: 2)
        .Gap(18, -3)
        .Landing(40, 4)
        .Flat(20).Checkpoint()
        .Flat(70).Coins(4, 8, ahead: -40)
        .Slope(60, 10).Coins(4, 8, ahead: -40)
        .Flat(20)
        .Bridge(140).Coins(8, 14, ahead: -125)
        .Flat(14)
        .Steady(LedgeSpeed, ledge => ledge.Bridge(40).Drop(6).Flat(40).Coins(3, 4, ahead: -22, height: 1))
        .Flat(30).Checkpoint()
        .Flat(80).Coins(5, 8, ahead: -56)
        .Ramp(12, 18, speed: 36).Coins(3, 5, ahead: 2)
        .Gap(22, -2)
        .Bridge(100).Coins(5, 14, ahead: -80)
        .Flat(12)
        .Bridge(90).Coins(5, 14, ahead: -80)
        .Flat(20).Checkpoint()
        .Flat(50).Coins(3, 8, ahead: -30)
        .Slope(60, -12).Coins(4, 8, ahead: -40)
        .Flat(30)
        .Ramp(16, 26, speed: 40).Coins(3, 6, ahead: 3)
        .Gap(34, -10, flip: true)
        .Landing(90, 12).Coins(3, 8, ahead: -40)
        .Flat(30).Finish()
        .Flat(60)
        .Build();

    public static ArizonaLayout Layout { get; } = new(Index, Course, Seed) { Moments = [130, 176, 300, 590, 712, 885, 1004, 1060, 1290] };
}
