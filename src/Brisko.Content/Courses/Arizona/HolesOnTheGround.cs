namespace Brisko.Content.Courses.Arizona;

/// <summary>
/// Arizona 13: the desert floor has given way. First cracks that a car rolls over,
/// then wider ones each behind a low kicker, with a strip of ground to land on between two holes, and at the end
/// a field of holes in a row where every strip is short: the car must hop from one to the next at the planned
/// speed, and the last hop clears the widest hole of all onto the finish.
/// </summary>
public static class HolesOnTheGround
{
    public const int Index = 12;

    private const int Seed = 1301;

    /// <summary>The speed each hop of the field is planned for, to land in the middle of the next strip.</summary>
    private const float HopSpeed = 30;

    /// <summary>A crack narrower than the car's wheelbase: it rolls over at any speed, and nothing can wedge in it.</summary>
    private const float Crack = 2.5f;

    public static Course Course { get; } = new CourseBuilder("Holes on the Ground", Vector2.Zero)
        .Gas(46)
        .Flat(60).Coins(5, 7, ahead: -44)
        .Gap(Crack, 0)
        .Flat(34).Coins(3, 8, ahead: -28)
        .Gap(Crack, 0)
        .Flat(34).Coins(3, 8, ahead: -28)
        .Gap(Crack, 0)
        .Flat(44).Coins(3, 8, ahead: -30)
        .Ramp(10, 14, speed: 36).Coins(4, 5, ahead: 2)
        .Gap(16, 0)
        .Flat(16).Checkpoint()
        .Flat(84).Coins(3, 8, ahead: -60)
        .Ramp(12, 18, speed: 36).Coins(4, 5, ahead: 2)
        .Gap(20, -2)
        .Flat(30).Coins(2, 8, ahead: -18)
        .Gap(Crack, 0)
        .Flat(16).Checkpoint()
        .Flat(30).Coins(3, 8, ahead: -24)
        .Gas(HopSpeed)
        .Flat(44)
        .Ramp(10, 16, speed: HopSpeed).Coins(3, 5, ahead: 2)
        .Gap(12, 0)
        .Flat(30).Coins(2, 7, ahead: 10)
        .Ramp(10, 16, speed: HopSpeed).Coins(3, 5, ahead: 2)
        .Gap(12, 0)
        .Flat(26).Coins(2, 7, ahead: 9)
        .Ramp(10, 16, speed: HopSpeed).Coins(3, 5, ahead: 2)
        .Gap(12, 0)
        .Flat(40).Coins(2, 7, ahead: 10)
        .Gas(46)
        .Ramp(14, 22, speed: 38).Coins(5, 5, ahead: 2)
        .Gap(28, -4)
        .Landing(60, 6)
        .Flat(30).Finish()
        .Flat(60)
        .Build();

    public static ArizonaLayout Layout { get; } = new(Index, Course, Seed) { Moments = [58, 182, 197, 322, 465, 527, 630, 650] };
}
