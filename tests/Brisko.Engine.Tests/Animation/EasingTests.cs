/*
 * Checks the easing functions as plain arithmetic, with no runtime. One test holds every curve to
 * the same end points, another compares chosen curves with values worked out by hand, and the last
 * covers curves that leave the range from 0 to 1.
 */
using Brisko.Engine.Animation;

namespace Brisko.Engine.Tests.Animation;

public sealed class EasingTests
{
    /// <summary>
    /// Reads the cases from the enum, so a newly added curve is tested without a change here.
    /// </summary>
    public static TheoryData<Ease> Every => [.. Enum.GetValues<Ease>()];

    [Theory]
    [MemberData(nameof(Every))]
    public void Every_curve_runs_from_0_to_1(Ease ease)
    {
        Assert.Equal(0, Easing.Apply(ease, 0), 0.001f);
        Assert.Equal(1, Easing.Apply(ease, 1), 0.001f);
        // A time past the end is held at the end value.
        Assert.Equal(1, Easing.Apply(ease, 3), 0.001f);
    }

    /// <summary>
    /// For example, InOutCubic at 0.25 is 4 * 0.25^3 = 0.0625, OutSine at 1/3 is the sine of 30
    /// degrees, and OutExpo at 0.1 is 1 - 2^-1 = 0.5.
    /// </summary>
    [Theory]
    [InlineData(Ease.Linear, 0.25f, 0.25f)]
    [InlineData(Ease.InQuad, 0.5f, 0.25f)]
    [InlineData(Ease.OutQuad, 0.5f, 0.75f)]
    [InlineData(Ease.InCubic, 0.5f, 0.125f)]
    [InlineData(Ease.InOutCubic, 0.25f, 0.0625f)]
    [InlineData(Ease.InOutSine, 0.5f, 0.5f)]
    [InlineData(Ease.OutSine, 1f / 3, 0.5f)]
    [InlineData(Ease.OutExpo, 0.1f, 0.5f)]
    [InlineData(Ease.InExpo, 0.9f, 0.5f)]
    [InlineData(Ease.OutBounce, 1 / 2.75f, 1)]
    public void Curves_pass_through_their_known_points(Ease ease, float t, float expected) =>
        Assert.Equal(expected, Easing.Apply(ease, t), 0.001f);

    [Fact]
    public void Back_and_elastic_curves_overshoot_and_a_punch_dies_away()
    {
        Assert.True(Easing.Apply(Ease.InBack, 0.2f) < 0);
        Assert.True(Easing.Apply(Ease.OutBack, 0.8f) > 1);
        Assert.True(Easing.Apply(Ease.OutElastic, 0.1f) > 1);
        Assert.Equal(0, Easing.Punch(0));
        Assert.Equal(0, Easing.Punch(1));
        // Compares absolute values because a punch swings to both sides of zero.
        Assert.True(Math.Abs(Easing.Punch(0.1f)) > Math.Abs(Easing.Punch(0.85f)));
    }
}
