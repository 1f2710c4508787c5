/*
 * Checks from the course's heights alone that each gap leads upwards and that the finish lies at
 * the highest point.
 */
using Brisko.Content.Courses.GoldenGate;

namespace Brisko.Game.Tests.Courses.GoldenGate;

public sealed class UppityUpTests
{
    [Fact]
    public void Every_jump_lands_higher_than_it_left_and_the_finish_is_on_the_highest_deck()
    {
        var course = UppityUp.Course;

        // The take-off height is read 14 units before the edge, the landing half a unit beyond the
        // gap; the rise must exceed 4.
        Assert.All(course.Gaps, gap => Assert.True(course.RoadHeightAt(gap.ToX + 0.5f) > course.RoadHeightAt(gap.FromX - 14) + 4, $"The jump at x {gap.FromX} does not go up."));
        float highest = course.Surfaces.Max(surface => surface.Points.Max(point => point.Y));
        Assert.Equal(highest, course.RoadHeightAt(course.Finish.Position.X)!.Value, 0.01f);
    }
}
