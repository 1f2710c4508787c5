/*
 * Runs the tutorial camera's opening flight in a small level and checks how control passes from
 * the camera to the player. During the flight car control is disabled and the skip button is
 * active. Reaching the end of the waypoints or calling SkipCameraDrive reverses both and leaves
 * the camera following the car from behind.
 */
using Brisko.Game.Cameras;

namespace Brisko.Game.Tests.Cameras;

[Collection(Vehicle.DrivingCollection.Name)]
public sealed class CameraMovementTests
{
    private static CameraScene Tutorial(out SceneObject skip)
    {
        SceneObject button = null!;
        var scene = new CameraScene(() =>
        {
            var start = new SceneObject("Camera start");
            start.Transform.Position = new Vector3(80, 20, -40);
            Transform[] waypoints = [Point("Waypoint 1", new(60, 10, -30)), Point("Waypoint 2", new(20, 4, -15))];
            Transform[] lookAts = [Point("Look at 1", new(40, 0, 0)), Point("Look at 2", new(0, 1, 0))];
            button = new SceneObject("SkipButton");
            return new CameraMovement { StartFromPosition = start.Transform, RunThroughPositions = waypoints, LookAtPositions = lookAts, SkipButton = button };
        });
        // The CameraScene constructor has loaded the level by now, so the factory has run and
        // button is set.
        skip = button;
        return scene;
    }

    private static Transform Point(string name, Vector3 at)
    {
        var point = new SceneObject(name);
        point.Transform.Position = at;
        return point.Transform;
    }

    [Fact]
    public void The_flight_keeps_the_car_still_then_hands_it_over_behind_it()
    {
        using var scene = Tutorial(out var skip);
        var camera = (CameraMovement)scene.Component;

        scene.Run(0.5f);
        Assert.True(scene.Data.GameEngine.DisableCarControl);
        Assert.True(skip.Active);
        // Only the level camera gives the car air drag; the tutorial's keeps its template's none.
        Assert.Equal(0, camera.Target!.Object.Require<Engine.Physics.Rigidbody>().Drag);

        // The flight's length is not assumed: the loop runs one second at a time and gives up
        // after 30.
        for (int second = 0; second < 30 && !camera.StartCarFollow; second++)
            scene.Run(1);

        Assert.True(camera.StartCarFollow, "The flight ended.");
        // CurrentTarget counts from zero, so 1 is the second and last waypoint.
        Assert.Equal(2, camera.CurrentTarget + 1);
        Assert.False(scene.Data.GameEngine.DisableCarControl);
        Assert.False(skip.Active);
        scene.Run(0.5f);
        var offset = scene.Camera.Position - camera.Target!.Position;
        Assert.InRange(offset.X, -8, -6);
        Assert.InRange(offset.Z, -8, -6);
    }

    [Fact]
    public void Skipping_hands_the_car_over_at_once_and_for_good()
    {
        using var scene = Tutorial(out var skip);
        var camera = (CameraMovement)scene.Component;
        scene.Run(0.2f);

        // The skip is called from the test and not from within a frame, so this scene's runtime is
        // made current first.
        scene.Runtime.MakeCurrent();
        camera.SkipCameraDrive();
        scene.Run(1);

        Assert.False(scene.Data.GameEngine.DisableCarControl);
        Assert.False(skip.Active);
        Assert.InRange(scene.Camera.Position.X - camera.Target!.Position.X, -8, -6);
    }
}
