/*
 * Drives both streetcar levels with the par car and counts the canal spans on which the car was
 * attached to a streetcar, which must be all of them.
 */
using Brisko.Content.Courses.Street;
using Brisko.Content.Props;
using Brisko.Tools.Verify;

namespace Brisko.Game.Tests.Courses.Street;

[Collection(Vehicle.DrivingCollection.Name)]
public sealed class StreetcarRideTests
{
    private const string StreetcarBody = "/Car/Body";

    [Theory]
    [InlineData(RideTheStreetcar.Index)]
    [InlineData(RideAndRideTheStreetcars.Index)]
    public void The_par_car_crosses_each_wide_canal_carried_on_a_streetcar_roof(int index)
    {
        var rides = StreetcarRides.Spans(StreetLevels.Layouts.Single(layout => layout.Index == index).Course).ToList();
        var carried = new HashSet<int>();
        var result = LevelRun.Drive(VerifyLevels.All.Single(level => level.Name == $"street/{index + 1}"), DriveKind.Par, (_, car) =>
        {
            float x = car.Transform.Position.X;
            // Counting starts half a streetcar's length into the span and ends before its run is
            // over; elsewhere the index is -1.
            int ride = rides.FindIndex(span => x > span.Start.X + Streetcar.Length / 2 && x < span.Start.X + span.Run);
            // While carried, the car's parent is the streetcar's body, known by the end of its
            // path. A car without a parent gives null, which is not true.
            if (ride >= 0 && car.Transform.Parent?.Object.Path.EndsWith(StreetcarBody, StringComparison.Ordinal) == true)
                carried.Add(ride);
            return false;
        });

        Assert.True(result.Finished, $"{result}");
        Assert.Equal(rides.Count, carried.Count);
    }
}
