using Brisko.Content.Scenery.GoldenGate;

namespace Brisko.Content.Courses.GoldenGate;

/// <summary>
/// Golden Gate 11: the bridge is being shut, and barriers slide across the deck and back from gantries beside it.
/// One slow barrier to learn the rhythm, two out of step, a hop over a missing span; at the end three barriers close
/// together, each quicker than the last, and past them the escape: a leap off a kicker over the widest gap with
/// air for a flip, down to the finish.
/// </summary>
public static class EscapeTheShutOff
{
    public const int Index = 10;

    private const int Seed = 4111;

    /// <summary>The speed to come up to a barrier at, slow enough to stop short of it.</summary>
    private const float Approach = 40;

    /// <summary>A barrier's stretch: its width along the road and room for the car either side.</summary>
    private const float Under = 7;

    /// <summary>How far behind the road's middle a barrier slides out, clear of the lane.</summary>
    public const float Reach = 7;

    /// <summary>Each barrier in the order of the drive: its speed, where across the road it starts and which way it goes.</summary>
    private static readonly (float Speed, float Start, bool Outward)[] Barriers =
    [
        (3, 1, true),
        (3.25f, 6, false),
        (3.25f, 2, true),
        (3.5f, 5, true),
        (3.5f, 1, true),
        (3.75f, 6, true),
    ];

    public static Course Course { get; } = new CourseBuilder("Escape the shut-off", Vector2.Zero)
        .Gas(40)
        .Flat(60).Coins(4, 10, ahead: -40)
        .Hazard(Under, Approach).Coins(1, 0, ahead: Under / 2).Flat(60).Coins(4, 10, ahead: -45)
        .Hazard(Under, Approach).Coins(1, 0, ahead: Under / 2).Flat(26)
        .Hazard(Under, Approach).Coins(1, 0, ahead: Under / 2).Flat(40).Checkpoint()
        .Flat(30).Coins(2, 8, ahead: -20)
        .Ramp(12, 22, speed: 41).Coins(3, 5, ahead: 5)
        .Gap(24, 0)
        .Flat(30).Checkpoint()
        .Flat(20).Coins(2, 8, ahead: -16)
        .Hazard(Under, Approach).Coins(1, 0, ahead: Under / 2).Flat(24)
        .Hazard(Under, Approach).Coins(1, 0, ahead: Under / 2).Flat(24)
        .Hazard(Under, Approach).Coins(1, 0, ahead: Under / 2).Flat(55).Coins(3, 10, ahead: -40)
        .Gas(48)
        .Ramp(16, 24, speed: 44).Coins(3, 6, ahead: 6)
        .Gap(40, -4, flip: true)
        .Landing(70, 0)
        .Flat(20).Coins(3, 8, ahead: -14)
        .Flat(20).Finish()
        .Flat(60)
        .FlyThrough(new(720, 36, -80), new(670, 0, 0))
        .FlyThrough(new(480, 30, -60), new(450, 6, 0))
        .FlyThrough(new(240, 24, -50), new(210, 4, 0))
        .FlyThrough(new(18, 6, -22), new(14, 1, 0))
        .Build();

    /// <summary>Where each barrier stands, in the order of the drive: at the middle of its stretch.</summary>
    public static IReadOnlyList<float> BarrierXs { get; } = Course.HazardMiddles();

    /// <summary>The scenery is slow to build and never changes, so every load of the level shares one.</summary>
    public static GoldenGateScenery Scenery => scenery.Value;

    public static GoldenGateLayout Layout { get; } = new(Index, Course, () => Scenery, Build) { Moments = [40, 64, 130, 160, 230, 250, 300, 338, 365, 420, 445, 500] };

    public static void Build()
    {
        BayScene.Build(Course, Scenery);
        for (int i = 0; i < Barriers.Length; i++)
        {
            var (speed, start, outward) = Barriers[i];
            BayScene.ShutOff(Course, BarrierXs[i], Reach, speed, start, outward);
        }
    }

    private static readonly RecentScenery<GoldenGateScenery> scenery = new(() => new GoldenGateScenery(Course, Seed));
}
