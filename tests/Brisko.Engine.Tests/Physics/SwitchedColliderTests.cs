using Brisko.Engine.Physics;

namespace Brisko.Engine.Tests.Physics;

public sealed class SwitchedColliderTests
{
    /// <summary>How far a resting box may sink into what it rests on.</summary>
    private const float Resting = 0.05f;

    /// <summary>
    /// A body's colliders on child objects come off it when their object is switched off, and back on when it is
    /// switched on, while the body keeps its set mass, centre and motion.
    /// </summary>
    [Fact]
    public void A_switched_off_child_collider_stops_touching_and_touches_again_once_back_on()
    {
        using var stage = new Stage();
        stage.Floor();
        var body = Stage.Box("Body", new Vector3(0, 1.5f, 0), new Vector3(2, 0.5f, 2), mass: 100);
        var rigid = body.Require<Rigidbody>();
        (rigid.CenterOfMass, rigid.InertiaTensor, rigid.AngularDrag) = (Vector3.Zero, new Vector3(50), 0);
        var skid = body.AddChild("Skid", new Vector3(0, -0.5f, 0));
        skid.Add(new BoxCollider { Size = new Vector3(1.5f, 0.5f, 1.5f) });
        float bodyHalf = 0.25f, skidDepth = 0.5f;
        SceneObject[] Above() => [.. stage.Physics.RaycastAll(new Vector3(0, -1, 0), Vector3.UnitY, 4).Select(hit => hit.Object)];

        stage.Run(1.5f);
        Assert.Equal(bodyHalf + skidDepth, body.Transform.Position.Y, Resting);
        Assert.Contains(skid, Above());

        skid.Active = false;
        stage.Run(1.5f);
        Assert.Equal(bodyHalf, body.Transform.Position.Y, Resting);
        Assert.Equal([body], Above().Where(each => each != null && each.Name != "Floor"));
        Assert.Equal(Vector3.Zero, rigid.CenterOfMass);
        Assert.Equal(new Vector3(50), rigid.InertiaTensor);

        // Switched on in the air, it is what the body lands on, and the flight goes on as it was.
        rigid.Velocity = new Vector3(2, 5, 0);
        stage.Run(0.1f);
        var flight = rigid.Velocity;
        skid.Active = true;
        stage.Run(1 / 60f);
        Assert.Equal(flight.X, rigid.Velocity.X, 2);
        stage.Run(1.5f);
        Assert.Equal(bodyHalf + skidDepth, body.Transform.Position.Y, Resting);
        Assert.True(body.Transform.Position.X > 0.5f, $"the slide went on to x {body.Transform.Position.X}");
        Assert.Equal(100, rigid.Mass);
    }
}
