/*
 * Drives a box-bodied car on four wheel colliders through a level loaded by the whole game, and
 * checks its driving, braking, spinning in the air and tyre size. The constructor loads the level
 * and runs 60 frames, so that the car has settled before a test begins. Tests set the game
 * engine's button flags through Hold, step frames, then read the controller and the rigid body.
 * xUnit makes a new instance for each test, so no test sees another's car.
 */
using Brisko.Engine.Physics;
using Brisko.Game.Core;
using Brisko.Game.Vehicle;

namespace Brisko.Game.Tests.Vehicle;

/// <summary>A test car on wheel colliders, driven by the simpler controller through the game's input flags.</summary>
public sealed class CarControllerV2Tests : IDisposable
{
    /// <summary>
    /// Index into the scene list given to the driver: two default scenes come first, so the test
    /// level is number 2.
    /// </summary>
    private const int TrackScene = 2;

    private readonly GameDriver game;
    /// <summary>
    /// Set by the level's build callback, so it is null until the constructor has loaded the scene.
    /// </summary>
    private SceneObject car = null!;

    public CarControllerV2Tests()
    {
        SceneDefinition level = new("_Scenes/TestTrack", () =>
        {
            TestTrack.Flat();
            car = TestCar(new Vector3(0, 1.4f, 0));
        });
        game = new GameDriver(scenes: [GameDriver.DefaultScenes[0], GameDriver.DefaultScenes[1], level]);
        game.LoadThroughLoadingScene(TrackScene);
        game.Frames(60);
    }

    private CarControllerV2 Controller => car.Require<CarControllerV2>();

    private Rigidbody Body => car.Require<Rigidbody>();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Gas_starts_the_race_drives_the_car_on_and_shifts_up()
    {
        Assert.True(Controller.IsAnyWheelOnGround);
        Assert.False(game.Data.GameEngine.RaceStarted);
        float start = car.Transform.Position.X;

        Hold(engine => engine.PressingForwardButton = true);
        game.Frames(180);

        Assert.True(game.Data.GameEngine.RaceStarted);
        Assert.True(car.Transform.Position.X - start > 40, $"it got to {car.Transform.Position}");
        Assert.True(Controller.CurrentGear > 1 && Controller.MotorRPM > Controller.IdleRPM);
        Assert.InRange(Controller.FakeRPM, 0, Controller.NumOfFakeGears);
        // The car faces +x, so an unchanged z and a yaw still at 90° show that it ran straight.
        Assert.Equal(0, car.Transform.Position.Z, 3);
        Assert.Equal(90, car.Transform.EulerAngles.Y, 1);
    }

    [Fact]
    public void The_brake_slows_a_fast_car_and_pushes_a_slow_one_back_with_the_gas()
    {
        Hold(engine => engine.PressingForwardButton = true);
        game.Frames(120);
        float fast = Body.Velocity.X;

        // The gas flag has to be cleared along with setting the brake, as Hold changes only what
        // its action assigns.
        Hold(engine => (engine.PressingForwardButton, engine.PressingBackwardButton) = (false, true));
        game.Frames(60);

        Assert.True(Body.Velocity.X < fast * 0.5f, $"{fast} fell to {Body.Velocity.X} only");
        // The brake flag is still set from the step before, so from here both buttons are held.
        Hold(engine => engine.PressingForwardButton = true);
        game.Frames(120);
        Assert.True(Body.Velocity.X < 0, $"it moves at {Body.Velocity} with both held");
        Assert.Equal(0, Controller.CurrentGear);
    }

    [Fact]
    public void In_the_air_the_spin_buttons_turn_it_either_way()
    {
        game.Run(() => Body.Velocity = new Vector3(0, 25, 0));
        game.Frames(12);
        Assert.False(Controller.IsAnyWheelOnGround);

        Hold(engine => engine.PressingFlipbackwardButton = true);
        game.Frames(20);
        // With the nose along +x, a positive spin about z lifts the nose, which is the backward
        // flip.
        float backward = Body.AngularVelocity.Z;
        Hold(engine => (engine.PressingFlipbackwardButton, engine.PressingFlipforwardButton) = (false, true));
        game.Frames(40);

        Assert.True(backward > 1, $"the backward spin is {backward}");
        // The forward button has to take off more than 1 of the backward spin; it need not reverse
        // it within these frames.
        Assert.True(Body.AngularVelocity.Z < backward - 1, $"the forward button left it at {Body.AngularVelocity.Z}");
    }

    [Fact]
    public void Bigger_tyres_grow_the_wheels_and_lift_the_car()
    {
        var wheel = Controller.Colliders[0];
        Assert.Equal(0.33f, wheel.Radius);

        game.Run(() => game.Player.SelectedTires = 9);
        game.Frames(40);

        // The expected suspension distance is 1.3 × 0.6 = 0.78, where 1.3 is also the scale the
        // wheel model must show below.
        Assert.Equal((0.55f, 1.3f * 0.6f), (wheel.Radius, wheel.SuspensionDistance));
        Assert.Equal(1.3f, Controller.WheelFR!.Transform.LocalScale.X, 3);
    }

    private void Hold(Action<Brisko.Game.Levels.GameEngine> press) => game.Run(() => press(game.Data.GameEngine));

    /// <summary>A box body facing +x with a wheel collider and a wheel model at each corner.</summary>
    private static SceneObject TestCar(Vector3 position)
    {
        var car = new SceneObject("V2 car") { Tag = Tags.Car };
        car.Transform.Position = position;
        car.Transform.Rotation = Rotations.Euler(0, 90, 0);
        car.Add(new BoxCollider { Size = new Vector3(1.8f, 0.5f, 4) });
        car.Add(new Rigidbody { Mass = 1000, CenterOfMass = new Vector3(0, -0.4f, 0), InertiaTensor = new Vector3(900, 1000, 300), CanSleep = false });
        car.Add(new CarHealthHandler());
        var colliders = new List<WheelCollider>();
        var models = new List<SceneObject>();
        // Offsets are local, x across the car and z along it. The order matters: the wheel models
        // are picked by index below, so 0 is FR, 1 FL, 2 BR and 3 BL.
        foreach (var (name, x, z) in new[] { ("FR", 0.8f, 1.3f), ("FL", -0.8f, 1.3f), ("BR", 0.8f, -1.3f), ("BL", -0.8f, -1.3f) })
        {
            colliders.Add(car.AddChild("Collider" + name, new Vector3(x, -0.3f, z)).Add(new WheelCollider()));
            models.Add(car.AddChild("Wheel" + name, new Vector3(x, -0.3f, z)));
        }
        car.Add(new CarControllerV2 { Colliders = colliders, WheelFR = models[0], WheelFL = models[1], WheelBR = models[2], WheelBL = models[3] });
        return car;
    }
}
