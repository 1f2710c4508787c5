/*
 * Checks the machines that move by a fixed pattern or on a car's approach: forklift, sliding door,
 * bascule bridge, hammer and gantry crane, and ends with a build check over the whole prop
 * catalogue. Position and angle are compared with values worked out from simulated time. Where a
 * phase has no fixed length, RunUntil waits on the machine's own flag, such as Turn180 or
 * IsSliding, and its second argument limits the wait. Angles need care throughout, because Euler
 * readings wrap at 360.
 */
using Brisko.Content.Props;
using Brisko.Engine.Physics;
using Brisko.Game.Core;
using Brisko.Game.Levels.Props;

namespace Brisko.Game.Tests.Props;

public class MachineTests
{
    [Fact]
    public void A_forklift_shuttles_out_and_back_turning_half_way_round_at_each_end()
    {
        using var stage = new PropStage();
        var lane = PropCatalog.Place(PropNames.Forklift, Vector3.Zero);
        var truck = lane.Child("Truck")!;
        var forklift = truck.Require<ForkliftMove>();

        // Turn180 is set while the truck turns and cleared when it drives, so waiting for it in
        // turn steps through leg, turn, leg, turn.
        stage.RunUntil(() => forklift.Turn180, 4);
        // A leg of 20 units in about 3.3 s means roughly 6 units a second.
        Assert.InRange(stage.Runtime.Clock.TimeSinceSceneLoad, 3.2f, 3.5f);
        Assert.Equal(20, truck.Transform.LocalPosition.Z, 0.001f);
        stage.RunUntil(() => !forklift.Turn180, 5);
        Assert.Equal(180, truck.Transform.LocalEulerAngles.Y, 0.5f);
        stage.RunUntil(() => forklift.Turn180, 5);
        Assert.Equal(0, truck.Transform.LocalPosition.Z, 0.001f);
        stage.RunUntil(() => !forklift.Turn180, 5);

        Assert.True(forklift.DirectionRight);
        // After a full circle the heading may read 359.9 as well as 0.1; DeltaAngle treats both as
        // close to 0.
        Assert.Equal(0, Maths.DeltaAngle(0, truck.Transform.LocalEulerAngles.Y), 0.5f);
    }

    [Fact]
    public void A_forklift_that_starts_facing_ninety_degrees_turns_to_two_seventy_then_back_to_ninety()
    {
        using var stage = new PropStage();
        var truck = new SceneObject("Truck");
        truck.Transform.LocalEulerAngles = new Vector3(0, 90, 0);
        // A leg of 2 units in place of the catalogue lane's 20 keeps the test short.
        var forklift = truck.Add(new ForkliftMove { MoveForward = 2 });
        var headings = new List<float>();

        // Each turn adds 180: 90 becomes 270, then 270 becomes 450, which reads as 90.
        for (int turn = 0; turn < 2; turn++)
        {
            stage.RunUntil(() => forklift.Turn180, 5);
            stage.RunUntil(() => !forklift.Turn180, 5);
            headings.Add(MathF.Round(truck.Transform.LocalEulerAngles.Y));
        }

        Assert.Equal([270f, 90f], headings);
    }

    [Fact]
    public void A_sliding_door_opens_by_its_amount_for_a_car_and_stops()
    {
        using var stage = new PropStage();
        var door = new SceneObject("Door");
        // The door's own box is the trigger. It reaches from x = -5 to 5, so the car at x = -10
        // starts outside it.
        door.Add(new BoxCollider { Size = new Vector3(10, 10, 10), IsTrigger = true });
        var sliding = door.Add(new Game.Levels.Props.SlidingDoor());
        PropStage.Car(new Vector3(-10, 0, 0), new Vector3(20, 0, 0));

        stage.RunUntil(() => sliding.IsSliding, 1);
        stage.RunUntil(() => !sliding.IsSliding, 2);
        // Another half second shows that the door stays where it stopped although the car has been
        // through.
        stage.Run(0.5f);

        // The door slides toward negative z and may pass its 5 units by as much as 0.1 before it
        // stops.
        Assert.InRange(door.Transform.Position.Z, -5.1f - 1e-3f, -5 + 1e-3f);
    }

    [Theory]
    [InlineData(Tags.Car, false)]
    [InlineData(Tags.CarMainFrame, true)]
    public void A_bascule_bridge_rises_for_the_cars_body_only_and_stops_at_about_forty_one_degrees(string tag, bool rises)
    {
        using var stage = new PropStage();
        var bridge = PropCatalog.Place(PropNames.BasculeBridge, Vector3.Zero);
        var leaf = bridge.Child("Leaf")!;
        var car = PropStage.Car(new Vector3(-8, 1.2f, 0), new Vector3(10, 0, 0));
        // Body and nose both get the tag under test, so no other tag on them can raise the bridge.
        car.Object.Child("Body")!.Tag = tag;
        car.Object.Child("Front")!.Tag = tag;

        stage.Run(16);

        // For a turn about z alone, the quaternion's z is the sine of half the angle, so a z of
        // about 0.349 gives 2 × 20.45 = 40.9 degrees. Unlike an Euler reading, this keeps the
        // sign.
        float tilt = 2 * MathF.Asin(leaf.Transform.Rotation.Z) * Maths.RadToDeg;
        Assert.Equal(rises ? 40.9f : 0, tilt, 0.5f);
    }

    [Fact]
    public void A_hammer_swings_eighty_five_degrees_each_way_on_game_time()
    {
        using var stage = new PropStage();
        var hammer = PropCatalog.Place(PropNames.Hammer, Vector3.Zero).Child("Hammer")!;
        var swing = hammer.Require<HammerMove>();

        // The swing follows a sine of the time in seconds: a quarter period, π/2 s, brings it to
        // its full 85 degrees.
        stage.Run(MathF.PI / 2);
        Assert.Equal(85, swing.Angle, 0.5f);
        // With the time scale at 0 the stage still runs for a second, but the hammer must hold its
        // angle.
        stage.Runtime.Clock.TimeScale = 0;
        stage.Run(1);
        Assert.Equal(85, swing.Angle, 0.5f);
        stage.Runtime.Clock.TimeScale = 1;
        // Half a period further on the sine is -1; the hammer would be elsewhere if the paused
        // second had counted.
        stage.Run(MathF.PI);

        Assert.Equal(-85, swing.Angle, 0.5f);
        // The transform reports -85 degrees as 360 - 85 = 275.
        Assert.Equal(275, hammer.Transform.EulerAngles.Z, 0.5f);
    }

    [Fact]
    public void The_gantry_crane_carries_its_hanging_container_and_the_cables_stay_on_it()
    {
        using var stage = new PropStage();
        var crane = PropCatalog.Place(PropNames.GantryCrane, Vector3.Zero);
        var container = crane.Child("Container")!;
        DirectionTriggers.Place(Tags.CraneForward, new Vector3(0, GantryCrane.Height, 0));
        // Set at the container's height and 6 units ahead, so that the moving crane carries the
        // container into it.
        DirectionTriggers.Place(Tags.ContainerDown, new Vector3(6, GantryCrane.ContainerHeight, 0), new Vector3(1, 1, 30));

        stage.Run(3);
        Assert.Equal(crane.Transform.Position.X, container.Transform.Position.X, 0.05f);
        Assert.True(container.Transform.Position.Y < GantryCrane.ContainerHeight - 1, "the container was lowered");
        stage.Run(0.1f);

        foreach (var cable in crane.AllInChildren<Tether>())
        {
            // The cable's local point (0, 1, 0) is its far end, which must meet the anchor even
            // after the container has been lowered.
            var end = cable.Transform.ToWorldPoint(Vector3.UnitY);
            Assert.Equal(cable.Anchor!.Transform.Position, end, new Vector3Comparer(0.05f));
        }
    }

    [Fact]
    public void Every_prop_in_the_catalogue_builds_with_a_model_and_settles_without_a_fault()
    {
        using var stage = new PropStage();
        PropStage.Floor();
        int x = 0;
        // Steps of 40 units keep neighbouring props apart. ToList makes the placing happen once
        // and at this point; the bare query would place nothing until read and would place
        // everything again at each reading.
        var placed = PropCatalog.All.Keys.Select(name => (name, PropCatalog.Place(name, new Vector3(x += 40, 0, 0)))).ToList();

        stage.Run(2);

        // Inactive children count too, since a prop may keep part of its model hidden at first.
        Assert.All(placed, each => Assert.True(each.Item2.AllInChildren<MeshRenderer>(includeInactive: true).Count > 0, each.name));
        // One NaN or infinite coordinate makes the squared length non-finite, so this finds a part
        // that the physics has thrown out of range.
        Assert.All(placed, each => Assert.True(each.Item2.SelfAndDescendants().All(part => float.IsFinite(part.Transform.Position.LengthSquared())), each.name));
    }
}
