using Brisko.Content.Courses.Trains;
using Brisko.Content.Scenery.Port;

namespace Brisko.Content.Courses.Port;

/// <summary>
/// Port 19: a sprint to a level crossing. A train waits at the back of the yard on a railway that crosses the quay
/// road just short of the finish, and the car sets it off on landing from the hop over the first berth, so the
/// player sees it start; from there it is a dash, over a rise and a short hop onto a narrow quay that a car flat
/// out overshoots, to be over the crossing before the train.
/// </summary>
public static class PortTrainRace2
{
    public const int Index = 18;

    private const int Seed = 1919;

    private const float Rails = 0.12f;
    private const float TrainSpeed = 14;

    /// <summary>How far back in the yard the train waits, and how far its track runs on behind it, short of the yard's far edge.</summary>
    private const float TrainLead = 120, TrackBehind = 10;
    private const float TrackInFront = 16;

    /// <summary>The car has won on reaching this far short of the track.</summary>
    private const float CrossingReach = 8;

    public static Course Course { get; } = new CourseBuilder("Port Train race 2", Vector2.Zero)
        .Gas(50)
        .Flat(70).Coins(5, 8, ahead: -50)
        .Ramp(12, 16, speed: 34).Coins(3, 5, ahead: 2)
        .Gap(16, 0)
        .Flat(30).Coins(3, 8, ahead: 4)
        .Hill(40, 2.5f).Coins(3, 8, ahead: -32)
        .Flat(40).Coins(3, 8, ahead: -30)
        .Ramp(10, 14, speed: 30).Coins(2, 5, ahead: 2)
        .Gap(12, 0)
        .Flat(22).Coins(2, 6, ahead: -14)
        .Ramp(10, 14, speed: 30).Coins(2, 5, ahead: 2)
        .Gap(12, 0)
        .Flat(50).Coins(3, 8, ahead: -40)
        .Flat(30).Crossing().Coins(2, 6, ahead: -4)
        .Flat(16).Finish()
        .Flat(60)
        .FlyThrough(new(420, 30, -70), new(370, 4, 0))
        .FlyThrough(new(230, 24, -50), new(200, 2, 0))
        .FlyThrough(new(18, 6, -22), new(14, 1, 0))
        .Build();

    public static float CrossingX => TrainLine.CrossingsOf(Course)[0];

    /// <summary>The car sets the train off as it lands from the first hop.</summary>
    public static float LaunchX => Course.Gaps[0].ToX + 6;

    public static IReadOnlyList<TrainLine> Trains { get; } =
    [
        TrainLine.Crossing(CrossingX, Rails, TrainLead, TrainSpeed, LaunchX, inFront: TrackInFront) is var line
            ? line with { Track = (TrackBehind, line.Track!.Value.Ahead) } : null!,
    ];

    /// <summary>The scenery is slow to build and never changes, so every load of the level shares one.</summary>
    public static PortScenery Scenery => scenery.Value;

    public static PortLayout Layout { get; } = new(Index, Course, () => Scenery, Build)
    {
        Trains = Trains,
        TrainFinish = TrainRaceFinish.AtCrossing(CrossingX, Course.RoadHeightAt(CrossingX)!.Value, CrossingReach),
        Moments = [40, 96, 140, 210, 250, 300, 340],
    };

    public static void Build()
    {
        CourseScene.Build(Course, Scenery, PortScenery.Atmosphere());
        TrainScene.Place(Course, Trains, Layout.TrainFinish);
    }

    private static readonly RecentScenery<PortScenery> scenery = new(() => new PortScenery(Course, Seed, trains: Trains));
}
