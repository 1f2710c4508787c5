namespace Brisko.Content.Courses.Trains;

/// <summary>
/// A train on a straight track of its own. Its locomotive waits at the start, a point of the ground plane (X, Z),
/// and sets off along the heading when the car passes the launch X, so that it meets the car where the level
/// means it to, however long the player took to press the gas.
/// </summary>
/// <param name="Start">Where the locomotive's centre waits, as (X, Z).</param>
/// <param name="Heading">Degrees in the ground plane from +X toward +Z: 0 runs beside the road, −90 comes across it toward the camera.</param>
/// <param name="Height">The top of the rails, where the train's wheels run.</param>
/// <param name="Speed">Full speed in units per second.</param>
/// <param name="LaunchX">The car sets the train off as it passes this X.</param>
public sealed record TrainLine(Vector2 Start, float Heading, float Height, float Speed, float LaunchX)
{
    /// <summary>The share of full speed gained per second: so much that a train that comes from out of sight is at full speed at once.</summary>
    public const float UnderWay = 1000;

    /// <summary>The share of full speed gained per second once launched; a train that starts beside the car pulls away slowly.</summary>
    public float Acceleration { get; init; } = UnderWay;

    /// <summary>The prop that runs on the line: a train by default, or another that the same engine drives, such as a streetcar.</summary>
    public string Prop { get; init; } = Props.PropNames.WaitingTrain;

    /// <summary>How far the drawn track runs behind the start and ahead of it; none where the train runs on the scenery's own railway.</summary>
    public (float Behind, float Ahead)? Track { get; init; }

    /// <summary>The way the train runs, a unit vector in the ground plane.</summary>
    public Vector3 Direction => new(MathF.Cos(Heading * Maths.DegToRad), 0, MathF.Sin(Heading * Maths.DegToRad));

    public Vector3 Position => new(Start.X, Height, Start.Y);

    /// <summary>The X where the track meets the road's line, or null for a track that runs beside the road.</summary>
    public float? CrossingX => MathF.Abs(Direction.Z) < 1e-3f ? null : Start.X - Start.Y * Direction.X / Direction.Z;

    /// <summary>Where the course's railways cross its road, in the order of the drive.</summary>
    public static IReadOnlyList<float> CrossingsOf(Course course) =>
        [.. course.Hints.Where(hint => hint.Kind == HintKind.Crossing).Select(hint => hint.ToX - CourseBuilder.CrossingClear)];

    /// <summary>The share of full speed that a train from a standing start gains per second: four seconds to full speed.</summary>
    public const float StandingStart = 0.25f;

    /// <summary>A train that stands beside the road on a railway of the scenery's and pulls away with the car, on the way the car drives.</summary>
    public static TrainLine Beside(float x, float depth, float height, float speed, float launchX) =>
        new(new Vector2(x, depth), 0, height, speed, launchX) { Acceleration = StandingStart, Track = null };

    /// <summary>A train that comes across the road at the X from the back, at full speed from out of sight.</summary>
    /// <param name="lead">How far along its track from the road's line it waits.</param>
    /// <param name="heading">Straight across by default; nearer 0, a train that closes on the road at a slant, as if to overtake.</param>
    /// <param name="inFront">How far in front of the road its track runs on before it stops, short of the camera.</param>
    public static TrainLine Crossing(float x, float height, float lead, float speed, float launchX, float heading = -90, float inFront = TrackBeforeRoad)
    {
        var line = new TrainLine(Vector2.Zero, heading, height, speed, launchX);
        var direction = new Vector2(line.Direction.X, line.Direction.Z);
        return line with { Start = new Vector2(x, 0) - direction * lead, Track = (TrackBehind, lead + inFront / MathF.Abs(direction.Y)) };
    }

    /// <summary>A crossing's track runs on behind the waiting train past its wagons, and stops short of the camera in front of the road.</summary>
    private const float TrackBehind = 120;
    private const float TrackBeforeRoad = 45;
}
