/*
 * Checks that the gorges arena saves its widest leap for last, and that the par car clears it with
 * height to spare. The first test reads the course plan, counting both open leaps and timber
 * trestles as gorges. The second watches a drive, noting the level's look once and the car's
 * highest point over the last gap.
 */
using Brisko.Content.Courses;
using Brisko.Content.Courses.Arena;
using Brisko.Game.Core;
using Brisko.Tools.Verify;

namespace Brisko.Game.Tests.Courses.Arena;

[Collection(Vehicle.DrivingCollection.Name)]
public sealed class TheGorgeousGorgesTests
{
    private static VerifyLevels.Entry Track => Assert.Single(VerifyLevels.All, entry => entry.Name == $"arena/{TheGorgeousGorges.Arena + 1}");

    [Fact]
    public void Gorge_after_gorge_leads_to_the_widest_one_last_with_air_for_a_flip()
    {
        var course = TheGorgeousGorges.Course;
        var leaps = course.Gaps.Where(gap => !gap.IsDrop).ToList();
        // Timber counts as a trestle when it stands nearly a full canyon deep: with a depth of 30,
        // its foundation must be more than 29 below the deck. Timber without a foundation compares
        // as false and is left out.
        var trestles = course.Surfaces.Where(surface => surface.Kind == SurfaceKind.Timber && surface.Foundation < surface.Start.Y - CourseBuilder.CanyonDepth + 1).ToList();
        var widest = leaps.MaxBy(gap => gap.ToX - gap.FromX)!;

        Assert.True(leaps.Count + trestles.Count >= 8, $"Only {leaps.Count + trestles.Count} gorges.");
        Assert.True(trestles.Count >= 3, "The gorges are not crossed on trestles too.");
        // MaxBy keeps the first of equals, so an earlier gorge just as wide as the last would fail
        // here.
        Assert.Same(leaps[^1], widest);
        Assert.Contains(course.Hints, hint => hint.Kind == HintKind.Flip && hint.FromX == widest.FromX);
        // The road winds down into a gorge well below the plateau it started on, and back out.
        float plateau = course.Start.Position.Y;
        Assert.True(course.Surfaces.SelectMany(surface => surface.Points).Min(point => point.Y) < plateau - 20, "The road never goes down into a gorge.");
    }

    [Fact]
    public void The_track_wears_the_desert_look_and_the_par_car_leaps_the_last_gorge_high()
    {
        var last = TheGorgeousGorges.Course.Gaps.Last(gap => !gap.IsDrop);
        bool? desert = null;
        // Starts at the lowest float, so a car that is never seen over the gap fails the height
        // check at the end.
        float highest = float.MinValue;

        var result = LevelRun.Drive(Track, DriveKind.Par, (runtime, car) =>
        {
            desert ??= runtime.Singleton<GameData>()!.LevelDataManager.IsItArizonaLevel();
            if (car.Transform.Position.X > last.FromX && car.Transform.Position.X < last.ToX)
                highest = MathF.Max(highest, car.Transform.Position.Y);
            return false;
        });

        Assert.True(result.Finished, result.Ended);
        Assert.True(desert);
        // The road is sampled just before the edge, since the gap itself has no road to measure
        // from.
        Assert.True(highest > TheGorgeousGorges.Course.RoadHeightAt(last.FromX - 0.1f) + 3, "The par car skims the last gorge rather than leaping it.");
    }
}
