/*
 * Moves the garage camera between two distances and samples it midway, to show that a glide takes
 * half a second and starts from wherever the camera is when the target changes.
 */
using Brisko.Content.Screens.Garage;

namespace Brisko.Game.Tests.Cameras;

/// <summary>The garage camera's glides between the distances of normal and big cars.</summary>
[Collection(Vehicle.DrivingCollection.Name)]
public sealed class GarageOrbitTests
{
    [Fact]
    public void A_new_distance_is_glided_to_in_half_a_second_and_a_change_midway_glides_on_from_there()
    {
        using var scene = new CameraScene(() => new GarageOrbit { Distance = GarageStage.NearDistance });
        var orbit = (GarageOrbit)scene.Component;
        scene.Run(0.2f);
        Assert.Equal(GarageStage.NearDistance, orbit.Current);

        orbit.Distance = GarageStage.BigCarDistance(4);
        scene.Run(0.25f);
        Assert.Equal(15, orbit.Current, 0.3f);
        orbit.Distance = GarageStage.NearDistance;
        scene.Run(0.25f);
        // This glide set out from about 15 towards 10, so half its time brings it to 12.5.
        Assert.Equal(12.5f, orbit.Current, 0.3f);
        scene.Run(0.3f);
        Assert.Equal(GarageStage.NearDistance, orbit.Current);

        Assert.Equal((20f, 15f, 15f), (GarageStage.BigCarDistance(4), GarageStage.BigCarDistance(7), GarageStage.BigCarDistance(18)));
    }
}
