using Brisko.Content.Cars.Builders;
using Brisko.Content.Cars.Parts;

namespace Brisko.Content.Cars;

/// <summary>Where a car's wheels sit and how big they are in each tyre class.</summary>
public sealed record WheelSet
{
    public required float FrontZ { get; init; }

    public required float RearZ { get; init; }

    /// <summary>The distance of each wheel's centre from the middle of the car.</summary>
    public required float Track { get; init; }

    /// <summary>The height of the mounts, where a small wheel's centre is at full compression.</summary>
    public float MountY { get; init; }

    /// <summary>The front radius in the small, mid-size and monster classes.</summary>
    public required float[] Radius { get; init; }

    /// <summary>The rear wheels are this much bigger than the front ones.</summary>
    public float RearScale { get; init; } = 1;

    public float[] Width { get; init; } = [0.3f, 0.4f, 0.52f];

    public RimStyle Rim { get; init; } = RimStyle.Sport;

    /// <summary>The suspension travel of each class is the standard one times this.</summary>
    public float TravelScale { get; init; } = 1;

    public float RadiusOf(int wheelClass, bool rear) => Radius[wheelClass] * (rear ? RearScale : 1);

    /// <summary>The centre of a wheel at full compression, in the car's axes.</summary>
    public Vector3 Centre(int wheelClass, bool front, bool right) =>
        new(right ? Track : -Track, MountY + WheelClass.Drop[wheelClass], front ? FrontZ : RearZ);
}
