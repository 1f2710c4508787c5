using Brisko.Game.Cameras;
using Brisko.Game.Levels.Props;

namespace Brisko.Content.Props;

/// <summary>
/// A yellow portal frame astride the road with a spreader hanging from its beam on four cables, and a falling
/// container locked to the spreader until its drop trigger lets it go. The origin is on the road under the frame.
/// </summary>
public static class DropGantry
{
    /// <summary>The frame's legs stand this far either side of the road's middle, clear of the road.</summary>
    public const float LegZ = 5;

    /// <summary>How far the spreader hangs under the beam.</summary>
    public const float CableLength = 2.5f;

    /// <summary>The legs stand this far either side of the frame's middle along X.</summary>
    public const float LegX = 3.4f;
    private const float SpreaderThickness = 0.3f;

    /// <summary>The frame but for its near side (<see cref="NearFrameModel"/>), its spreader hanging so that the container's bottom is <paramref name="bottom"/> above the origin.</summary>
    public static Mesh Model(float bottom)
    {
        var mesh = new MeshBuilder(151) { Variation = 0.03f };
        float spreader = bottom + ShippingContainer.Height + SpreaderThickness / 2;
        float beam = spreader + CableLength;
        Frame(mesh, beam, LegZ);
        foreach (float x in (float[])[-1.6f, 1.6f])
            mesh.Beam(new Vector3(x, beam + 0.4f, -LegZ - 0.4f), new Vector3(x, beam + 0.4f, LegZ + 0.4f), 0.8f, PropPalette.CraneYellow, 1.2f);
        mesh.Box(new Vector3(0, spreader, 0), new Vector3(ShippingContainer.Length - 0.2f, SpreaderThickness, ShippingContainer.Width - 0.2f), PropPalette.SteelDark);
        foreach (float x in (float[])[-2, 2])
        {
            foreach (float z in (float[])[-0.9f, 0.9f])
                mesh.Cylinder(new Vector3(x * 0.8f, beam, z), new Vector3(x, spreader, z), 0.07f, PropPalette.Cable, 5);
        }
        return mesh.Build();
    }

    /// <summary>The legs between the road and the camera, to be seen through when the car is behind them.</summary>
    public static Mesh NearFrameModel(float bottom) =>
        Frame(new MeshBuilder(152) { Variation = 0.03f }, bottom + ShippingContainer.Height + SpreaderThickness / 2 + CableLength, -LegZ).Build();

    /// <summary>One side of the portal: two legs, the beam over them and a striped rail across at bumper height.</summary>
    private static MeshBuilder Frame(MeshBuilder mesh, float beam, float z)
    {
        foreach (float x in (float[])[-LegX, LegX])
            mesh.Leg(new Vector3(x, beam, z), 0, 0.5f, PropPalette.CraneYellow);
        mesh.Beam(new Vector3(-LegX, beam, z), new Vector3(LegX, beam, z), 0.6f, PropPalette.CraneYellow);
        mesh.HazardBeam(new Vector3(-LegX, 1.2f, z), new Vector3(LegX, 1.2f, z), 0.3f);
        return mesh;
    }

    /// <summary>Places the frame and its container, and returns the container's fall for a drop trigger to release.</summary>
    public static ContainerFall Place(Vector3 ground, float bottom, int hue)
    {
        var frame = new SceneObject("Drop gantry");
        frame.Transform.Position = ground;
        frame.Add(new MeshRenderer(Model(bottom)));
        frame.AddChild("Near frame").Add(new MeshRenderer(NearFrameModel(bottom))).Object.Add<SeeThrough>();
        var container = FallingContainer.Make(hue).Instantiate(ground + new Vector3(0, bottom + ShippingContainer.Height / 2, 0), Quaternion.Identity);
        return container.Require<ContainerFall>();
    }
}
