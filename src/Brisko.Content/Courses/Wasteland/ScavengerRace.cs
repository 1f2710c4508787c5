using Brisko.Content.Scenery.Wasteland;

namespace Brisko.Content.Courses.Wasteland;

/// <summary>
/// Wasteland 2: a race against a scavenger who knows the broken highway. It starts on open deck with a hop and a
/// climb, then the spans fail one after another: a sunken section, a wider break, a scrap bridge over a rift where a
/// whole span is gone. The race is settled at the end, on two long leaps off the last good deck, where a car that
/// comes up too slowly falls short and one that hesitates is passed.
/// </summary>
public static class ScavengerRace
{
    public const int Index = 1;

    private const int Seed = 4202;

    /// <summary>The opponent starts beside the car, further from the camera, so that both are seen from the start.</summary>
    private const float OpponentDepth = 2;

    /// <summary>Where the drums burn, on the far carriageway.</summary>
    private static readonly float[] Drums = [40, 420, 750, 1020, 1060, 1160];

    public static Course Course { get; } = new CourseBuilder("Scavenger race", Vector2.Zero)
        .Opponent(OpponentDepth)
        .Gas(50)
        .Flat(80).Coins(5, 8, ahead: -60)
        .Hill(60, 3).Coins(3, 10, ahead: -45)
        .Flat(40).Coins(2, 8, ahead: -20)
        .Ramp(10, 16, speed: 40).Coins(3, 5, ahead: 2)
        .Gap(20, 0)
        .Flat(60).Coins(4, 8, ahead: -45)
        .Slope(60, 10).Coins(3, 12, ahead: -45)
        .Flat(60).Coins(4, 8, ahead: -50)
        .Drop(6)
        .Flat(90).Coins(6, 8, ahead: -58)
        .Ramp(12, 20, speed: 44).Coins(4, 6, ahead: 3)
        .Gap(30, 0)
        .Flat(14).Checkpoint()
        .Flat(60).Coins(4, 8, ahead: -40)
        .Hill(50, 4)
        .Flat(40).Coins(2, 8, ahead: -14)
        .Bridge(44).Coins(4, 9, ahead: -38)
        .Flat(60).Coins(4, 8, ahead: -50)
        .Slope(50, -8)
        .Flat(50).Coins(3, 8, ahead: -30)
        .Ramp(14, 22, speed: 48).Coins(4, 7, ahead: 3)
        .Gap(38, -4)
        .Landing(50, 4)
        .Flat(14).Checkpoint()
        .Flat(70).Coins(4, 8, ahead: -50)
        .Gas(54)
        .Ramp(16, 26, speed: 52).Coins(5, 8, ahead: 4)
        .Gap(50, -6)
        .Landing(60, 4)
        .Flat(20).Coins(3, 8, ahead: -10)
        .Flat(20).Finish()
        .Flat(60)
        .Build();

    /// <summary>The scenery is slow to build and never changes, so every load of the level shares one.</summary>
    public static WastelandScenery Scenery => scenery.Value;

    public static WastelandLayout Layout { get; } = new(Index, Course, () => Scenery, Build) { Moments = [40, 185, 300, 395, 500, 630, 710, 910, 1080, 1120, 1230] };

    public static void Build()
    {
        CourseScene.Build(Course, Scenery, WastelandScenery.Atmosphere());
        BurningDrums.Place(Scenery, Drums);
    }

    private static readonly RecentScenery<WastelandScenery> scenery = new(() => new WastelandScenery(Course, Seed));
}
