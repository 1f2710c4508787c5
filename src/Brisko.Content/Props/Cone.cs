/*
 * Builds the cone's mesh and a template that joins it to a box collider, a light body and the hit
 * handler, all with the origin at ground level.
 */
using Brisko.Engine.Physics;
using Brisko.Game.Levels.Props;

namespace Brisko.Content.Props;

/// <summary>A traffic cone with reflective bands that the car sends flying.</summary>
public static class Cone
{
    public const float Height = 1.1f;

    public static Mesh Model()
    {
        var mesh = new MeshBuilder(52);
        mesh.Box(new Vector3(0, 0.04f, 0), new Vector3(0.9f, 0.08f, 0.9f), PropPalette.Fire.Shade(0.8f));
        Vector2[] profile = [new(0, 0.08f), new(0.38f, 0.08f), new(0.06f, Height), new(0, Height)];
        mesh.Lathe(profile, 12, PropPalette.Fire);
        foreach (float y in (float[])[0.45f, 0.75f])
        {
            // Follows the lathe profile's slope, 0.38 at the base to 0.06 at the tip, so it must
            // change with the profile: y = 0.45 gives about 0.264, y = 0.75 about 0.170.
            float r = 0.38f - 0.32f * (y - 0.08f) / (Height - 0.08f);
            mesh.Cylinder(new Vector3(0, y - 0.06f, 0), new Vector3(0, y + 0.06f, 0), r + 0.015f, PropPalette.White, 12, r - 0.015f);
        }
        return mesh.Build();
    }

    public static Template Template { get; } = new("Cone", root =>
    {
        root.Add(new MeshRenderer(MeshCache.Of(Model)));
        root.Add(new BoxCollider { Size = new Vector3(0.7f, Height, 0.7f), Center = new Vector3(0, Height / 2, 0) });
        root.Add(new Rigidbody { Mass = 4 });
        root.Add<ConeHitHandler>();
    });
}
