/*
 * Builds a crate around its own centre and a template that gives it a tag, a collider of the full
 * size and a dynamic body. With the origin at the centre, a crate resting on the ground is placed
 * half of Size above it.
 */
using Brisko.Engine.Physics;
using Brisko.Game.Core;

namespace Brisko.Content.Props;

/// <summary>A wooden crate that a hard hit breaks: planks in a darker frame with a diagonal brace.</summary>
public static class Crate
{
    public const float Size = 1.6f;
    public const float Mass = 40;

    public static Mesh Model()
    {
        var mesh = new MeshBuilder(11) { Variation = 0.05f };
        float half = Size / 2, edge = 0.16f;
        mesh.Box(Vector3.Zero, new Vector3(Size - 0.04f, Size - 0.04f, Size - 0.04f), PropPalette.TimberLight);
        foreach (var axis in new[] { Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ })
        {
            // Picks the two axes across the current one, X giving Y and Z, so the sign pairs below
            // lay four parallel edge beams per axis, twelve in all. Their centres sit at 0.72,
            // which brings their outer faces to 0.8, just proud of the 0.78 core.
            var (a, b) = (axis == Vector3.UnitX ? Vector3.UnitY : Vector3.UnitX, axis == Vector3.UnitZ ? Vector3.UnitY : Vector3.UnitZ);
            foreach (float sa in (float[])[-1, 1])
            {
                foreach (float sb in (float[])[-1, 1])
                    mesh.Beam((a * sa + b * sb) * (half - edge / 2) - axis * half, (a * sa + b * sb) * (half - edge / 2) + axis * half, edge, PropPalette.Timber);
            }
        }
        foreach (float side in (float[])[-1, 1])
            mesh.Beam(new Vector3(-half + edge, -half + edge, side * half), new Vector3(half - edge, half - edge, side * half), edge, PropPalette.Timber);
        return mesh.Build();
    }

    public static Template Template { get; } = new("Crate", root =>
    {
        root.Tag = Tags.Box;
        root.Add(new MeshRenderer(MeshCache.Of(Model)));
        root.Add(new BoxCollider { Size = new Vector3(Size) });
        root.Add(new Rigidbody { Mass = Mass });
    });
}
