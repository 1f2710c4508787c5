using Brisko.Engine.Physics;
using Brisko.Game.Levels.Props;

namespace Brisko.Content.Props;

/// <summary>
/// A spiked wrecking hammer swinging across the road from a steel gantry. The origin is on the ground under the pivot.
/// The gantry stands behind the road and holds the pivot out over it, so that nothing of it comes between the camera
/// and the car.
/// </summary>
public static class Hammer
{
    public const float PivotHeight = 16;
    public const float ArmLength = 11.5f;

    /// <summary>The depths of the gantry's two frames, both behind the road.</summary>
    private static readonly float[] Frames = [4.6f, 9.6f];

    public static Mesh GantryModel()
    {
        var mesh = new MeshBuilder(141) { Variation = 0.03f };
        foreach (float z in Frames)
        {
            mesh.Leg(new Vector3(-4, 0.2f, z), 0, 0.1f, PropPalette.SteelDark);
            mesh.Beam(new Vector3(-4, 0, z), new Vector3(0, PivotHeight, z), 0.6f, PropPalette.Danger);
            mesh.Beam(new Vector3(4, 0, z), new Vector3(0, PivotHeight, z), 0.6f, PropPalette.Danger);
            mesh.Beam(new Vector3(-2, PivotHeight / 2, z), new Vector3(2, PivotHeight / 2, z), 0.4f, PropPalette.Danger);
        }
        mesh.Cylinder(new Vector3(0, PivotHeight, -1.4f), new Vector3(0, PivotHeight, Frames[^1] + 0.4f), 0.45f, PropPalette.SteelDark, 10);
        mesh.Beam(new Vector3(0, PivotHeight - 0.6f, 0.6f), new Vector3(0, PivotHeight / 2, Frames[0]), 0.4f, PropPalette.Danger);
        return mesh.Build();
    }

    /// <summary>Hanging straight down from its pivot at the origin.</summary>
    public static Mesh HammerModel()
    {
        var mesh = new MeshBuilder(142) { Variation = 0.03f };
        mesh.HazardBeam(new Vector3(0, 0, 0), new Vector3(0, -ArmLength, 0), 0.5f);
        mesh.BevelBox(new Vector3(0, -ArmLength - 1.2f, 0), new Vector3(4.4f, 2.4f, 2.4f), 0.3f, PropPalette.SteelDark);
        foreach (float side in (float[])[-1, 1])
        {
            for (int i = 0; i < 4; i++)
            {
                var at = new Vector3(side * 2.2f, -ArmLength - 0.5f - (i / 2) * 1.3f, i % 2 == 0 ? -0.6f : 0.6f);
                mesh.Cylinder(at, at + new Vector3(side * 0.9f, 0, 0), 0.3f, PropPalette.SteelLight, 6, 0.01f);
            }
        }
        return mesh.Build();
    }

    public static Template Template { get; } = new("Hammer", root =>
    {
        root.Add(new MeshRenderer(MeshCache.Of(GantryModel)));
        var hammer = root.AddChild("Hammer", new Vector3(0, PivotHeight, 0));
        hammer.Add(new MeshRenderer(MeshCache.Of(HammerModel)));
        hammer.Add(new BoxCollider { Size = new Vector3(4.4f, 2.4f, 2.4f), Center = new Vector3(0, -ArmLength - 1.2f, 0) });
        hammer.Add(new Rigidbody { IsKinematic = true, Mass = 8000 });
        hammer.Add<HammerMove>();
    });
}
