/*
 * Builds the strip's mesh in code and sets it on a template with a tag and one box collider; no
 * script is added here to act on a hit.
 */
using Brisko.Engine.Physics;
using Brisko.Game.Core;

namespace Brisko.Content.Props;

/// <summary>A police spike strip across the road: steel teeth on a hinged black band, flat enough to drive onto.</summary>
public static class SpikeStrip
{
    public const float Length = 1.2f;
    public const float Depth = 6;

    public static Mesh Model()
    {
        var mesh = new MeshBuilder(201);
        mesh.Box(new Vector3(0, 0.04f, 0), new Vector3(Length, 0.08f, Depth), PropPalette.Rubber);
        // Rows run from z = -2.8 to 2.8 in steps of 0.4, so 15 rows of two teeth, inset 0.2 from
        // either end.
        for (float z = -Depth / 2 + 0.2f; z < Depth / 2; z += 0.4f)
        {
            foreach (float x in (float[])[-0.35f, 0.35f])
                mesh.Cylinder(new Vector3(x, 0.08f, z), new Vector3(x, 0.4f, z), 0.08f, PropPalette.SteelLight, 4, 0.005f);
        }
        mesh.HazardBeam(new Vector3(-Length / 2, 0.09f, -Depth / 2), new Vector3(-Length / 2, 0.09f, Depth / 2), 0.12f, 0.02f);
        return mesh.Build();
    }

    public static Template Template { get; } = new("Spike strip", root =>
    {
        root.Tag = Tags.Spikes;
        root.Add(new MeshRenderer(MeshCache.Of(Model)));
        // The box spans heights 0 to 0.2, only half way up the drawn teeth, whose tips reach 0.4.
        root.Add(new BoxCollider { Size = new Vector3(Length, 0.2f, Depth), Center = new Vector3(0, 0.1f, 0) });
    });
}
