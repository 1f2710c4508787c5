using Brisko.Content.Courses;
using Brisko.Content.Courses.Arena;
using Brisko.Tools.Verify;

namespace Brisko.Game.Tests.Courses.Arena;

[Collection(Vehicle.DrivingCollection.Name)]
public sealed class StreetraceOnTheRacksTests
{
    /// <summary>A rack's deck stands at least this high over the street its trestles stand on.</summary>
    private const float RackHeight = 5;

    /// <summary>The car's centre rides this far over a deck it drives on, give or take a bounce.</summary>
    private const float RidingFrom = 0.3f, RidingTo = 2.5f;

    private static VerifyLevels.Entry Track => Assert.Single(VerifyLevels.All, entry => entry.Name == $"arena/{StreetraceOnTheRacks.Arena + 1}");

    /// <summary>The level tops of the racks: timber decks high over the street below them.</summary>
    private static List<CourseSurface> Racks() =>
        [.. StreetraceOnTheRacks.Course.Surfaces.Where(surface => surface.Kind == SurfaceKind.Timber && surface.Foundation is { } street
            && surface.Start.Y - street >= RackHeight && MathF.Abs(surface.End.Y - surface.Start.Y) < 0.01f)];

    [Fact]
    public void The_race_runs_on_racks_whose_hops_land_lower_and_the_tallest_comes_last()
    {
        var course = StreetraceOnTheRacks.Course;
        var racks = Racks();

        Assert.True(racks.Count >= 8, $"Only {racks.Count} racks.");
        Assert.Equal(racks.Max(rack => rack.Start.Y), racks[^1].Start.Y);
        // Between two racks the car flies off a level deck, so the next must lie lower or the car meets its end.
        foreach (var gap in course.Gaps.Where(gap => !gap.IsDrop))
        {
            var (from, to) = (racks.FirstOrDefault(rack => rack.End.X == gap.FromX), racks.FirstOrDefault(rack => rack.Start.X == gap.ToX));
            if (from is not null && to is not null)
                Assert.True(to.Start.Y < from.End.Y - 1, $"The hop at x {gap.FromX} does not come down lower.");
        }
        float onRacks = course.Surfaces.Where(surface => surface.Kind == SurfaceKind.Timber).Sum(surface => surface.End.X - surface.Start.X);
        Assert.True(onRacks > (course.Finish.Position.X - course.Start.Position.X) / 2, "Less than half the race is on the racks.");
    }

    [Fact]
    public void The_par_car_rides_every_rack_top_and_finishes()
    {
        var racks = Racks();
        var riding = new float?[racks.Count];

        var result = LevelRun.Drive(Track, DriveKind.Par, (_, car) =>
        {
            var at = car.Transform.Position;
            for (int i = 0; i < racks.Count; i++)
            {
                if (riding[i] is null && at.X >= (racks[i].Start.X + racks[i].End.X) / 2)
                    riding[i] = at.Y - racks[i].Start.Y;
            }
            return false;
        });

        Assert.True(result.Finished, result.Ended);
        Assert.All(riding, over => Assert.InRange(over ?? float.NaN, RidingFrom, RidingTo));
    }
}
