/*
 * Builds a barrier of two posts and two striped bars across the road, then a template that pairs a
 * thin solid box with a larger trigger box for the component that reacts to a train.
 */
using Brisko.Engine.Physics;
using Brisko.Game.Levels.Props;

namespace Brisko.Content.Props;

/// <summary>A striped timber barrier across the road that a train sweeps away.</summary>
public static class RailwayBarrier
{
    public const float Height = 1.6f;
    public const float Depth = 7;

    public static Mesh Model()
    {
        var mesh = new MeshBuilder(53) { Variation = 0.04f };
        foreach (float z in (float[])[-Depth / 2, Depth / 2])
        {
            mesh.Beam(new Vector3(0, 0, z), new Vector3(0, Height + 0.2f, z), 0.3f, PropPalette.TimberDark);
            mesh.Box(new Vector3(0, 0.05f, z), new Vector3(0.8f, 0.1f, 0.8f), PropPalette.SteelDark);
        }
        mesh.HazardBeam(new Vector3(0, Height, -Depth / 2), new Vector3(0, Height, Depth / 2), 0.25f, 0.45f);
        mesh.HazardBeam(new Vector3(0, Height * 0.5f, -Depth / 2), new Vector3(0, Height * 0.5f, Depth / 2), 0.2f, 0.35f);
        return mesh.Build();
    }

    public static Template Template { get; } = new("Railway barrier", root =>
    {
        root.Add(new MeshRenderer(MeshCache.Of(Model)));
        root.Add(new BoxCollider { Size = new Vector3(0.4f, Height, Depth), Center = new Vector3(0, Height / 2, 0) });
        // The trigger reaches 1 unit either way along x and the solid box only 0.2, so a train
        // enters the trigger 0.8 units before it would hit the barrier. Across the road it is 13
        // deep, 3 more than the barrier on each side.
        root.Add(new BoxCollider { Size = new Vector3(2, 6, Depth + 6), Center = new Vector3(0, 3, 0), IsTrigger = true });
        root.Add<DestroyWhenTriggeredByTrain>();
    });
}
