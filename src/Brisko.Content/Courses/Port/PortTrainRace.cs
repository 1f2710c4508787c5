using Brisko.Content.Courses.Trains;
using Brisko.Content.Scenery.Port;

namespace Brisko.Content.Courses.Port;

/// <summary>
/// Port 13: the first race against a port train. It waits on the quay railway behind the road a little ahead of
/// the start and pulls away when the car does, so the car chases it along the quay; whichever reaches the finish
/// first wins. The road hops the docks that the railway bridges on piers, so every jump flown badly hands the
/// train its lead. In the middle two short hops land on a narrow quay that a car flat out flies over; the last is a long leap over the widest dock with the train on its bridge alongside.
/// </summary>
public static class PortTrainRace
{
    public const int Index = 12;

    private const int Seed = 1313;

    /// <summary>Flat out the train takes the whole race to lose to a par car by a second or two.</summary>
    private const float TrainSpeed = 37;

    /// <summary>The train waits this far ahead of the car's start, so that it leads, in view, until the car catches it.</summary>
    private const float TrainHeadStart = 40;

    /// <summary>The railway runs on this far past both ends of the course.</summary>
    private const float TrackReach = 200;

    public static Course Course { get; } = new CourseBuilder("Port Train Race 1", Vector2.Zero)
        .Gas(60)
        .Flat(110).Coins(6, 8, ahead: -80)
        .Ramp(12, 16, speed: 36).Coins(3, 5, ahead: 2)
        .Gap(18, 0)
        .Flat(70).Coins(4, 8, ahead: 12)
        .Flat(60).Coins(4, 8, ahead: -40)
        .Ramp(12, 18, speed: 34).Coins(3, 5, ahead: 2)
        .Gap(14, 0)
        .Flat(24).Coins(2, 6, ahead: 6)
        .Ramp(12, 18, speed: 34).Coins(3, 5, ahead: 2)
        .Gap(14, 0)
        .Flat(50).Coins(3, 8, ahead: 12)
        .Ramp(12, 18, speed: 36).Coins(3, 5, ahead: 2)
        .Gap(20, 0)
        .Flat(60).Coins(3, 8, ahead: 14).Checkpoint()
        .Flat(80).Coins(5, 8, ahead: -60)
        .Ramp(16, 24, speed: 40).Coins(2, 5, ahead: 2, height: 0.3f)
        .Gap(32, 0)
        .Landing(60, 0).Coins(4, 7, ahead: -30)
        .Flat(40).Finish()
        .Flat(60)
        .FlyThrough(new(760, 36, -80), new(700, 4, 0))
        .FlyThrough(new(520, 30, -60), new(480, 2, 0))
        .FlyThrough(new(220, 22, -45), new(190, 2, 0))
        .FlyThrough(new(18, 6, -22), new(14, 1, 0))
        .Build();

    public static float FinishX => Course.Finish.Position.X;

    public static IReadOnlyList<TrainLine> Trains { get; } =
    [
        TrainLine.Beside(Course.Start.Position.X + TrainHeadStart, DockRailway.QuayDepth, Rails, TrainSpeed, launchX: Course.Start.Position.X + LaunchAhead)
            with { Track = (TrackReach, Course.EndX - Course.StartX + TrackReach) },
    ];

    private const float Rails = 0.12f;

    /// <summary>The car sets the train off as it pulls away: this far past its start, clear of its nose while the fly-through plays.</summary>
    private const float LaunchAhead = 6;

    /// <summary>The scenery is slow to build and never changes, so every load of the level shares one.</summary>
    public static PortScenery Scenery => scenery.Value;

    public static PortLayout Layout { get; } = new(Index, Course, () => Scenery, Build)
    {
        Trains = Trains,
        TrainFinish = TrainRaceFinish.Across(FinishX, Course.Finish.Position.Y, DockRailway.QuayDepth),
        Moments = [40, 125, 200, 290, 380, 470, 530, 600],
    };

    public static void Build()
    {
        CourseScene.Build(Course, Scenery, PortScenery.Atmosphere());
        TrainScene.Place(Course, Trains, Layout.TrainFinish);
    }

    private static readonly RecentScenery<PortScenery> scenery = new(() => new PortScenery(Course, Seed, trains: Trains));
}
