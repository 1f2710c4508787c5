/*
 * Checks the link between a Transform and its Rigidbody: physics moves the transform, code may
 * move the transform and take the body along, and drawing falls between two steps. Each test lets
 * a Stage run for a time in seconds and compares heights with those of free fall. The last one
 * also swaps the scene underneath a living body.
 */
using Brisko.Engine.Physics;

namespace Brisko.Engine.Tests.Physics;

public sealed class FallingTests
{
    [Fact]
    public void A_box_falls_and_comes_to_rest_on_a_mesh_floor()
    {
        using var stage = new Stage();
        stage.Floor();
        var box = Stage.Box("Box", new Vector3(0.3f, 3, -0.2f));
        var body = box.Require<Rigidbody>();

        // Free fall covers about 1.2 of the 2.5 units in this time, so the box is still in the
        // air.
        stage.Run(0.5f);
        Assert.InRange(box.Transform.Position.Y, 0.4f, 2.9f);
        Assert.True(body.Velocity.Y < -1, "it falls");

        stage.Run(3);
        Assert.InRange(box.Transform.Position.Y, 0.45f, 0.52f);
        Assert.True(body.Velocity.Length() < 0.05f, $"it rests, at {body.Velocity}");
        // A value of 1 means that it lies flat and did not tip over.
        Assert.InRange(Vector3.Dot(box.Transform.Up, Vector3.UnitY), 0.999f, 1.001f);
    }

    [Fact]
    public void Gravity_is_the_worlds_and_a_body_may_ignore_it()
    {
        using var stage = new Stage();
        stage.Physics.Gravity = new Vector3(0, -32, 0);
        var falling = Stage.Box("Falling", new Vector3(0, 100, 0));
        var floating = Stage.Box("Floating", new Vector3(10, 100, 0));
        floating.Require<Rigidbody>().UseGravity = false;

        stage.Run(1);

        // A second of frames holds about 50 steps of 0.02 s.
        Assert.InRange(falling.Require<Rigidbody>().Velocity.Y, -32.1f, -30.7f);
        Assert.Equal(100, floating.Transform.Position.Y, 3);
    }

    [Fact]
    public void A_transform_moved_by_code_takes_its_body_along()
    {
        using var stage = new Stage();
        stage.Floor();
        var box = Stage.Box("Box", new Vector3(0, 0.5f, 0));
        stage.Run(1);

        // Set on the transform alone after the body has come to rest, so the body must both follow
        // and wake up to fall again.
        box.Transform.Position = new Vector3(20, 5, 0);
        stage.Run(0.1f);

        Assert.Equal(20, box.Transform.Position.X, 2);
        Assert.InRange(box.Transform.Position.Y, 4, 5);
        // The ray asks the physics world itself, which shows that the collider moved too and not
        // just the transform.
        Assert.True(stage.Physics.Raycast(new Vector3(20, 10, 0), -Vector3.UnitY, out var hit));
        Assert.Equal(box, hit.Object);
    }

    [Fact]
    public void A_falling_body_is_drawn_between_its_steps()
    {
        using var stage = new Stage();
        var box = Stage.Box("Box", new Vector3(0, 50, 0));
        stage.Run(1);

        // The distance covered in one step is the scale for how far the drawn pose may lag.
        float stepFall = box.Require<Rigidbody>().Velocity.Length() * stage.Runtime.Clock.PhysicsStep;
        stage.Runtime.Advance(0.4 / 60);
        float drawn = box.Transform.DrawMatrix.Translation.Y;

        // The box is falling, so an earlier pose is a higher one.
        Assert.True(drawn > box.Transform.Position.Y, "what is drawn lags behind the latest step");
        Assert.InRange(drawn - box.Transform.Position.Y, 0, 2 * stepFall);
    }

    [Fact]
    public void A_body_kept_across_a_scene_load_moves_into_the_new_world()
    {
        using var stage = new Stage();
        var kept = Stage.Box("Kept", new Vector3(0, 10, 0));
        kept.KeepAcrossScenes = true;
        stage.Floor();
        stage.Run(0.5f);

        // The floor is not marked to be kept and goes with the old scene.
        stage.Runtime.Scenes.Load("Empty");
        stage.Run(0.5f);

        // At the load it was still at about 8.8, so a height below 8 means that it went on falling
        // in the new world.
        Assert.True(kept.Transform.Position.Y < 8, "it still falls");
        Assert.True(stage.Physics.Raycast(new Vector3(0, 20, 0), -Vector3.UnitY, out var hit));
        Assert.Equal(kept, hit.Object);
        // A single hit shows that the floor is gone and that the body was not entered twice.
        Assert.Single(stage.Physics.RaycastAll(new Vector3(0, 20, 0), -Vector3.UnitY));
    }
}
