using Brisko.Content.Props;

namespace Brisko.Content.Courses.Arizona;

/// <summary>
/// Arizona 16: every jump goes through a burning ring. The first stands low past a narrow crack, the second on a
/// falling landing that the car must come down into, the third on the lip of a higher rim that the car only just
/// reaches; the climax is a long leap with time for a flip, and the ring waits where the arc comes down. Coins hang
/// in each hoop, so only a car that comes to its kicker at the planned speed threads them.
/// </summary>
public static class RingsOfFire
{
    public const int Index = 15;

    private const int Seed = 1601;

    /// <summary>Where each ring stands past its canyon's far rim, in the order of the jumps: where the car's arc passes its centre.</summary>
    private static readonly float[] RingPastRim = [7, 4, 2, 6];

    /// <summary>
    /// How high over the planned arc the coins in each hoop hang, where the car really passes: it comes to each kicker
    /// a little over the planned speed and rides high through the hoop, most of all off the first, shallow lip.
    /// </summary>
    private static readonly float[] InTheHoop = [2.9f, 1.6f, 1.6f, 1.6f];

    public static Course Course { get; } = new CourseBuilder("Rings of Fire", Vector2.Zero)
        .Gas(45)
        .Flat(60).Coins(5, 7, ahead: -44)
        .Ramp(12, 14, speed: 32).Coins(2, 4, ahead: 2)
        .Gap(14, -4).Coins(3, 2.5f, ahead: RingPastRim[0] - 2.5f, height: InTheHoop[0])
        .Landing(40, 5)
        .Flat(30).Coins(3, 7, ahead: -24)
        .Ramp(14, 22, speed: 36).Coins(2, 5, ahead: 3)
        .Gap(12, 0).Coins(3, 2.5f, ahead: RingPastRim[1] - 2.5f, height: InTheHoop[1])
        .Flat(30)
        .Slope(90, -14).Coins(5, 8, ahead: -70)
        .Flat(30)
        .Ramp(16, 26, speed: 36).Coins(2, 5, ahead: 3)
        .Gap(14, 1).Coins(3, 2.5f, ahead: RingPastRim[2] - 2.5f, height: InTheHoop[2])
        .Flat(70).Coins(4, 8, ahead: -38)
        .Ramp(20, 28, speed: 42).Coins(2, 6, ahead: 3, height: 0.3f)
        .Gap(12, 3).Coins(3, 2.5f, ahead: RingPastRim[3] - 2.5f, height: InTheHoop[3])
        .Flat(16)
        .Gap(24, -14)
        .Landing(80, 10)
        .Flat(20).Finish()
        .Flat(60)
        .Build();

    /// <summary>Each ring's X, on the ground past its canyon.</summary>
    public static IReadOnlyList<float> Rings { get; } = [.. Course.Gaps.Where(gap => !gap.IsDrop && Course.Hints.Any(hint => hint.Kind == HintKind.Jump && hint.ToX == gap.FromX)).Zip(RingPastRim, (gap, past) => gap.ToX + past)];

    public static ArizonaLayout Layout { get; } = new(Index, Course, Seed)
    {
        Props = [.. Rings.Select(x => (PropNames.RingOfFire, x))],
        Moments = [.. Rings, Course.Finish.Position.X - 20],
    };
}
