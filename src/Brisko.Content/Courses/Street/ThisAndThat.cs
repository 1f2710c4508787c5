using Brisko.Content.Props;
using Brisko.Content.Scenery.Street;

namespace Brisko.Content.Courses.Street;

/// <summary>
/// Street 19: a little of everything the street has, one after another with no police to hurry the car. A kicker
/// over two parked buses; a streetcar that carries the car over a canal, with the checkpoint on the far bank;
/// a sloping roof up onto the canal houses and a hop from roof to roof, then a kicker off the last roof down to
/// the street. The climax is a bascule leaf over the widest canal, taken flat out, that tips up under the car and
/// throws it across to the finish.
/// </summary>
public static class ThisAndThat
{
    public const int Index = 18;

    private const int Seed = 3119;

    /// <summary>The canal houses stand on this, under the canals' water.</summary>
    private const float Foot = -10;

    public static Course Course { get; } = new CourseBuilder("This and that", Vector2.Zero)
        .Gas(60)
        .Flat(60).Coins(3, 12, ahead: -40)
        .Flat(80).Coins(3, 12, ahead: -26)
        .Flat(30).Coins(2, 10, ahead: -24)
        .Lift(18, 0)
        .Flat(40).Coins(2, 10, ahead: -26).Checkpoint()
        .Flat(30).Coins(2, 10, ahead: -20)
        .Climb(40, 10, standsOn: Foot).Coins(3, 12, ahead: -34)
        .Climb(50, 0, standsOn: Foot).Coins(3, 12, ahead: -36)
        .Gap(14, -3)
        .Climb(56, 0, standsOn: Foot).Coins(4, 11, ahead: -44)
        .Ramp(10, 16, speed: 48, standsOn: Foot).Coins(3, 7, ahead: 3)
        .Gap(30, 14)
        .Landing(70, 4)
        .Flat(70).Coins(4, 12, ahead: -56)
        .Gap(34, 0)
        .Flat(70).Coins(3, 12, ahead: -30)
        .Flat(20).Finish()
        .Flat(60)
        .FlyThrough(new(720, 30, -80), new(660, 0, 0))
        .FlyThrough(new(420, 40, -80), new(380, 8, 0))
        .FlyThrough(new(120, 24, -60), new(100, 3, 0))
        .FlyThrough(new(18, 6, -22), new(14, 1, 0))
        .Build();

    /// <summary>The kicker's foot, and how many buses stand past its lip.</summary>
    public static (float X, int Buses) Kicker { get; } = (60, 2);

    /// <summary>The middle of every parked bus along X.</summary>
    public static IReadOnlyList<float> Buses { get; } =
        BusRows.Middles([Kicker]);

    /// <summary>The last canal, with its leaf on the near bank.</summary>
    public static IReadOnlyList<float> Bridges { get; } = [Course.Gaps.Where(gap => !gap.IsDrop).Max(gap => gap.FromX)];

    /// <summary>The scenery is slow to build and never changes, so every load of the level shares one.</summary>
    public static StreetScenery Scenery => scenery.Value;

    public static StreetLayout Layout { get; } = new(Index, Course, () => Scenery, Build) { Moments = [50, 80, 215, 250, 330, 380, 440, 470, 600, 620] };

    public static void Build()
    {
        CourseScene.Build(Course, Scenery, StreetScenery.Atmosphere());
        new SceneObject(CanalHouses.Name).Add(new MeshRenderer(houses.Value));
        BusRows.Place(Course, [Kicker.X], Buses);
        StreetcarRides.Place(Course, Scenery);
        BasculeLeaves.Place(Course, Bridges);
    }

    private static readonly RecentScenery<StreetScenery> scenery = new(() => new StreetScenery(Course, Seed));
    private static readonly RecentScenery<Mesh> houses = new(() => CanalHouses.Build(Course, Foot, Seed + 20));
}
