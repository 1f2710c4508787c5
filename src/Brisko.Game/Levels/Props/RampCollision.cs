/*
 * Swaps the ramp for its shatter effect on solid contact with a train, deactivating it, not
 * destroying it.
 */
using Brisko.Engine.Physics;
using Brisko.Game.Core;

namespace Brisko.Game.Levels.Props;

/// <summary>A ramp that a train smashes to pieces.</summary>
public sealed class RampCollision : Component
{
    public Template? RampShattering { get; set; }

    protected override void OnCollisionEnter(Collision collision)
    {
        // Once the ramp is inactive, a further contact stops here and spawns no second effect.
        if (collision.Object.Tag != Tags.Train || !Object.ActiveInScene)
            return;
        RampShattering?.Instantiate(Transform.Position, Transform.Rotation);
        Object.Active = false;
    }
}
