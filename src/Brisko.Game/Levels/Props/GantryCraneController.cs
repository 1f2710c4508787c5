using Brisko.Engine.Physics;
using Brisko.Game.Core;

namespace Brisko.Game.Levels.Props;

/// <summary>
/// A gantry crane that rolls along world x at a steady speed, turned about by its direction triggers. Every trigger
/// it enters sets its velocity again, whatever the trigger's tag.
/// </summary>
public sealed class GantryCraneController : Component
{
    /// <summary>World axes; set by the triggers to (−1, 0, 0) or (1, 0, 0).</summary>
    public Vector3 Cardirection { get; set; }

    /// <summary>Units per second.</summary>
    public float Speed { get; set; } = 3;

    private Rigidbody? body;

    protected override void OnStart() => body = Object.Get<Rigidbody>();

    protected override void OnTriggerEnter(Collider other)
    {
        Cardirection = other.Object.Tag switch
        {
            Tags.CraneBackward => -Vector3.UnitX,
            Tags.CraneForward => Vector3.UnitX,
            _ => Cardirection,
        };
        body?.Velocity = Speed * Cardirection;
    }
}
