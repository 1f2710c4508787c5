using Brisko.Content.Scenery.Wasteland;

namespace Brisko.Content.Courses.Wasteland;

/// <summary>
/// Wasteland 1: a dash along a highway whose spans have fallen. A first snapped span to hop, then a section that
/// sank and steps down, a wider break flown from a scrap ramp, and up the climb to the high deck, where a boulder
/// rolls down at the car until a drum below it bursts and throws it clear, and one more span is missing. The climax
/// is the long leap off its end, between burning drums, over the rift and down onto the low highway beyond, to the
/// finish.
/// </summary>
public static class SnappedSpans
{
    public const int Index = 0;

    private const int Seed = 4101;

    /// <summary>How high the last stretch of highway stands over the first, before the climax leaps down off it.</summary>
    private const float UpperDeck = 12;

    /// <summary>Where the drums burn, on the far carriageway of the highway.</summary>
    private static readonly float[] Drums = [20, 300, 505, 515, 600, 615];

    /// <summary>On the climb to the high deck: where the boulder waits near the top, and the drum below it.</summary>
    private const float RockAt = 370, BarrelAt = 354;

    public static Course Course { get; } = new CourseBuilder("Snapped spans", Vector2.Zero)
        .Gas(46)
        .Flat(90).Coins(5, 8, ahead: -60)
        .Ramp(10, 16, speed: 38).Coins(3, 5, ahead: 2)
        .Gap(18, 0)
        .Flat(50).Coins(4, 8, ahead: -40)
        .Drop(5)
        .Flat(60).Coins(4, 8, ahead: -30)
        .Ramp(12, 20, speed: 44).Coins(4, 6, ahead: 3)
        .Gap(30, 0)
        .Flat(14).Checkpoint()
        .Flat(40).Coins(3, 8, ahead: -6)
        .Slope(60, UpperDeck + 5).Coins(4, 12, ahead: -50)
        .Flat(50).Coins(4, 8, ahead: -40)
        .Ramp(10, 18, speed: 42).Coins(3, 6, ahead: 2)
        .Gap(26, 0)
        .Flat(50).Coins(4, 8, ahead: -40)
        .Gas(53)
        .Ramp(16, 26, speed: 53).Coins(5, 8, ahead: 4)
        .Gap(50, -UpperDeck)
        .Landing(60, 4)
        .Flat(20).Coins(3, 8, ahead: -10)
        .Flat(20).Finish()
        .Flat(60)
        .FlyThrough(new(860, 40, -80), new(800, -10, 0))
        .FlyThrough(new(620, 30, -60), new(580, 6, 0))
        .FlyThrough(new(250, 16, -40), new(210, -4, 0))
        .FlyThrough(new(18, 6, -22), new(14, 1, 0))
        .Build();

    /// <summary>The scenery is slow to build and never changes, so every load of the level shares one.</summary>
    public static WastelandScenery Scenery => scenery.Value;

    public static WastelandLayout Layout { get; } = new(Index, Course, () => Scenery, Build) { Moments = [60, 105, 165, 245, 330, 352, 450, 530, 560, 600, 670] };

    public static void Build()
    {
        CourseScene.Build(Course, Scenery, WastelandScenery.Atmosphere());
        BurningDrums.Place(Scenery, Drums);
        RockFall.Place(Scenery, RockAt, BarrelAt);
    }

    private static readonly RecentScenery<WastelandScenery> scenery = new(() => new WastelandScenery(Course, Seed));
}
