using Brisko.Content.Scenery.Port;

namespace Brisko.Content.Courses.Port;

/// <summary>
/// Port 16: long leaps across the harbour's basins, each one bigger. A first leap over a wide basin, a climb to the
/// high quay and a leap down off it with air for a flip, then a short pier in the middle of a basin that wants the
/// jump onto it taken slowly, or the car flies past it into the water. The climax is the longest leap of all, off
/// the top of a second climb, across the widest basin to the far quay and the finish.
/// </summary>
public static class BigLeaps
{
    public const int Index = 15;

    private const int Seed = 1616;
    private const float HighQuay = 12;

    /// <summary>The speed the jump onto the pier is planned for, well under what the car reaches flat out.</summary>
    private const float PierSpeed = 30;

    public static Course Course { get; } = new CourseBuilder("Big leaps", Vector2.Zero)
        .Gas(44)
        .Flat(64).Coins(5, 8, ahead: -44)
        .Ramp(14, 24, speed: 40).Coins(2, 4, ahead: 4, height: 0.8f)
        .Gap(26, 0)
        .Flat(40).Coins(3, 7, ahead: -16)
        .Slope(50, HighQuay).Coins(3, 12, ahead: -40)
        .Flat(60).Coins(4, 8, ahead: -46)
        .Ramp(16, 28, speed: 42).Coins(3, 5, ahead: 10, height: 1)
        .Gap(40, -9, flip: true)
        .Landing(70, 3)
        .Flat(12).Checkpoint()
        .Flat(50).Coins(4, 8, ahead: -40)
        .Ramp(10, 20, PierSpeed).Coins(3, 3, ahead: 10, height: 1.5f)
        .Gap(14, 0)
        .Flat(18).Coins(2, 3, ahead: -5)
        .Ramp(12, 22, speed: 36)
        .Gap(22, 0)
        .Flat(12).Checkpoint()
        .Slope(50, HighQuay)
        .Gas(50)
        .Flat(70).Coins(4, 8, ahead: -50)
        .Ramp(18, 30, speed: 44).Coins(3, 5, ahead: 14, height: 1.2f)
        .Gap(48, -HighQuay + 2, flip: true)
        .Landing(70, 2)
        .Flat(20).Coins(3, 8, ahead: -10)
        .Flat(20).Finish()
        .Flat(60)
        .FlyThrough(new(860, 40, -80), new(800, 4, 0))
        .FlyThrough(new(700, 44, -70), new(650, 14, 0))
        .FlyThrough(new(490, 24, -55), new(460, 2, 0))
        .FlyThrough(new(300, 34, -55), new(260, 12, 0))
        .FlyThrough(new(18, 6, -22), new(14, 1, 0))
        .Build();

    /// <summary>The scenery is slow to build and never changes, so every load of the level shares one.</summary>
    public static PortScenery Scenery => scenery.Value;

    public static PortLayout Layout { get; } = new(Index, Course, () => Scenery, Build) { Moments = [60, 105, 250, 300, 450, 490, 520, 650, 700, 760] };

    public static void Build() => CourseScene.Build(Course, Scenery, PortScenery.Atmosphere());

    /// <summary>The short pier in the middle of the basin, from the jump onto it to the kicker off it.</summary>
    public static (float FromX, float ToX) Pier()
    {
        var jumps = Course.Hints.Where(hint => hint.Kind == HintKind.Jump).ToList();
        var onto = jumps.Single(jump => jump.TargetSpeed == PierSpeed);
        return (Course.Gaps.Single(gap => gap.FromX == onto.ToX).ToX, jumps[jumps.IndexOf(onto) + 1].FromX);
    }

    private static readonly RecentScenery<PortScenery> scenery = new(() => new PortScenery(Course, Seed));
}
