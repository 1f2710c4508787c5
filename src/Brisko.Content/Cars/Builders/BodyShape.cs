namespace Brisko.Content.Cars.Builders;

/// <summary>
/// A body as a side profile, in the car's own axes: +Z forward, +Y up, +X to the right, the origin between the
/// wheel mounts. <see cref="BodyLoft"/> skins it, cutting arches for the wheels.
/// </summary>
public sealed record BodyShape
{
    public required float Width { get; init; }

    /// <summary>The top edge of the side view, (z, y), from the rear bumper to the front bumper: deck, glass, roof, hood.</summary>
    public required Vector2[] Top { get; init; }

    /// <summary>Where the sides end and the glass begins, (z, y); where it is above <see cref="Top"/> there is no glass.</summary>
    public required Vector2[] Belt { get; init; }

    /// <summary>The bottom edge, (z, y), before the arches are cut.</summary>
    public Vector2[] Bottom { get; init; } = [new(0, -0.12f)];

    /// <summary>Half-width along the length as a share of the full one, (z, share).</summary>
    public Vector2[] Plan { get; init; } = [];

    /// <summary>The roof's width as a share of the body's.</summary>
    public float Tumblehome { get; init; } = 0.8f;

    public float Chamfer { get; init; } = 0.08f;

    /// <summary>Stretches of the greenhouse's sides that are glass; between them stand the pillars.</summary>
    public (float From, float To)[] SideWindows { get; init; } = [];

    /// <summary>A slope of the top edge steeper than this, above the belt, is windscreen or rear glass.</summary>
    public float ScreenSlope { get; init; } = 0.5f;

    /// <summary>An open top: between these the top sinks to <see cref="CockpitFloor"/> inside a rim.</summary>
    public (float From, float To)? Cockpit { get; init; }

    public float CockpitFloor { get; init; } = 0.15f;

    /// <summary>The gap kept between a wheel at full compression and its arch.</summary>
    public float ArchGap { get; init; } = 0.07f;

    public float Rear => Top[0].X;

    public float Front => Top[^1].X;

    public float Length => Front - Rear;

    public float HalfWidthAt(float z) => Width / 2 * (Plan.Length == 0 ? 1 : Polyline.At(Plan, z));
}
