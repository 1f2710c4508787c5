using Brisko.Content.Sounds;
using Brisko.Engine.Physics;
using Brisko.Game.Core;
using Brisko.Game.Levels.Props;

namespace Brisko.Content.Props;

/// <summary>
/// A platform lift between two lattice towers behind and in front of the road. The platform's own z points up, the
/// way the lift moves; direction triggers placed on the towers' line send it up, down or to a stop, and the car rides
/// on it. The origin is on the ground under the platform, which starts resting there.
/// </summary>
public static class Lift
{
    public const float TowerHeight = 26;
    public const float PlatformLength = 8;
    public const float Depth = 6;
    public const float PlatformThickness = 0.5f;

    public static Mesh TowerModel()
    {
        var mesh = new MeshBuilder(101) { Variation = 0.03f };
        foreach (float z in (float[])[-Depth / 2 - 1, Depth / 2 + 1])
        {
            foreach (float x in (float[])[-0.6f, 0.6f])
                mesh.Leg(new Vector3(x, TowerHeight, z), 0, 0.25f, PropPalette.Steel);
            for (float y = 0; y < TowerHeight; y += 2)
                mesh.Beam(new Vector3(-0.6f, y, z), new Vector3(0.6f, y + 2, z), 0.12f, PropPalette.Steel);
            mesh.HazardBeam(new Vector3(-0.8f, TowerHeight, z), new Vector3(0.8f, TowerHeight, z), 0.35f);
        }
        mesh.Beam(new Vector3(0, TowerHeight, -Depth / 2 - 1), new Vector3(0, TowerHeight, Depth / 2 + 1), 0.4f, PropPalette.SteelDark);
        return mesh.Build();
    }

    /// <summary>Built upright, in the platform's own frame where z is up.</summary>
    public static Mesh PlatformModel()
    {
        var mesh = new MeshBuilder(102) { Variation = 0.03f };
        using (mesh.At(Vector3.Zero, Rotations.Look(-Vector3.UnitY, Vector3.UnitZ)))
        {
            mesh.Box(new Vector3(0, -0.25f, 0), new Vector3(PlatformLength, 0.5f, Depth), PropPalette.Steel, PropPalette.SteelLight);
            foreach (float x in (float[])[-PlatformLength / 2, PlatformLength / 2])
                mesh.HazardBeam(new Vector3(x, 0.02f, -Depth / 2), new Vector3(x, 0.02f, Depth / 2), 0.4f, 0.05f);
            foreach (float z in (float[])[-Depth / 2 - 0.6f, Depth / 2 + 0.6f])
                mesh.Box(new Vector3(0, -0.25f, z), new Vector3(1.4f, 0.8f, 1.2f), PropPalette.SteelDark);
        }
        return mesh.Build();
    }

    public static Template Template { get; } = new("Lift", root =>
    {
        root.Add(new MeshRenderer(MeshCache.Of(TowerModel)));
        var platform = root.AddChild("Platform", new Vector3(0, PlatformThickness, 0));
        // Its own z points up, the axis the lift moves along.
        platform.Transform.LocalRotation = Rotations.Look(Vector3.UnitY, -Vector3.UnitZ);
        platform.Add(new MeshRenderer(MeshCache.Of(PlatformModel)));
        platform.Add(new BoxCollider { Size = new Vector3(PlatformLength, Depth, 0.5f), Center = new Vector3(0, 0, -0.25f) });
        platform.Add(new Rigidbody { IsKinematic = true, Mass = 5000 });
        platform.Add<LiftingContainer>();
        platform.Add(Effects.Sound(SoundSet.Shared.Crane, loop: true, volume: 0.5f));
        platform.Add<PropSound>();
        var ride = platform.AddChild("Ride", new Vector3(0, 0, 1));
        ride.Tag = Tags.ElevatorTrigger;
        ride.Add(new BoxCollider { Size = new Vector3(PlatformLength - 0.4f, Depth - 0.4f, 2), IsTrigger = true });
    });
}
