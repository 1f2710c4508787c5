using Brisko.Content.Scenery.Port;

namespace Brisko.Content.Courses.Port;

/// <summary>
/// Port 10: gantry cranes stand astride the quay road, each slamming its container down onto the road and hauling
/// it up again, over and over. One slow crusher to learn the rhythm, then two out of step, one right before a jump
/// over a dock so that the run-up starts from under it, and at the end three in a row, each faster than the last.
/// </summary>
public static class DontGetCrushed
{
    public const int Index = 9;

    private const int Seed = 1010;

    /// <summary>The speed to come up to a crusher at, slow enough to stop short of it.</summary>
    private const float Approach = 30;

    /// <summary>A crusher's stretch: its container's length and a little more either side.</summary>
    private const float Under = 7;

    /// <summary>Each crusher in the order of the drive: how high it lifts, how fast it goes, where it starts and which way.</summary>
    private static readonly (float Top, float Speed, float Start, bool Down)[] Crushers =
    [
        (10, 4, 10, true),
        (12, 6, 1, false),
        (12, 6, 11, true),
        (12, 6, 6, true),
        (11, 5, 2, false),
        (12, 6, 8, true),
        (14, 7, 3, false),
    ];

    public static Course Course { get; } = new CourseBuilder("Don't get crushed", Vector2.Zero)
        .Gas(40)
        .Flat(80).Coins(5, 10, ahead: -62)
        .Hazard(Under, Approach).Coins(1, 0, ahead: Under / 2).Flat(70).Coins(4, 10, ahead: -55)
        .Hazard(Under, Approach).Coins(1, 0, ahead: Under / 2).Flat(24)
        .Hazard(Under, Approach).Coins(1, 0, ahead: Under / 2).Flat(50).Checkpoint()
        .Flat(40).Coins(3, 8, ahead: -30)
        .Hazard(Under, Approach).Coins(1, 0, ahead: Under / 2).Flat(46)
        .Ramp(10, 18, speed: 32).Coins(3, 4, ahead: 2, height: 0.5f)
        .Gap(14, 0)
        .Flat(50).Checkpoint()
        .Flat(40).Coins(3, 8, ahead: -30)
        .Hazard(Under, Approach).Coins(1, 0, ahead: Under / 2).Flat(22)
        .Hazard(Under, Approach).Coins(1, 0, ahead: Under / 2).Flat(22)
        .Hazard(Under, Approach).Coins(1, 0, ahead: Under / 2).Flat(40)
        .Flat(20).Finish()
        .Flat(60)
        .FlyThrough(new(620, 36, -80), new(570, 8, 0))
        .FlyThrough(new(330, 30, -60), new(290, 8, 0))
        .FlyThrough(new(150, 24, -50), new(120, 6, 0))
        .FlyThrough(new(18, 6, -22), new(14, 1, 0))
        .Build();

    /// <summary>Where each crusher stands, in the order of the drive: at the middle of its stretch.</summary>
    public static IReadOnlyList<float> CrusherXs { get; } = Course.HazardMiddles();

    /// <summary>The scenery is slow to build and never changes, so every load of the level shares one.</summary>
    public static PortScenery Scenery => scenery.Value;

    public static PortLayout Layout { get; } = new(Index, Course, () => Scenery, Build) { Moments = [60, 130, 160, 245, 300, 325, 405, 435, 457, 500] };

    public static void Build()
    {
        CourseScene.Build(Course, Scenery, PortScenery.Atmosphere());
        for (int i = 0; i < Crushers.Length; i++)
        {
            var (top, speed, start, down) = Crushers[i];
            ContainerHazards.Crusher(Course, CrusherXs[i], top, speed, start, down);
        }
    }

    private static readonly RecentScenery<PortScenery> scenery = new(() => new PortScenery(Course, Seed));
}
