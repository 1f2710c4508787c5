using Brisko.Content.Courses.Trains;
using Brisko.Content.Scenery.Port;

namespace Brisko.Content.Courses.Port;

/// <summary>
/// Port 6: dock railways cross the quay road from the yard, and their trains kill. The first train is seen
/// coming across well ahead, so the player learns to look into the yard; the second is timed to meet a car that
/// keeps its foot down after a hop over a berth. Past a checkpoint three tracks lie close together, their trains
/// set off one after another, so the car threads the gaps between them or waits at each; the finish lies just
/// beyond the last.
/// </summary>
public static class DriveThroughTheTrains
{
    public const int Index = 5;

    private const int Seed = 606;

    /// <summary>The rails stand a little proud of the quay, which is level at every crossing.</summary>
    private const float Rails = 0.12f;
    private const float TrainSpeed = 26;

    public static Course Course { get; } = new CourseBuilder("Drive through the trains", Vector2.Zero)
        .Gas(50)
        .Flat(80).Coins(5, 8, ahead: -60)
        .Hill(40, 2.5f).Coins(3, 8, ahead: -32)
        .Flat(40).Crossing().Coins(3, 6, ahead: -6)
        .Flat(40)
        .Ramp(12, 16, speed: 32).Coins(4, 5, ahead: 2)
        .Gap(14, 0)
        .Flat(40).Coins(3, 6, ahead: 6)
        .Flat(40).Crossing().Coins(3, 6, ahead: -6)
        .Flat(40).Checkpoint()
        .Flat(110).Coins(4, 8, ahead: -50).Crossing().Coins(2, 6, ahead: -3)
        .Flat(30).Crossing().Coins(2, 6, ahead: -3)
        .Flat(30).Crossing().Coins(2, 6, ahead: -3)
        .Flat(30).Finish()
        .Flat(60)
        .FlyThrough(new(560, 30, -70), new(520, 4, 0))
        .FlyThrough(new(400, 26, -55), new(370, 2, 0))
        .FlyThrough(new(180, 20, -45), new(150, 2, 0))
        .FlyThrough(new(18, 6, -22), new(14, 1, 0))
        .Build();

    /// <summary>Where each track crosses the road, in the order of the drive.</summary>
    public static IReadOnlyList<float> Crossings { get; } = TrainLine.CrossingsOf(Course);

    public static IReadOnlyList<TrainLine> Trains { get; } =
    [
        TrainLine.Crossing(Crossings[0], Rails, lead: 50, TrainSpeed, launchX: 40, inFront: TrackInFront),
        TrainLine.Crossing(Crossings[1], Rails, lead: 62, TrainSpeed, launchX: Crossings[0] + 10, inFront: TrackInFront),
        TrainLine.Crossing(Crossings[2], Rails, lead: 60, TrainSpeed, launchX: Crossings[1] + 40, inFront: TrackInFront),
        TrainLine.Crossing(Crossings[3], Rails, lead: 90, TrainSpeed, launchX: Crossings[1] + 40, inFront: TrackInFront),
        TrainLine.Crossing(Crossings[4], Rails, lead: 120, TrainSpeed, launchX: Crossings[1] + 40, inFront: TrackInFront),
    ];

    /// <summary>In front of the road a rail pier carries each track on this far over the water.</summary>
    private const float TrackInFront = 16;

    /// <summary>The scenery is slow to build and never changes, so every load of the level shares one.</summary>
    public static PortScenery Scenery => scenery.Value;

    public static PortLayout Layout { get; } = new(Index, Course, () => Scenery, Build)
    {
        Trains = Trains,
        Moments = [60, 145, 225, 290, 420, 445, 475, 530],
    };

    public static void Build()
    {
        CourseScene.Build(Course, Scenery, PortScenery.Atmosphere());
        TrainScene.Place(Course, Trains, null);
    }

    private static readonly RecentScenery<PortScenery> scenery = new(() => new PortScenery(Course, Seed, trains: Trains));
}
