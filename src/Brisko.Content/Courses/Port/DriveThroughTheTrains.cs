using Brisko.Content.Courses.Trains;
using Brisko.Content.Props;
using Brisko.Content.Scenery.Port;

namespace Brisko.Content.Courses.Port;

/// <summary>
/// Port 6: the quay road runs across the yard's railways, and their trains kill. It starts high, on the raised
/// quay, from where the first train is seen below, coming for the road beyond the berth; off the drop a hop over
/// the berth comes down a short stop from its track, and the next train follows close after.
/// Past a checkpoint three tracks lie close together and their trains come at three angles: one overtakes the car
/// at a slant, one comes straight across and one slants in against it, so the car threads the gaps between them or
/// waits at each. Beyond the last, a string of empty wagons rolls away down a quay railway laid in the road, and
/// the car must catch it and drive through the whole train, up the ramp at its tail, along every deck and off the
/// front, before the front wagon reaches the detector down the line: one still empty there fails the run.
/// The finish lies just past the detector.
/// </summary>
public static class DriveThroughTheTrains
{
    public const int Index = 5;

    private const int Seed = 606;

    /// <summary>The rails stand a little proud of the quay, which is level at every crossing.</summary>
    private const float Rails = 0.12f;
    private const float TrainSpeed = 26;

    /// <summary>How high the raised quay stands over the yard.</summary>
    private const float Raised = 8;

    /// <summary>The last three trains' headings: overtaking at a slant, straight across, and slanting in against the car.</summary>
    private const float Overtaking = -65, Across = -90, Against = -115;

    public static Course Course { get; } = new CourseBuilder("Drive through the trains", Vector2.Zero)
        .Gas(50)
        .Flat(40).Coins(3, 8, ahead: -22)
        .Slope(40, Raised).Coins(3, 8, ahead: -30)
        .Flat(50).Coins(4, 8, ahead: -40)
        .Drop(Raised)
        .Flat(60).Coins(3, 8, ahead: -24)
        .Ramp(12, 16, speed: 32).Coins(4, 5, ahead: 2)
        .Gap(14, 0)
        .Flat(56).Crossing().Coins(2, 6, ahead: -3)
        .Flat(50).Crossing().Coins(3, 6, ahead: -6)
        .Flat(40).Checkpoint()
        .Flat(70).Coins(4, 8, ahead: -50).Crossing().Coins(2, 6, ahead: -3)
        .Flat(28).Crossing().Coins(2, 6, ahead: -3)
        .Flat(28).Crossing().Coins(2, 6, ahead: -3)
        .Flat(WagonsBehind - 2).Coins(2, 6, ahead: -20)
        .Steady(WagonSpeed + Overtake, course => course.Flat(WagonsPast + DetectorAhead - (WagonsBehind - 2)))
        .Flat(DetectorPast).Finish()
        .Flat(60)
        .FlyThrough(new(500, 30, -70), new(460, 4, 0))
        .FlyThrough(new(330, 26, -55), new(300, 2, 0))
        .FlyThrough(new(150, 28, -45), new(120, 10, 0))
        .FlyThrough(new(18, 6, -22), new(14, 1, 0))
        .Build();

    /// <summary>Where each track crosses the road, in the order of the drive.</summary>
    public static IReadOnlyList<float> Crossings { get; } = TrainLine.CrossingsOf(Course);

    public static IReadOnlyList<TrainLine> Trains { get; } =
    [
        TrainLine.Crossing(Crossings[0], Rails, lead: 70, TrainSpeed, launchX: 150, inFront: TrackInFront),
        TrainLine.Crossing(Crossings[1], Rails, lead: 67, TrainSpeed, launchX: Crossings[0] - 56, inFront: TrackInFront),
        TrainLine.Crossing(Crossings[2], Rails, lead: 53, TrainSpeed, launchX: Crossings[1] + 40, heading: Overtaking, inFront: TrackInFront),
        TrainLine.Crossing(Crossings[3], Rails, lead: 71, TrainSpeed, launchX: Crossings[1] + 40, heading: Across, inFront: TrackInFront),
        TrainLine.Crossing(Crossings[4], Rails, lead: 88, TrainSpeed, launchX: Crossings[1] + 40, heading: Against, inFront: TrackInFront),
    ];

    /// <summary>
    /// The empty wagons wait with their ramp's foot this far past the last crossing, and roll away at a walking pace
    /// as the car crosses it; a car that catches them at the steady speed is off their front with a few seconds to
    /// spare, before the front wagon reaches the detector.
    /// </summary>
    private const float WagonsBehind = 28, WagonSpeed = 12, Overtake = 16;

    /// <summary>How far past the wagons' waiting nose the detector stands, and the finish past that.</summary>
    private const float DetectorAhead = 52, DetectorPast = 14;

    /// <summary>How far past the last crossing the front wagon's middle waits, on the road's line.</summary>
    private const float WagonsPast = WagonsBehind + WagonString.Length - WagonString.WagonLength / 2;

    public static float WagonsStart => Crossings[^1] + WagonsPast;

    /// <summary>The line of the detector that an empty wagon must not reach.</summary>
    public static float DetectorX => WagonsStart + DetectorAhead;

    public static TrainLine Wagons { get; } =
        new TrainLine(new Vector2(WagonsStart, 0), 0, Rails, WagonSpeed, LaunchX: Crossings[^1] - CrossingCar)
        {
            Prop = PropNames.WagonString, Acceleration = TrainLine.UnderWay, Track = (WagonString.Length, DetectorAhead + 40),
        };

    /// <summary>The car sets the wagons off as its front reaches the last crossing.</summary>
    private const float CrossingCar = 3;

    /// <summary>In front of the road a rail pier carries each track on this far over the water.</summary>
    private const float TrackInFront = 16;

    /// <summary>The scenery is slow to build and never changes, so every load of the level shares one.</summary>
    public static PortScenery Scenery => scenery.Value;

    public static PortLayout Layout { get; } = new(Index, Course, () => Scenery, Build)
    {
        Trains = Trains,
        LosesToWagons = true,
        Moments = [60, 110, 135, 205, 262, 312, 420, 450, 478, 520, 540, 560, 590, 615],
    };

    public static void Build()
    {
        CourseScene.Build(Course, Scenery, PortScenery.Atmosphere());
        TrainScene.Place(Course, [.. Trains, Wagons], null);
        WagonDetector.Place(Course, DetectorX);
    }

    private static readonly RecentScenery<PortScenery> scenery = new(() => new PortScenery(Course, Seed, trains: [.. Trains, Wagons]));
}
