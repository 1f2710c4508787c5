/*
 * Checks the ways to move a Rigidbody: forces and impulses, constraints, explosions, hinges and
 * kinematic motion. Short runs of 0.03 s hold a single physics step, which lets the results be
 * worked out by hand; longer ones check where things end up. The small components at the end of
 * the class act in OnPhysicsStep, so their pushes and moves are repeated on every step while they
 * are enabled.
 */
using Brisko.Engine.Physics;

namespace Brisko.Engine.Tests.Physics;

public sealed class MotionTests
{
    [Fact]
    public void Frozen_axes_hold_exactly_under_any_push()
    {
        using var stage = new Stage();
        var car = Stage.Box("Car", new Vector3(0, 2, 3), new Vector3(4, 1, 2), mass: 1800);
        var body = car.Require<Rigidbody>();
        // Leaves movement along x and y and rotation about z.
        body.Constraints = RigidbodyConstraints.FreezePositionZ | RigidbodyConstraints.FreezeRotationX | RigidbodyConstraints.FreezeRotationY;
        // Pushes along the frozen axis and twists about both frozen ones, besides the free
        // directions.
        var pusher = car.Add(new Pusher { Push = new Vector3(4000, 0, 9000), Twist = new Vector3(5000, 3000, 2000) });

        stage.Run(2);

        // Compared without tolerance, because a frozen axis must not drift even by rounding.
        Assert.Equal(3, car.Transform.Position.Z);
        Assert.True(car.Transform.Position.X > 1, "it may move along x");
        var forward = car.Transform.Forward;
        // Rotation about z leaves the forward direction on the z axis; any other would tilt it.
        Assert.Equal(0, forward.X, 5);
        Assert.Equal(0, forward.Y, 5);
        // The free axis did turn, so the twist was not simply ignored.
        Assert.NotEqual(0, Vector3.Dot(car.Transform.Right, Vector3.UnitY), 2);

        // Stops the steady push, so that the explosion is what tests FreezeAll.
        pusher.Enabled = false;
        body.Constraints = RigidbodyConstraints.FreezeAll;
        var (position, rotation) = (car.Transform.Position, car.Transform.Rotation);
        body.AddExplosionForce(1e6f, car.Transform.Position - Vector3.UnitX, 10);
        stage.Run(0.5f);
        Assert.Equal(position, car.Transform.Position);
        Assert.Equal(rotation, car.Transform.Rotation);
    }

    [Fact]
    public void Forces_of_each_mode_reach_the_body_on_the_next_step()
    {
        using var stage = new Stage();
        var box = Stage.Box("Box", Vector3.Zero, mass: 4);
        var body = box.Require<Rigidbody>();
        (body.UseGravity, body.AngularDrag) = (false, 0);

        // The four calls add up until the next step applies them together.
        body.AddForce(new Vector3(100, 0, 0));
        body.AddForce(new Vector3(0, 2, 0), ForceMode.Impulse);
        body.AddForce(new Vector3(0, 0, 3), ForceMode.VelocityChange);
        body.AddForce(new Vector3(50, 0, 0), ForceMode.Acceleration);
        stage.Run(0.03f);

        // One step of 0.02 s: 100 N on 4 kg gives 0.5 units/s, 2 N·s gives 0.5, and 50 units/s² gives 1.
        Assert.Equal(new Vector3(1.5f, 0.5f, 3), body.Velocity, new Vector3Comparer(1e-4f));

        // Upwards at one unit along +x from the centre, so it both lifts and turns the box.
        body.AddForceAtPosition(new Vector3(0, 10, 0), body.WorldCenterOfMass + Vector3.UnitX, ForceMode.Impulse);
        stage.Run(0.03f);
        Assert.True(body.AngularVelocity.Z > 0.1f, $"a push up at +x turns the box about +z, not {body.AngularVelocity}");
        // A point of a rigid body moves with the centre's velocity plus the angular velocity
        // crossed with its offset.
        Assert.Equal(body.Velocity + Vector3.Cross(body.AngularVelocity, Vector3.UnitX),
            body.GetPointVelocity(body.WorldCenterOfMass + Vector3.UnitX), new Vector3Comparer(1e-4f));
    }

    [Fact]
    public void An_explosion_throws_what_is_in_reach_away_and_leaves_the_rest()
    {
        using var stage = new Stage();
        var near = Stage.Box("Near", new Vector3(2, 0, 0), mass: 100);
        var far = Stage.Box("Far", new Vector3(-20, 0, 0), mass: 100);
        foreach (var box in new[] { near, far })
            box.Require<Rigidbody>().UseGravity = false;

        // The near box is 2 units from the blast and within the radius of 5; the far one, at 20,
        // must feel nothing.
        foreach (var box in new[] { near, far })
            box.Require<Rigidbody>().AddExplosionForce(1e6f, Vector3.Zero, radius: 5, upwardsModifier: 1);
        stage.Run(0.03f);

        var velocity = near.Require<Rigidbody>().Velocity;
        // At full strength 1e6 N for 0.02 s would give 100 kg a speed of 200 units/s, so 50 leaves
        // room for falloff.
        Assert.True(velocity.X > 50, $"thrown away from the blast, at {velocity}");
        Assert.True(velocity.Y > 0, "and upwards by the modifier");
        Assert.Equal(Vector3.Zero, far.Require<Rigidbody>().Velocity);
    }

    [Fact]
    public void A_seesaw_on_a_hinge_tips_under_a_load_on_one_end()
    {
        using var stage = new Stage();
        stage.Floor();
        var plank = Stage.Box("Seesaw", new Vector3(0, 1.2f, 0), new Vector3(8, 0.2f, 2), mass: 50);
        // No other body is named, so the plank turns about a point fixed in the world.
        var hinge = plank.Add(new HingeJoint { Axis = Vector3.UnitZ, Limits = new HingeLimits(-20, 20) });
        var load = Stage.Box("Load", new Vector3(3, 3, 0), mass: 200);

        stage.Run(3);

        // The load turns the plank but must not drag its centre off the hinge.
        Assert.Equal(0, plank.Transform.Position.X, 2);
        Assert.Equal(1.2f, plank.Transform.Position.Y, 2);
        Assert.True(plank.Transform.Right.Y < -0.25f, $"the loaded +x end went down, to a slope of {plank.Transform.Right.Y}");
        // The plank's end reaches the floor at about 16°, before the hinge's limit of 20°, so the
        // range takes in both stops.
        Assert.InRange(MathF.Abs(hinge.Angle), 15, 21);
        Assert.True(load.Transform.Position.Y < 2.5f);
    }

    [Fact]
    public void A_kinematic_platform_carries_what_rests_on_it_and_what_rides_on_rays()
    {
        using var stage = new Stage();
        var platform = Stage.Box("Platform", new Vector3(0, 0, 0), new Vector3(10, 1, 6));
        platform.Require<Rigidbody>().IsKinematic = true;
        platform.Add(new Mover { Velocity = new Vector3(3, 0, 0) });
        // The platform's top is at 0.5, so the crate starts resting on it.
        var crate = Stage.Box("Crate", new Vector3(0, 1, -1.5f), mass: 10);
        // Hangs well above the platform and beside the crate without touching either, so RideOn
        // alone can carry it.
        var hovering = Stage.Box("OnWheels", new Vector3(0, 3, 1.5f), mass: 10);
        hovering.Require<Rigidbody>().UseGravity = false;
        hovering.Add(new Rider { Platform = platform.Require<Rigidbody>() });

        stage.Run(2);

        float moved = platform.Transform.Position.X;
        // 3 units/s for 2 s make 6, less what the first and last steps may miss.
        Assert.InRange(moved, 5.7f, 6.1f);
        Assert.Equal(0, platform.Transform.Position.Y, 3);
        // Friction takes the crate up to the platform's speed within its first half second, then holds it there.
        Assert.InRange(crate.Transform.Position.X, moved - 1, moved);
        Assert.Equal(3, crate.Require<Rigidbody>().Velocity.X, 1);
        // Carried the whole way without the slip that friction allows the crate.
        Assert.Equal(moved, hovering.Transform.Position.X, 1);
        // Riding does not count as the body's own velocity, unlike the crate, which really moves
        // at 3.
        Assert.Equal(Vector3.Zero, hovering.Require<Rigidbody>().Velocity, new Vector3Comparer(1e-3f));
    }

    [Fact]
    public void A_kinematic_train_moved_through_its_transform_shoves_what_stands_in_its_way()
    {
        using var stage = new Stage();
        stage.Floor();
        // The front starts at x = -3, so it has 2.5 units to go before it meets the crate.
        var train = Stage.Box("Train", new Vector3(-6, 1.5f, 0), new Vector3(6, 3, 3));
        train.Require<Rigidbody>().IsKinematic = true;
        train.Add<Driver>();
        var crate = Stage.Box("Crate", new Vector3(0, 0.5f, 0), mass: 50);
        var ears = crate.Add<Recorder>();

        stage.Run(1.5f);

        // From -6 at 20 units/s for 1.5 s.
        Assert.InRange(train.Transform.Position.X, 23, 25);
        Assert.True(crate.Transform.Position.X > 10, $"the crate was shoved ahead, to {crate.Transform.Position.X}");
        // The crate also touches the floor, hence the filter.
        var hit = Assert.Single(ears.Collisions, each => each.Object == train);
        // The code gives the train no velocity, so the impact speed must come from the movement of
        // its transform.
        Assert.InRange(hit.ImpactSpeed, 19, 21);
    }

    private sealed class Driver : Component
    {
        /// <summary>
        /// Scaled by the clock's delta, so the speed is 20 units/s whatever the step length.
        /// </summary>
        protected override void OnPhysicsStep() => Transform.Position += new Vector3(20 * Clock.DeltaTime, 0, 0);
    }

    private sealed class Pusher : Component
    {
        public Vector3 Push { get; init; }

        public Vector3 Twist { get; init; }

        protected override void OnPhysicsStep()
        {
            Object.Require<Rigidbody>().AddForce(Push);
            Object.Require<Rigidbody>().AddRelativeTorque(Twist);
        }
    }

    private sealed class Mover : Component
    {
        public Vector3 Velocity { get; init; }

        /// <summary>
        /// The target is one step ahead of the present position, so it has to be set anew on each
        /// step.
        /// </summary>
        protected override void OnPhysicsStep() =>
            Object.Require<Rigidbody>().MovePosition(Transform.Position + Velocity * Clock.DeltaTime);
    }

    private sealed class Rider : Component
    {
        public required Rigidbody Platform { get; init; }

        /// <summary>
        /// Called on each step, as a vehicle on wheel rays would do while it stands on the
        /// platform.
        /// </summary>
        protected override void OnPhysicsStep() => Object.Require<Rigidbody>().RideOn(Platform);
    }
}
