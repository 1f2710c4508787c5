/*
 * Makes a beacon template for a given lens colour: a striped post as the root's mesh, and a child
 * at the lens that holds the billboard, the ball and the flashing component.
 */
using Brisko.Game.Levels.Props;

namespace Brisko.Content.Props;

/// <summary>A flashing beacon on a roadblock post: the glow swells and fades four times a second.</summary>
public static class PoliceLight
{
    public const float Height = 2.4f;

    public static Mesh Model(Color lens)
    {
        var mesh = new MeshBuilder(161);
        mesh.Box(new Vector3(0, 0.05f, 0), new Vector3(0.8f, 0.1f, 0.8f), PropPalette.SteelDark);
        mesh.HazardBeam(new Vector3(0, 0, 0), new Vector3(0, Height - 0.3f, 0), 0.16f);
        mesh.Cylinder(new Vector3(0, Height - 0.3f, 0), new Vector3(0, Height + 0.2f, 0), 0.28f, lens, 10);
        return mesh.Build();
    }

    public static Template Make(string name, Color lens) => new(name, root =>
    {
        // Built directly, not through MeshCache, which keys on the method: a lambda capturing the
        // lens is one method for all colours, so a blue beacon could get the red one's mesh.
        root.Add(new MeshRenderer(Model(lens), Material.Luminous));
        var glow = root.AddChild("Glow", new Vector3(0, Height, 0));
        glow.Add(new Billboard { Size = new Vector2(1.4f), Color = Color.White, Blend = Blend.Additive });
        glow.Transform.LocalScale = Vector3.One;
        glow.Add(new MeshRenderer(new MeshBuilder().Ball(Vector3.Zero, new Vector3(0.3f), lens, 8).Build(), Material.Luminous));
        glow.Add<PoliceFlash>();
    });
}
