namespace Brisko.Game.Cameras;

/// <summary>
/// Smears the picture towards the screen's edges as the camera picks up speed: none below <see cref="MinSpeed"/>,
/// full from <see cref="MaxSpeed"/>, in world units a second along the camera's view. The renderer does the smear.
/// </summary>
public sealed class MotionBlurEdge : Component
{
    /// <summary>The radii are kept within these, as shares of half the screen's height.</summary>
    private const float SmallestRadius = 0.01f, LargestRadius = 10;

    private Camera? view;
    private Vector3 lastPos;

    public float BlurAmount { get; set; } = 0.8f;
    public float EndRadius { get; set; } = 0.5f;
    public float StartRadius { get; set; } = 0.2f;
    public float MinSpeed { get; set; } = 10;
    public float MaxSpeed { get; set; } = 60;
    public float CenterOffsetX { get; set; }
    public float CenterOffsetY { get; set; }

    /// <summary>0 to 1: how far the speed has gone from <see cref="MinSpeed"/> towards <see cref="MaxSpeed"/>.</summary>
    public float SpeedFactor { get; private set; }

    public float Speed { get; private set; }

    protected override void OnStart()
    {
        view = Object.Get<Camera>();
        lastPos = Transform.Position;
    }

    protected override void OnPhysicsStep()
    {
        if (MaxSpeed < 0)
            MaxSpeed = 0;
        MinSpeed = Math.Clamp(MinSpeed, 0, MaxSpeed);
        var position = Transform.Position;
        Speed = MathF.Abs(Vector3.Dot(Transform.Forward, position - lastPos)) / Clock.PhysicsStep;
        lastPos = position;
        SpeedFactor = Maths.Clamp01(Maths.InverseLerp(MinSpeed, MaxSpeed, Speed));
    }

    protected override void OnLateFrame()
    {
        if (view is null)
            return;
        EndRadius = Math.Clamp(EndRadius, SmallestRadius, LargestRadius);
        StartRadius = Math.Clamp(StartRadius, SmallestRadius, LargestRadius);
        var effects = view.Effects;
        effects.EdgeBlur = SpeedFactor * BlurAmount;
        (effects.EdgeBlurStart, effects.EdgeBlurEnd) = (StartRadius, EndRadius);
        effects.EdgeBlurCenter = new Vector2(CenterOffsetX + 0.5f, CenterOffsetY + 0.5f);
    }

    protected override void OnDisable() => view?.Effects.EdgeBlur = 0;
}
