using Brisko.Content.Scenery;

namespace Brisko.Content.Courses.Arena;

/// <summary>
/// Arena 5, the Arizona gorge: a race down into a gorge cut below the desert and up out of it again. The start runs
/// along the rim and hops a crack in it; then the road winds down the gorge's wall in two flights, steady, or the car
/// flies off over the coins, with a crack to hop on the shelf between them, and steps off a ledge onto the broken
/// rock of the floor, under the bones of a great beast on the rim. A trestle crosses a side wash and a kicker a dry
/// stream bed; after the checkpoint the road climbs the far wall to the rim. The climax is the leap from the rim over
/// the side canyon at the gorge's mouth, with air for a flip.
/// </summary>
public static class TheArizonaGorge
{
    public const int Arena = 4;

    /// <summary>The road starts on the rim, just above the desert plain, and runs down into the gorge cut below it.</summary>
    private const float StartHeight = 2;

    private const int Seed = 5401;

    /// <summary>Down the gorge's wall no faster than this, or the car leaves the road over the brow.</summary>
    private const float DescentSpeed = 34;

    /// <summary>The gorge's floor, from the foot of the ledge to the foot of the climb, where the road runs over broken rock.</summary>
    private static readonly (float FromX, float ToX) Floor = (692, 982);

    public static Course Course { get; } = new CourseBuilder("The Arizona Gorge", new Vector2(0, StartHeight))
        .Opponent(CourseBuilder.AnyOpponentDepth)
        .Gas(50)
        .Flat(160).Coins(9, 9, ahead: -140)
        .Ramp(12, 16, speed: 34).Coins(2, 5, ahead: 2)
        .Gap(16, -2)
        .Landing(40, 4).Coins(2, 8, ahead: -10)
        .Flat(60).Coins(3, 9, ahead: -40)
        .Steady(DescentSpeed, wall => wall.Flat(10).Slope(100, -16).Coins(5, 10, ahead: -80, height: 1))
        .Flat(70).Coins(4, 9, ahead: -50)
        .Ramp(10, 14, speed: 32).Coins(2, 5, ahead: 2)
        .Gap(14, -2)
        .Landing(30, 2).Coins(2, 8, ahead: -12)
        .Flat(40).Coins(2, 10, ahead: -30)
        .Steady(DescentSpeed, wall => wall.Flat(10).Slope(80, -12).Coins(4, 10, ahead: -64, height: 1))
        .Flat(40).Coins(2, 10, ahead: -30)
        .Drop(4)
        .Flat(60).Coins(3, 10, ahead: -30)
        .Hill(30, 1.5f).Hill(30, 1.5f).Hill(30, 1.5f).Coins(4, 12, ahead: -80)
        .Bridge(60).Coins(5, 10, ahead: -54)
        .Flat(50).Coins(3, 9, ahead: -36)
        .Ramp(12, 18, speed: 35).Coins(2, 5, ahead: 2)
        .Gap(18, 0)
        .Flat(30).Checkpoint()
        .Flat(30).Coins(2, 9, ahead: -20)
        .Slope(150, 40).Coins(7, 12, ahead: -110)
        .Flat(110).Coins(6, 10, ahead: -90)
        .Ramp(16, 26, speed: 43).Coins(2, 6, ahead: 6)
        .Gap(50, -8, flip: true)
        .Landing(90, 10)
        .Flat(40).Coins(3, 8, ahead: -26)
        .Flat(20).Finish()
        .Flat(80)
        .Build();

    public static ArizonaScenery Scenery => scenery.Value;

    public static ArenaLayout Layout { get; } = new(Arena, Course, () => Scenery, ArizonaScenery.Atmosphere)
    {
        Moments = [20, 175, 260, 470, 560, 690, 760, 870, 955, 1120, 1320, 1344, 1420],
    };

    private static readonly RecentScenery<ArizonaScenery> scenery = new(() => new ArizonaScenery(Course, Seed, fossils: [800], rocky: [Floor]));
}
