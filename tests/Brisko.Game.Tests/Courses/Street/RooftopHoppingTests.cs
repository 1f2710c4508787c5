/*
 * Drives the par car over the roofs, collecting the index of each one it comes down on, then
 * checks the course's own heights.
 */
using Brisko.Content.Courses.Street;
using Brisko.Tools.Verify;

namespace Brisko.Game.Tests.Courses.Street;

[Collection(Vehicle.DrivingCollection.Name)]
public sealed class RooftopHoppingTests
{
    [Fact]
    public void The_par_car_touches_down_on_every_roof_and_no_street_runs_under_them()
    {
        var landed = new HashSet<int>();
        var roofs = RooftopHopping.Roofs;
        var result = LevelRun.Drive(VerifyLevels.All.Single(level => level.Name == "street/7"), DriveKind.Par, (_, car) =>
        {
            float x = car.Transform.Position.X;
            for (int i = 0; i < roofs.Count; i++)
            {
                // The range is tested first, because RoadHeightAt can give null away from the
                // road. Less than 1.5 above the roof counts as landed.
                if (x > roofs[i].From && x < roofs[i].To && car.Transform.Position.Y - RooftopHopping.Course.RoadHeightAt(x)!.Value < 1.5f)
                    landed.Add(i);
            }
            return false;
        });

        Assert.True(result.Finished, $"{result}");
        Assert.Equal(roofs.Count, landed.Count);
        Assert.True(roofs.Count >= 5);
        // Samples the middle of each roof; a null height compares as false and fails too.
        Assert.All(roofs, roof => Assert.True(RooftopHopping.Course.RoadHeightAt((roof.From + roof.To) / 2) > RooftopHopping.Course.Start.Position.Y + 5, $"The roof at x {roof.From} is no higher than the street."));
    }
}
