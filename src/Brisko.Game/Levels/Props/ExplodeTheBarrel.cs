using Brisko.Engine.Physics;
using Brisko.Game.Core;
using Microsoft.Extensions.Logging;

namespace Brisko.Game.Levels.Props;

/// <summary>
/// A barrel that bursts against a car or a police car: the car is stopped dead where it touched, then thrown by the
/// blast. The barrel is gone after.
/// </summary>
public sealed class ExplodeTheBarrel : Component
{
    /// <summary>Newtons for one physics step, full at the contact point and none 5 units away.</summary>
    public const float BlastForce = 1000000;

    public const float BlastRadius = 5;

    public Template? BarrelExplosion { get; set; }

    protected override void OnCollisionEnter(Collision collision)
    {
        if (!(Tags.IsCar(collision.Object.Tag) || collision.Object.Tag == Tags.PoliceCar) || !Object.ActiveInScene)
            return;
        Object.Active = false;
        Log.LogDebug("Hit Exploding barrel here");
        if (collision.Contacts.Count > 0)
        {
            var point = collision.Contacts[0].Point;
            BarrelExplosion?.Instantiate(point, Transform.Rotation);
            if (collision.Rigidbody is { } car)
            {
                (car.Velocity, car.AngularVelocity) = (Vector3.Zero, Vector3.Zero);
                car.AddExplosionForce(BlastForce, point, BlastRadius);
            }
        }
        Object.Destroy();
    }
}
