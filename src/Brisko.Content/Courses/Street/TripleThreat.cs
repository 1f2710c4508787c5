using Brisko.Content.Scenery.Street;

namespace Brisko.Content.Courses.Street;

/// <summary>
/// Street 4: three police cars wait in side streets and drive out across the street as the car comes near, each
/// a little later than the last, so the car must be past each corner before it is blocked. The first waits beside a
/// straight, the second just past a canal hop, where a car slow off the landing meets it; the third, the climax,
/// comes out just past a hump before the finish, where the car is at its fastest and the police latest of all.
/// </summary>
public static class TripleThreat
{
    public const int Index = 3;

    private const int Seed = 2404;

    /// <summary>How far back in its side street each police car waits.</summary>
    private const float WaitBack = 18;

    public static Course Course { get; } = StreetPolice.Chased(new CourseBuilder("Triple threat", Vector2.Zero)
        .Gas(60)
        .Flat(220).Coins(9, 12, ahead: -170)
        .Ramp(10, 12, speed: 60)
        .Gap(20, 0)
        .Flat(170).Coins(5, 12, ahead: -86)
        .Hill(40, 1.5f).Coins(3, 10, ahead: -30)
        .Flat(100).Coins(4, 12, ahead: -64)
        .Flat(20).Finish()
        .Flat(60)
        .FlyThrough(new(620, 30, -70), new(560, 2, 0))
        .FlyThrough(new(320, 28, -60), new(290, 4, 0))
        .FlyThrough(new(18, 6, -22), new(14, 1, 0))
        .Build());

    /// <summary>The side streets the police come out of, and how near the car must come to set each off.</summary>
    public static IReadOnlyList<(float X, float Reach)> Corners { get; } = [(170, 69), (350, 87), (536, 115)];

    public static IReadOnlyList<PoliceStart> Police { get; } =
        [.. Corners.Select(corner => new PoliceStart(new Vector3(corner.X, Course.RoadHeightAt(corner.X)!.Value + 1, WaitBack), FromSideStreet: true, Reach: corner.Reach))];

    /// <summary>The scenery is slow to build and never changes, so every load of the level shares one.</summary>
    public static StreetScenery Scenery => scenery.Value;

    public static StreetLayout Layout { get; } = new(Index, Course, () => Scenery, Build)
    {
        Police = Police,
        Moments = [110, 160, 240, 330, 450, 520, 575],
    };

    public static void Build()
    {
        CourseScene.Build(Course, Scenery, StreetScenery.Atmosphere());
        StreetPolice.Place(Course, Police);
    }

    private static readonly RecentScenery<StreetScenery> scenery = new(() => new StreetScenery(Course, Seed, [.. Corners.Select(corner => corner.X)]));
}
