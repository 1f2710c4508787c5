/*
 * Tests the moving scripts one at a time on bare bodies, not catalogue props, so that speeds and
 * forces can be worked out by hand. A mover is steered by the tags of the triggers it touches: the
 * tag gives a direction, held in Cardirection, and the script turns that into force or speed.
 * Triggers set at the mover's starting point act at once, and those further along act in order of
 * distance. The train tests cover running, waiting for launch and hitting a car.
 */
using Brisko.Engine.Physics;
using Brisko.Game.Core;
using Brisko.Game.Levels.Props;

namespace Brisko.Game.Tests.Props;

public class MoverTests
{
    /// <summary>
    /// Leaves x as the only free axis, so a push cannot tip the body or move it sideways.
    /// </summary>
    private const RigidbodyConstraints AlongX =
        RigidbodyConstraints.FreezeRotation | RigidbodyConstraints.FreezePositionY | RigidbodyConstraints.FreezePositionZ;

    /// <summary>
    /// Gives the thing a 2-unit box and a body whose motion comes from its script alone: no
    /// gravity, so no floor is needed, and no drag, so coasting keeps its speed. The mass of 2000
    /// is part of the expected acceleration, and sleep is off so that a body standing still stays
    /// simulated.
    /// </summary>
    private static Rigidbody Body(SceneObject thing, bool kinematic, RigidbodyConstraints constraints = AlongX)
    {
        thing.Add(new BoxCollider { Size = new Vector3(2, 2, 2) });
        return thing.Add(new Rigidbody
        {
            Mass = 2000, UseGravity = false, IsKinematic = kinematic, Drag = 0, CanSleep = false, Constraints = constraints,
        });
    }

    [Fact]
    public void A_cable_car_is_pushed_by_its_forward_trigger_and_coasts_after_a_stop()
    {
        using var stage = new PropStage();
        var cableCar = new SceneObject("Cable car");
        var body = Body(cableCar, kinematic: false);
        var controller = cableCar.Add<CableCarController>();
        PropStage.Trigger(Tags.CableCarForward, Vector3.Zero);
        // A command meant for containers, placed in the cable car's way: the direction must still
        // be 1 after it.
        PropStage.Trigger(Tags.ContainerUp, new Vector3(3, 0, 0));
        PropStage.Trigger(Tags.CableCarStop, new Vector3(6, 0, 0));

        stage.RunUntil(() => cableCar.Transform.Position.X > 4, 5);
        Assert.Equal(1, controller.Cardirection);
        stage.RunUntil(() => controller.Cardirection == 0, 5);
        // Taken as soon as the stop is heard. At 3.5 units/s² from rest, 4 units of travel already
        // give about 5.3, well above the 3 asked for.
        float coasting = body.Velocity.X;
        stage.Run(0.5f);

        // 7000 N on 2000 kg gives 3.5 units/s²; after the stop no force is left.
        Assert.True(coasting > 3, $"it was pushed up to {coasting}");
        Assert.Equal(coasting, body.Velocity.X, 0.01f);
    }

    [Fact]
    public void A_gantry_crane_carries_its_container_which_answers_its_own_triggers()
    {
        using var stage = new PropStage();
        var crane = new SceneObject("Crane");
        var craneBody = Body(crane, kinematic: true);
        var controller = crane.Add<GantryCraneController>();
        var container = crane.AddChild("Container", new Vector3(0, -6, 0));
        container.Add(new BoxCollider { Size = new Vector3(2, 2, 2) });
        // The container has its own body, not kinematic and free to move on each axis, so it
        // follows the crane only if a script makes it.
        var containerBody = container.Add(new Rigidbody { Mass = 500, UseGravity = false, CanSleep = false, Constraints = RigidbodyConstraints.FreezeRotation });
        container.Add<GantryContainerControl>();
        PropStage.Trigger(Tags.CraneForward, Vector3.Zero);
        // Lies 6 units below the crane's line, where it meets the container but not the crane's
        // own box.
        PropStage.Trigger(Tags.ContainerUp, new Vector3(4, -6, 0), new Vector3(1, 1, 20));
        // At the crane's height, with a tag that is no crane command.
        PropStage.Trigger(Tags.Checkpoint, new Vector3(8, 0, 0), new Vector3(1, 1, 20));

        stage.Run(0.5f);
        Assert.Equal(new Vector3(3, 0, 0), craneBody.Velocity);
        Assert.Equal(3, containerBody.Velocity.X, 0.01f);
        stage.RunUntil(() => containerBody.Velocity.Y > 0, 3);
        // Lifting adds 3 upward and must not cost the container the 3 it shares with the crane.
        Assert.Equal(new Vector3(3, 3, 0), containerBody.Velocity, new Vector3Comparer(0.01f));

        // Any trigger sets the crane going again in its current direction.
        craneBody.Velocity = Vector3.UnitX;
        // The crane was just slowed to 1, so a speed of 3 past x = 8 can only have been set again
        // on the way.
        stage.RunUntil(() => crane.Transform.Position.X > 8.5f, 5);
        Assert.Equal(Vector3.UnitX, controller.Cardirection);
        Assert.Equal(new Vector3(3, 0, 0), craneBody.Velocity);
    }

    [Fact]
    public void A_lifting_container_starts_a_reversal_slowly_and_stops_at_once_keeping_its_speed()
    {
        using var stage = new PropStage();
        var lift = new SceneObject("Lift");
        // Turns the lift's own z to point straight up, so that its travel shows as height.
        lift.Transform.Rotation = Rotations.Look(Vector3.UnitY, -Vector3.UnitZ);
        Body(lift, kinematic: true, RigidbodyConstraints.None);
        var control = lift.Add<LiftingContainer>();
        PropStage.Trigger(Tags.ContainerUp, Vector3.Zero);
        // The underside of this trigger is at 4 - 0.5 = 3.5; a lift with its top 1 above its
        // centre touches it at a height of about 2.5.
        PropStage.Trigger(Tags.ContainerStop, new Vector3(0, 4, 0), new Vector3(20, 1, 20));

        stage.Run(0.1f);
        Assert.Equal(1, control.Cardirection);
        // After 0.1 s the speed has only begun to build up from zero.
        Assert.InRange(control.Speed, 0.04f, 0.08f);
        stage.RunUntil(() => control.Cardirection == 0, 10);
        float speed = control.Speed, height = lift.Transform.Position.Y;
        stage.Run(0.5f);

        // The box, 2 tall, meets the stop trigger with its top.
        Assert.InRange(height, 2.3f, 2.7f);
        Assert.Equal(height, lift.Transform.Position.Y, 0.001f);
        // The stop works through the direction, which becomes 0; the speed value itself is not
        // reset.
        Assert.True(control.Speed >= speed);
    }

    /// <summary>
    /// An ordinary kinematic train covers 20 units in its first second. One marked as accelerating
    /// waits for a trigger, and one that is not kinematic is not moved.
    /// </summary>
    [Theory]
    [InlineData(false, true, 20f)]
    [InlineData(true, true, 0f)]
    [InlineData(false, false, 0f)]
    public void A_train_runs_along_its_own_z_from_the_start_unless_it_waits_for_launch(bool accelerating, bool kinematic, float speed)
    {
        using var stage = new PropStage();
        var train = new SceneObject("Train") { Tag = Tags.Train };
        train.Transform.Rotation = Rotations.Look(Vector3.UnitX);
        Body(train, kinematic);
        var script = train.Add(new TrainForceScript { AcceleratingTrain = accelerating });

        stage.Run(1);

        Assert.Equal(speed, train.Transform.Position.X, 0.3f);
        // Only the waiting kinematic train goes on to the launch.
        if (!accelerating || !kinematic)
            return;
        // The train has not left the origin, so a trigger placed there reaches it at once.
        PropStage.Trigger(Tags.CableCarForward, Vector3.Zero);
        stage.Run(2);
        Assert.True(script.TrainLaunched);
        // About 0.5 after 2 s means a gain of 0.25 a second. Three more seconds would make 1.25,
        // so the exact 1 below shows the upper limit.
        Assert.InRange(script.CurrentSpeed, 0.45f, 0.55f);
        stage.Run(3);
        Assert.Equal(1, script.CurrentSpeed);
    }

    [Fact]
    public void A_train_shoves_the_car_that_it_meets_and_the_car_knows_it_was_a_train()
    {
        using var stage = new PropStage();
        var train = new SceneObject("Train") { Tag = Tags.Train };
        // In one second at 20 units a second the centre goes from -10 to 10, straight through the
        // car's place at 0.
        train.Transform.Position = new Vector3(-10, 1, 0);
        train.Transform.Rotation = Rotations.Look(Vector3.UnitX);
        train.Add(new BoxCollider { Size = new Vector3(3, 3, 8) });
        // Being kinematic, the train is not slowed by the car it hits.
        train.Add(new Rigidbody { IsKinematic = true });
        train.Add<TrainForceScript>();
        var car = PropStage.Car(new Vector3(0, 1, 0), Vector3.Zero);
        // Keeps the collisions the car is told of, so that the other side's tag can be checked.
        var ears = car.Object.Add<Recorder>();

        stage.Run(1);

        Assert.Contains(ears.Collisions, each => each.Object.Tag == Tags.Train);
        Assert.True(car.Object.Transform.Position.X > 5, "the car was shoved ahead");
    }

    [Fact]
    public void A_tag_changer_hops_once_so_that_a_cable_car_standing_in_it_hears_the_new_command()
    {
        using var stage = new PropStage();
        var cableCar = new SceneObject("Cable car");
        Body(cableCar, kinematic: false);
        var controller = cableCar.Add<CableCarController>();
        // Large enough to hold the whole cable car, which therefore stands inside from the start.
        var changer = PropStage.Trigger(Tags.ChangeToCableCarForward, Vector3.Zero, new Vector3(6, 4, 6));
        var tagging = changer.Add<ChangingTag>();
        stage.Run(0.2f);
        // The tag in place so far is not a command, so the cable car has not stirred.
        Assert.Equal(0, controller.Cardirection);

        PropStage.Car(new Vector3(-6, 0, 0), new Vector3(15, 0, 0));
        stage.RunUntil(() => tagging.HasChangedToUp, 1);
        Assert.Equal(Tags.CableCarForward, changer.Tag);
        stage.Run(0.3f);

        Assert.Equal(0, changer.Transform.Position.Y, 0.001f);
        // A new tag alone brings no new contact for a body already inside; the hop out and back
        // does, and the command is then heard.
        Assert.Equal(1, controller.Cardirection);
        Assert.False(tagging.HasChangedToUp);
    }
}
