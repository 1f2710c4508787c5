using Brisko.Engine.Physics;
using Microsoft.Extensions.Logging;

namespace Brisko.Game.Vehicle;

/// <summary>A trigger that lets its frozen level object fall or move once a car touches it.</summary>
public sealed class UnFreezeDetector : Component
{
    public Rigidbody? TheRigidBody { get; private set; }

    protected override void OnStart() => TheRigidBody = Object.Get<Rigidbody>();

    protected override void OnTriggerEnter(Collider other)
    {
        string tag = other.Object.Tag;
        Log.LogDebug("Trigger entered");
        if (!tag.Contains("car", StringComparison.Ordinal))
        {
            Log.LogDebug("Entered by {Tag}", tag);
            return;
        }
        Log.LogDebug("A car entered; body available: {Available}", TheRigidBody is not null);
        TheRigidBody?.Constraints = RigidbodyConstraints.None;
    }
}
