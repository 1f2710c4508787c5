/*
 * Drops each kind of collider on a floor of triangles and checks where it comes to rest, then
 * sends a box up through that floor from below. The theory takes a name and a height from Shapes
 * and passes the name to Collider, which builds the matching shape; the two lists must agree.
 */
using Brisko.Engine.Physics;

namespace Brisko.Engine.Tests.Physics;

public sealed class ShapeTests
{
    /// <summary>Each shape comes to rest on the floor with its centre this high.</summary>
    public static TheoryData<string, float> Shapes => new()
    {
        { "box", 0.75f },
        { "scaled box", 1.5f },
        { "sphere", 0.4f },
        { "capsule along x", 0.3f },
        { "convex mesh", 1 },
    };

    [Theory]
    [MemberData(nameof(Shapes))]
    public void Every_kind_of_collider_rests_on_a_mesh_floor_at_its_own_height(string kind, float height)
    {
        using var stage = new Stage();
        stage.Floor();
        var thing = new SceneObject(kind);
        // Set off from the corner of four tiles at the origin, though the larger shapes still lie
        // across the seams.
        thing.Transform.Position = new Vector3(0.4f, 4, 0.3f);
        thing.Add(Collider(kind, thing));
        thing.Add(new Rigidbody { Mass = 5 });

        stage.Run(4);

        // Contacts settle a little into the floor.
        Assert.InRange(thing.Transform.Position.Y, height - 0.03f, height + 0.01f);
        Assert.InRange(thing.Require<Rigidbody>().Velocity.Y, -0.05f, 0.05f);
    }

    [Fact]
    public void Triangles_stop_only_what_comes_at_their_front()
    {
        using var stage = new Stage();
        stage.Floor();
        // Without gravity, 10 units a second takes the box from -3 to about 7 in one second, so
        // ending above 5 means the floor hardly slowed it.
        var rising = Stage.Box("Rising", new Vector3(0, -3, 0));
        var body = rising.Require<Rigidbody>();
        (body.UseGravity, body.Velocity) = (false, new Vector3(0, 10, 0));

        stage.Run(1);

        Assert.True(rising.Transform.Position.Y > 5, $"it passed up through the floor's back, to {rising.Transform.Position.Y}");
    }

    /// <summary>
    /// May also change the object: the scaled box doubles its height, so it rests at 1.5 * 2 / 2 =
    /// 1.5 instead of 0.75. Names without a case of their own get the convex mesh.
    /// </summary>
    private static Collider Collider(string kind, SceneObject thing)
    {
        switch (kind)
        {
            case "box":
                return new BoxCollider { Size = new Vector3(2, 1.5f, 1) };
            case "scaled box":
                thing.Transform.LocalScale = new Vector3(1, 2, 1);
                return new BoxCollider { Size = new Vector3(2, 1.5f, 1) };
            case "sphere":
                return new SphereCollider { Radius = 0.4f };
            case "capsule along x":
                // Lying down, it rests at its radius, 0.3; standing, its centre would be at half
                // its height, 1.5.
                return new CapsuleCollider { Radius = 0.3f, Height = 3, Direction = 0 };
            default:
                var mesh = new MeshBuilder().Box(new Vector3(0, 0, 0), new Vector3(3, 2, 2), Color.White).Build();
                return new MeshCollider { Mesh = mesh, Convex = true };
        }
    }
}
