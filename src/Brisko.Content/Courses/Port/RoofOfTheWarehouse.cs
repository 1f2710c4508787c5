using Brisko.Content.Props;
using Brisko.Content.Scenery.Port;

namespace Brisko.Content.Courses.Port;

/// <summary>
/// Port 5: the drive runs over the roofs of the quay's warehouses. Through the yard gate, which slides open as the
/// car comes, up the loading ramp onto the first roof, a hop over the dock to the next one, over its skylights, a
/// step down onto its low annex, and off the end of the last roof in a leap with a flip, down to the quay and
/// through a shed door that opens just in time to the finish.
/// </summary>
public static class RoofOfTheWarehouse
{
    public const int Index = 4;

    private const int Seed = 505;
    private const float RoofHeight = 10;

    /// <summary>Road at least this high runs on a roof; the quay itself is lower everywhere.</summary>
    private const float LowestRoof = 5;

    public static Course Course { get; } = new CourseBuilder("Roof of the warehouse", Vector2.Zero)
        .Gas(34)
        .Flat(140).Coins(6, 9, ahead: -70)
        .Slope(60, RoofHeight).Coins(4, 10, ahead: -45)
        .Flat(260).Coins(8, 10, ahead: -190).Coins(4, 10, ahead: -60)
        .Ramp(10, 18, speed: 42).Coins(3, 5, ahead: 2, height: 0.5f)
        .Gap(26, 0)
        .Flat(12).Checkpoint()
        .Flat(200).Coins(6, 10, ahead: -140)
        .Hill(40, 1.5f).Coins(3, 10, ahead: -30)
        .Flat(60)
        .Drop(4)
        .Flat(40).Coins(2, 8, ahead: -10)
        .Checkpoint()
        .Gas(38)
        .Flat(260).Coins(6, 10, ahead: -140)
        .Ramp(16, 30, speed: 44).Coins(2, 4, ahead: 8, height: 0.5f)
        .Gap(46, -6, flip: true)
        .Landing(90, 0)
        .Flat(70).Coins(4, 8, ahead: -40)
        .Flat(20).Finish()
        .Flat(60)
        .FlyThrough(new(1320, 40, -90), new(1260, 4, 0))
        .FlyThrough(new(900, 36, -70), new(840, 12, 0))
        .FlyThrough(new(300, 30, -55), new(260, 10, 0))
        .FlyThrough(new(140, 16, -40), new(120, 4, 0))
        .FlyThrough(new(18, 6, -22), new(14, 1, 0))
        .Build();

    /// <summary>The scenery is slow to build and never changes, so every load of the level shares one.</summary>
    public static PortScenery Scenery => scenery.Value;

    public static PortLayout Layout { get; } = new(Index, Course, () => Scenery, Build) { Moments = [40, 180, 330, 470, 500, 760, 835, 1085, 1140] };

    /// <summary>The yard gate before the loading ramp, and the shed door that the finish lies behind.</summary>
    public static IReadOnlyList<float> Doors { get; } = [110, 1230];

    public static void Build()
    {
        CourseScene.Build(Course, Scenery, PortScenery.Atmosphere());
        foreach (float x in Doors)
            PropCatalog.Place(PropNames.SlidingDoor, new Vector3(x, Course.RoadHeightAt(x)!.Value, 0));
    }

    /// <summary>Every stretch of road at roof height, cut where a gap opens between two sheds.</summary>
    public static IReadOnlyList<(float FromX, float ToX)> Roofs() => RaisedRoad.Stretches(Course, LowestRoof);

    private static readonly RecentScenery<PortScenery> scenery = new(() => new PortScenery(Course, Seed, sheds: Roofs()));
}
