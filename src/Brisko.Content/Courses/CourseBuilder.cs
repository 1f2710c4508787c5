using Brisko.Game.Core;

namespace Brisko.Content.Courses;

/// <summary>
/// Describes a drive piece by piece, from the start line on, and builds the <see cref="Course"/>. Each piece
/// starts where the last one ended and takes its slope, so the road has no kinks unless a piece makes one.
/// </summary>
public sealed class CourseBuilder(string name, Vector2 start)
{
    /// <summary>The largest distance between two points of a surface's line.</summary>
    public const float Step = 2;

    /// <summary>A coin's centre above the line, about where the car's body passes.</summary>
    public const float CoinHeight = 1.3f;

    /// <summary>How far a canyon floor lies below the lower of its rims.</summary>
    public const float CanyonDepth = 32;

    /// <summary>A car whose rear is this far past a crossing's line is clear of the train's side.</summary>
    public const float CrossingClear = 6;

    /// <summary>
    /// How far behind the car in Z the opponent's lane lies in a race that may be against any car, the bus too:
    /// far enough that the two never touch, and near enough that both are seen from the start.
    /// </summary>
    public const float AnyOpponentDepth = 2.6f;

    private const float CarHeight = 1;

    /// <summary>Where a car waits for a train: its front clear of the train's side by a car's length.</summary>
    private const float CrossingWait = 10;
    private const float StartRunUp = 12;
    private const float KillZoneHeight = 10;
    private const float KillZoneDepth = 60;
    private const float WorldFloorBelowCanyons = 25;
    private static readonly Vector3 CoinSize = new(1.6f, 1.6f, 2);
    private static readonly Vector3 CheckpointSize = new(3, 16, 16);
    private static readonly Vector3 FinishSize = new(3, 30, 16);

    private readonly List<CourseSurface> surfaces = [];
    private readonly List<CourseGap> gaps = [];
    private readonly List<CourseMarker> markers = [new(MarkerKind.Start, new(start.X + StartRunUp, start.Y + CarHeight, 0), Vector3.Zero)];
    private readonly List<CourseHint> hints = [];
    private readonly List<CameraWaypoint> flyThrough = [];
    private readonly List<(float X, int Count, float Spacing, float Height)> coinRuns = [];
    private readonly List<Vector3> loopCoins = [];
    private readonly List<Flight> flights = [];
    private readonly SurfaceLine line = new(start);
    private Flight? lip;
    private (float X, float Speed)? gas;

    private Vector2 At => line.End;

    /// <summary>Level road; coming off a slope it eases out without a hump, going on up a third of what the slope would.</summary>
    public CourseBuilder Flat(float length) => Piece(() => line.Curve(length, line.Slope * length / 3, 0));

    /// <summary>Level road on to the X, so that a level can put a piece where a prop or a railway stands.</summary>
    public CourseBuilder FlatTo(float x) => x > At.X ? Flat(x - At.X) : throw new InvalidOperationException($"The road of {name} is already past x {x}.");

    /// <summary>Climbs or falls by the rise along an S-curve that leaves and arrives level, steepest halfway at 1.5 times the mean.</summary>
    public CourseBuilder Slope(float length, float rise) => Piece(() => line.Curve(length, rise, 0));

    /// <summary>A smooth bump that comes back to the present height.</summary>
    public CourseBuilder Hill(float length, float height) =>
        Piece(() => line.Curve(length / 2, height, 0).Curve(length / 2, -height, 0));

    /// <summary>A timber ramp whose deck bends up to the lip angle. A gap must follow it.</summary>
    /// <param name="speed">The take-off speed the jump is planned for; coins over the gap trace this flight.</param>
    /// <param name="standsOn">The height its legs stand on, where it ends a raised deck; the ground under its foot by default.</param>
    public CourseBuilder Ramp(float length, float lipDegrees, float speed, float? standsOn = null)
    {
        RequireNoOpenRamp();
        float fromX = At.X;
        line.Switch(SurfaceKind.Timber, Tags.Ramp, foundation: standsOn ?? At.Y, surfaces).Bend(length, lipDegrees);
        lip = new Flight(At, lipDegrees, speed);
        hints.Add(new CourseHint(HintKind.Jump, fromX, At.X, speed, lipDegrees));
        return this;
    }

    /// <summary>Ends the road over a canyon with a kill zone on its floor; the road goes on after the length.</summary>
    /// <param name="rise">Where the road goes on, above the ground the car left: the ground under a ramp, not its lip.</param>
    /// <param name="flip">The planned flight leaves time for a flip, and the autopilot is told so.</param>
    /// <param name="below">The floor lies the canyon's depth under this height too, where a theme's water lies far below a high road.</param>
    public CourseBuilder Gap(float length, float rise, bool flip = false, float? below = null)
    {
        var from = At;
        var rim = line.Foundation ?? from.Y;
        line.Close(surfaces);
        var to = new Vector2(from.X + length, rim + rise);
        float floor = MathF.Min(MathF.Min(rim, to.Y), below ?? float.MaxValue) - CanyonDepth;
        gaps.Add(new CourseGap(from.X, to.X, floor));
        markers.Add(new CourseMarker(MarkerKind.KillZone, new((from.X + to.X) / 2, floor + KillZoneHeight / 2, 0), new(length, KillZoneHeight, KillZoneDepth)));
        if (lip is { } flight && flight.Lip == from)
        {
            flights.Add(flight);
            if (flip)
                hints.Add(new CourseHint(HintKind.Flip, from.X, to.X, flight.Speed, flight.Degrees));
        }
        lip = null;
        line.Restart(to);
        return this;
    }

    /// <summary>
    /// A lift at the road's end: its platform lies level with the road, and carries a car that stops on it forward
    /// by the run and up by the rise, to where the road goes on. The water under it catches a car that drives off.
    /// </summary>
    public CourseBuilder Lift(float run, float rise)
    {
        RequireNoOpenRamp();
        float fromX = At.X, length = Props.InclinedLift.PlatformLength + run;
        Gap(length, rise);
        hints.Add(new CourseHint(HintKind.Lift, fromX, fromX + length, 0, Rise: rise));
        return this;
    }

    /// <summary>
    /// A lift whose platform lies in the road here, for a car that chooses to stop on it: it carries the car forward
    /// by the run and up by the rise, off the course, onto whatever the level builds up there. The road itself goes
    /// on under it, so a car that does not stop drives over the platform and on.
    /// </summary>
    public CourseBuilder LiftOver(float run, float rise)
    {
        hints.Add(new CourseHint(HintKind.Lift, At.X, At.X + Props.InclinedLift.PlatformLength + run, 0, Rise: rise));
        return this;
    }

    /// <summary>The road steps down a cliff of the depth, with no canyon: the car flies off the edge and lands below it.</summary>
    public CourseBuilder Drop(float depth)
    {
        RequireNoOpenRamp();
        var from = At;
        line.Close(surfaces);
        var to = from - new Vector2(0, depth);
        gaps.Add(new CourseGap(from.X, from.X, to.Y));
        lip = null;
        line.Restart(to);
        return this;
    }

    /// <summary>Touches down after a gap on a slope that falls by the drop and eases out to level.</summary>
    public CourseBuilder Landing(float length, float drop)
    {
        float fromX = At.X;
        line.Ease(-2 * drop / length);
        hints.Add(new CourseHint(HintKind.Landing, fromX, fromX + length, 0, -MathF.Atan(2 * drop / length) * Maths.RadToDeg));
        return Piece(() => line.Curve(length, -drop, 0));
    }

    /// <summary>A level timber deck over a canyon, on trestle legs that stand on its floor.</summary>
    public CourseBuilder Bridge(float length)
    {
        RequireNoOpenRamp();
        line.Switch(SurfaceKind.Timber, SceneObject.Untagged, foundation: At.Y - CanyonDepth, surfaces).Curve(length, 0, 0);
        line.Switch(SurfaceKind.Ground, SceneObject.Untagged, foundation: null, surfaces);
        return this;
    }

    /// <summary>A timber deck that climbs or falls by the rise along an S-curve, on trestles that stand on the lower of its ends: a way up onto something built.</summary>
    /// <param name="standsOn">The height its legs stand on instead, where a raised deck runs on over the ground far below it.</param>
    public CourseBuilder Climb(float length, float rise, float? standsOn = null)
    {
        RequireNoOpenRamp();
        line.Switch(SurfaceKind.Timber, SceneObject.Untagged, foundation: standsOn ?? MathF.Min(At.Y, At.Y + rise), surfaces).Curve(length, rise, 0);
        line.Switch(SurfaceKind.Ground, SceneObject.Untagged, foundation: null, surfaces);
        return this;
    }

    /// <summary>
    /// A full loop of timber that the car drives round, upside down at the top, and leaves level where it came in.
    /// Its way out crosses its way in, so each half is a surface of its own, solid only while the car needs it.
    /// </summary>
    /// <param name="coins">Coins spread evenly round the loop, where the car's body passes inside it.</param>
    public CourseBuilder Loop(float radius, int coins = 0)
    {
        RequireNoOpenRamp();
        var bottom = At;
        var centre = bottom + new Vector2(0, radius);
        for (int i = 1; i <= coins; i++)
            loopCoins.Add((centre + Polygons.Direction(-90 + 360f * i / (coins + 1)) * (radius - CoinHeight)).WithZ(0));
        line.Switch(SurfaceKind.Timber, SceneObject.Untagged, foundation: bottom.Y, surfaces).HalfCircle(centre, radius, -90, centre + new Vector2(0, radius));
        line.Switch(SurfaceKind.Timber, SceneObject.Untagged, foundation: bottom.Y, surfaces);
        surfaces[^1] = surfaces[^1] with { Loop = new LoopHalf(centre, radius, WayOut: false) };
        line.HalfCircle(centre, radius, 90, bottom);
        line.Switch(SurfaceKind.Ground, SceneObject.Untagged, foundation: null, surfaces);
        surfaces[^1] = surfaces[^1] with { Loop = new LoopHalf(centre, radius, WayOut: true) };
        return this;
    }

    /// <summary>
    /// A railway crosses the road here; the car can wait for a train the distance back, and is clear of it <see cref="CrossingClear"/> ahead.
    /// With no distance back it is one the car is meant to fly over, off a kicker, with nowhere to wait for its train.
    /// </summary>
    public CourseBuilder Crossing(float waitBefore = CrossingWait)
    {
        hints.Add(new CourseHint(HintKind.Crossing, At.X - waitBefore, At.X + CrossingClear, 0));
        return this;
    }

    public CourseBuilder Checkpoint()
    {
        markers.Add(new CourseMarker(MarkerKind.Checkpoint, new(At.X, At.Y + CarHeight, 0), CheckpointSize, Above(CheckpointSize)));
        return this;
    }

    /// <summary>Coins along the good line: over the road, or along the planned flight over a gap.</summary>
    /// <param name="ahead">Where the first coin is, from here along X; behind when negative.</param>
    public CourseBuilder Coins(int count, float spacing, float ahead = 0, float height = CoinHeight)
    {
        coinRuns.Add((At.X + ahead, count, spacing, height));
        return this;
    }

    /// <summary>From here the autopilot holds the gas and aims for the speed.</summary>
    public CourseBuilder Gas(float speed)
    {
        EndGas();
        gas = (At.X, speed);
        return this;
    }

    /// <summary>The pieces that the stretch adds are driven at no more than the speed, and the autopilot is told so.</summary>
    public CourseBuilder Steady(float speed, Func<CourseBuilder, CourseBuilder> stretch)
    {
        float fromX = At.X;
        stretch(this);
        hints.Add(new CourseHint(HintKind.Steady, fromX, At.X, speed));
        return this;
    }

    /// <summary>A racing opponent starts level with the car, this far behind it in Z, so that the two do not touch.</summary>
    public CourseBuilder Opponent(float depth)
    {
        var start = markers[0].Position;
        markers.Add(new CourseMarker(MarkerKind.RaceOpponent, start with { Z = depth }, Vector3.Zero));
        return this;
    }

    /// <summary>Marks the road from here to the length ahead as one that a crusher, a gate or a falling container can close; builds no road.</summary>
    /// <param name="ahead">Where the stretch starts, from here along X.</param>
    /// <param name="approach">The speed to come up to it at, slow enough to stop short of it when it is not clear.</param>
    public CourseBuilder Hazard(float length, float approach, float ahead = 0)
    {
        hints.Add(new CourseHint(HintKind.Hazard, At.X + ahead, At.X + ahead + length, approach));
        return this;
    }

    public CourseBuilder Finish()
    {
        EndGas();
        markers.Add(new CourseMarker(MarkerKind.Finish, new(At.X, At.Y + CarHeight, 0), FinishSize, Above(FinishSize)));
        return this;
    }

    /// <summary>Adds a point to the opening fly-through: the first is the camera's pose at the start, each later one a waypoint it visits in turn.</summary>
    public CourseBuilder FlyThrough(Vector3 position, Vector3 lookAt)
    {
        flyThrough.Add(new CameraWaypoint(position, lookAt));
        return this;
    }

    public Course Build()
    {
        RequireNoOpenRamp();
        line.Close(surfaces);
        if (!markers.Any(marker => marker.Kind == MarkerKind.Finish))
            throw new InvalidOperationException($"The course {name} has no finish.");
        var road = new Course(name, [.. surfaces], [.. gaps], [], [.. hints], [.. flyThrough]);
        var landings = new Dictionary<Flight, Touchdown>();
        var coins = coinRuns.SelectMany(run => Enumerable.Range(0, run.Count).Select(i => Coin(road, landings, run.X + i * run.Spacing, run.Height)))
            .Concat(loopCoins.Select(at => new CourseMarker(MarkerKind.Coin, at, CoinSize)));
        return road with { Markers = [.. markers.Select(marker => OnTheRoad(road, marker)), .. coins, WorldFloor(road)] };
    }

    /// <summary>The cars' starts stand just above the road where it is, also where a course starts on a slope.</summary>
    private static CourseMarker OnTheRoad(Course course, CourseMarker marker) =>
        marker.Kind is MarkerKind.Start or MarkerKind.RaceOpponent && course.RoadHeightAt(marker.Position.X) is { } road
            ? marker with { Position = marker.Position with { Y = road + CarHeight } }
            : marker;

    /// <summary>A line's box reaches a little below the road and well above it, so that a car in the air passes through too.</summary>
    private static Vector3 Above(Vector3 size) => new(0, size.Y / 2 - CarHeight - 2, 0);

    private CourseBuilder Piece(Action build)
    {
        RequireNoOpenRamp();
        build();
        return this;
    }

    /// <summary>A ramp's deck ends at its lip, so whatever follows a ramp must leave the road there.</summary>
    private void RequireNoOpenRamp()
    {
        if (lip is { } open && open.Lip == At)
            throw new InvalidOperationException($"The ramp of {name} at x {At.X} must be followed by a gap.");
    }

    private void EndGas()
    {
        if (gas is { } open)
            hints.Add(new CourseHint(HintKind.Gas, open.X, At.X, open.Speed));
        gas = null;
    }

    private CourseMarker Coin(Course course, Dictionary<Flight, Touchdown> landings, float x, float height)
    {
        float y = flights.Select(flight => FlightHeight(course, flight, Landed(landings, flight), x)).FirstOrDefault(h => h is not null)
            ?? course.RoadHeightAt(x) ?? throw new InvalidOperationException($"A coin of {name} at x {x} has no road or flight under it.");
        return new CourseMarker(MarkerKind.Coin, new(x, y + height, 0), CoinSize);
    }

    /// <summary>The flight's height at x while it is still above the road, else null.</summary>
    private static float? FlightHeight(Course course, Flight flight, Touchdown landing, float x)
    {
        if (flight.HeightAt(x) is not { } height)
            return null;
        if (landing.Before(course, flight, x))
            return null;
        return course.RoadHeightAt(x) is { } under && under >= height ? null : height;
    }

    private static Touchdown Landed(Dictionary<Flight, Touchdown> landings, Flight flight)
    {
        if (!landings.TryGetValue(flight, out var landing))
            landings[flight] = landing = new Touchdown(flight.Lip.X + Step);
        return landing;
    }

    /// <summary>
    /// Where a flight first meets the road, looked for in half steps from just past its lip and only as far as a coin
    /// has asked: a course's coins ask about the same flights again and again.
    /// </summary>
    private sealed class Touchdown(float start)
    {
        private float next = start;
        private float? touch;

        /// <summary>Whether the flight has met the road short of x.</summary>
        public bool Before(Course course, Flight flight, float x)
        {
            while (touch is null && next < x)
            {
                if (course.RoadHeightAt(next) is { } road && flight.HeightAt(next) <= road)
                    touch = next;
                else
                    next += Step / 2;
            }
            return touch < x;
        }
    }

    private static CourseMarker WorldFloor(Course course)
    {
        float lowest = course.Gaps.Select(gap => gap.Floor).Append(course.Surfaces.Min(surface => surface.Points.Min(point => point.Y)) - CanyonDepth).Min();
        float length = course.EndX - course.StartX + 2000;
        return new CourseMarker(MarkerKind.KillZone, new((course.StartX + course.EndX) / 2, lowest - WorldFloorBelowCanyons, 0), new(length, KillZoneHeight, 2000));
    }
}
