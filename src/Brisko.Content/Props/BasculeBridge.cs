using Brisko.Engine.Physics;
using Brisko.Game.Levels.Props;

namespace Brisko.Content.Props;

/// <summary>
/// A bridge leaf hinged on a stone pier, reaching along +x to a rest pier under its tip. When the car's body drives onto it, it tilts up into a
/// ramp and stays up. The origin is at the hinge, level with the deck's top.
/// </summary>
public static class BasculeBridge
{
    public const float Length = 16;
    public const float Depth = 6;
    public const float PierHeight = 12;

    public static Mesh LeafModel()
    {
        var mesh = new MeshBuilder(131) { Variation = 0.03f };
        mesh.Box(new Vector3(Length / 2, -0.3f, 0), new Vector3(Length, 0.6f, Depth), PropPalette.SteelDark, PropPalette.Steel);
        foreach (float z in (float[])[-Depth / 2, Depth / 2])
            mesh.Truss(new Vector3(0, 0, z), new Vector3(Length, 0, z), 1.2f, Color.Hex(0xB83A2A), 0.16f);
        mesh.HazardBeam(new Vector3(Length - 0.3f, 0.02f, -Depth / 2), new Vector3(Length - 0.3f, 0.02f, Depth / 2), 0.5f, 0.05f);
        mesh.Box(new Vector3(-1.5f, -1.2f, 0), new Vector3(3, 2.4f, Depth - 0.4f), PropPalette.SteelDark);
        return mesh.Build();
    }

    public static Mesh PierModel()
    {
        var mesh = new MeshBuilder(132) { Variation = 0.05f };
        var stone = Color.Hex(0x8F8A80);
        mesh.Box(new Vector3(-2.5f, -PierHeight / 2 - 0.6f, 0), new Vector3(5, PierHeight, Depth + 2), stone, stone.Shade(1.1f));
        mesh.Cylinder(new Vector3(0, 0, -Depth / 2 - 1), new Vector3(0, 0, Depth / 2 + 1), 0.5f, PropPalette.Steel, 10);
        // The rest pier under the leaf's tip, so that the lowered leaf stands on something.
        mesh.Box(new Vector3(Length - 1, -PierHeight / 2 - 0.6f, 0), new Vector3(2, PierHeight, Depth + 2), stone, stone.Shade(1.1f));
        return mesh.Build();
    }

    public static Template Template { get; } = new("Bascule bridge", root =>
    {
        root.Add(new MeshRenderer(MeshCache.Of(PierModel)));
        root.Add(new BoxCollider { Size = new Vector3(5, PierHeight, Depth + 2), Center = new Vector3(-2.5f, -PierHeight / 2 - 0.6f, 0) });
        var leaf = root.AddChild("Leaf");
        leaf.Add(new MeshRenderer(MeshCache.Of(LeafModel)));
        leaf.Add(new BoxCollider { Size = new Vector3(Length, 0.6f, Depth), Center = new Vector3(Length / 2, -0.3f, 0) });
        leaf.Add(new BoxCollider { Size = new Vector3(Length * 0.6f, 3, Depth), Center = new Vector3(Length * 0.3f, 1.5f, 0), IsTrigger = true });
        leaf.Add(new Rigidbody { IsKinematic = true, Mass = 20000 });
        leaf.Add<BasculeBridgeHandler>();
    });
}
