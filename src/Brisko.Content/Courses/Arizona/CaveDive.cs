using Brisko.Content.Scenery;

namespace Brisko.Content.Courses.Arizona;

/// <summary>
/// Arizona 18: the road dives under a great butte and comes out on its far side. The dive falls steeply from the
/// cave's mouth, so a car that comes to it too fast takes off over its coins; below, lamps light the way past a
/// step and a crack to hop, humps in the dark and a last plunge to the deepest hall, before the long climb up to
/// the far mouth and a leap from daylight over a canyon to the finish.
/// </summary>
public static class CaveDive
{
    public const int Index = 17;

    private const int Seed = 1801;

    /// <summary>Where the rock closes over the road.</summary>
    private const float MouthX = 100;

    /// <summary>Over the dive's brow no faster than this, or the car leaves the road and flies over the coins on the way down.</summary>
    private const float DiveSpeed = 30;

    /// <summary>The dive's coins ride low, where only wheels on the road carry the car through them.</summary>
    private const float OnTheDive = 1;

    public static Course Course { get; } = new CourseBuilder("Cave Dive", Vector2.Zero)
        .Gas(45)
        .Flat(90).Coins(5, 8, ahead: -70)
        .Steady(DiveSpeed, dive => dive.Flat(10).Slope(60, -16).Coins(5, 6, ahead: -54, height: OnTheDive))
        .Flat(30)
        .Drop(4)
        .Flat(50).Coins(4, 8, ahead: -34)
        .Ramp(10, 10, speed: 32).Coins(2, 5, ahead: 2)
        .Gap(14, -2)
        .Landing(40, 3).Coins(3, 8, ahead: -24)
        .Flat(30).Checkpoint()
        .Flat(40).Coins(3, 8, ahead: -24)
        .Hill(40, 2.5f).Coins(2, 10, ahead: -30)
        .Hill(40, 2.5f).Coins(2, 10, ahead: -30)
        .Slope(60, -8).Coins(3, 8, ahead: -30)
        .Flat(50).Coins(4, 8, ahead: -40)
        .Slope(90, 33).Coins(4, 12, ahead: -70)
        .Flat(20)
        .Flat(60).Coins(4, 8, ahead: -40)
        .Ramp(16, 24, speed: 40).Coins(3, 6, ahead: 3)
        .Gap(30, -6)
        .Landing(80, 10).Coins(3, 8, ahead: -40)
        .Flat(30).Finish()
        .Flat(60)
        .Build();

    /// <summary>The stretch under the rock: from the mouth to where the climb comes back up to daylight.</summary>
    public static (float FromX, float ToX) Cave { get; } = (MouthX, ExitOf(Course));

    public static ArizonaLayout Layout { get; } = new(Index, Course, () => new ArizonaScenery(Course, Seed, caves: [Cave]))
    {
        Moments = [70, 130, 215, 290, 420, 560, 640, 720, 800],
    };

    /// <summary>Past the deepest point, the first place where the road is back within a car's height of the plain.</summary>
    private static float ExitOf(Course course)
    {
        float deepest = MouthX;
        for (float x = MouthX; x < course.Finish.Position.X; x += 1)
        {
            if (course.RoadHeightAt(x) < course.RoadHeightAt(deepest))
                deepest = x;
        }
        float exit = deepest;
        while (course.RoadHeightAt(exit) is { } road && road < -2)
            exit += 1;
        return exit;
    }
}
