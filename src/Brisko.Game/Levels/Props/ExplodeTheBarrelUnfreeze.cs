using Brisko.Engine.Physics;
using Brisko.Game.Core;
using Microsoft.Extensions.Logging;

namespace Brisko.Game.Levels.Props;

/// <summary>
/// A barrel frozen in place until a car knocks it loose; once rolling, it bursts against a rolling rock and throws
/// the rock far.
/// </summary>
public sealed class ExplodeTheBarrelUnfreeze : Component
{
    /// <summary>Newtons for one physics step, full at the contact point and none 50 units away.</summary>
    public const float BlastForce = 3000000;

    public const float BlastRadius = 50;

    public Template? BarrelExplosion { get; set; }

    protected override void OnCollisionEnter(Collision collision)
    {
        string tag = collision.Object.Tag;
        if (Tags.IsCar(tag))
            Object.Get<Rigidbody>()?.Constraints = RigidbodyConstraints.None;
        if (tag != Tags.MovingRock || !Object.ActiveInScene)
            return;
        Object.Active = false;
        Log.LogDebug("Hit Exploding barrel here");
        var point = collision.Contacts[0].Point;
        BarrelExplosion?.Instantiate(point, Transform.Rotation);
        collision.Rigidbody?.AddExplosionForce(BlastForce, point, BlastRadius);
        Object.Destroy();
    }
}
