using Brisko.Content.Scenery;

namespace Brisko.Content.Courses.Arena;

/// <summary>
/// Arena track 8, a long run over a red plateau cut by gorge after gorge. The first gorge is a narrow crack
/// hopped off a low kicker, the second is crossed on a timber trestle, and the third is so wide that the road
/// winds down its wall, crosses the river cut on a trestle and climbs out again; a longer trestle spans the
/// fourth. Two gorges then come close together, one kicker straight after the other, and the road falls into the
/// deepest gorge to hop the crack at its foot and climb the far wall to the high rim. The climax is the widest
/// gorge of all, leapt from a steep kicker on that rim with air for a flip, down onto the far wall and the finish.
/// </summary>
public static class TheGorgeousGorges
{
    public const int Arena = 7;

    private const int Seed = 6301;

    /// <summary>The plateau starts high, so that the road can wind down into the wide gorge and still have a floor under it.</summary>
    private static readonly Vector2 Start = new(0, 20);

    public static Course Course { get; } = new CourseBuilder("The Gorgeous Gorges", Start)
        .Opponent(CourseBuilder.AnyOpponentDepth)
        .Gas(60)
        .Flat(180).Coins(6, 12, ahead: -150)
        .Ramp(10, 14, speed: 34).Coins(3, 4, ahead: 2)
        .Gap(12, 0)
        .Flat(110).Coins(4, 10, ahead: -80)
        .Bridge(80).Coins(6, 12, ahead: -72)
        .Flat(170).Coins(5, 12, ahead: -150)
        .Slope(90, -16).Coins(5, 14, ahead: -76)
        .Bridge(50).Coins(3, 12, ahead: -40)
        .Flat(20)
        .Slope(100, 20).Coins(5, 14, ahead: -84)
        .Flat(110).Coins(4, 12, ahead: -90)
        .Bridge(110).Coins(8, 12, ahead: -100)
        .Flat(130).Coins(4, 12, ahead: -110)
        .Ramp(12, 18, speed: 38).Coins(3, 5, ahead: 2)
        .Gap(18, 0)
        .Flat(40)
        .Ramp(12, 20, speed: 38).Coins(3, 5, ahead: 2)
        .Gap(22, -2)
        .Landing(30, 2)
        .Flat(100).Coins(4, 12, ahead: -80)
        .Slope(110, -22).Coins(5, 14, ahead: -90)
        .Flat(40).Coins(2, 10, ahead: -30)
        .Ramp(10, 14, speed: 34).Coins(3, 4, ahead: 2)
        .Gap(14, 0)
        .Flat(40).Coins(2, 10, ahead: -30)
        .Slope(120, 30).Coins(5, 14, ahead: -100)
        .Flat(200).Coins(6, 14, ahead: -170)
        .Flat(80).Coins(3, 12, ahead: -60)
        .Ramp(18, 26, speed: 44).Coins(2, 6, ahead: 3, height: 0.5f)
        .Gap(44, -10, flip: true)
        .Landing(70, 10)
        .Flat(80).Coins(4, 12, ahead: -60)
        .Flat(10).Finish()
        .Flat(80)
        .Build();

    public static ArizonaScenery Scenery => scenery.Value;


    public static ArenaLayout Layout { get; } = new(Arena, Course, () => Scenery, ArizonaScenery.Atmosphere) { Moments = [20, 185, 350, 600, 680, 980, 1190, 1262, 1480, 1572, 1700, 1950, 1985, 2100] };

    private static readonly RecentScenery<ArizonaScenery> scenery = new(() => new ArizonaScenery(Course, Seed));
}
