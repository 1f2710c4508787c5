using Brisko.Engine.Physics;
using Brisko.Game.Core;

namespace Brisko.Game.Levels.Props;

/// <summary>
/// A container held fast in the air until a <see cref="DropTrigger"/> lets it go. It falls straight down and kills
/// what it meets on the way, as a solid "outofbounds" does; once it has come to rest it is only a container, which
/// the car may drive on.
/// </summary>
public sealed class ContainerFall : Component
{
    /// <summary>Below this many units per second a container that has fallen counts as still.</summary>
    public const float SettleSpeed = 0.3f;

    /// <summary>Physics steps in a row below <see cref="SettleSpeed"/> before the fall is over.</summary>
    public const int SettleSteps = 10;

    /// <summary>Faster than this, the container is on its way down rather than just let go.</summary>
    private const float FallingSpeed = 1;

    private const RigidbodyConstraints Straight =
        RigidbodyConstraints.FreezeRotation | RigidbodyConstraints.FreezePositionX | RigidbodyConstraints.FreezePositionZ;

    private Rigidbody? body;
    private bool moved;
    private int still;

    public bool Released { get; private set; }

    public bool Settled { get; private set; }

    protected override void OnStart() => body = Object.Get<Rigidbody>();

    /// <summary>Lets the container fall, also before it has started; a second call changes nothing.</summary>
    public void Release()
    {
        body ??= Object.Get<Rigidbody>();
        if (Released || body is null)
            return;
        Released = true;
        Object.Tag = Tags.OutOfBounds;
        body.CanSleep = false;
        body.UseGravity = true;
        body.Constraints = Straight;
    }

    protected override void OnPhysicsStep()
    {
        if (!Released || Settled || body is null)
            return;
        float speed = body.Velocity.Length();
        moved |= speed > FallingSpeed;
        still = moved && speed < SettleSpeed ? still + 1 : 0;
        if (still < SettleSteps)
            return;
        // It stays free to drop further: one that came to rest on a wreck sinks into place once the car is gone.
        Settled = true;
        Object.Tag = SceneObject.Untagged;
    }
}
