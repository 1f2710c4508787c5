using Brisko.Content.Cars.Builders;
using Brisko.Content.Cars.Paint;

namespace Brisko.Content.Cars;

/// <summary>Everything that one car template is built from: body, wheels, trim, paint jobs and mass.</summary>
public sealed record CarDesign
{
    /// <summary>The name the player sees; our own, like the design.</summary>
    public required string Name { get; init; }

    /// <summary>Null for a car without a lofted body, which builds everything in <see cref="Details"/>.</summary>
    public BodyShape? Body { get; init; }

    public required WheelSet Wheels { get; init; }

    /// <summary>In the physics' mass units; the reference saloon weighs 1810.</summary>
    public required float Mass { get; init; }

    /// <summary>The paint jobs in shop order; the first is the car's own.</summary>
    public required IReadOnlyList<PaintJob> PaintJobs { get; init; }

    /// <summary>Where engines stand out of the body and exhausts leave it.</summary>
    public required PartMounts Mounts { get; init; }

    /// <summary>Bumpers, lights, grille and whatever makes this car itself.</summary>
    public required Action<CarKit> Details { get; init; }

    /// <summary>The wheels stand clear of the body, so it has no arches.</summary>
    public bool OpenWheels { get; init; }

    /// <summary>Where a rider's head is, for the "head" collider that a fall is judged by.</summary>
    public Vector3? Head { get; init; }

    /// <summary>For a two-wheeler: its right-hand wheels carry no model of their own.</summary>
    public bool TwoWheels { get; init; }
}
