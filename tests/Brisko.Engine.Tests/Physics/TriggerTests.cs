/*
 * Checks when bodies are told that they entered or left a trigger: while resting in one, when the
 * trigger itself moves, grows or is switched off, and when it goes away in the middle of the
 * callback. A Recorder on the car gathers the calls, and the tests compare its lists after running
 * some frames.
 */
using Brisko.Engine.Physics;

namespace Brisko.Engine.Tests.Physics;

public sealed class TriggerTests
{
    [Fact]
    public void A_body_resting_in_a_trigger_enters_once_and_leaves_when_the_trigger_goes()
    {
        using var stage = new Stage();
        stage.Floor();
        var lift = new SceneObject("Lift") { Tag = "elevatorTrigger" };
        lift.Transform.Position = new Vector3(0, 1, 0);
        lift.Add(new BoxCollider { Size = new Vector3(6, 2, 6), IsTrigger = true });
        var car = Stage.Box("Car", new Vector3(0, 0.5f, 0));
        var ears = car.Add<Recorder>();

        // 180 frames of contact must give a single entry, not one for each frame.
        stage.Run(3);
        Assert.Single(ears.Entered);
        Assert.Empty(ears.Left);

        lift.Active = false;
        stage.Run(0.1f);
        Assert.Equal(lift.Require<BoxCollider>(), Assert.Single(ears.Left));
    }

    [Fact]
    public void A_trigger_moved_or_grown_by_code_finds_a_body_that_stands_still()
    {
        using var stage = new Stage();
        stage.Floor();
        var car = Stage.Box("Car", new Vector3(0, 0.5f, 0));
        var ears = car.Add<Recorder>();
        var coin = new SceneObject("Coin") { Tag = "dollar" };
        coin.Transform.Position = new Vector3(5, 1, 0);
        coin.Add(new SphereCollider { Radius = 0.5f, IsTrigger = true });
        var line = new SceneObject("Finish") { Tag = "finishline" };
        line.Transform.Position = new Vector3(0, 40, 0);
        var box = line.Add(new BoxCollider { Size = new Vector3(1, 2, 4), IsTrigger = true });
        // The car settles first, so that only the triggers move from here on.
        stage.Run(2);
        Assert.Empty(ears.Entered);

        // The car's box reaches to x = 0.5 and y = 1, so the coin's centre now lies on its edge
        // and the two overlap.
        coin.Transform.Position = new Vector3(0.5f, 1, 0);
        stage.Run(0.1f);
        Assert.Equal("dollar", Assert.Single(ears.Entered).Object.Tag);

        // Around y = 40 the box now spans -60 to 140 and takes in the car; before, it spanned 39
        // to 41.
        box.Size = new Vector3(1, 200, 4);
        stage.Run(0.1f);
        Assert.Equal(["dollar", "finishline"], ears.Entered.Select(each => each.Object.Tag));
    }

    [Fact]
    public void A_pickup_that_switches_itself_off_when_entered_is_taken_once_and_left_by_every_collider()
    {
        using var stage = new Stage();
        var coins = Enumerable.Range(0, 3).Select(i =>
        {
            var coin = new SceneObject($"Coin{i}") { Tag = "dollar" };
            coin.Transform.Position = new Vector3(10 + i * 1.5f, 0, 0);
            coin.Add(new SphereCollider { Radius = 0.25f, IsTrigger = true });
            return coin.Add<Pickup>();
        }).ToList();
        var car = new SceneObject("Car") { Tag = "car" };
        foreach (var (name, x) in new[] { ("Front", 1f), ("Middle", 0f), ("Back", -1f) })
            car.AddChild(name, new Vector3(x, 0, 0)).Add(new BoxCollider { Size = new Vector3(0.9f, 1, 1) });
        // At 200 units a second the car covers about 3.3 in a frame, far more than a coin's width
        // of 0.5, so looking only at where it stands after each frame could miss coins.
        car.Add(new Rigidbody { UseGravity = false, Velocity = new Vector3(200, 0, 0) });
        var ears = car.Add<Recorder>();

        stage.Run(0.2f);

        Assert.All(coins, coin => Assert.Equal(1, coin.Taken));
        Assert.All(coins, coin => Assert.False(coin.Object.Active));
        // More than one of the car's three boxes may enter the same coin, so the entries are
        // matched with the exits, and only the distinct coins are counted as 3.
        Assert.Equal(ears.Entered.Count, ears.Left.Count);
        Assert.Equal(3, ears.Entered.Distinct().Count());
    }

    private sealed class Pickup : Component
    {
        public int Taken { get; private set; }

        protected override void OnTriggerEnter(Collider other)
        {
            // Counts each call without a guard, so a second entry after the switch-off would show
            // as 2.
            Taken++;
            Object.Active = false;
        }
    }
}
