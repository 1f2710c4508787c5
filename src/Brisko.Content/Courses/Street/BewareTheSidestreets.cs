using Brisko.Content.Scenery.Street;

namespace Brisko.Content.Courses.Street;

/// <summary>
/// Street 10: a short street lined with side streets, and a police car waiting in each. They pull out one after
/// another, each a little later and closer to the last, so that only a car flat out the whole way is past every
/// corner before it is blocked. A canal hop in the middle costs speed to a car that lands badly, and a hump throws a
/// car that takes it flat out off its coins; the climax is the last three corners in quick succession before the line.
/// </summary>
public static class BewareTheSidestreets
{
    public const int Index = 9;

    private const int Seed = 3010;

    /// <summary>How far back in its side street each police car waits.</summary>
    private const float WaitBack = 18;

    public static Course Course { get; } = StreetPolice.Chased(new CourseBuilder("Beware the sidestreets", Vector2.Zero)
        .Gas(60)
        .Flat(100).Coins(6, 14, ahead: -84)
        .Ramp(10, 12, speed: 62).Coins(3, 6, ahead: 2)
        .Gap(20, 0)
        .Flat(120).Coins(6, 14, ahead: -96)
        .Steady(40, hump => hump.Hill(40, 2.2f).Coins(3, 6, ahead: -34))
        .Flat(90).Coins(4, 14, ahead: -70)
        .Flat(20).Finish()
        .Flat(60)
        .FlyThrough(new(440, 30, -70), new(380, 2, 0))
        .FlyThrough(new(240, 28, -60), new(210, 4, 0))
        .FlyThrough(new(18, 6, -22), new(14, 1, 0))
        .Build());

    /// <summary>The side streets the police come out of, and how near the car must come to set each off.</summary>
    public static IReadOnlyList<(float X, float Reach)> Corners { get; } = [(80, 75), (170, 95), (230, 100), (320, 110), (370, 115)];

    public static IReadOnlyList<PoliceStart> Police { get; } =
        [.. Corners.Select(corner => new PoliceStart(new Vector3(corner.X, Course.RoadHeightAt(corner.X)!.Value + 1, WaitBack), FromSideStreet: true, Reach: corner.Reach))];

    /// <summary>The scenery is slow to build and never changes, so every load of the level shares one.</summary>
    public static StreetScenery Scenery => scenery.Value;

    public static StreetLayout Layout { get; } = new(Index, Course, () => Scenery, Build)
    {
        Police = Police,
        Moments = [60, 76, 120, 165, 225, 270, 315, 365],
    };

    public static void Build()
    {
        CourseScene.Build(Course, Scenery, StreetScenery.Atmosphere());
        StreetPolice.Place(Course, Police);
    }

    private static readonly RecentScenery<StreetScenery> scenery = new(() => new StreetScenery(Course, Seed, [.. Corners.Select(corner => corner.X)]));
}
