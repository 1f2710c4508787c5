using Brisko.Engine.Physics;
using Brisko.Game.Core;

namespace Brisko.Game.Levels.Props;

/// <summary>
/// A lift that its direction triggers send up, down or to a stop, moving along its own z axis while its body is
/// kinematic. A reversal may start again from a crawl, reaching full speed after about a hundred steps.
/// </summary>
public sealed class LiftingContainer : Component
{
    /// <summary>Units per second at full speed.</summary>
    public const float FullSpeed = 3;

    /// <summary>The share of full speed gained each step, and where a reversal starts from.</summary>
    public const float SpeedStep = 0.01f;

    /// <summary>1 up, −1 down, 0 still.</summary>
    public float Cardirection { get; set; }

    /// <summary>The share of full speed, 0..1.</summary>
    public float Speed { get; set; } = 1;

    public bool SlowDirectionChange { get; set; } = true;

    private Rigidbody? body;

    protected override void OnStart() => body = Object.Get<Rigidbody>();

    protected override void OnTriggerEnter(Collider other)
    {
        switch (other.Object.Tag)
        {
            case Tags.ContainerUp:
                Turn(1);
                break;
            case Tags.ContainerDown:
                Turn(-1);
                break;
            case Tags.ContainerStop:
                Cardirection = 0;
                break;
        }
    }

    protected override void OnPhysicsStep()
    {
        if (body is not { IsKinematic: true })
            return;
        if (Speed < 1)
            Speed += SpeedStep;
        Transform.Translate(new Vector3(0, 0, FullSpeed * Speed * Cardirection * Clock.DeltaTime));
    }

    private void Turn(float direction)
    {
        Cardirection = direction;
        if (SlowDirectionChange)
            Speed = SpeedStep;
    }
}
