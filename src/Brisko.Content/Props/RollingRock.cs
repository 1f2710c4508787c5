using Brisko.Engine.Physics;
using Brisko.Game.Core;

namespace Brisko.Content.Props;

/// <summary>A boulder that rolls down on the car; a rolling barrel that meets it blows it away.</summary>
public static class RollingRock
{
    public const float Radius = 2.2f;
    public const float Mass = 3000;

    public static Mesh Model()
    {
        var mesh = new MeshBuilder(51) { Variation = 0.08f };
        mesh.Ball(Vector3.Zero, new Vector3(Radius), PropPalette.Rock, 12, roughness: 0.12f);
        return mesh.Build();
    }

    public static Template Template { get; } = new("Rolling rock", root =>
    {
        root.Tag = Tags.MovingRock;
        root.Add(new MeshRenderer(MeshCache.Of(Model)));
        root.Add(new SphereCollider { Radius = Radius });
        root.Add(new Rigidbody { Mass = Mass, Constraints = RigidbodyConstraints.FreezePositionZ });
    });
}
