using Brisko.Engine.Physics;
using Brisko.Game.Core;
using Brisko.Game.Levels.Props;

namespace Brisko.Content.Props;

/// <summary>
/// A bridge's shut-off: a red steel gantry standing behind the road, its beam out over the lane, and a striped
/// barrier hanging from a trolley on it that slides across the lane and back, and kills on touch. The origin is on
/// the road under the beam; the barrier's object is the child named <see cref="BarrierName"/>.
/// </summary>
public static class ShutOffBarrier
{
    public const string BarrierName = "Barrier";

    /// <summary>The barrier's size: thin along the road, tall, and as wide across it as a container.</summary>
    public static readonly Vector3 Size = new(0.8f, 3.2f, ShippingContainer.Width);

    /// <summary>How high the gantry's beam stands over the road.</summary>
    public const float BeamHeight = 7.5f;

    /// <summary>The barrier's foot hangs this far over the road.</summary>
    public const float Clearance = 0.3f;

    private static readonly Color Red = Color.Hex(0xC23B22);

    /// <param name="reach">How far behind the road's middle the barrier slides out, clear of the lane; the gantry's leg stands beyond it.</param>
    public static Mesh FrameModel(float reach)
    {
        var mesh = new MeshBuilder(171) { Variation = 0.03f };
        float leg = reach + Size.Z / 2 + 1.5f;
        foreach (float dx in (float[])[-0.9f, 0.9f])
            mesh.Beam(new Vector3(dx, 0, leg), new Vector3(dx, BeamHeight + 0.5f, leg), 0.5f, Red);
        mesh.Box(new Vector3(0, 0.15f, leg), new Vector3(2.6f, 0.3f, 1.4f), PropPalette.SteelDark);
        mesh.Truss(new Vector3(-0.5f, BeamHeight, -Size.Z / 2 - 0.5f), new Vector3(-0.5f, BeamHeight, leg), 0.9f, Red, 0.22f);
        mesh.Truss(new Vector3(0.5f, BeamHeight, -Size.Z / 2 - 0.5f), new Vector3(0.5f, BeamHeight, leg), 0.9f, Red, 0.22f);
        mesh.Beam(new Vector3(0, BeamHeight + 0.9f, leg), new Vector3(0, BeamHeight + 0.9f, -Size.Z / 2 - 0.5f), 0.3f, Red);
        mesh.Box(new Vector3(0, BeamHeight + 1.5f, leg), new Vector3(0.6f, 0.6f, 0.6f), PropPalette.Danger);
        return mesh.Build();
    }

    /// <summary>The barrier with its trolley and hangers, centred on its own middle.</summary>
    public static Mesh BarrierModel()
    {
        var mesh = new MeshBuilder(172) { Variation = 0.02f };
        int stripes = 6;
        for (int i = 0; i < stripes; i++)
        {
            float z = -Size.Z / 2 + (i + 0.5f) * Size.Z / stripes;
            mesh.Box(new Vector3(0, 0, z), new Vector3(Size.X, Size.Y, Size.Z / stripes), i % 2 == 0 ? PropPalette.Danger : PropPalette.White);
        }
        mesh.Box(new Vector3(0, -Size.Y / 2 + 0.2f, 0), new Vector3(Size.X + 0.1f, 0.4f, Size.Z + 0.05f), PropPalette.HazardDark);
        float top = BeamHeight - Clearance - Size.Y / 2;
        foreach (float z in (float[])[-Size.Z / 3, Size.Z / 3])
            mesh.Cylinder(new Vector3(0, Size.Y / 2, z), new Vector3(0, top - 0.2f, z), 0.06f, PropPalette.Cable, 4);
        mesh.Box(new Vector3(0, top, 0), new Vector3(1.4f, 0.5f, 1.6f), PropPalette.SteelDark);
        return mesh.Build();
    }

    public static Template Make(float reach) => new("Shut-off barrier", root =>
    {
        root.Add(new MeshRenderer(FrameModel(reach)));
        var barrier = root.AddChild(BarrierName, new Vector3(0, Clearance + Size.Y / 2, 0));
        barrier.Tag = Tags.OutOfBounds;
        barrier.Add(new MeshRenderer(MeshCache.Of(BarrierModel)));
        barrier.Add(new BoxCollider { Size = Size });
        barrier.Add(new Rigidbody { IsKinematic = true, Mass = 2000 });
        barrier.Add<GantryContainerControl>();
    });
}
