using Brisko.Engine.Physics;
using Brisko.Game.Core;

namespace Brisko.Game.Levels.Props;

/// <summary>
/// A container hanging from a gantry crane: its direction triggers raise, lower and shift it across, and while the
/// crane above it moves it rides along at the crane's velocity plus its own.
/// </summary>
public sealed class GantryContainerControl : Component
{
    /// <summary>World axes; up, down, left (+z), right (−z) or still.</summary>
    public Vector3 Cardirection { get; set; }

    /// <summary>Units per second of its own motion.</summary>
    public float Speed { get; set; } = 3;

    /// <summary>The object above it, taken when started.</summary>
    public SceneObject? Parent { get; private set; }

    private Rigidbody? body;

    protected override void OnStart()
    {
        body = Object.Get<Rigidbody>();
        Parent = Object.Parent;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        Cardirection = other.Object.Tag switch
        {
            Tags.ContainerUp => Vector3.UnitY,
            Tags.ContainerDown => -Vector3.UnitY,
            Tags.ContainerRight => -Vector3.UnitZ,
            Tags.ContainerLeft => Vector3.UnitZ,
            Tags.ContainerStop => Vector3.Zero,
            _ => Cardirection,
        };
        body?.Velocity = ParentVelocity() + Speed * Cardirection;
    }

    protected override void OnPhysicsStep()
    {
        var carried = ParentVelocity();
        if (carried != Vector3.Zero)
            body?.Velocity = carried + Speed * Cardirection;
    }

    private Vector3 ParentVelocity() => Parent?.Get<Rigidbody>() is { IsLive: true } crane ? crane.Velocity : Vector3.Zero;
}
