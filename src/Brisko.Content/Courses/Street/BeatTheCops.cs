using Brisko.Content.Scenery.Street;

namespace Brisko.Content.Courses.Street;

/// <summary>
/// Street 8: a pack of three police cars waits close behind the start, and the car must beat them all to the line.
/// Canal hops off kickers first, where a tidy landing keeps the lead; then a steep hump over the hill with the
/// checkpoint on its top, a longer leap, and the climax: a bascule leaf over the widest canal that tips up under
/// the car and throws the police on its tail wide.
/// </summary>
public static class BeatTheCops
{
    public const int Index = 7;

    private const int Seed = 2808;

    /// <summary>How far behind the car's start each police car of the pack waits.</summary>
    private static readonly float[] PackBehind = [28, 50, 72];

    public static Course Course { get; } = StreetPolice.Chased(new CourseBuilder("Beat the cops", Vector2.Zero)
        .Gas(60)
        .Flat(150).Coins(8, 14, ahead: -120)
        .Ramp(10, 12, speed: 56).Coins(3, 6, ahead: 2)
        .Gap(22, 0)
        .Flat(120).Coins(5, 14, ahead: -90)
        .Slope(60, 10).Coins(3, 14, ahead: -50)
        .Flat(50).Coins(3, 12, ahead: -40).Checkpoint()
        .Slope(60, -10)
        .Flat(110).Coins(5, 14, ahead: -90)
        .Ramp(12, 14, speed: 78).Coins(4, 8, ahead: 2)
        .Gap(30, 0)
        .Flat(110).Coins(5, 14, ahead: -80)
        .Gap(40, -4)
        .Landing(80, 6)
        .Flat(50).Coins(3, 10, ahead: -40)
        .Flat(20).Finish()
        .Flat(60)
        .FlyThrough(new(930, 30, -80), new(870, -6, 0))
        .FlyThrough(new(520, 36, -70), new(470, 10, 0))
        .FlyThrough(new(180, 22, -60), new(150, 2, 0))
        .FlyThrough(new(-30, 6, -26), new(-20, 1, 0))
        .Build());

    /// <summary>Where the widest canal starts, with its bascule leaf on the near bank.</summary>
    public static float Bridge { get; } = Course.Gaps.Where(gap => !gap.IsDrop).Max(gap => gap.ToX - gap.FromX) is var widest
        ? Course.Gaps.First(gap => gap.ToX - gap.FromX == widest).FromX : 0;

    public static IReadOnlyList<PoliceStart> Police { get; } =
        [.. PackBehind.Select(behind => new PoliceStart(new Vector3(Course.Start.Position.X - behind, Course.Start.Position.Y + 0.5f, 0)))];

    /// <summary>The scenery is slow to build and never changes, so every load of the level shares one.</summary>
    public static StreetScenery Scenery => scenery.Value;

    public static StreetLayout Layout { get; } = new(Index, Course, () => Scenery, Build)
    {
        Police = Police,
        Moments = [0, 150, 170, 330, 470, 560, 580, 700, 730, 840],
    };

    public static void Build()
    {
        CourseScene.Build(Course, Scenery, StreetScenery.Atmosphere());
        BasculeLeaves.Place(Course, [Bridge]);
        StreetPolice.Place(Course, Police);
    }

    private static readonly RecentScenery<StreetScenery> scenery = new(() => new StreetScenery(Course, Seed));
}
