/*
 * Checks that bodies which cross more than their own length in a step still hit walls and report
 * triggers. The first test sends a fast box through a small trigger and into a thin wall, from
 * several starting points. The second sends a body with two colliders through a trigger and
 * compares what each side hears.
 */
using Brisko.Engine.Physics;

namespace Brisko.Engine.Tests.Physics;

/// <summary>At 200 units/s a body moves 4 units a step, eight times the width of a coin.</summary>
public sealed class FastBodyTests
{
    private const float Speed = 200;

    /// <summary>
    /// Spread over one step of 4 units, so that the steps end at different places relative to coin
    /// and wall; a single start could hit both by luck.
    /// </summary>
    public static TheoryData<float> StartOffsets => [0, 0.7f, 1.3f, 2.05f, 3.3f, 3.95f];

    [Theory]
    [MemberData(nameof(StartOffsets))]
    public void A_fast_body_neither_passes_through_a_thin_wall_nor_misses_a_small_trigger(float offset)
    {
        using var stage = new Stage();
        var wall = new SceneObject("Wall");
        wall.Transform.Position = new Vector3(60, 0, 0);
        // A fortieth of a step thick, so testing the end positions alone would usually miss it.
        wall.Add(new BoxCollider { Size = new Vector3(0.1f, 10, 10) });
        var coin = new SceneObject("Coin") { Tag = "dollar" };
        coin.Transform.Position = new Vector3(30, 0, 0);
        coin.Add(new SphereCollider { Radius = 0.25f, IsTrigger = true });
        var coinEars = coin.Add<Recorder>();

        var car = Stage.Box("Car", new Vector3(-offset, 0, 0), new Vector3(1, 0.5f, 0.5f), mass: 1000);
        var body = car.Require<Rigidbody>();
        (body.UseGravity, body.ContinuousCollision, body.Velocity) = (false, true, new Vector3(Speed, 0, 0));
        var carEars = car.Add<Recorder>();

        // Enough for 100 units of travel, well beyond the wall at 60.
        stage.Run(0.5f);

        Assert.True(car.Transform.Position.X < 60, $"the car passed through, to {car.Transform.Position.X}");
        // The coin must be entered once, and left once below, although the body is never at rest
        // inside it.
        var entered = Assert.Single(carEars.Entered);
        Assert.Equal("dollar", entered.Object.Tag);
        Assert.Equal(car, Assert.Single(coinEars.Entered).Object);
        Assert.Single(carEars.Left);
        Assert.Contains(carEars.Collisions, each => each.Object == wall);
    }

    [Fact]
    public void Each_collider_of_a_compound_body_reports_under_its_own_tag()
    {
        using var stage = new Stage();
        var gate = new SceneObject("Gate") { Tag = "finishline" };
        gate.Transform.Position = new Vector3(20, 0, 0);
        gate.Add(new BoxCollider { Size = new Vector3(0.2f, 4, 4), IsTrigger = true });
        var gateEars = gate.Add<Recorder>();

        var car = new SceneObject("Car") { Tag = "car" };
        car.AddChild("Front", new Vector3(1, 0, 0)).Tag = "carfront";
        car.AddChild("Back", new Vector3(-1, 0, 0)).Tag = "carback";
        car.Child("Front")!.Add(new BoxCollider());
        car.Child("Back")!.Add(new BoxCollider());
        // ContinuousCollision is not set here, so the trigger must be noticed without asking for
        // it.
        var body = car.Add(new Rigidbody { Mass = 1500, UseGravity = false, Velocity = new Vector3(Speed, 0, 0) });
        var carEars = car.Add<Recorder>();

        // The 60 units covered take both colliders past the gate at 20.
        stage.Run(0.3f);

        // The gate is told of the child collider that entered, so the tags are those of the
        // children and not the parent's "car".
        Assert.Equal(["carback", "carfront"], gateEars.Entered.Select(each => each.Object.Tag).Order());
        Assert.All(carEars.Entered, each => Assert.Equal(gate, each.Object));
        // The car hears of the same gate once for each of its colliders.
        Assert.Equal(2, carEars.Entered.Count);
        // The shared body is how a listener can tell that both belong to one car.
        Assert.All(gateEars.Entered, each => Assert.Equal(body, each.AttachedRigidbody));
    }
}
