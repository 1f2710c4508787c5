using Brisko.Engine.Physics;
using Brisko.Game.Core;
using Microsoft.Extensions.Logging;

namespace Brisko.Game.Levels.Props;

/// <summary>A traffic cone that the car knocks flying, away from where it was touched.</summary>
public sealed class ConeHitHandler : Component
{
    /// <summary>Newtons for one physics step.</summary>
    public const float KnockForce = 1000;

    protected override void OnCollisionEnter(Collision collision)
    {
        if (collision.Object.Tag != Tags.Car || Object.Get<Rigidbody>() is not { } body)
            return;
        Log.LogDebug("Add force to cone collision");
        body.AddForce((Transform.Position - collision.Contacts[0].Point).Normalized() * KnockForce);
    }
}
