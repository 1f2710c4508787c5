/*
 * Checks what components hear when bodies collide, and how materials shape the contact. Each test
 * builds a Stage, drops or slides objects in it, lets it run and then reads what its Recorder
 * components collected or where the objects ended up. Materials are looked up by name in the
 * stage's physics world, so they must be added before an object asks for them.
 */
using Brisko.Engine.Physics;

namespace Brisko.Engine.Tests.Physics;

public sealed class CollisionTests
{
    [Fact]
    public void A_landing_reports_its_impact_speed_contacts_and_both_colliders_to_both_sides()
    {
        using var stage = new Stage();
        var floor = stage.Floor("ground");
        var floorEars = floor.Add<Recorder>();
        // The box is one unit high, so its underside starts 5 units above the floor.
        var box = Stage.Box("Box", new Vector3(0, 5.5f, 0), mass: 20);
        var boxEars = box.Add<Recorder>();

        stage.Run(2);

        // Falling 5 units under 9.81 units/s² ends at about 9.9 units/s.
        var landing = Assert.Single(boxEars.Collisions);
        Assert.InRange(landing.ImpactSpeed, 9, 10.5f);
        Assert.Equal(floor, landing.Object);
        // The floor has a collider but no body.
        Assert.Null(landing.Rigidbody);
        Assert.NotEmpty(landing.Contacts);
        Assert.All(landing.Contacts, contact =>
        {
            Assert.Equal(box.Require<BoxCollider>(), contact.ThisCollider);
            Assert.Equal(floor.Require<MeshCollider>(), contact.OtherCollider);
            Assert.True(contact.Normal.Y > 0.99f, $"the normal points away from the floor, not {contact.Normal}");
            Assert.InRange(contact.Point.Y, -0.1f, 0.1f);
            // Half the width of the box plus a small margin.
            Assert.InRange(MathF.Abs(contact.Point.X), 0, 0.55f);
        });

        // The floor hears of the same landing from its own side: the other body is the box, the
        // speed is equal and the normals point the opposite way.
        var felt = Assert.Single(floorEars.Collisions);
        Assert.Equal(box.Require<Rigidbody>(), felt.Rigidbody);
        Assert.Equal(landing.ImpactSpeed, felt.ImpactSpeed, 4);
        Assert.All(felt.Contacts, contact => Assert.True(contact.Normal.Y < -0.99f));
    }

    [Fact]
    public void A_compound_body_hears_which_of_its_colliders_was_hit()
    {
        using var stage = new Stage();
        stage.Floor();
        var car = new SceneObject("Car") { Tag = "car" };
        car.Transform.Position = new Vector3(0, 3, 0);
        // The colliders sit on child objects while the Rigidbody and the Recorder are on the
        // parent, so the events must travel up and still name the child.
        var roof = car.AddChild("Roof", new Vector3(0, 0.5f, 0));
        roof.Tag = "carmainframe";
        roof.Add(new BoxCollider { Size = new Vector3(2, 0.5f, 1) });
        var nose = car.AddChild("Nose", new Vector3(1.5f, 0, 0));
        nose.Tag = "carfront";
        nose.Add(new SphereCollider { Radius = 0.3f });
        car.Add(new Rigidbody { Mass = 1000 });
        // Upside down, so the roof lands first.
        car.Transform.Rotation = Rotations.About(Vector3.UnitX, 180);
        var ears = car.Add<Recorder>();

        stage.Run(2);

        // A collision event covers one of the body's own colliders, so its contacts must not mix
        // in those of another.
        Assert.Contains(ears.Collisions, each => each.ThisCollider.Object.Tag == "carmainframe" && each.Contacts.All(c => c.ThisCollider.Object.Tag == "carmainframe"));
        // No collider reports its landing twice.
        Assert.Equal(ears.Collisions.Count, ears.Collisions.Select(each => each.ThisCollider).Distinct().Count());
        // The centre is given in the body's own space: it stays positive although the car is
        // upside down and the roof hangs below.
        Assert.True(car.Require<Rigidbody>().CenterOfMass.Y > 0.1f, "the heavier roof draws the centre of mass up");
    }

    [Fact]
    public void Bounciness_bounces_only_above_the_bounce_threshold()
    {
        using var stage = new Stage();
        stage.Floor();
        // With Maximum the rubber's 0.8 holds even against a floor that does not bounce.
        var rubber = stage.Physics.Materials.Add(new PhysicsMaterial("Rubber", Bounciness: 0.8f, BounceCombine: PhysicsMaterialCombine.Maximum));
        // Falls 4.5 units and lands at about 9.4 units/s, far above the threshold.
        var high = Ball(new Vector3(0, 5, 0));
        // Starts 0.05 units above the floor and lands at about 1 unit/s, too slow to bounce.
        var low = Ball(new Vector3(5, 0.55f, 0));
        Assert.Same(rubber, stage.Physics.Materials.Find("Rubber"));

        float highest = 0;
        for (int frame = 0; frame < 90; frame++)
        {
            stage.Run(1 / 60f);
            // The first fall takes about 0.96 s, or 58 frames. Heights count only from frame 61,
            // as otherwise the starting height of 5 would pass for a bounce.
            highest = frame > 60 ? MathF.Max(highest, high.Transform.Position.Y) : highest;
        }
        Assert.True(highest > 1.5f, $"the fast ball bounced, to {highest}");
        Assert.True(low.Transform.Position.Y < 0.6f, "the slow one stays down");

        SceneObject Ball(Vector3 at)
        {
            var ball = new SceneObject("Ball");
            ball.Transform.Position = at;
            ball.Add(new SphereCollider { Radius = 0.5f, Material = stage.Physics.Materials.Find("Rubber") });
            ball.Add(new Rigidbody());
            return ball;
        }
    }

    [Fact]
    public void Each_collider_slides_by_its_own_material()
    {
        using var stage = new Stage();
        var slope = stage.Floor();
        // A positive turn about z raises the +x side, so downhill is towards -x.
        slope.Transform.Rotation = Rotations.About(Vector3.UnitZ, 20);
        var ice = stage.Physics.Materials.Add(new PhysicsMaterial("Ice", Friction: 0, FrictionCombine: PhysicsMaterialCombine.Minimum));
        // At x = -3 the slope's surface lies at y = -1.09, and half a box measured straight up
        // adds 0.53. A centre at -0.55 therefore starts the box just clear of the surface, without
        // a drop that would set it moving.
        var sled = Stage.Box("Sled", new Vector3(-3, -0.55f, 0));
        var brick = Stage.Box("Brick", new Vector3(-3, -0.55f, 3));
        sled.Require<BoxCollider>().Material = stage.Physics.Materials.Find("Ice");
        foreach (var box in new[] { sled, brick })
            box.Transform.Rotation = slope.Transform.Rotation;
        Assert.Equal(ice, sled.Require<BoxCollider>().Material);

        stage.Run(2);

        // Without friction the box gains 9.81 × sin 20° = 3.4 units/s² and covers 6.7 units in 2
        // s, which takes x to about -9.3.
        Assert.True(sled.Transform.Position.X < -8, $"ice slides down the 20° slope, to {sled.Transform.Position.X}");
        Assert.InRange(brick.Transform.Position.X, -3.1f, -2.9f);
        // An unknown name yields the default material, not null or an exception.
        Assert.Equal(PhysicsMaterial.Default, stage.Physics.Materials.Find("Nothing"));
    }

    [Fact]
    public void A_callback_that_throws_is_logged_with_its_object_and_the_others_still_hear()
    {
        // Faults must be logged here, since a rethrown one would end the test.
        using var stage = new Stage(throwOnFault: false);
        stage.Floor();
        var box = Stage.Box("Clumsy", new Vector3(0, 2, 0));
        // Added ahead of the recorder, so that a dispatch in this order has to carry on past the
        // exception.
        box.Add<Thrower>();
        var ears = box.Add<Recorder>();

        stage.Run(1.5f);

        Assert.Single(ears.Collisions);
        Assert.Contains(stage.Log.Lines, line => line.Level == Microsoft.Extensions.Logging.LogLevel.Error && line.Text.Contains("Clumsy"));
        // The physics goes on as well: the box has come to rest on the floor.
        Assert.InRange(box.Transform.Position.Y, 0.45f, 0.55f);
    }

    private sealed class Thrower : Component
    {
        protected override void OnCollisionEnter(Collision collision) => throw new InvalidOperationException("Clumsy");
    }
}
