using Brisko.Content.Courses;
using Brisko.Content.Courses.GoldenGate;

namespace Brisko.Game.Tests.Courses.GoldenGate;

public sealed class TripleLandingsTests
{
    [Fact]
    public void Landings_run_straight_into_the_next_kicker_once_then_twice_and_every_jump_goes_down()
    {
        var course = TripleLandings.Course;
        var landings = course.Hints.Where(hint => hint.Kind == HintKind.Landing).ToList();
        var ramps = course.Ramps.ToList();

        // A landing that ends on a ramp's foot gives the car no road to settle on before it flies again.
        int[] straightOn = [.. landings.Select(landing => ramps.Any(ramp => MathF.Abs(ramp.Start.X - landing.ToX) < 0.01f) ? 1 : 0)];
        Assert.Equal([0, 1, 0, 1, 1, 0], straightOn);
        Assert.All(course.Gaps, gap => Assert.True(course.RoadHeightAt(gap.ToX + 0.5f) < course.RoadHeightAt(gap.FromX - 0.5f), $"The jump at x {gap.FromX} does not go down."));
    }
}
