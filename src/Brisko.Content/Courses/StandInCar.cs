using Brisko.Game.Core;

namespace Brisko.Content.Courses;

/// <summary>A plain coupe of a car's size, for pictures of a course before the real cars drive it. Its origin is its centre, 1 above the road.</summary>
public static class StandInCar
{
    public const float RideHeight = 1;

    private static readonly Mesh Body = BuildBody();
    private static readonly Mesh Wheel = BuildWheel();

    /// <summary>Places the car, pitched by the angle in degrees (nose up positive).</summary>
    public static SceneObject Place(Vector3 at, float pitchDegrees)
    {
        // Tagged as the car, so that what answers to the car in view, such as a crane leg to be seen through, answers to it.
        var car = new SceneObject("Stand-in car") { Tag = Tags.Car };
        car.Transform.Position = at;
        car.Transform.Rotation = Rotations.Euler(0, 0, pitchDegrees);
        car.Add(new MeshRenderer(Body, Material.Glossy));
        foreach (float x in (float[])[-1.4f, 1.35f])
        {
            foreach (float z in (float[])[-0.85f, 0.85f])
                car.AddChild("Wheel", new Vector3(x, -0.45f, z)).Add(new MeshRenderer(Wheel));
        }
        return car;
    }

    private static Mesh BuildBody()
    {
        var mesh = new MeshBuilder(2);
        Vector2[] body = [new(-2.2f, -0.3f), new(-2.25f, 0.25f), new(-1.9f, 0.42f), new(1.3f, 0.5f), new(2.15f, 0.28f), new(2.2f, -0.28f), new(1.9f, -0.42f), new(-1.9f, -0.42f)];
        mesh.Extrude(body, -0.84f, 0.84f, Color.Hex(0x2456C8));
        Vector2[] cabin = [new(-1.5f, 0.45f), new(-0.8f, 1.02f), new(0.35f, 1.02f), new(1.0f, 0.48f)];
        mesh.Extrude(cabin, -0.72f, 0.72f, Color.Hex(0x23324A));
        mesh.Box(new Vector3(0, 0.05f, -0.85f), new Vector3(4.0f, 0.12f, 0.02f), Color.Hex(0xF4F4F4));
        mesh.Box(new Vector3(2.2f, 0.08f, -0.55f), new Vector3(0.05f, 0.12f, 0.3f), Color.Hex(0xFFF4C0));
        return mesh.Build();
    }

    private static Mesh BuildWheel()
    {
        var mesh = new MeshBuilder(9);
        mesh.Cylinder(new Vector3(0, 0, -0.22f), new Vector3(0, 0, 0.22f), 0.55f, Color.Hex(0x1E1E22), 14);
        mesh.Cylinder(new Vector3(0, 0, -0.235f), new Vector3(0, 0, 0.235f), 0.3f, Color.Hex(0xC9CDD6), 10);
        return mesh.Build();
    }
}
