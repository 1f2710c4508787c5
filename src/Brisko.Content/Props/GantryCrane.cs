using Brisko.Content.Sounds;
using Brisko.Engine.Physics;
using Brisko.Game.Cameras;
using Brisko.Game.Levels.Props;

namespace Brisko.Content.Props;

/// <summary>
/// A yellow gantry crane on rails either side of the road, rolling along world x between its direction triggers,
/// with a container hanging from its trolley on four cables. The origin is on the ground between its legs.
/// </summary>
public static class GantryCrane
{
    public const float Height = 18;
    public const float Span = 18;

    /// <summary>The hanging container's centre at the start, below the girder.</summary>
    public const float ContainerHeight = 10;

    /// <summary>Everything but the legs on the camera's side, which are <see cref="NearLegsModel"/>.</summary>
    public static Mesh Model()
    {
        var mesh = new MeshBuilder(81) { Variation = 0.03f };
        float half = Span / 2;
        Legs(mesh, half);
        foreach (float x in (float[])[-1.4f, 1.4f])
            mesh.Beam(new Vector3(x, Height + 0.6f, -half - 2), new Vector3(x, Height + 0.6f, half + 2), 1.2f, PropPalette.CraneYellow, 1.6f);
        mesh.Box(new Vector3(0, Height + 0.2f, 0), new Vector3(3.4f, 1.6f, 2.6f), PropPalette.SteelDark);
        mesh.Box(new Vector3(0, Height + 1.8f, half + 1), new Vector3(3, 2, 3), PropPalette.White);
        mesh.Box(new Vector3(0, Height + 1.9f, half - 0.52f), new Vector3(2.4f, 1, 0.06f), PropPalette.Glass);
        return mesh.Build();
    }

    /// <summary>The legs between the road and the camera: a mesh of their own, to be seen through when the car is behind them.</summary>
    public static Mesh NearLegsModel() => Legs(new MeshBuilder(83) { Variation = 0.03f }, -Span / 2).Build();

    /// <summary>One side's pair of legs on its bogie, with its wheels and cross beams.</summary>
    private static MeshBuilder Legs(MeshBuilder mesh, float z)
    {
        foreach (float x in (float[])[-3, 3])
            mesh.Beam(new Vector3(x, 0.8f, z), new Vector3(x * 0.5f, Height, z), 0.7f, PropPalette.CraneYellow);
        mesh.Box(new Vector3(0, 0.5f, z), new Vector3(7.5f, 1, 1.2f), PropPalette.SteelDark);
        foreach (float x in (float[])[-3, -1.5f, 1.5f, 3])
            mesh.Wheel(new Vector3(x, 0.35f, z), 0.35f, 0.6f, PropPalette.Steel, PropPalette.SteelLight);
        mesh.Beam(new Vector3(-2.6f, 6, z), new Vector3(2.6f, 6, z), 0.35f, PropPalette.CraneYellow);
        mesh.HazardBeam(new Vector3(-3.4f, 1.2f, z), new Vector3(3.4f, 1.2f, z), 0.3f);
        return mesh;
    }

    public static Mesh CableModel() => new MeshBuilder(82).Cylinder(Vector3.Zero, Vector3.UnitY, 0.06f, PropPalette.Cable, 5).Build();

    public static Template Template { get; } = new("Gantry crane", root =>
    {
        root.Add(new MeshRenderer(MeshCache.Of(Model)));
        root.AddChild("Near legs").Add(new MeshRenderer(MeshCache.Of(NearLegsModel))).Object.Add<SeeThrough>();
        // The girder is what the crane's direction triggers meet.
        root.Add(new BoxCollider { Size = new Vector3(3.4f, 1.6f, Span), Center = new Vector3(0, Height + 0.2f, 0) });
        root.Add(new Rigidbody { IsKinematic = true, Mass = 200000 });
        root.Add<GantryCraneController>();
        root.Add(Effects.Sound(SoundSet.Shared.Crane, loop: true, volume: 0.6f));
        root.Add<PropSound>();
        var container = root.AddChild("Container", new Vector3(0, ContainerHeight, 0));
        ShippingContainer.Fit(container, 0);
        container.Add(new Rigidbody { Mass = 4000, UseGravity = false, Drag = 0, CanSleep = false, Constraints = RigidbodyConstraints.FreezeRotation });
        container.Add<GantryContainerControl>();
        foreach (var corner in new[] { new Vector3(-2, 0, -0.9f), new Vector3(2, 0, -0.9f), new Vector3(-2, 0, 0.9f), new Vector3(2, 0, 0.9f) })
        {
            var hook = container.AddChild("Hook", corner + new Vector3(0, ShippingContainer.Height / 2, 0));
            var cable = root.AddChild("Cable", new Vector3(corner.X * 0.5f, Height - 0.6f, corner.Z));
            cable.Add(new MeshRenderer(MeshCache.Of(CableModel)));
            cable.Add(new Tether { Anchor = hook });
        }
    });
}
