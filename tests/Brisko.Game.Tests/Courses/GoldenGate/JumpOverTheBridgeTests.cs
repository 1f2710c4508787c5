/*
 * Checks the level of rising bridge crossings twice: first on paper, from the spans and the
 * planned flights, then by driving the par car over them. Both tests take the crossings from the
 * same list of spans. The drive keeps the lowest car height seen over each span and compares it
 * with the trusses' top once the run is finished.
 */
using Brisko.Content.Courses;
using Brisko.Content.Courses.GoldenGate;
using Brisko.Tools.Verify;

namespace Brisko.Game.Tests.Courses.GoldenGate;

[Collection(Vehicle.DrivingCollection.Name)]
public sealed class JumpOverTheBridgeTests
{
    [Fact]
    public void Each_crossing_stands_higher_than_the_last_and_the_last_above_the_road()
    {
        var spans = JumpOverTheBridge.Spans();

        Assert.True(spans.Count >= 3);
        Assert.All(spans.Zip(spans.Skip(1)), pair => Assert.True(pair.Second.Top > pair.First.Top));
        // The road is sampled 20 units plus half a width before the crossing's near edge. Where
        // there is no road the height is null, the comparison is false and the test fails.
        Assert.True(spans[^1].Top > JumpOverTheBridge.Course.RoadHeightAt(spans[^1].Centre - spans[^1].Width - 20));
        // The plan clears each crossing's trusses with room for the car's body.
        Assert.All(spans, span => Assert.True(
            CourseChecks.Flights(JumpOverTheBridge.Course).Any(flight => flight.HeightAt(span.Centre + span.Width / 2) > span.Top + 2),
            $"No planned jump clears the crossing at x {span.Centre}."));
    }

    [Fact]
    public void The_par_car_flies_over_every_crossing_and_never_touches_its_trusses()
    {
        var spans = JumpOverTheBridge.Spans();
        var lowest = spans.Select(_ => float.MaxValue).ToArray();

        var result = LevelRun.Drive(VerifyLevels.All.Single(level => level.Name == $"goldengate/{JumpOverTheBridge.Index + 1}"), DriveKind.Par, (_, car) =>
        {
            var at = car.Transform.Position;
            for (int i = 0; i < spans.Count; i++)
            {
                // Only positions strictly within half a width of the centre count, so the approach
                // and the landing do not lower the minimum.
                if (MathF.Abs(at.X - spans[i].Centre) < spans[i].Width / 2)
                    lowest[i] = MathF.Min(lowest[i], at.Y);
            }
            return false;
        });

        Assert.True(result.Finished, $"{result}");
        for (int i = 0; i < spans.Count; i++)
            Assert.True(lowest[i] > spans[i].Top + StandInCar.RideHeight, $"Over the crossing at x {spans[i].Centre} the car came down to {lowest[i]}, its trusses' top is {spans[i].Top}.");
    }
}
