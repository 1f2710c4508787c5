/*
 * Shows that sceneries sharing a keeper of two are reused while recent and built again once pushed
 * out, by counting the builds of three.
 */
using Brisko.Content.Courses;

namespace Brisko.Game.Tests.Courses;

public sealed class RecentSceneryTests
{
    [Fact]
    public void The_last_ones_asked_for_stay_and_an_older_one_is_built_again_when_asked()
    {
        var keeper = new SceneryKeeper(2);
        var builds = new int[3];
        var levels = Enumerable.Range(0, 3).Select(i => new RecentScenery<object>(() =>
        {
            builds[i]++;
            return new object();
        }, keeper)).ToArray();

        var first = levels[0].Value;
        Assert.Same(first, levels[0].Value);
        _ = levels[1].Value;
        var third = levels[2].Value;
        Assert.Equal([1, 1, 1], builds);

        // Asking for the third pushed out the first, so this builds it again and pushes out the
        // second; the third stays.
        Assert.NotSame(first, levels[0].Value);
        Assert.Same(third, levels[2].Value);
        Assert.Equal([2, 1, 1], builds);
    }
}
