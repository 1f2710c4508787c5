/*
 * Checks the docks arena track twice: first its plan, then a par drive over it. The plan test
 * turns road heights into whole container tiers through Tier and compares the order of stacks,
 * basins and leaps. The drive test uses the same Tier to find the top stack and measures how high
 * the car rides over it.
 */
using Brisko.Content.Courses;
using Brisko.Content.Courses.Arena;
using Brisko.Content.Props;
using Brisko.Tools.Verify;

namespace Brisko.Game.Tests.Courses.Arena;

[Collection(Vehicle.DrivingCollection.Name)]
public sealed class TheChallengeOnTheDocksTests
{
    /// <summary>
    /// The entry's name counts arenas from 1 while Arena counts from 0, hence the added one.
    /// </summary>
    private static VerifyLevels.Entry Track => Assert.Single(VerifyLevels.All, entry => entry.Name == $"arena/{TheChallengeOnTheDocks.Arena + 1}");

    /// <summary>How many containers high the road stands at x, from the quay at 0.</summary>
    private static int Tier(float x) => (int)MathF.Round(TheChallengeOnTheDocks.Course.RoadHeightAt(x)!.Value / ShippingContainer.Height);

    [Fact]
    public void The_stacks_rise_a_tier_at_a_time_two_basins_widen_and_the_last_leap_is_off_the_top()
    {
        var course = TheChallengeOnTheDocks.Course;
        var stacks = TheChallengeOnTheDocks.Stacks();
        var tiers = stacks.Select(stack => Tier((stack.FromX + stack.ToX) / 2)).ToList();
        var leaps = course.Gaps.Where(gap => !gap.IsDrop).ToList();
        // A basin is a leap with the quay, tier 0, on both sides. The near side is sampled 20
        // before the edge, to get the height of the approach and not of the lip.
        var basins = leaps.Where(gap => Tier(gap.FromX - 20) == 0 && Tier(gap.ToX + 0.1f) == 0).ToList();
        var last = leaps[^1];

        // Up a tier and up again, down, then up tier by tier to the top.
        Assert.Equal([1, 2, 1, 2, 3], tiers);
        Assert.Equal(2, basins.Count);
        Assert.True(basins[1].ToX - basins[1].FromX > basins[0].ToX - basins[0].FromX, "The second basin is not the wider.");
        Assert.Equal(leaps.Max(gap => gap.ToX - gap.FromX), last.ToX - last.FromX);
        Assert.Equal(3, Tier(last.FromX - 20));
        Assert.Contains(course.Hints, hint => hint.Kind == HintKind.Flip && hint.FromX == last.FromX);
    }

    [Fact]
    public void The_par_car_reaches_the_top_tier_and_finishes()
    {
        var top = TheChallengeOnTheDocks.Stacks().Last(stack => Tier((stack.FromX + stack.ToX) / 2) == 3);
        float? riding = null;

        var result = LevelRun.Drive(Track, DriveKind.Par, (_, car) =>
        {
            // Measured in the first frame at or past the stack's middle. Three container heights
            // are taken off, which leaves the height of the car's centre over the deck.
            if (riding is null && car.Transform.Position.X >= (top.FromX + top.ToX) / 2)
                riding = car.Transform.Position.Y - 3 * ShippingContainer.Height;
            return false;
        });

        Assert.True(result.Finished, result.Ended);
        // A car that never got to the stack leaves null, which becomes NaN and falls outside the
        // range.
        Assert.InRange(riding ?? float.NaN, 0.3f, 2.5f);
    }
}
