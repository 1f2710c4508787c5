using Brisko.Content.Sounds;
using Brisko.Engine.Physics;
using Brisko.Game.Core;
using Brisko.Game.Levels.Props;

namespace Brisko.Content.Props;

/// <summary>
/// An open gondola that carries the car along a cable, pushed along its own x by direction triggers. Its floor is
/// level with the road it starts at; its hanger climbs to a trolley on the cable that <see cref="CableLine"/> strings.
/// The origin is on the gondola's floor.
/// </summary>
public static class CableCar
{
    /// <summary>As long as a lift's platform, so that the course's lift span and the autopilot's stop fit it as they are.</summary>
    public const float Length = InclinedLift.PlatformLength;
    public const float Depth = 5;

    /// <summary>The cable runs this high above the gondola's floor.</summary>
    public const float CableHeight = 9;

    public static Mesh Model()
    {
        var mesh = new MeshBuilder(71) { Variation = 0.03f };
        float half = Length / 2, side = Depth / 2;
        mesh.Box(new Vector3(0, -0.2f, 0), new Vector3(Length, 0.4f, Depth), PropPalette.Steel, PropPalette.SteelLight);
        foreach (float z in (float[])[-side, side])
        {
            mesh.Beam(new Vector3(-half, 1.1f, z), new Vector3(half, 1.1f, z), 0.12f, PropPalette.CraneYellow);
            foreach (float x in (float[])[-half, 0, half])
                mesh.Beam(new Vector3(x, 0, z), new Vector3(x, 3.6f, z), 0.16f, PropPalette.CraneYellow);
        }
        mesh.Box(new Vector3(0, 3.7f, 0), new Vector3(Length + 0.2f, 0.2f, Depth + 0.2f), PropPalette.Danger);
        foreach (float z in (float[])[-side, side])
            mesh.Beam(new Vector3(0, 3.8f, z), new Vector3(0, CableHeight - 0.6f, 0), 0.18f, PropPalette.SteelDark);
        mesh.Box(new Vector3(0, CableHeight - 0.4f, 0), new Vector3(1.8f, 0.5f, 0.6f), PropPalette.SteelDark);
        foreach (float x in (float[])[-0.6f, 0.6f])
            mesh.Wheel(new Vector3(x, CableHeight, 0), 0.3f, 0.3f, PropPalette.Steel, PropPalette.SteelLight);
        mesh.HazardBeam(new Vector3(-half, 0.02f, -side), new Vector3(-half, 0.02f, side), 0.3f, 0.04f);
        mesh.HazardBeam(new Vector3(half, 0.02f, -side), new Vector3(half, 0.02f, side), 0.3f, 0.04f);
        return mesh.Build();
    }

    public static Template Template { get; } = new("Cable car", root =>
    {
        root.Tag = Tags.CableCar;
        root.Add(new MeshRenderer(MeshCache.Of(Model)));
        root.Add(new BoxCollider { Size = new Vector3(Length, 0.4f, Depth), Center = new Vector3(0, -0.2f, 0) });
        root.Add(new BoxCollider { Size = new Vector3(Length, 0.2f, Depth), Center = new Vector3(0, 3.7f, 0) });
        root.Add(new Rigidbody
        {
            Mass = 2500, UseGravity = false, Drag = 0.4f, CanSleep = false,
            Constraints = RigidbodyConstraints.FreezeRotation | RigidbodyConstraints.FreezePositionY | RigidbodyConstraints.FreezePositionZ,
        });
        root.Add<CableCarController>();
        root.Add(Effects.Sound(SoundSet.Shared.Crane, loop: true, volume: 0.5f));
        root.Add<PropSound>();
        var ride = root.AddChild("Ride", new Vector3(0, 1, 0));
        ride.Tag = Tags.ElevatorTrigger;
        ride.Add(new BoxCollider { Size = new Vector3(Length - 0.4f, 2, Depth - 0.4f), IsTrigger = true });
    });
}
