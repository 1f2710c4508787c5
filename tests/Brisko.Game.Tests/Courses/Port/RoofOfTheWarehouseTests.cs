using Brisko.Content.Courses;
using Brisko.Content.Courses.Port;

namespace Brisko.Game.Tests.Courses.Port;

public sealed class RoofOfTheWarehouseTests
{
    private const float FlipSeconds = 1.4f;

    [Fact]
    public void The_road_climbs_onto_roofs_hops_between_sheds_and_leaps_off_the_last_with_air_for_a_flip()
    {
        var course = RoofOfTheWarehouse.Course;
        var roofs = RoofOfTheWarehouse.Roofs();

        Assert.Equal(2, roofs.Count);
        Assert.All(roofs, roof => Assert.True(roof.ToX - roof.FromX > 200, "Most of the drive is on the roofs."));
        var hop = course.Gaps.Single(gap => !gap.IsDrop && gap.FromX == roofs[0].ToX);
        Assert.Equal(roofs[1].FromX, hop.ToX, 2);
        Assert.Contains(course.Gaps, gap => gap.IsDrop && gap.FromX > roofs[1].FromX && gap.FromX < roofs[1].ToX);
        var leap = course.Gaps.Single(gap => !gap.IsDrop && gap.FromX == roofs[1].ToX);
        var climax = CourseChecks.Flights(course).Single(flight => MathF.Abs(flight.Lip.X - leap.FromX) < 0.01f);
        Assert.True(climax.TimeToHeight(course.RoadHeightAt(leap.ToX + 0.01f)!.Value) >= FlipSeconds);
        Assert.Contains(course.Hints, hint => hint.Kind == HintKind.Flip && hint.FromX == leap.FromX);
        Assert.True(course.Of(MarkerKind.Checkpoint).Count() >= 2);
    }
}
