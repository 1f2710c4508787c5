using Brisko.Game.Cameras;

namespace Brisko.Game.Tests.Cameras;

public sealed class SeeThroughTests
{
    private static readonly Vector3 Eye = new(0, 6, -20), Car = new(0, 1, 0);

    /// <summary>A crane leg a metre across and eighteen high, standing at the given X and Z.</summary>
    private static Bounds Leg(float x, float z) => new(new Vector3(x - 0.5f, 0, z - 0.5f), new Vector3(x + 0.5f, 18, z + 0.5f));

    [Theory]
    [InlineData(0, -9, true)] // right between the camera and the car
    [InlineData(1.5f, -9, true)] // off to one side, but over part of the car's body
    [InlineData(8, -9, false)] // well off to one side
    [InlineData(0, 9, false)] // behind the car
    [InlineData(0, -25, false)] // behind the camera
    public void A_mesh_is_in_the_way_only_between_the_camera_and_the_car(float x, float z, bool inTheWay) =>
        Assert.Equal(inTheWay, SeeThrough.Covers(Leg(x, z), Eye, Car));

    [Fact]
    public void Ground_the_car_stands_on_is_not_in_the_way() =>
        Assert.False(SeeThrough.Covers(new Bounds(new Vector3(-5, -1, -1), new Vector3(5, 0, 1)), Eye, Car));
}
