using Brisko.Content.Cars.Builders;
using Brisko.Content.Cars.Parts;
using Brisko.Game.Core;

namespace Brisko.Content.Cars;

/// <summary>
/// What the physics takes from a car template, as plain data in the car's axes (+Z forward, origin at the
/// centre of mass): mass, size, wheel mounts, wheel sizes per tyre class and the body's colliders.
/// </summary>
public sealed record CarPhysics
{
    /// <summary>The underbody's measures: the pan's thickness, the rails' and the cage's reach beside the kit's rails, the rails' half height.</summary>
    private const float PanThickness = 0.12f, RailHalfWidth = 0.05f, CageHalfWidth = 0.1f, RailHalfHeight = 0.08f;

    /// <summary>No underbody box is thinner than this, even where a car's floor sits low over its axles.</summary>
    private const float LeastDepth = 0.06f;

    /// <summary>The most a tyre upgrade grows a wheel, and the room a two-wheeler's underbody leaves before its wheels.</summary>
    private const float MostTireGrowth = 1.3f, WheelGap = 0.05f;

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

    /// <summary>Tagged "carmainframe": the floor pan always, the lift kit from the mid-size tyres and the cage with monster ones.</summary>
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
        return new CarPhysics
        {
            Mass = design.Mass,
            Size = size,
            WheelMounts = [set.Centre(0, true, false), set.Centre(0, true, true), set.Centre(0, false, false), set.Centre(0, false, true)],
            WheelRadius = [.. Enumerable.Range(0, WheelClass.Count).Select(c => (set.RadiusOf(c, false), set.RadiusOf(c, true)))],
            SuspensionTravel = [.. WheelClass.Travel.Select(t => t * set.TravelScale)],
            Colliders = [.. colliders],
            Underbody = UnderbodyOf(design),
        };
    }

    /// <summary>
    /// The underbody where its look is: the floor pan inside the body's underside, the mid-size kit's rails from the
    /// floor down, and the monster cage below them to just over its axle, all well above the ground that the wheels
    /// of their class stand on. They reach from axle to axle and no further, so that a car dipping into a hollow
    /// touches it with its wheels and body alone, while a crest between the wheels meets the frame. A car's boxes lie
    /// inside its track, where no wheel's ray passes.
    /// </summary>
    private static ColliderBox[] UnderbodyOf(CarDesign design)
    {
        var set = design.Wheels;
        var mid = Underbodies.KitOf(design, WheelClass.Mid);
        var monster = Underbodies.KitOf(design, WheelClass.Monster);
        float railsBottom = MathF.Min(mid.RailY - RailHalfHeight, mid.Floor - LeastDepth);
        float cageBottom = MathF.Min(monster.Axle + Underbodies.CageClearance, railsBottom - LeastDepth);
        ColliderBox Box(float y0, float y1, float halfWidth, (float From, float To) span) =>
            new(Tags.CarMainFrame, new Vector3(0, (y0 + y1) / 2, (span.From + span.To) / 2), new Vector3(halfWidth * 2, y1 - y0, span.To - span.From));
        return
        [
            Box(mid.Floor, mid.Floor + PanThickness, mid.Rail + RailHalfWidth, Between(design, WheelClass.Small, set.RearZ, set.FrontZ)),
            Box(railsBottom, mid.Floor, mid.Rail + RailHalfWidth, Between(design, WheelClass.Mid, set.RearZ, set.FrontZ)),
            Box(cageBottom, railsBottom, monster.Rail + CageHalfWidth, Between(design, WheelClass.Monster, set.RearZ, set.FrontZ)),
        ];
    }

    /// <summary>A two-wheeler's box stays between its wheels of the class, grown as far as the tyre upgrade grows them.</summary>
    private static (float From, float To) Between(CarDesign design, int wheelClass, float from, float to)
    {
        if (!design.TwoWheels)
            return (from, to);
        var set = design.Wheels;
        return (MathF.Max(from, set.RearZ + set.RadiusOf(wheelClass, rear: true) * MostTireGrowth + WheelGap),
            MathF.Min(to, set.FrontZ - set.RadiusOf(wheelClass, rear: false) * MostTireGrowth - WheelGap));
    }
}
