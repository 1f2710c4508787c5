using Brisko.Engine.Physics;

namespace Brisko.Content.Props;

/// <summary>
/// A warehouse door across the road in a steel frame, which slides aside when a car comes within
/// <see cref="Warning"/> units. The origin is on the ground at the door's middle.
/// </summary>
public static class SlidingDoor
{
    public const float Height = 6;
    public const float Width = 6.4f;

    /// <summary>The door takes most of a second to clear the road, so it starts while a car flat out is still this far off.</summary>
    public const float Warning = 60;

    public static Mesh DoorModel()
    {
        var mesh = new MeshBuilder(121) { Variation = 0.03f };
        mesh.Box(new Vector3(0, Height / 2, 0), new Vector3(0.3f, Height, Width), PropPalette.Containers[1]);
        for (float y = 0.6f; y < Height; y += 0.6f)
            mesh.Box(new Vector3(-0.17f, y, 0), new Vector3(0.04f, 0.08f, Width - 0.2f), PropPalette.Containers[1].Shade(0.8f));
        mesh.HazardBeam(new Vector3(-0.2f, 0.3f, -Width / 2), new Vector3(-0.2f, 0.3f, Width / 2), 0.06f, 0.5f);
        return mesh.Build();
    }

    public static Mesh FrameModel()
    {
        var mesh = new MeshBuilder(122);
        foreach (float z in (float[])[-Width / 2 - 0.4f, Width / 2 + 5.6f])
            mesh.Leg(new Vector3(0.4f, Height + 0.8f, z), 0, 0.5f, PropPalette.SteelDark);
        mesh.Beam(new Vector3(0.4f, Height + 0.6f, -Width / 2 - 0.4f), new Vector3(0.4f, Height + 0.6f, Width / 2 + 5.6f), 0.5f, PropPalette.SteelDark);
        return mesh.Build();
    }

    public static Template Template { get; } = new("Sliding door", root =>
    {
        root.Add(new MeshRenderer(MeshCache.Of(FrameModel)));
        var door = root.AddChild("Door");
        door.Add(new MeshRenderer(MeshCache.Of(DoorModel)));
        door.Add(new BoxCollider { Size = new Vector3(0.3f, Height, Width), Center = new Vector3(0, Height / 2, 0) });
        // The door slides toward +z, behind the road, so it never swings toward the camera.
        door.Add(new BoxCollider { Size = new Vector3(Warning, Height, 4 * Width), Center = new Vector3(-Warning / 2, Height / 2, 0), IsTrigger = true });
        door.Add(new Rigidbody { IsKinematic = true, Mass = 2000 });
        door.Add(new Game.Levels.Props.SlidingDoor { SlideRight = false, AmountToSlide = Width });
    });
}
