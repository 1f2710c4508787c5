using Brisko.Engine.Physics;
using Brisko.Game.Core;

namespace Brisko.Game.Levels.Props;

/// <summary>
/// Drives a kinematic train along its own z axis. A train that does not accelerate runs at full speed from the
/// level's start; an accelerating one waits for a "cablecarforward" trigger and reaches full speed four seconds later.
/// </summary>
public sealed class TrainForceScript : Component
{
    /// <summary>The share of full speed, 0..1.</summary>
    public float CurrentSpeed { get; set; }

    public bool AcceleratingTrain { get; set; }

    public bool TrainLaunched { get; set; }

    /// <summary>The share of full speed gained per second once launched.</summary>
    public float DefaultAcceleration { get; set; } = 0.25f;

    /// <summary>Full speed in units per second.</summary>
    public float DefaultHighspeed { get; set; } = 20;

    private Rigidbody? body;

    protected override void OnStart()
    {
        body = Object.Get<Rigidbody>();
        CurrentSpeed = AcceleratingTrain ? 0 : 1;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Object.Tag == Tags.CableCarForward)
            TrainLaunched = true;
    }

    protected override void OnFrame()
    {
        if (TrainLaunched && CurrentSpeed < 1)
            CurrentSpeed = MathF.Min(1, CurrentSpeed + DefaultAcceleration * Clock.DeltaTime);
    }

    protected override void OnPhysicsStep()
    {
        if (body is { IsKinematic: true })
            Transform.Translate(new Vector3(0, 0, CurrentSpeed * DefaultHighspeed * Clock.DeltaTime));
    }
}
