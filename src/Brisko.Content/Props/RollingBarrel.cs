using Brisko.Engine.Physics;
using Brisko.Game.Levels.Props;

namespace Brisko.Content.Props;

/// <summary>A drum lying on its side, held fast until the car knocks it loose; it bursts against a rolling rock.</summary>
public static class RollingBarrel
{
    public const float Mass = 150;

    public static Mesh Model()
    {
        var mesh = new MeshBuilder(43) { Variation = 0.03f };
        // Its axis along z, so that it rolls along the road.
        using (mesh.At(new Vector3(0, 0, -Barrels.Height / 2), Rotations.Euler(90, 0, 0)))
            mesh.Drum(PropPalette.Danger, PropPalette.Hazard);
        return mesh.Build();
    }

    public static Template Template { get; } = new("Rolling barrel", root =>
    {
        root.Add(new MeshRenderer(MeshCache.Of(Model)));
        root.Add(new CapsuleCollider { Radius = Barrels.Radius, Height = Barrels.Height, Direction = 2 });
        root.Add(new Rigidbody { Mass = Mass, Constraints = RigidbodyConstraints.FreezeAll });
        root.Add(new ExplodeTheBarrelUnfreeze { BarrelExplosion = Effects.Explosion });
    });
}
