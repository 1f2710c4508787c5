/*
 * Checks the level camera from the spawning of the car to the steady follow. CameraScene builds a
 * level with a placeholder car; once it is loaded, the selected car has taken the placeholder's
 * place and become the camera's target. From there the tests look at the spawned body's drag, the
 * resting view, the fly-in and the evenness of drawn motion at several refresh rates. Turning
 * StartWithCameraDrive off leaves out the fly-in, so the follow can be measured directly.
 */
using Brisko.Content.Cars;
using Brisko.Engine.Physics;
using Brisko.Game.Cameras;
using Brisko.Game.Core;

namespace Brisko.Game.Tests.Cameras;

[Collection(Vehicle.DrivingCollection.Name)]
public sealed class CarCameraTests
{
    /// <summary>
    /// Garage and template numbers part after 8: car 9 uses template 12 and car 19 uses template
    /// 22.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(8, 8)]
    [InlineData(9, 12)]
    [InlineData(19, 22)]
    public void The_selected_car_replaces_the_placeholder_raised_and_facing_along_the_course(int car, int template)
    {
        using var scene = new CameraScene(() => new CarCamera { StartWithCameraDrive = false }, selectedCar: car);

        var spawned = scene.Car!;
        Assert.Equal($"{CarModels.Design(template).Name}(Clone)", spawned.Name);
        Assert.Equal(spawned.Transform, ((CarCamera)scene.Component).Target);
        Assert.Equal(CameraScene.PlaceholderAt.Y + CarCamera.CarRise, spawned.Transform.Position.Y, 1);
        // The placeholder was turned by 30 degrees, so facing +X shows that its rotation was not
        // simply taken over.
        Assert.True(Vector3.Dot(spawned.Transform.Forward, Vector3.UnitX) > 0.99f, $"The car faces {spawned.Transform.Forward}.");
        Assert.Single(scene.Runtime.Scenes.FindAllWithTag(Tags.Car));
        float tires = scene.Data.PlayerDataManager.GetTireValue();
        Assert.Equal(CarSpawner.AngularDrag(tires), spawned.Require<Rigidbody>().AngularDrag, 4);
        Assert.Equal(CarCamera.PlayerCarDrag, spawned.Require<Rigidbody>().Drag);
    }

    /// <summary>
    /// The drag is the tyre value plus 0.65 in the rows for 0.1 and 0.71, but plus 0.9 at 0.8, so
    /// the rule changes somewhere between 0.71 and 0.8.
    /// </summary>
    [Theory]
    [InlineData(0.71f, 1.36f)]
    [InlineData(0.8f, 1.7f)]
    [InlineData(0.1f, 0.75f)]
    public void Heavier_tyres_turn_slower_in_the_air(float tireValue, float drag) =>
        Assert.Equal(drag, CarSpawner.AngularDrag(tireValue), 4);

    [Fact]
    public void A_car_at_rest_is_seen_side_on_from_behind_and_above()
    {
        using var scene = new CameraScene(() => new CarCamera { StartWithCameraDrive = false });

        scene.Run(4);

        var pivot = scene.Car!.Transform.Position + Vector3.UnitY;
        var offset = scene.Camera.Position - pivot;
        Assert.Equal(-7, offset.X, 0.3f);
        Assert.Equal(-7, offset.Z, 0.3f);
        Assert.Equal(1.75f, offset.Y, 0.3f);
        Assert.Equal(54, scene.Camera.Object.Require<Camera>().FieldOfView, 0.5f);
    }

    [Fact]
    public void The_fly_in_comes_from_ahead_and_ends_at_the_follow_position()
    {
        using var scene = new CameraScene(() => new CarCamera());
        var camera = (CarCamera)scene.Component;

        scene.Run(0.2f);
        Assert.True(camera.StartWithCameraDrive);
        Assert.True(scene.Camera.Position.X > scene.Car!.Transform.Position.X + 20, "The fly-in starts ahead of the car.");
        scene.Run(3);

        Assert.False(camera.StartWithCameraDrive);
        Assert.InRange(scene.Camera.Position.X - scene.Car!.Transform.Position.X, -8, -5);
    }

    [Fact]
    public void A_car_moving_evenly_is_drawn_at_a_steady_distance_at_any_refresh_rate()
    {
        SceneObject mover = null!;
        using var scene = new CameraScene(() => new CarCamera { StartWithCameraDrive = false }, extra: () =>
        {
            mover = new SceneObject("Mover");
            mover.Transform.Position = new Vector3(0, 5, 0);
            mover.Add(new Rigidbody { UseGravity = false, Drag = 0, Velocity = new Vector3(30, 0, 0) });
        });
        scene.Runtime.MakeCurrent();
        // The car gives way to a target without gravity or drag, whose speed stays constant, so a
        // swing in the distance cannot come from the car's own motion.
        scene.Car!.Active = false;
        ((CarCamera)scene.Component).Target = mover.Transform;
        scene.Run(3);

        foreach (double rate in (double[])[144, 75, 60, 50])
        {
            var gaps = new List<float>();
            // Two seconds are drawn at each rate, which is 288 draws at 144 Hz and 100 at 50 Hz.
            for (int draw = 0; draw < rate * 2; draw++)
            {
                scene.Runtime.Advance(1 / rate);
                gaps.Add(scene.Camera.DrawMatrix.Translation.X - mover.Transform.DrawMatrix.Translation.X);
            }
            Assert.True(gaps.Max() - gaps.Min() < 0.05f, $"At {rate} Hz the camera's distance from the car swings by {gaps.Max() - gaps.Min()}.");
        }
    }
}
