/*
 * Builds a bottle mesh and a pickup template whose root holds a trigger box and the bonus
 * component, while a child object carries the visible bottle and its movement. The tilt is set on
 * the child alone, so the trigger box stays upright.
 */
using Brisko.Engine.Physics;
using Brisko.Game.Levels.Pickups;
using Brisko.Game.Levels.Props;

namespace Brisko.Content.Props;

/// <summary>A glowing blue nitro bottle that bobs over the road; driving through it gives a tank for the run.</summary>
public static class NitroBonus
{
    private static readonly Material Glow = new() { Gloss = 0.6f, Emission = new Color(0.1f, 0.3f, 0.7f) };

    public static Mesh Model()
    {
        var mesh = new MeshBuilder(12);
        Vector2[] bottle = [new(0, -0.9f), new(0.45f, -0.9f), new(0.5f, -0.7f), new(0.5f, 0.4f), new(0.3f, 0.7f), new(0.16f, 0.8f), new(0.16f, 1), new(0, 1)];
        // Profile points count from zero, so 2 and 3 are the pair at radius 0.5, the widest part
        // of the bottle.
        mesh.Lathe(bottle, 12, (point, _) => point is 2 or 3 ? PropPalette.Nitro : PropPalette.SteelLight);
        // Radius 0.53 keeps the band just outside the body's 0.5, which would otherwise hide it.
        mesh.Cylinder(new Vector3(0, -0.2f, 0), new Vector3(0, 0.1f, 0), 0.53f, PropPalette.White, 12);
        mesh.Box(new Vector3(0, 1.05f, 0), new Vector3(0.5f, 0.12f, 0.12f), PropPalette.Danger);
        return mesh.Build();
    }

    public static Template Template { get; } = new("Nitro bonus", root =>
    {
        root.Add(new BoxCollider { Size = new Vector3(2, 2.4f, 2), IsTrigger = true });
        root.Add(new HitBonusObject { Explosion = Effects.NitroFlash });
        var bottle = root.AddChild("Bottle", new Vector3(0, -0.5f, 0));
        bottle.Transform.LocalRotation = Rotations.Euler(0, 0, -20);
        bottle.Add(new MeshRenderer(MeshCache.Of(Model), Glow));
        bottle.Add(new AmbientMovement());
    });
}
