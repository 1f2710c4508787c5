using Brisko.Content.Props;
using Brisko.Content.Scenery.Port;

namespace Brisko.Content.Courses.Port;

/// <summary>
/// Port 11: containers piled up in tiers, a container higher each, with short kickers to hop from tier to tier.
/// A small pile two high to climb and leave, then the big pile five high; from its top the drive drops off the far
/// side onto a single container with a slip behind it, so the top must be left at the right speed: fast enough to
/// clear the fall, slow enough to land on the container's coins and settle for the kicker's hop down to the quay.
/// </summary>
public static class Containerpile
{
    public const int Index = 10;

    private const int Seed = 1111;
    private const float Level = ShippingContainer.Height;

    /// <summary>The tiers of the big pile, counted from the quay.</summary>
    private const int Tiers = 5;

    public static Course Course { get; } = BigPile(SmallPile(new CourseBuilder("Containerpile", Vector2.Zero)
        .Gas(40)
        .Flat(80).Coins(5, 8, ahead: -46)))
        .Flat(40).Coins(4, 8, ahead: -34)
        .Drop((Tiers - 1) * Level)
        .Flat(36).Coins(2, 6, ahead: -12)
        .Ramp(8, 16, speed: 28).Coins(2, 4, ahead: 2, height: 0.5f)
        .Gap(16, -Level)
        .Landing(40, 0)
        .Flat(50).Coins(4, 8, ahead: -40)
        .Flat(20).Finish()
        .Flat(60)
        .FlyThrough(new(560, 40, -80), new(510, 6, 0))
        .FlyThrough(new(420, 36, -60), new(390, 14, 0))
        .FlyThrough(new(200, 22, -45), new(170, 4, 0))
        .FlyThrough(new(18, 6, -22), new(14, 1, 0))
        .Build();

    /// <summary>The scenery is slow to build and never changes, so every load of the level shares one.</summary>
    public static PortScenery Scenery => scenery.Value;

    public static PortLayout Layout { get; } = new(Index, Course, () => Scenery, Build) { Moments = [40, 84, 150, 228, 300, 370, 405, 428, 462, 500] };

    public static void Build() => CourseScene.Build(Course, Scenery, PortScenery.Atmosphere());

    /// <summary>Every tier's top, from slip to slip.</summary>
    public static IReadOnlyList<(float FromX, float ToX)> Stacks() => RaisedRoad.Stretches(Course, Level / 2);

    /// <summary>Two tiers up and straight off the far side, back onto the quay.</summary>
    private static CourseBuilder SmallPile(CourseBuilder course) =>
        Tier(Tier(course, 20), 20)
        .Drop(2 * Level)
        .Flat(12).Checkpoint()
        .Flat(60).Coins(4, 10, ahead: -50);

    /// <summary>A tier at a time up to the top, each shorter than the last.</summary>
    private static CourseBuilder BigPile(CourseBuilder course)
    {
        for (int tier = 0; tier < Tiers - 1; tier++)
            course = Tier(course, 22 - 2 * tier);
        return Tier(course, 10);
    }

    /// <summary>A kicker on the tier the car is on, a slip, and the next tier a container higher.</summary>
    private static CourseBuilder Tier(CourseBuilder course, float top) =>
        course.Ramp(10, 18, speed: 30).Gap(6, Level).Flat(top).Coins(2, 5, ahead: -top + 6);

    private static readonly RecentScenery<PortScenery> scenery = new(() => new PortScenery(Course, Seed, stacks: Stacks()));
}
