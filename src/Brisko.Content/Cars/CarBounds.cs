/*
 * Encloses the painted body, the wheels and any rider's head in one box, whose size CarModels
 * passes on to the car's physics.
 */
using Brisko.Content.Cars.Builders;

namespace Brisko.Content.Cars;

/// <summary>The size of a car with small wheels at rest, from its meshes.</summary>
public static class CarBounds
{
    public static Bounds Of(CarDesign design)
    {
        var points = new List<Vector3>();
        if (design.Body is not null)
        {
            var body = CarAssembly.BodyMeshes(design, WheelClass.Small);
            points.AddRange(body.Paint.Bounds.Min, body.Paint.Bounds.Max);
        }
        var set = design.Wheels;
        // At rest the springs are 0.55 compressed, so a wheel hangs 0.45 of its travel below the
        // mount: 0.45 * 0.35 = 0.1575 at a travel scale of 1.
        float sag = (1 - CarLooks.RestCompression) * WheelClass.Travel[0] * set.TravelScale;
        foreach (bool front in (bool[])[true, false])
        {
            var centre = set.Centre(WheelClass.Small, front, true) - new Vector3(0, sag, 0);
            float r = set.RadiusOf(WheelClass.Small, !front);
            points.Add(centre + new Vector3(set.Width[0] / 2, r, r));
            // Reaches across both tracks to the left wheel's outer face, so one centre covers the
            // pair.
            points.Add(centre - new Vector3(set.Width[0] / 2 + 2 * set.Track, r, r));
        }
        if (design.Head is { } head)
            points.Add(head + new Vector3(0, 0.25f, 0));
        return Bounds.Around([.. points]);
    }
}
