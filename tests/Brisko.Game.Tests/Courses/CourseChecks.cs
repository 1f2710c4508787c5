using Brisko.Content.Courses;
using Brisko.Content.Scenery;

namespace Brisko.Game.Tests.Courses;

/// <summary>What every course must hold, whoever described it: checked the same way for each level and fixture.</summary>
public static class CourseChecks
{
    /// <summary>A coin further than this from the good line cannot be taken by a car that drives it.</summary>
    public const float CoinReach = 2.5f;

    /// <summary>Where two pieces of one road meet, its direction may turn by no more than this.</summary>
    public const float LargestKinkDegrees = 8;

    /// <summary>The checks every level's course must pass, whatever its theme adds to them.</summary>
    public static void HoldsTogether(Course course)
    {
        IsContinuous(course);
        HasOneStartAndAFinishOnTheRoad(course);
        CatchesEveryFall(course);
        CoinsAreOnTheLine(course);
        JumpsClearTheirGaps(course);
        ColliderMatchesTheRoad(course);
    }

    /// <summary>One surface ends where the next starts, unless a gap lies exactly between them.</summary>
    public static void IsContinuous(Course course)
    {
        for (int i = 0; i + 1 < course.Surfaces.Count; i++)
        {
            var (end, start) = (course.Surfaces[i].End, course.Surfaces[i + 1].Start);
            if (end == start)
                continue;
            Assert.True(course.Gaps.Any(gap => gap.FromX == end.X && gap.ToX == start.X), $"The road breaks at x {end.X} with no gap planned there.");
        }
        foreach (var surface in course.Surfaces.Where(surface => !IsLoop(surface)))
        {
            for (int i = 1; i < surface.Points.Count; i++)
            {
                var step = surface.Points[i] - surface.Points[i - 1];
                Assert.InRange(step.X, 0.01f, CourseBuilder.Step + 0.01f);
            }
        }
        foreach (var (before, after) in Joints(course))
            Assert.True(Maths.Angle(before.WithZ(0), after.WithZ(0)) <= LargestKinkDegrees, $"The road kinks by {Maths.Angle(before.WithZ(0), after.WithZ(0))} degrees.");
    }

    /// <summary>Every canyon has a kill zone across its whole width below both rims, and a floor catches whatever falls anywhere.</summary>
    public static void CatchesEveryFall(Course course)
    {
        var kills = course.Of(MarkerKind.KillZone).ToList();
        foreach (var gap in course.Gaps)
        {
            float lowRim = MathF.Min(course.RoadHeightAt(gap.FromX - 0.01f)!.Value, course.RoadHeightAt(gap.ToX + 0.01f)!.Value);
            for (float x = gap.FromX + 0.05f; x < gap.ToX; x += 0.5f)
            {
                Assert.Null(course.RoadHeightAt(x));
                Assert.Contains(kills, kill => kill.Contains(new Vector3(x, kill.Position.Y, 0)) && kill.Position.Y + kill.Size.Y / 2 < lowRim);
            }
        }
        var lowest = course.Surfaces.Min(surface => surface.Points.Min(point => point.Y));
        Assert.Contains(kills, kill => kill.Position.X - kill.Size.X / 2 < course.StartX && kill.Position.X + kill.Size.X / 2 > course.EndX && kill.Position.Y < lowest);
    }

    public static void HasOneStartAndAFinishOnTheRoad(Course course)
    {
        var start = Assert.Single(course.Of(MarkerKind.Start));
        var finish = Assert.Single(course.Of(MarkerKind.Finish));
        Assert.True(finish.Position.X > start.Position.X);
        Assert.NotNull(course.RoadHeightAt(finish.Position.X));
        Assert.InRange(start.Position.Y - course.RoadHeightAt(start.Position.X)!.Value, 0.5f, 1.5f);
        foreach (var checkpoint in course.Of(MarkerKind.Checkpoint))
        {
            Assert.InRange(checkpoint.Position.X, start.Position.X, finish.Position.X);

            // A car sent back here stands at the checkpoint, so it must be just above the road and not in the air.
            Assert.InRange(checkpoint.Position.Y - course.RoadHeightAt(checkpoint.Position.X)!.Value, 0.5f, 1.5f);
            Assert.True(checkpoint.Contains(checkpoint.Position + new Vector3(0, 8, 0)), "A car flying over the checkpoint misses it.");
        }
    }

    /// <summary>Each coin lies within reach of the road under it, of a planned flight or of a loop's inside, and before the finish.</summary>
    public static void CoinsAreOnTheLine(Course course)
    {
        var flights = Flights(course).ToList();
        Assert.NotEmpty(course.Coins);
        foreach (var coin in course.Coins)
        {
            float height = coin.Position.Y - CourseBuilder.CoinHeight;
            var lines = flights.Select(flight => flight.HeightAt(coin.Position.X)).Append(course.RoadHeightAt(coin.Position.X)).OfType<float>();
            bool inLoop = course.Surfaces.Any(surface => surface.Loop is { } loop
                && MathF.Abs(Vector2.Distance(new Vector2(coin.Position.X, coin.Position.Y), loop.Centre) - (loop.Radius - CourseBuilder.CoinHeight)) < CoinReach);
            Assert.True(inLoop || lines.Any(line => MathF.Abs(line - height) < CoinReach), $"The coin at {coin.Position} is off the line.");
            Assert.True(coin.Position.X < course.Finish.Position.X, $"The coin at {coin.Position} lies past the finish.");
        }
    }

    /// <summary>At the speed it is planned for, each jump lands on the road after its gap rather than in it.</summary>
    public static void JumpsClearTheirGaps(Course course)
    {
        foreach (var (flight, gap) in Flights(course).Select(flight => (flight, course.Gaps.Single(gap => gap.FromX == flight.Lip.X))))
            Assert.True(flight.HeightAt(gap.ToX) > course.RoadHeightAt(gap.ToX + 0.01f), $"The jump at x {gap.FromX} falls short.");
    }

    /// <summary>The collider is the road: welded, facing up out of it, and at the road's height everywhere.</summary>
    public static void ColliderMatchesTheRoad(Course course)
    {
        foreach (var surface in course.Surfaces)
        {
            var collider = surface.Collider();
            Assert.Equal(surface.Points.Count * 2, collider.Vertices.Length);
            Assert.Equal((surface.Points.Count - 1) * 2, collider.TriangleCount);
            for (int i = 0; i < collider.TriangleCount; i++)
            {
                var (a, b, c) = collider.Triangle(i);
                var middle = (a + b + c) / 3;
                Assert.True(Faces(surface, collider.Normal(i), middle), $"Triangle {i} of a surface at x {surface.Start.X} faces away from the road.");
                if (!IsLoop(surface))
                    Assert.Equal(surface.HeightAt(middle.X)!.Value, PlaneHeight(a, b, c, middle.X, middle.Z), 2);
            }
        }
    }

    /// <summary>The drawn ground follows ground road to a few centimetres, never rises through timber, and runs on in order of X.</summary>
    public static void GroundStaysUnderTheRoad(Course course, TerrainLine line)
    {
        Assert.All(line.Points.Zip(line.Points.Skip(1)), pair => Assert.True(pair.Second.X >= pair.First.X));
        foreach (var surface in course.Surfaces.Where(surface => !IsLoop(surface)))
        {
            for (float x = surface.Start.X + 0.1f; x < surface.End.X; x += 0.5f)
            {
                float road = surface.HeightAt(x)!.Value, ground = line.HeightAt(x);
                if (surface.Kind == SurfaceKind.Ground)
                    Assert.True(MathF.Abs(ground - road) < 0.03f, $"The ground at x {x} is {ground}, the road {road}.");
                else
                    Assert.True(ground <= road + 0.01f, $"The ground at x {x} comes up through the timber.");
            }
        }
    }

    public static IEnumerable<Flight> Flights(Course course) =>
        course.Hints.Where(hint => hint.Kind == HintKind.Jump)
            .Select(hint => new Flight(course.Surfaces.First(surface => surface.End.X == hint.ToX).End, hint.Angle, hint.TargetSpeed));

    /// <summary>Seconds from the lip until the flight comes down onto the road, wherever after its gap that is.</summary>
    public static float AirTime(Course course, Flight flight)
    {
        float x = flight.Lip.X + 0.5f;
        while (course.RoadHeightAt(x) is not { } road || flight.HeightAt(x) > road)
        {
            if (x > course.EndX)
                break;
            x += 0.25f;
        }
        return flight.SecondsAt(x) ?? float.PositiveInfinity;
    }

    public static bool IsLoop(CourseSurface surface) => surface.Loop is not null;

    /// <summary>Directions on either side of each point where the car rolls on without a gap, inside and across surfaces.</summary>
    private static IEnumerable<(Vector2 Before, Vector2 After)> Joints(Course course)
    {
        var runs = new List<List<Vector2>> { new() };
        foreach (var surface in course.Surfaces)
        {
            if (runs[^1].Count > 0 && runs[^1][^1] != surface.Start)
                runs.Add([]);
            runs[^1].AddRange(runs[^1].Count > 0 ? surface.Points.Skip(1) : surface.Points);
        }
        foreach (var run in runs)
        {
            for (int i = 1; i + 1 < run.Count; i++)
                yield return (run[i] - run[i - 1], run[i + 1] - run[i]);
        }
    }

    /// <summary>Up out of an ordinary road, and towards the centre of a loop, with no lean across the road.</summary>
    private static bool Faces(CourseSurface surface, Vector3 normal, Vector3 point)
    {
        if (MathF.Abs(normal.Z) > 1e-3f)
            return false;
        if (surface.Loop is not { } loop)
            return normal.Y > 0.2f;
        var centre = loop.Centre.WithZ(point.Z);
        return Vector3.Dot(normal, Vector3.Normalize(centre - point)) > 0.98f;
    }

    /// <summary>The height at (x, z) of the plane through the triangle.</summary>
    private static float PlaneHeight(Vector3 a, Vector3 b, Vector3 c, float x, float z)
    {
        var normal = Vector3.Cross(b - a, c - a);
        return a.Y - (normal.X * (x - a.X) + normal.Z * (z - a.Z)) / normal.Y;
    }
}
