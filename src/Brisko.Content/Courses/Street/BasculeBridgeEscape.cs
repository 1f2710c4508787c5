using Brisko.Content.Scenery.Street;

namespace Brisko.Content.Courses.Street;

/// <summary>
/// Street 3: the police chase the car over three bascule bridges. Each leaf lies down over the near half of its
/// canal and tips up as the car drives onto it, throwing a fast car over the rest; the police car on its tail
/// meets the leaf steeper and is thrown wide. The canals widen, and the last, the widest, lands on a street that
/// falls away to a last hump before the finish, whose coins only a car that slows for it keeps to the road for.
/// </summary>
public static class BasculeBridgeEscape
{
    public const int Index = 2;

    private const int Seed = 2303;

    private const float PoliceBehind = 40;

    public static Course Course { get; } = StreetPolice.Chased(new CourseBuilder("Bascule bridge escape", Vector2.Zero)
        .Gas(60)
        .Flat(130).Coins(8, 12, ahead: -100)
        .Gap(28, 0)
        .Flat(130).Coins(6, 12, ahead: -84)
        .Gap(34, 0)
        .Flat(120).Coins(5, 12, ahead: -70)
        .Gap(42, -4)
        .Landing(80, 6)
        .Flat(20)
        .Steady(36, hump => hump.Hill(36, 3).Coins(2, 6, ahead: -28).Coins(3, 5, ahead: -14))
        .Flat(40).Coins(3, 10, ahead: -30)
        .Flat(20).Finish()
        .Flat(60)
        .FlyThrough(new(760, 30, -80), new(700, -6, 0))
        .FlyThrough(new(420, 30, -70), new(340, 2, 0))
        .FlyThrough(new(180, 20, -50), new(150, 2, 0))
        .FlyThrough(new(-10, 6, -22), new(-6, 1, 0))
        .Build());

    /// <summary>Where each canal starts, with its leaf on the near bank.</summary>
    public static IReadOnlyList<float> Bridges { get; } = [.. Course.Gaps.Where(gap => !gap.IsDrop).Select(gap => gap.FromX)];

    public static IReadOnlyList<PoliceStart> Police { get; } = [new(new Vector3(Course.Start.Position.X - PoliceBehind, Course.Start.Position.Y + 0.5f, 0))];

    /// <summary>The scenery is slow to build and never changes, so every load of the level shares one.</summary>
    public static StreetScenery Scenery => scenery.Value;

    public static StreetLayout Layout { get; } = new(Index, Course, () => Scenery, Build)
    {
        Police = Police,
        Moments = [40, 124, 140, 300, 316, 485, 505, 680],
    };

    public static void Build()
    {
        CourseScene.Build(Course, Scenery, StreetScenery.Atmosphere());
        BasculeLeaves.Place(Course, Bridges);
        StreetPolice.Place(Course, Police);
    }

    private static readonly RecentScenery<StreetScenery> scenery = new(() => new StreetScenery(Course, Seed));
}
