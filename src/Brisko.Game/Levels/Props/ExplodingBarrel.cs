using Brisko.Engine.Physics;
using Brisko.Game.Core;
using Microsoft.Extensions.Logging;

namespace Brisko.Game.Levels.Props;

/// <summary>
/// A barrel that blows up once when the car touches it, through a trigger or a solid contact. The car's back does
/// not set it off. The car's own health rule reads the barrel's tag and decides the car's fate.
/// </summary>
public sealed class ExplodingBarrel : Component
{
    /// <summary>The effect rises from this far above the barrel's origin.</summary>
    public const float EffectHeight = 0.5f;

    public Template? ExplodingEffect { get; set; }

    public bool AmIhit { get; private set; }

    public bool DestroyTheObject { get; set; } = true;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!SetsOff(other.Object.Tag))
            return;
        Log.LogDebug("exploding trigger collision!");
        Explode();
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        if (!SetsOff(collision.Object.Tag))
            return;
        Log.LogDebug("exploding barrel collision!");
        Explode();
    }

    private static bool SetsOff(string tag) => tag is Tags.Car or Tags.CarFront or Tags.CarMainFrame;

    private void Explode()
    {
        if (AmIhit)
            return;
        AmIhit = true;
        Log.LogDebug("Exploding collision EXPLODE!");
        ExplodingEffect?.Instantiate(Transform.Position + new Vector3(0, EffectHeight, 0), Transform.Rotation);
        if (DestroyTheObject)
            Object.Destroy();
    }
}
