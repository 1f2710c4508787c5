using Brisko.Engine.Physics;
using Brisko.Game.Core;

namespace Brisko.Game.Levels.Props;

/// <summary>
/// A cable car pushed along its own axis by the direction triggers it enters: forward, backward or stop. Stopping
/// ends the push but leaves the car coasting.
/// </summary>
public sealed class CableCarController : Component
{
    /// <summary>Newtons along the car's own x axis.</summary>
    public const float Force = 7000;

    /// <summary>Newtons along the car's own z axis, for a car that runs sideways.</summary>
    public const float SidewaysForce = 10000;

    public float SpeedAdjust { get; set; } = 1;

    public bool IsSideWays { get; set; }

    /// <summary>−1, 0 or 1.</summary>
    public int Cardirection { get; set; }

    private Rigidbody? body;

    protected override void OnStart() => body = Object.Get<Rigidbody>();

    protected override void OnTriggerEnter(Collider other)
    {
        Cardirection = other.Object.Tag switch
        {
            Tags.CableCarForward => 1,
            Tags.CableCarBackward => -1,
            Tags.CableCarStop => 0,
            _ => Cardirection,
        };
    }

    protected override void OnPhysicsStep()
    {
        var push = IsSideWays
            ? new Vector3(0, 0, SidewaysForce * Cardirection * SpeedAdjust)
            : new Vector3(Force * Cardirection * SpeedAdjust, 0, 0);
        body?.AddRelativeForce(push);
    }
}
