using Brisko.Engine.Physics;
using Brisko.Game.Core;

namespace Brisko.Game.Levels.Props;

/// <summary>
/// Sends a direction command to a mover that already stands inside this trigger: a car turns its tag into the
/// command, and the trigger hops 100 units up and back a moment later, so that the mover enters it afresh.
/// </summary>
public sealed class ChangingTag : Component
{
    public const float HopHeight = 100;

    /// <summary>Seconds spent away before the trigger comes back down.</summary>
    public const float HopSeconds = 0.1f;

    public bool HasChangedToUp { get; private set; }

    public float TimeToMove { get; private set; }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!Tags.IsCar(other.Object.Tag))
            return;
        string? command = Object.Tag switch
        {
            Tags.ChangeToCableCarForward => Tags.CableCarForward,
            Tags.ChangeToContainerUp => Tags.ContainerUp,
            _ => null,
        };
        if (command is null)
            return;
        Object.Tag = command;
        Transform.Translate(new Vector3(0, HopHeight, 0));
        (HasChangedToUp, TimeToMove) = (true, 0);
    }

    protected override void OnPhysicsStep()
    {
        if (Object.Tag is not (Tags.CableCarForward or Tags.ContainerUp))
            return;
        TimeToMove += Clock.DeltaTime;
        if (TimeToMove > HopSeconds && HasChangedToUp)
        {
            Transform.Translate(new Vector3(0, -HopHeight, 0));
            HasChangedToUp = false;
        }
    }
}
