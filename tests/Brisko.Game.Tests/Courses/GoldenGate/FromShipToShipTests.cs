/*
 * Drives the par car through the FromShipToShip level and marks each ship on which the car comes
 * close to the deck.
 */
using Brisko.Content.Courses.GoldenGate;
using Brisko.Tools.Verify;

namespace Brisko.Game.Tests.Courses.GoldenGate;

[Collection(Vehicle.DrivingCollection.Name)]
public sealed class FromShipToShipTests
{
    [Fact]
    public void The_par_car_comes_down_on_every_ship_in_turn_and_finishes_on_the_last()
    {
        var course = FromShipToShip.Course;
        var ships = FromShipToShip.Ships;
        Assert.Equal(3, ships.Count);
        Assert.InRange(course.Finish.Position.X, ships[^1].FromX, ships[^1].ToX);
        var touched = new bool[ships.Count];

        var result = LevelRun.Drive(VerifyLevels.All.Single(level => level.Name == $"goldengate/{FromShipToShip.Index + 1}"), DriveKind.Par, (_, car) =>
        {
            var at = car.Transform.Position;
            for (int i = 0; i < ships.Count; i++)
            {
                // The height is read only between a ship's ends, where a road is expected; less
                // than 1.5 above it counts as down, and flying over higher does not.
                if (at.X > ships[i].FromX && at.X < ships[i].ToX && at.Y - course.RoadHeightAt(at.X)!.Value < 1.5f)
                    touched[i] = true;
            }
            return false;
        });

        Assert.True(result.Finished, $"{result}");
        Assert.All(touched, Assert.True);
    }
}
