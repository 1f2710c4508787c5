/*
 * Checks the shape of a rolling road from its course data, without driving it. Crests and dips are
 * counted by the Turns helper from neighbouring surface points, while the climb is the spread
 * between the highest and lowest points. The jump is compared with the furthest checkpoint, so the
 * order of the markers does not matter.
 */
using Brisko.Content.Courses;
using Brisko.Content.Courses.Arizona;

namespace Brisko.Game.Tests.Courses.Arizona;

public sealed class CurvyStuffTests
{
    [Fact]
    public void The_road_rolls_up_and_down_and_jumps_only_at_its_end()
    {
        var course = CurvyStuff.Course;

        var turns = Turns(course).ToList();
        Assert.True(turns.Count >= 12, $"Only {turns.Count} crests and dips.");
        var heights = course.Surfaces.SelectMany(surface => surface.Points).Select(point => point.Y).ToList();
        float high = heights.Max(), low = heights.Min();
        Assert.True(high - low > 20, "The road should climb onto a mesa and come down again.");
        var jump = Assert.Single(CourseChecks.Flights(course));
        Assert.True(jump.Lip.X > course.Of(MarkerKind.Checkpoint).Max(checkpoint => checkpoint.Position.X), "The one jump is the climax, after the last checkpoint.");
        Assert.Equal(2, course.Of(MarkerKind.Checkpoint).Count());
    }

    /// <summary>The points of the drivable road where it turns from climbing to falling or back.</summary>
    private static IEnumerable<Vector2> Turns(Course course)
    {
        foreach (var surface in course.Surfaces.Where(surface => !CourseChecks.IsLoop(surface)))
        {
            var points = surface.Points;
            for (int i = 1; i + 1 < points.Count; i++)
            {
                float before = points[i].Y - points[i - 1].Y, after = points[i + 1].Y - points[i].Y;
                // Slopes of opposite sign give a negative product: heights 0, 3, 1 give 3 and -2,
                // a crest. A level step gives zero and does not count, and the threshold drops
                // wiggles as small as rounding.
                if (before * after < 0 && MathF.Abs(before - after) > 1e-3f)
                    yield return points[i];
            }
        }
    }
}
