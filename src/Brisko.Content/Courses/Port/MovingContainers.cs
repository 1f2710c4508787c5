using Brisko.Content.Scenery.Port;

namespace Brisko.Content.Courses.Port;

/// <summary>
/// Port 9: the cranes are at work. One rolls along the quay over the road with its load, and then containers hang
/// low from cranes astride the road and slide across it and back like gates: one slow gate to learn it, two out of
/// step, a jump over a dock under a rolling crane, and at the end three gates close together, each quicker than the
/// last.
/// </summary>
public static class MovingContainers
{
    public const int Index = 8;

    private const int Seed = 909;

    /// <summary>The speed to come up to a gate at, slow enough to stop short of it.</summary>
    private const float Approach = 30;

    /// <summary>A gate's stretch: its container's length and a little more either side.</summary>
    private const float Under = 7;

    /// <summary>How far behind the road's middle a gate's container slides out, clear of the lane.</summary>
    private const float Reach = 7;

    /// <summary>Each gate in the order of the drive: its speed, where across the road it starts and which way it goes.</summary>
    private static readonly (float Speed, float Start, bool Outward)[] Gates =
    [
        (2.5f, 1, false),
        (3, 6, false),
        (3, 2, true),
        (3, 4, false),
        (3.25f, 1, true),
        (3.5f, 6, false),
    ];

    public static Course Course { get; } = new CourseBuilder("Moving Containers", Vector2.Zero)
        .Gas(40)
        .Flat(110).Coins(6, 10, ahead: -92)
        .Hazard(Under, Approach).Coins(1, 0, ahead: Under / 2).Flat(80).Coins(5, 10, ahead: -60)
        .Hazard(Under, Approach).Coins(1, 0, ahead: Under / 2).Flat(26)
        .Hazard(Under, Approach).Coins(1, 0, ahead: Under / 2).Flat(60).Checkpoint()
        .Flat(80).Coins(5, 10, ahead: -65)
        .Ramp(12, 20, speed: 38).Coins(3, 5, ahead: 3, height: 0.5f)
        .Gap(16, 0)
        .Flat(50).Coins(3, 8, ahead: -30)
        .Flat(30).Checkpoint()
        .Flat(50).Coins(3, 8, ahead: -40)
        .Hazard(Under, Approach).Coins(1, 0, ahead: Under / 2).Flat(24)
        .Hazard(Under, Approach).Coins(1, 0, ahead: Under / 2).Flat(24)
        .Hazard(Under, Approach).Coins(1, 0, ahead: Under / 2).Flat(40)
        .Flat(20).Finish()
        .Flat(60)
        .FlyThrough(new(760, 36, -80), new(710, 8, 0))
        .FlyThrough(new(420, 30, -60), new(380, 8, 0))
        .FlyThrough(new(160, 24, -50), new(130, 6, 0))
        .FlyThrough(new(18, 6, -22), new(14, 1, 0))
        .Build();

    /// <summary>Where each gate stands, in the order of the drive: at the middle of its stretch.</summary>
    public static IReadOnlyList<float> GateXs { get; } = Course.HazardMiddles();

    /// <summary>The scenery is slow to build and never changes, so every load of the level shares one.</summary>
    public static PortScenery Scenery => scenery.Value;

    public static PortLayout Layout { get; } = new(Index, Course, () => Scenery, Build) { Moments = [30, 90, 175, 205, 340, 372, 400, 495, 530, 555, 600] };

    public static void Build()
    {
        CourseScene.Build(Course, Scenery, PortScenery.Atmosphere());
        ContainerHazards.RollingCrane(Course, 40, 100, 4);
        var dock = Course.Gaps.Single(gap => !gap.IsDrop);
        ContainerHazards.RollingCrane(Course, dock.ToX + 8, dock.ToX + 50, 5);
        for (int i = 0; i < Gates.Length; i++)
        {
            var (speed, start, outward) = Gates[i];
            ContainerHazards.Gate(Course, GateXs[i], Reach, speed, start, outward);
        }
    }

    private static readonly RecentScenery<PortScenery> scenery = new(() => new PortScenery(Course, Seed));
}
