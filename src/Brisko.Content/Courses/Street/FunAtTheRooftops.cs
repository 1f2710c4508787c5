using Brisko.Content.Scenery.Street;

namespace Brisko.Content.Courses.Street;

/// <summary>
/// Street 17: across the roofs of the canal houses. The street runs on up a long sloping roof onto the first flat
/// one; from there the car hops from house to house over the canals between them: off an edge down to a lower
/// roof, off a kicker to one a little taller, down a sloping roof whose kicker throws it over the widest canal.
/// The checkpoint stands on the roof in the middle, and the climax is the last and tallest house, whose kicker
/// throws the car off the roofs altogether, down to the street on the far bank.
/// </summary>
public static class FunAtTheRooftops
{
    public const int Index = 16;

    private const int Seed = 2917;

    /// <summary>The houses stand on this, under the canals' water.</summary>
    public const float Foot = -10;

    public static Course Course { get; } = new CourseBuilder("Fun at the rooftops", Vector2.Zero)
        .Gas(60)
        .Flat(110).Coins(6, 12, ahead: -90)
        .Climb(50, 12, standsOn: Foot).Coins(3, 14, ahead: -42)
        .Climb(60, 0, standsOn: Foot).Coins(4, 12, ahead: -48)
        .Gap(14, -3)
        .Climb(60, 0, standsOn: Foot).Coins(4, 12, ahead: -48)
        .Ramp(10, 16, speed: 46, standsOn: Foot).Coins(3, 6, ahead: 3)
        .Gap(22, 20)
        .Climb(30, 0, standsOn: Foot).Coins(2, 10, ahead: -22).Checkpoint()
        .Climb(50, 0, standsOn: Foot).Coins(4, 11, ahead: -44)
        .Climb(44, -6, standsOn: Foot).Coins(3, 12, ahead: -38)
        .Ramp(10, 14, speed: 50, standsOn: Foot).Coins(3, 7, ahead: 3)
        .Gap(28, 14)
        .Climb(40, 0, standsOn: Foot).Coins(3, 10, ahead: -34)
        .Climb(44, 10, standsOn: Foot).Coins(3, 12, ahead: -38)
        .Climb(60, 0, standsOn: Foot).Coins(3, 6, ahead: -16)
        .Ramp(12, 18, speed: 54, standsOn: Foot).Coins(5, 9, ahead: 3)
        .Gap(44, 14)
        .Landing(80, 4)
        .Flat(80).Coins(5, 12, ahead: -70)
        .Flat(20).Finish()
        .Flat(60)
        .FlyThrough(new(760, 40, -80), new(710, 10, 0))
        .FlyThrough(new(440, 50, -90), new(400, 14, 0))
        .FlyThrough(new(150, 30, -60), new(140, 8, 0))
        .FlyThrough(new(18, 6, -22), new(14, 1, 0))
        .Build();

    /// <summary>The scenery is slow to build and never changes, so every load of the level shares one.</summary>
    public static StreetScenery Scenery => scenery.Value;

    public static StreetLayout Layout { get; } = new(Index, Course, () => Scenery, Build) { Moments = [100, 140, 190, 250, 300, 370, 440, 500, 570, 640] };

    public static void Build()
    {
        CourseScene.Build(Course, Scenery, StreetScenery.Atmosphere());
        new SceneObject(CanalHouses.Name).Add(new MeshRenderer(houses.Value));
    }

    private static readonly RecentScenery<StreetScenery> scenery = new(() => new StreetScenery(Course, Seed));
    private static readonly RecentScenery<Mesh> houses = new(() => CanalHouses.Build(Course, Foot, Seed + 20));
}
