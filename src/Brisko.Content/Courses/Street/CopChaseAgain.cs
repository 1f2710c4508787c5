using Brisko.Content.Props;
using Brisko.Content.Scenery.Street;

namespace Brisko.Content.Courses.Street;

/// <summary>
/// Street 18: every kind of police the street has, in one chase. A police car sits on the car's tail from the
/// start, and two more wait in side streets to cut across in front of it. The car keeps its lead over a row of
/// parked buses off a kicker and past the first corner; a bascule leaf over the canal throws the tailing police
/// car wide; the climax is the second corner just past a hump, where the police comes out latest and the car must
/// be flat out over the hump to be through before it is blocked.
/// </summary>
public static class CopChaseAgain
{
    public const int Index = 17;

    private const int Seed = 3018;

    private const float PoliceBehind = 50;

    /// <summary>How far back in its side street each police car waits.</summary>
    private const float WaitBack = 18;

    public static Course Course { get; } = StreetPolice.Chased(new CourseBuilder("Cop chase again", Vector2.Zero)
        .Gas(60)
        .Flat(260).Coins(8, 12, ahead: -240).Coins(4, 12, ahead: -60)
        .Flat(150).Coins(6, 12, ahead: -110)
        .Gap(32, 0)
        .Flat(160).Coins(4, 12, ahead: -104).Coins(3, 12, ahead: -40)
        .Hill(40, 1.5f).Coins(3, 10, ahead: -30)
        .Flat(110).Coins(5, 12, ahead: -80)
        .Flat(20).Finish()
        .Flat(60)
        .FlyThrough(new(760, 30, -70), new(700, 2, 0))
        .FlyThrough(new(420, 30, -70), new(380, 2, 0))
        .FlyThrough(new(160, 24, -60), new(130, 3, 0))
        .FlyThrough(new(-10, 6, -22), new(-6, 1, 0))
        .Build());

    /// <summary>The kicker's foot, and how many buses stand past its lip.</summary>
    public static (float X, int Buses) Kicker { get; } = (110, 2);

    /// <summary>The middle of every parked bus along X.</summary>
    public static IReadOnlyList<float> Buses { get; } =
        BusRows.Middles([Kicker]);

    /// <summary>Where the canal starts, with its leaf on the near bank.</summary>
    public static IReadOnlyList<float> Bridges { get; } = [.. Course.Gaps.Where(gap => !gap.IsDrop).Select(gap => gap.FromX)];

    /// <summary>The side streets the police come out of, and how near the car must come to set each off.</summary>
    public static IReadOnlyList<(float X, float Reach)> Corners { get; } = [(230, 69), (646, 115)];

    public static IReadOnlyList<PoliceStart> Police { get; } =
    [
        new(new Vector3(Course.Start.Position.X - PoliceBehind, Course.Start.Position.Y + 0.5f, 0)),
        .. Corners.Select(corner => new PoliceStart(new Vector3(corner.X, Course.RoadHeightAt(corner.X)!.Value + 1, WaitBack), FromSideStreet: true, Reach: corner.Reach)),
    ];

    /// <summary>The scenery is slow to build and never changes, so every load of the level shares one.</summary>
    public static StreetScenery Scenery => scenery.Value;

    public static StreetLayout Layout { get; } = new(Index, Course, () => Scenery, Build)
    {
        Police = Police,
        Moments = [60, 110, 140, 220, 400, 420, 600, 640, 700],
    };

    public static void Build()
    {
        CourseScene.Build(Course, Scenery, StreetScenery.Atmosphere());
        BusRows.Place(Course, [Kicker.X], Buses);
        BasculeLeaves.Place(Course, Bridges);
        StreetPolice.Place(Course, Police);
    }

    private static readonly RecentScenery<StreetScenery> scenery = new(() => new StreetScenery(Course, Seed, [.. Corners.Select(corner => corner.X)]));
}
