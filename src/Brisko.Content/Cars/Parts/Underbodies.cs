using Brisko.Content.Cars.Builders;

namespace Brisko.Content.Cars.Parts;

/// <summary>The lift kits that fill the gap over the mid-size and monster wheels, and the axles.</summary>
public static class Underbodies
{
    private static readonly Color Frame = Color.Hex(0x2C2A31);
    private static readonly Color Tube = Color.Hex(0xD23A2E);

    /// <summary>How far above the monster wheels' axle the cage and its skid plate reach down.</summary>
    public const float CageClearance = 0.05f;

    /// <summary>The cage's tubes start this far inside either end of the rails.</summary>
    private const float CageInset = 0.4f;

    /// <summary>Where a wheel class's kit stands in the car's axes: the body's floor, the wheels' axle, the rails' half-spread and height, and their length.</summary>
    public readonly record struct Kit(float Floor, float Axle, float Rail, float RailY, float From, float To);

    /// <summary>The one measure of a kit, which its look and its colliders both follow.</summary>
    public static Kit KitOf(CarDesign design, int wheelClass)
    {
        var set = design.Wheels;
        float floor = design.Body is { } body ? Polyline.At(body.Bottom, (set.FrontZ + set.RearZ) / 2) : set.MountY;
        float axle = set.MountY + WheelClass.Drop[wheelClass];
        return new Kit(floor, axle, set.Track * 0.55f, Maths.Lerp(floor, axle, 0.6f), set.RearZ - 0.5f, set.FrontZ + 0.5f);
    }

    /// <summary>The frame under the body for a wheel class; the small class has none.</summary>
    public static Mesh Build(CarDesign design, int wheelClass)
    {
        var set = design.Wheels;
        var mesh = new MeshBuilder(90 + wheelClass) { Variation = 0.03f };
        var (floor, axle, rail, y, from, to) = KitOf(design, wheelClass);
        foreach (float x in (float[])[-rail, rail])
        {
            mesh.BevelBox(new Vector3(x, y, (from + to) / 2), new Vector3(0.1f, 0.16f, to - from), 0.02f, Frame);
            foreach (float z in (float[])[set.RearZ, set.FrontZ])
                mesh.Box(new Vector3(x, (floor + y) / 2, z), new Vector3(0.14f, floor - y + 0.05f, 0.3f), Frame);
        }
        for (float z = from + 0.2f; z < to; z += 0.7f)
            mesh.Box(new Vector3(0, y, z), new Vector3(rail * 2, 0.08f, 0.08f), Frame);
        if (wheelClass == WheelClass.Monster)
        {
            // A red tube cage down to the axles, a skid plate and a driveshaft.
            float low = axle + CageClearance;
            foreach (float x in (float[])[-rail - 0.08f, rail + 0.08f])
            {
                mesh.Tube([new(x, floor, from), new(x, low, from + CageInset), new(x, low, to - CageInset), new(x, floor, to)], 0.045f, Tube, 6);
                foreach (float z in (float[])[set.RearZ + 0.55f, (set.RearZ + set.FrontZ) / 2, set.FrontZ - 0.55f])
                    mesh.Tube([new(x, floor, z - 0.25f), new(x, low, z), new(x, floor, z + 0.25f)], 0.035f, Tube, 6);
            }
            using (mesh.At(new Vector3(0, low, to - 0.1f), new Vector3(20, 0, 0)))
                mesh.BevelBox(default, new Vector3(rail * 2.2f, 0.03f, 0.6f), 0.01f, Palette.Steel);
            mesh.Cylinder(new Vector3(0, axle, set.RearZ), new Vector3(0, axle + 0.02f, set.FrontZ), 0.05f, Palette.Steel, 6);
        }
        return mesh.Build();
    }

    /// <summary>An axle from wheel to wheel about the origin, with the differential in the middle.</summary>
    public static Mesh Axle(float track)
    {
        var mesh = new MeshBuilder(95);
        mesh.Cylinder(new Vector3(-track, 0, 0), new Vector3(track, 0, 0), 0.05f, Frame, 8);
        mesh.Ball(default, new Vector3(0.16f, 0.16f, 0.14f), Palette.DarkSteel, 8);
        return mesh.Build();
    }
}
