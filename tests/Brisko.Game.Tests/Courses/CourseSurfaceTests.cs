using Brisko.Content.Courses;
using Brisko.Game.Core;

namespace Brisko.Game.Tests.Courses;

public sealed class CourseSurfaceTests
{
    // A flat run, a step straight up at x 10, a climb; and the same points with a turn back in X, as a loop's are.
    private static readonly Vector2[] Ordered = [new(0, 0), new(10, 0), new(10, 4), new(20, 6), new(20, 6), new(30, 1)];
    private static readonly Vector2[] Turning = [new(0, 0), new(10, 0), new(6, 3), new(14, 5)];

    [Theory]
    [InlineData(-0.01f, null)]
    [InlineData(0f, 0f)]
    [InlineData(5f, 0f)]
    [InlineData(10f, 0f)] // the first segment that reaches x wins, not the wall standing on it
    [InlineData(15f, 5f)]
    [InlineData(20f, 6f)]
    [InlineData(25f, 3.5f)]
    [InlineData(30f, 1f)]
    [InlineData(30.01f, null)]
    [InlineData(float.NaN, null)]
    public void HeightsAlongPointsInOrderAreThoseOfTheFirstSegmentThatReaches(float x, float? expected) =>
        Assert.Equal(expected, Surface(Ordered).HeightAt(x));

    [Theory]
    [InlineData(8f, 0f)]
    [InlineData(12f, 4.5f)]
    [InlineData(14f, 5f)]
    [InlineData(-1f, null)]
    public void PointsThatTurnBackInXStillGiveTheFirstSegmentThatReaches(float x, float? expected) =>
        Assert.Equal(expected, Surface(Turning).HeightAt(x));

    [Fact]
    public void ACopyWithOtherPointsMeasuresItsOwnAndKeepsItsEquality()
    {
        var surface = Surface(Ordered);
        Assert.Equal(3.5f, surface.HeightAt(25));

        var turned = surface with { Points = Turning };

        Assert.Equal(4.5f, turned.HeightAt(12));
        Assert.Equal(surface, Surface(Ordered) with { Points = surface.Points });
    }

    private static CourseSurface Surface(Vector2[] points) => new(SurfaceKind.Ground, SceneObject.Untagged, points);
}
