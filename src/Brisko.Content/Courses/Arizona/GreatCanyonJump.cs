namespace Brisko.Content.Courses.Arizona;

/// <summary>
/// Arizona 3: one great jump, and two smaller ones to learn it on. A kicker over a crack, a trestle bridge across
/// a gorge, a ramp over a canyon twice as wide, then a long run down to the biggest ramp yet and a leap across
/// the great canyon, with time in the air for a flip, onto a far rim that falls away under the wheels.
/// </summary>
public static class GreatCanyonJump
{
    public const int Index = 2;

    private const int Seed = 301;

    public static Course Course { get; } = new CourseBuilder("Great Canyon Jump", Vector2.Zero)
        .Gas(50)
        .Flat(60).Coins(5, 7, ahead: -44)
        .Ramp(12, 15, speed: 30).Coins(4, 5, ahead: 2)
        .Gap(12, 0)
        .Flat(40).Coins(4, 7, ahead: 6)
        .Bridge(44).Coins(5, 8, ahead: -40)
        .Flat(36).Coins(3, 7, ahead: -22)
        .Ramp(14, 22, speed: 36).Coins(5, 5, ahead: 2)
        .Gap(26, -3)
        .Landing(60, 8).Coins(3, 6, ahead: -36)
        .Flat(16).Checkpoint()
        .Flat(24)
        .Slope(90, -14).Coins(6, 8, ahead: -70)
        .Flat(44).Coins(4, 8, ahead: -36)
        .Ramp(20, 30, speed: 48).Coins(5, 5, ahead: 3)
        .Gap(60, -12, flip: true)
        .Landing(120, 18).Coins(4, 8, ahead: -40)
        .Flat(24)
        .Flat(30).Finish()
        .Flat(60)
        .Build();

    public static ArizonaLayout Layout { get; } = new(Index, Course, Seed) { Moments = [40, 78, 150, 230, 330, 470, 520, 600] };
}
