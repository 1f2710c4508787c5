using Brisko.Content.Courses;
using Brisko.Content.Courses.Arizona;
using Brisko.Content.Props;
using Brisko.Engine.Physics;
using Brisko.Tools.Verify;

namespace Brisko.Game.Tests.Courses.Arizona;

[Collection(Vehicle.DrivingCollection.Name)]
public sealed class CableCarRideTests
{
    /// <summary>Half the car's length: its rear is off the gondola once its centre is this far past the front end.</summary>
    private const float CarHalfLength = 2.6f;

    /// <summary>
    /// The par car and the max car, which brakes to a stand a little short of where the par car does, both ride
    /// across; the gondola is let coast into the far buffer, stays there while the car drives off, and goes home once
    /// the car is off.
    /// </summary>
    [Theory]
    [InlineData(DriveKind.Par)]
    [InlineData(DriveKind.Max)]
    public void The_gondola_carries_the_car_over_the_gorge_waits_at_the_far_rim_and_goes_home_once_the_car_is_off(DriveKind kind)
    {
        var (start, run) = CableCarRides.Spans(AwesomeCanyon.Course).Single();
        float far = start.X + run;
        float furthest = float.MinValue, carriedTo = float.MinValue, waitedWhileOff = 0, homeward = float.MaxValue, arrival = float.NaN;
        bool carOff = false;
        var result = LevelRun.Drive(VerifyLevels.All.Single(level => level.Name == $"arizona/{AwesomeCanyon.Index + 1}"), kind, (runtime, car) =>
        {
            var gondola = runtime.Scenes.Find(CableCarRides.GondolaName)!;
            float x = gondola.Transform.Position.X, speed = gondola.Require<Rigidbody>().Velocity.X, carX = car.Transform.Position.X;
            if (x > far - 0.5f && float.IsNaN(arrival))
                arrival = speed;
            furthest = MathF.Max(furthest, x);
            if (car.Transform.Parent?.Object == gondola)
                carriedTo = MathF.Max(carriedTo, carX);
            carOff |= carX - CarHalfLength > far + CableCar.Length / 2;
            if (carOff && MathF.Abs(speed) < 0.05f && x > far - 0.1f)
                waitedWhileOff += 1 / 60f;
            if (carOff)
                homeward = MathF.Min(homeward, x);
            return false;
        });

        Assert.True(result.Finished, $"{result}");
        Assert.True(carriedTo > far - 1, $"The car was carried only to x {carriedTo}.");
        Assert.InRange(furthest, far - 0.1f, far + 0.1f);
        // Pushed, braked and let coast: it comes to the buffer slowly, and still moving.
        Assert.InRange(arrival, 0.5f, 4);
        Assert.True(waitedWhileOff > 0.1f, $"It stood at the far rim for {waitedWhileOff} s once the car was off.");
        Assert.True(homeward < far - 20, $"It went back only to x {homeward}.");
    }
}
