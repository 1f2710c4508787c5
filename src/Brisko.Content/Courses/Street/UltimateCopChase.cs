using Brisko.Content.Scenery.Street;

namespace Brisko.Content.Courses.Street;

/// <summary>
/// Street 20, the last: the whole town gives chase. Two police cars sit on the car's tail from the start and follow
/// it everywhere: up a sloping roof onto the canal houses, over the canal between two roofs and off the last one
/// by a kicker, down to the street. There a third waits in a side street just past a hump, to cut across in
/// front of a car that eased off; the climax is a bascule leaf over the widest canal, taken flat out, that throws
/// the car across to the finish and the chasers behind it wide.
/// </summary>
public static class UltimateCopChase
{
    public const int Index = 19;

    private const int Seed = 3220;

    /// <summary>The canal houses stand on this, under the canals' water.</summary>
    private const float Foot = -10;

    /// <summary>How far back in its side street the police car waits.</summary>
    private const float WaitBack = 18;

    public static Course Course { get; } = StreetPolice.Chased(new CourseBuilder("Ultimate cop chase", Vector2.Zero)
        .Gas(60)
        .Flat(150).Coins(8, 12, ahead: -120)
        .Climb(40, 10, standsOn: Foot).Coins(3, 12, ahead: -34)
        .Climb(60, 0, standsOn: Foot).Coins(3, 8, ahead: -18)
        .Gap(16, -3)
        .Climb(60, 0, standsOn: Foot).Coins(3, 12, ahead: -36)
        .Ramp(10, 16, speed: 56, standsOn: Foot).Coins(3, 8, ahead: 3)
        .Gap(34, 14)
        .Landing(70, 4)
        .Flat(130).Coins(6, 12, ahead: -100)
        .Hill(40, 1.5f).Coins(3, 10, ahead: -30)
        .Flat(70).Coins(4, 12, ahead: -56)
        .Gap(38, 0)
        .Flat(80).Coins(2, 8, ahead: -18)
        .Flat(20).Finish()
        .Flat(60)
        .FlyThrough(new(780, 30, -80), new(720, -4, 0))
        .FlyThrough(new(360, 40, -80), new(320, 8, 0))
        .FlyThrough(new(170, 24, -60), new(150, 4, 0))
        .FlyThrough(new(-10, 6, -22), new(-6, 1, 0))
        .Build());

    /// <summary>The last canal, with its leaf on the near bank.</summary>
    public static IReadOnlyList<float> Bridges { get; } = [Course.Gaps.Where(gap => !gap.IsDrop).Max(gap => gap.FromX)];

    /// <summary>The side street the third police car comes out of, and how near the car must come to set it off.</summary>
    public static (float X, float Reach) Corner { get; } = (646, 100);

    public static IReadOnlyList<PoliceStart> Police { get; } =
    [
        .. ((float[])[40, 90]).Select(behind => new PoliceStart(new Vector3(Course.Start.Position.X - behind, Course.Start.Position.Y + 0.5f, 0))),
        new(new Vector3(Corner.X, Course.RoadHeightAt(Corner.X)!.Value + 1, WaitBack), FromSideStreet: true, Reach: Corner.Reach),
    ];

    /// <summary>The scenery is slow to build and never changes, so every load of the level shares one.</summary>
    public static StreetScenery Scenery => scenery.Value;

    public static StreetLayout Layout { get; } = new(Index, Course, () => Scenery, Build)
    {
        Police = Police,
        Moments = [60, 160, 230, 300, 340, 500, 560, 640, 700, 760],
    };

    public static void Build()
    {
        CourseScene.Build(Course, Scenery, StreetScenery.Atmosphere());
        new SceneObject(CanalHouses.Name).Add(new MeshRenderer(houses.Value));
        BasculeLeaves.Place(Course, Bridges);
        StreetPolice.Place(Course, Police);
    }

    private static readonly RecentScenery<StreetScenery> scenery = new(() => new StreetScenery(Course, Seed, [Corner.X]));
    private static readonly RecentScenery<Mesh> houses = new(() => CanalHouses.Build(Course, Foot, Seed + 20));
}
