using Brisko.Engine.Physics;

namespace Brisko.Content.Props;

/// <summary>A ribbed steel shipping container, 6 long along x, in one of the port's hues.</summary>
public static class ShippingContainer
{
    public const float Length = 6;
    public const float Height = 2.6f;
    public const float Width = 2.6f;

    public static Mesh Model(int hue)
    {
        var mesh = new MeshBuilder(90 + hue) { Variation = 0.03f };
        var color = PropPalette.Containers[hue % PropPalette.Containers.Length];
        mesh.RibbedBox(Vector3.Zero, new Vector3(Length, Height, Width), color);
        foreach (float z in (float[])[-0.5f, 0.5f])
            mesh.Box(new Vector3(Length / 2 + 0.02f, 0, z), new Vector3(0.04f, Height - 0.3f, 0.06f), PropPalette.SteelLight);
        return mesh.Build();
    }

    /// <summary>Gives the object the container's look and solid box.</summary>
    public static void Fit(SceneObject container, int hue)
    {
        container.Add(new MeshRenderer(Model(hue)));
        container.Add(new BoxCollider { Size = new Vector3(Length, Height, Width) });
    }
}
