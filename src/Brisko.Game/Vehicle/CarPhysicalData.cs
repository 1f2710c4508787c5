namespace Brisko.Game.Vehicle;

/// <summary>
/// What makes one car drive as it does: its mass, shape, wheel mounts and the overrides of the drivetrain's and
/// the wheels' defaults. Distances are in the car's own axes (+Z forward, +Y up) from its centre of mass.
/// </summary>
public sealed record CarPhysicalData
{
    public float Mass { get; init; } = 1810;

    /// <summary>The inertia about the pitch axis once the controller's inertia factor has applied.</summary>
    public float PitchInertia { get; init; } = 3000;

    /// <summary>
    /// Per second. Strong enough that the nose-down kick of a lip dies out in the air, so that the car flips only
    /// when the driver spins it; a held flip button still turns it round once in about two seconds.
    /// </summary>
    public float AngularDrag { get; init; } = 2.5f;

    /// <summary>Width, height and length of the chamfered hull.</summary>
    public Vector3 HullSize { get; init; } = new(1.7f, 0.8f, 4.2f);

    public Vector3 HullCenter { get; init; } = new(0, 0.25f, 0);
    public float HullChamfer { get; init; } = 0.25f;
    public Vector3 CabinSize { get; init; } = new(1.4f, 0.55f, 2);
    public Vector3 CabinCenter { get; init; } = new(0, 0.9f, -0.3f);

    /// <summary>Of the body shell against the ground; the tyres do the driving.</summary>
    public float BodyFriction { get; init; } = 0.3f;

    /// <summary>Sideways (x) and lengthways (z) distance of the wheel mounts; they sit at the height of the centre.</summary>
    public Vector2 WheelMount { get; init; } = new(0.8f, 1.4f);

    public float[] GearRatios { get; init; } = [-2.9f, 0, 3.6f, 2.7f, 2.1f];
    public float Grip { get; init; } = 0.4f;
    public float MaxRpm { get; init; } = 7100;
    /// <summary>
    /// The engine value's weight in the drive force. The engine value is floored at 0.3 outside the arena, so the
    /// first upgrades are felt only when this weighs far more than the force's constant part.
    /// </summary>
    public float Kerroin { get; init; } = 20;
    public float Kerroin2 { get; init; } = 0.29f;
    public float DifferentialLock { get; init; }
    public float Speed1 { get; init; } = Drivetrain.DefaultSpeed1;

    /// <summary>Wheel radius and suspension travel per tyre size class.</summary>
    public float[] WheelRadii { get; init; } = [0.35f, 0.57f, 0.75f];

    public float[] SuspensionTravels { get; init; } = [0.35f, 0.5f, 0.7f];

    /// <summary>
    /// The underbody's boxes, centre and size: the floor pan, the mid-size tyres' lift kit and the monster tyres'
    /// cage, which <see cref="CarBottomScript"/> switches; a car built from the defaults has none.
    /// </summary>
    public (Vector3 Centre, Vector3 Size)[] Underbody { get; init; } = [];

    /// <summary>The bump stop of each axle, as a share of the wheel radius.</summary>
    public float BumpStopShare { get; init; } = 0.6f;
}
