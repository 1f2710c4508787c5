/*
 * Checks the hanging container's life: held by the gantry, released by a DropTrigger or a direct
 * Release call, deadly while falling, plain again once settled. The trigger knows its containers
 * only through its Containers list, so each test that uses one must link the two. Released and
 * Settled mark the stages, and the container's tag shows whether touching it counts as out of
 * bounds. The PropStage is made first, as the static helpers take no stage argument.
 */
using Brisko.Content.Props;
using Brisko.Engine.Physics;
using Brisko.Game.Core;
using Brisko.Game.Levels.Props;

namespace Brisko.Game.Tests.Props;

public class ContainerDropTests
{
    private const float Hang = 10;

    [Fact]
    public void A_car_at_the_drop_trigger_lets_the_container_fall_deadly_until_it_lies_on_the_ground_as_a_plain_container()
    {
        using var stage = new PropStage();
        PropStage.Floor();
        var fall = DropGantry.Place(new Vector3(20, 0, 0), Hang, 0);
        var container = fall.Object;
        var trigger = PropStage.Trigger("Untagged", new Vector3(4, 0, 0)).Add<DropTrigger>();
        trigger.Containers.Add(fall);

        stage.Run(0.5f);
        Assert.False(fall.Released);
        // Hang is the height of the container's underside, so its centre sits half a container
        // higher.
        Assert.Equal(Hang + ShippingContainer.Height / 2, container.Transform.Position.Y, 0.01f);

        // The car comes in only now, so the half second above shows that nothing falls by itself.
        PropStage.Car(new Vector3(0, 1, 0), new Vector3(10, 0, 0));
        stage.RunUntil(() => fall.Released, 2);
        stage.Run(0.2f);
        Assert.Equal(Tags.OutOfBounds, container.Tag);
        Assert.True(container.Require<Rigidbody>().Velocity.Y < -1, "it falls");

        stage.RunUntil(() => fall.Settled, 3);
        Assert.True(fall.Settled);
        Assert.Equal(SceneObject.Untagged, container.Tag);
        // One more second shows that the deadly tag does not return and the container stays down.
        stage.Run(1);
        Assert.Equal(SceneObject.Untagged, container.Tag);
        Assert.Equal(ShippingContainer.Height / 2, container.Transform.Position.Y, 0.15f);
        Assert.Equal(20, container.Transform.Position.X, 0.01f);
    }

    [Fact]
    public void A_container_that_came_to_rest_on_a_wreck_sinks_into_place_once_the_wreck_is_gone()
    {
        using var stage = new PropStage();
        PropStage.Floor();
        var wreck = new SceneObject("Wreck");
        // A box 1.5 high centred at 0.75 has its top at 1.5, which is where the container's
        // underside must come to rest.
        wreck.Transform.Position = new Vector3(20, 0.75f, 0);
        wreck.Add(new BoxCollider { Size = new Vector3(4, 1.5f, 2) });
        var fall = DropGantry.Place(new Vector3(20, 0, 0), Hang, 0);

        fall.Release();
        stage.RunUntil(() => fall.Settled, 3);
        Assert.Equal(1.5f + ShippingContainer.Height / 2, fall.Object.Transform.Position.Y, 0.15f);
        // Taking the support away after Settled is the point: the container must still come down
        // the remaining 1.5 units.
        wreck.Active = false;
        stage.Run(1);

        Assert.Equal(ShippingContainer.Height / 2, fall.Object.Transform.Position.Y, 0.15f);
    }

    [Theory]
    [InlineData(Tags.Train)]
    [InlineData(Tags.PoliceCar)]
    public void Only_the_players_car_lets_a_container_go(string tag)
    {
        using var stage = new PropStage();
        var fall = DropGantry.Place(new Vector3(20, 0, 0), Hang, 0);
        PropStage.Trigger("Untagged", new Vector3(4, 0, 0)).Add<DropTrigger>().Containers.Add(fall);
        var mover = PropStage.Car(new Vector3(0, 1, 0), new Vector3(10, 0, 0), tag);
        // The car's parts carry tags of their own, so each is retagged; one left with a player's
        // tag could set the trigger off.
        foreach (var part in mover.Object.SelfAndDescendants())
            part.Tag = tag;

        // At 10 units a second the mover reaches the trigger at x = 4 well within this second.
        stage.Run(1);

        Assert.False(fall.Released);
        Assert.Equal(SceneObject.Untagged, fall.Object.Tag);
    }
}
