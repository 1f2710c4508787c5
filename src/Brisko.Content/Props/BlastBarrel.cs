/*
 * Builds the barrel's mesh from the shared drum and sign, and a template that joins it to a solid
 * box and an explosion handler.
 */
using Brisko.Engine.Physics;
using Brisko.Game.Levels.Props;

namespace Brisko.Content.Props;

/// <summary>An orange drum that bursts against a car, stopping it dead and throwing it.</summary>
public static class BlastBarrel
{
    public static Mesh Model() => new MeshBuilder(42) { Variation = 0.03f }.Drum(PropPalette.Fire, PropPalette.HazardDark).FlameSign(Barrels.Height / 2 + 0.05f).Build();

    public static Template Template { get; } = new("Blast barrel", root =>
    {
        root.Add(new MeshRenderer(MeshCache.Of(Model)));
        // The drum stands on its base, so the box is centred at half its height, 0.9, to reach
        // from 0 to 1.8.
        root.Add(new BoxCollider { Size = new Vector3(2 * Barrels.Radius, Barrels.Height, 2 * Barrels.Radius), Center = new Vector3(0, Barrels.Height / 2, 0) });
        root.Add(new ExplodeTheBarrel { BarrelExplosion = Effects.Explosion });
    });
}
