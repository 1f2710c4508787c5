/*
 * Samples the road along the container stacks and checks that it reaches heights of one, two and
 * three containers in that order. The samples are gathered in the order of the stacks, so list
 * positions stand for progress along the run. The last gap must then start at the end of the last
 * stack and give enough air for a flip.
 */
using Brisko.Content.Courses;
using Brisko.Content.Courses.Port;
using Brisko.Content.Props;

namespace Brisko.Game.Tests.Courses.Port;

public sealed class ContainerRunTests
{
    private const float FlipSeconds = 1.4f;

    [Fact]
    public void The_road_climbs_the_stacks_a_container_at_a_time_and_leaps_off_the_tallest()
    {
        var course = ContainerRun.Course;
        var stacks = ContainerRun.Stacks();

        // Every stretch on the stacks stands a whole number of containers high, and the run reaches three high.
        var heights = new List<int>();
        foreach (var (fromX, toX) in stacks)
        {
            for (float x = fromX + 0.5f; x < toX - 0.5f; x += 2)
            {
                float levels = course.RoadHeightAt(x)!.Value / ShippingContainer.Height;
                // Ramps slope between whole heights and would fail the rounding check, so samples
                // on them are left out.
                if (course.Surfaces.Any(surface => surface.Tag == Game.Core.Tags.Ramp && x >= surface.Start.X && x <= surface.End.X))
                    continue;
                Assert.Equal(MathF.Round(levels), levels, 2);
                heights.Add((int)MathF.Round(levels));
            }
        }
        Assert.Equal([1, 2, 3], heights.Distinct().Order());
        // Compares first appearances only; the road may come down again later, as in 1, 2, 1, 3.
        int first = heights.IndexOf(3);
        Assert.True(first > heights.IndexOf(2) && heights.IndexOf(2) > heights.IndexOf(1), "The stacks grow as the run goes on.");

        var leap = course.Gaps.Where(gap => !gap.IsDrop).Last();
        Assert.Equal(stacks[^1].ToX, leap.FromX, 2);
        var climax = CourseChecks.Flights(course).Last();
        Assert.True(climax.TimeToHeight(course.RoadHeightAt(leap.ToX + 0.01f)!.Value) >= FlipSeconds);
        Assert.NotEmpty(course.Of(MarkerKind.Checkpoint));
    }
}
