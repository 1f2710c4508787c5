/*
 * Checks the Flight formula in two ways: against itself, by turning a time into a point and back,
 * and against the par car driven through a real jump. The driven test records the car's state at
 * take-off and its position in each later frame. It then builds a Flight from that take-off and
 * compares the two paths moment by moment.
 */
using Brisko.Content.Courses;
using Brisko.Engine.Physics;
using Brisko.Game.Levels;
using Brisko.Game.Vehicle;
using Brisko.Tools.Verify;

namespace Brisko.Game.Tests.Courses;

[Collection(Vehicle.DrivingCollection.Name)]
public sealed class FlightTests
{
    /// <summary>How far the planned path may stray from where the par car really flies: well inside a coin's reach.</summary>
    private const float Tolerance = 1;

    [Theory]
    [InlineData(0.3f, 10)]
    [InlineData(0.45f, 20)]
    [InlineData(1.2f, 30)]
    [InlineData(2.5f, 45)]
    public void The_time_to_a_height_comes_back_to_the_point_of_the_path_on_its_way_down(float seconds, float degrees)
    {
        var flight = new Flight(new Vector2(10, 5), degrees, 40);
        var point = flight.At(seconds);

        // A path crosses most heights twice, and TimeToHeight is expected to give the later
        // crossing, so a point on the way up would not return the same time.
        Assert.True(flight.VelocityAt(seconds).Y < 0, "The case must be on the way down.");
        Assert.Equal(seconds, flight.TimeToHeight(point.Y), 3);
        Assert.Equal(point.Y, flight.HeightAt(point.X)!.Value, 3);
    }

    [Fact]
    public void The_planned_path_follows_the_par_car_through_the_great_canyon_jump()
    {
        var level = VerifyLevels.All.Single(entry => entry.Theme == Theme.EArizona && entry.Index == 2);
        float lip = level.Course.Hints.Last(hint => hint.Kind == HintKind.Jump).ToX;
        (Vector2 Position, Vector2 Velocity)? takeOff = null;
        var path = new List<(float Seconds, Vector2 Position)>();

        LevelRun.Drive(level, DriveKind.Par, (_, car) =>
        {
            var position = new Vector2(car.Transform.Position.X, car.Transform.Position.Y);
            bool grounded = car.AllInChildren<Wheel>().Any(wheel => wheel.IsOnGround);
            // Take-off is caught once, in the first frame past the lip with no wheel on the
            // ground.
            if (takeOff is null && position.X > lip && !grounded)
            {
                var velocity = car.Get<Rigidbody>()!.Velocity;
                takeOff = (position, new Vector2(velocity.X, velocity.Y));
            }
            else if (takeOff is not null)
            {
                // The take-off frame itself is not stored, so the first entry is already 1/60 s
                // into the flight.
                path.Add(((path.Count + 1) / 60f, position));
            }
            return takeOff is not null && grounded;
        });

        var (from, speed) = Assert.NotNull(takeOff);
        // The plan starts from the measured take-off, not the hint's angle and speed, so only the
        // shape of the path is compared.
        var planned = new Flight(from, MathF.Atan2(speed.Y, speed.X) * Maths.RadToDeg, speed.Length());
        Assert.True(path.Count > 60, $"Only {path.Count} frames in the air.");
        // The last frames include the one where a wheel touches down, which no longer follows free
        // flight.
        foreach (var (seconds, position) in path.SkipLast(3))
            Assert.True(Vector2.Distance(planned.At(seconds), position) < Tolerance, $"After {seconds:F2} s the plan says {planned.At(seconds)}, the car is at {position}.");
    }
}
