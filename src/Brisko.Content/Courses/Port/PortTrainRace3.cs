using Brisko.Content.Courses.Trains;
using Brisko.Content.Scenery.Port;

namespace Brisko.Content.Courses.Port;

/// <summary>
/// Port 20: a race against a train that comes the other way. It sets off with the car from the far end of the
/// yard and runs down the quay at a slant toward the car, in view all the way, to cross the road just short of
/// the finish; the car must be over that crossing first. Between them lie a hop over a berth, a climb onto the
/// high quay and a drop off it, and a long last leap over a dock whose landing runs onto the crossing as the
/// train closes in from ahead.
/// </summary>
public static class PortTrainRace3
{
    public const int Index = 19;

    private const int Seed = 2020;

    private const float Rails = 0.12f;

    /// <summary>The car sets the train off as it pulls away: this far past its start, clear of its nose while the fly-through plays.</summary>
    private const float LaunchAhead = 6;

    /// <summary>The train runs back along the road, closing on it by about a third of a unit for every unit along.</summary>
    private const float Heading = -160;

    private const float TrainSpeed = 26;

    /// <summary>How far along its track from the crossing the train waits, at the back of the yard ahead.</summary>
    private const float TrainLead = 390;

    /// <summary>The track runs on behind the waiting train only this far, short of the yard's far edge.</summary>
    private const float TrackBehind = 10;

    /// <summary>In front of the road the track runs out only onto the quay's edge, so that it never comes between the camera and the car.</summary>
    private const float TrackInFront = 4;

    /// <summary>The track's slant lays it across the road over this stretch; the car has won on reaching its start.</summary>
    private const float CrossingReach = 14;

    public static Course Course { get; } = new CourseBuilder("Port Train Race 3", Vector2.Zero)
        .Gas(60)
        .Flat(130).Coins(7, 8, ahead: -100)
        .Ramp(12, 16, speed: 34).Coins(2, 5, ahead: 2)
        .Gap(16, 0)
        .Flat(60).Coins(4, 8, ahead: 14)
        .Slope(40, 8).Coins(3, 8, ahead: -30)
        .Flat(50).Coins(3, 8, ahead: -40).Checkpoint()
        .Drop(8)
        .Flat(70).Coins(4, 8, ahead: -36)
        .Ramp(16, 20, speed: 40).Coins(2, 5, ahead: 2, height: 0.3f)
        .Gap(28, 0)
        .Landing(46, 0).Coins(3, 8, ahead: -20)
        .Flat(30).Crossing(CrossingReach + 10).Coins(3, 7, ahead: -20)
        .Flat(20).Finish()
        .Flat(60)
        .FlyThrough(new(600, 34, -75), new(540, 4, 0))
        .FlyThrough(new(360, 30, -55), new(320, 8, 0))
        .FlyThrough(new(160, 20, -45), new(130, 2, 0))
        .FlyThrough(new(18, 6, -22), new(14, 1, 0))
        .Build();

    public static float CrossingX => TrainLine.CrossingsOf(Course)[0];

    public static IReadOnlyList<TrainLine> Trains { get; } =
    [
        TrainLine.Crossing(CrossingX, Rails, TrainLead, TrainSpeed, launchX: Course.Start.Position.X + LaunchAhead, Heading, TrackInFront) is var line
            ? line with { Track = (TrackBehind, line.Track!.Value.Ahead) } : null!,
    ];

    /// <summary>The scenery is slow to build and never changes, so every load of the level shares one.</summary>
    public static PortScenery Scenery => scenery.Value;

    public static PortLayout Layout { get; } = new(Index, Course, () => Scenery, Build)
    {
        Trains = Trains,
        TrainFinish = TrainRaceFinish.AtCrossing(CrossingX, Course.RoadHeightAt(CrossingX)!.Value, CrossingReach),
        Moments = [40, 110, 190, 250, 300, 380, 420, 460],
    };

    public static void Build()
    {
        CourseScene.Build(Course, Scenery, PortScenery.Atmosphere());
        TrainScene.Place(Course, Trains, Layout.TrainFinish);
    }

    private static readonly RecentScenery<PortScenery> scenery = new(() => new PortScenery(Course, Seed, trains: Trains));
}
