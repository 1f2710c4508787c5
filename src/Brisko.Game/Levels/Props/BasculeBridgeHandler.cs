using Brisko.Engine.Physics;
using Brisko.Game.Core;
using Microsoft.Extensions.Logging;

namespace Brisko.Game.Levels.Props;

/// <summary>
/// A bridge leaf that tilts up about its own z axis once the car's body enters its trigger, to about 41 degrees, and
/// stays up. A leaf mirrored along x tilts the other way.
/// </summary>
public sealed class BasculeBridgeHandler : Component
{
    /// <summary>The z of the rotation quaternion at which the leaf stops, a tilt of about 41 degrees.</summary>
    public const float RaisedQuaternionZ = 0.34906587f;

    /// <summary>The quaternion's z gained per second.</summary>
    public float RiseSpeed { get; set; } = 0.05f;

    public bool RiseUp { get; private set; }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Object.Tag != Tags.CarMainFrame)
            return;
        RiseUp = true;
        Log.LogDebug("Raise the Bascule bridge");
    }

    protected override void OnFrame()
    {
        if (!RiseUp)
            return;
        var rotation = Transform.Rotation;
        float mirror = Transform.LocalScale.X;
        if (mirror * rotation.Z < RaisedQuaternionZ)
            Transform.Rotation = Quaternion.Normalize(new Quaternion(0, 0, rotation.Z + mirror * RiseSpeed * Clock.DeltaTime, rotation.W));
    }
}
