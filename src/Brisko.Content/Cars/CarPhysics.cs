using Brisko.Content.Cars.Builders;
using Brisko.Game.Core;

namespace Brisko.Content.Cars;

/// <summary>
/// What the physics takes from a car template, as plain data in the car's axes (+Z forward, origin at the
/// centre of mass): mass, size, wheel mounts, wheel sizes per tyre class and the body's colliders.
/// </summary>
public sealed record CarPhysics
{
    public required float Mass { get; init; }

    /// <summary>The bounds of the small-wheeled car at rest, body and wheels.</summary>
    public required Vector3 Size { get; init; }

    /// <summary>FL, FR, RL, RR: where each wheel is mounted in the small class.</summary>
    public required Vector3[] WheelMounts { get; init; }

    /// <summary>Per tyre class, the front and rear radius.</summary>
    public required (float Front, float Rear)[] WheelRadius { get; init; }

    public required float[] SuspensionTravel { get; init; }

    /// <summary>Tagged "carmainframe", "carfront", "carback", and "head" on a rider.</summary>
    public required ColliderBox[] Colliders { get; init; }

    /// <summary>The underbody's boxes: the first always, the second from the mid-size tyres and the third with monster ones.</summary>
    public required ColliderBox[] Underbody { get; init; }

    public static CarPhysics Of(CarDesign design, Vector3 size)
    {
        var set = design.Wheels;
        float front = set.FrontZ, rear = set.RearZ;
        var (low, top, nose, tail) = design.Body is { } body
            ? (Polyline.At(body.Bottom, 0), MathF.Min(Polyline.At(body.Belt, 0), Polyline.At(body.Top, 0)), body.Front, body.Rear)
            : (set.MountY, set.MountY + 0.6f, front + set.Radius[0], rear - set.Radius[0]);
        float width = design.Body?.Width ?? set.Track * 2;
        float hoodFront = design.Body is { } shape ? Polyline.At(shape.Top, (front + nose) / 2) : top;
        float deckRear = design.Body is { } deck ? Polyline.At(deck.Top, (rear + tail) / 2) : top;
        ColliderBox Box(string tag, float z0, float z1, float y0, float y1, float w) =>
            new(tag, new Vector3(0, (y0 + y1) / 2, (z0 + z1) / 2), new Vector3(w, y1 - y0, z1 - z0));
        var colliders = new List<ColliderBox>
        {
            Box(Tags.CarMainFrame, rear, front, low, top, width),
            Box(Tags.CarFront, front, nose, low + 0.05f, MathF.Max(hoodFront, low + 0.2f), width * 0.95f),
            Box(Tags.CarBack, tail, rear, low + 0.05f, MathF.Max(deckRear, low + 0.2f), width * 0.95f),
        };
        if (design.Head is { } head)
            colliders.Add(new ColliderBox(Tags.Head, head, new Vector3(0.3f, 0.32f, 0.3f)));
        float middle = (front + rear) / 2, span = front - rear - 2 * set.Radius[0];
        return new CarPhysics
        {
            Mass = design.Mass,
            Size = size,
            WheelMounts = [set.Centre(0, true, false), set.Centre(0, true, true), set.Centre(0, false, false), set.Centre(0, false, true)],
            WheelRadius = [.. Enumerable.Range(0, WheelClass.Count).Select(c => (set.RadiusOf(c, false), set.RadiusOf(c, true)))],
            SuspensionTravel = [.. WheelClass.Travel.Select(t => t * set.TravelScale)],
            Colliders = [.. colliders],
            Underbody =
            [
                Box(Tags.CarMainFrame, middle - span / 2, middle + span / 2, low - 0.08f, low + 0.05f, width * 0.6f),
                Box(Tags.CarMainFrame, middle - span / 2, middle + span / 2, low - 0.3f, low - 0.08f, width * 0.4f),
                Box(Tags.CarMainFrame, middle - span / 2, middle + span / 2, low - 0.45f, low - 0.3f, width * 0.3f),
            ],
        };
    }
}
