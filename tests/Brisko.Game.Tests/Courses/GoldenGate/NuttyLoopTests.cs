using Brisko.Content.Courses.GoldenGate;

namespace Brisko.Game.Tests.Courses.GoldenGate;

public sealed class NuttyLoopTests
{
    /// <summary>Longer than this between two gaps and a span is no island: the car would have road to settle on.</summary>
    private const float LongestIsland = 80;

    [Fact]
    public void Three_loops_stand_on_islands_between_two_gaps_and_the_last_island_leads_to_the_ringed_leap()
    {
        var course = NuttyLoop.Course;
        var gaps = course.Gaps.Where(gap => !gap.IsDrop).ToList();
        var loops = course.Surfaces.Where(surface => surface.Loop is { WayOut: false }).Select(surface => surface.Loop!.Centre.X).ToList();

        var islands = gaps.Zip(gaps.Skip(1), (before, after) => (From: before.ToX, To: after.FromX))
            .Where(island => island.To - island.From < LongestIsland && loops.Any(x => x > island.From && x < island.To)).ToList();

        Assert.Equal(3, islands.Count);
        Assert.Equal(gaps[^1].FromX, islands[^1].To);
        var ring = NuttyLoop.Climax();
        Assert.InRange(ring.X, gaps[^1].FromX, gaps[^1].ToX);
    }
}
