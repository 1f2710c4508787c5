using Brisko.Content.Props;

namespace Brisko.Content.Courses.Arizona;

/// <summary>
/// Arizona 4: the car is tipped about. Seesaws that tip it nose-up then nose-down, and between them jumps off
/// ramps with a drop after the lip, each longer in the air, so that the car must be turned over and back and set
/// down on its wheels. The climax puts a seesaw straight before the last ramp and the widest drop.
/// </summary>
public static class ToughFlipflop
{
    public const int Index = 3;

    private const int Seed = 401;

    /// <summary>Where each seesaw's pivot stands, on level road with room to roll off its far end.</summary>
    private static readonly float[] Seesaws = [110, 430, 540, 1341];

    public static Course Course { get; } = new CourseBuilder("Tough Flipflop", Vector2.Zero)
        .Gas(50)
        .Flat(80).Coins(5, 7, ahead: -60)
        .Flat(60).Coins(4, 7, ahead: 10)
        .Flat(60)
        .Ramp(16, 28, speed: 36).Coins(4, 5, ahead: 2)
        .Gap(28, -8, flip: true)
        .Landing(90, 14)
        .Flat(30).Checkpoint()
        .Flat(40).Coins(4, 7, ahead: -30)
        .Flat(170).Coins(3, 8, ahead: -74)
        .Slope(70, 18).Coins(4, 8, ahead: -50)
        .Flat(70).Coins(4, 7, ahead: -50)
        .Ramp(18, 32, speed: 40).Coins(3, 5, ahead: 2)
        .Gap(38, -14, flip: true)
        .Landing(110, 20)
        .Flat(30).Checkpoint()
        .Flat(60).Coins(3, 7, ahead: -40)
        .Ramp(18, 32, speed: 40).Coins(3, 5, ahead: 2)
        .Gap(43, -16, flip: true)
        .Landing(120, 22)
        .Flat(30)
        .Hill(60, 3).Coins(3, 8, ahead: -40)
        .Flat(60).Coins(3, 7, ahead: -5)
        .Flat(120)
        .Ramp(20, 34, speed: 40).Coins(3, 6, ahead: 3)
        .Gap(48, -18, flip: true)
        .Landing(130, 24)
        .Flat(30).Coins(4, 7, ahead: -20)
        .Flat(70).Finish()
        .Flat(60)
        .Build();

    public static ArizonaLayout Layout { get; } = new(Index, Course, Seed)
    {
        Props = [.. Seesaws.Select(x => (PropNames.Seesaw, x))],
        Moments = [96, 225, 418, 526, 610, 750, 1000, 1221, 1325, 1451],
    };
}
