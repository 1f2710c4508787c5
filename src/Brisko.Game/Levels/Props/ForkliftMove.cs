namespace Brisko.Game.Levels.Props;

/// <summary>
/// A forklift that shuttles along its parent's z axis: out by <see cref="MoveForward"/>, a half turn on the spot,
/// back to where it started, another half turn, and so on for ever.
/// </summary>
public sealed class ForkliftMove : Component
{
    /// <summary>A turn ends once less than this many degrees of heading remain.</summary>
    public const float TurnDoneDegrees = 5;

    private const float FramesPerSecond = 60;

    /// <summary>How far out it drives, in units.</summary>
    public float MoveForward { get; set; } = 20;

    /// <summary>Units per sixtieth of a second.</summary>
    public float SpeedX { get; set; } = 0.1f;

    public float RunningPosX { get; private set; }

    public Vector3 OrigPos { get; private set; }

    public bool Turn180 { get; private set; }

    /// <summary>The share of the remaining turn taken per second.</summary>
    public float Smooth { get; set; } = 2;

    public Vector3 TargetAngles { get; private set; }

    /// <summary>Driving out, rather than back.</summary>
    public bool DirectionRight { get; private set; } = true;

    // The heading as turned, unwrapped, so that a turn past 360 degrees goes on the same way round.
    private Vector3 angles;

    protected override void OnStart()
    {
        OrigPos = Transform.LocalPosition;
        angles = Transform.LocalEulerAngles;
    }

    protected override void OnFrame()
    {
        if (Turn180)
            Turning();
        else
            Driving();
    }

    private void Driving()
    {
        float step = SpeedX * FramesPerSecond * Clock.DeltaTime;
        RunningPosX += DirectionRight ? step : -step;
        if (DirectionRight && RunningPosX >= MoveForward)
            StartTurn(MoveForward);
        else if (!DirectionRight && RunningPosX <= 0)
            StartTurn(0);
        Transform.LocalPosition = OrigPos + new Vector3(0, 0, RunningPosX);
    }

    private void StartTurn(float heldAt)
    {
        RunningPosX = heldAt;
        Turn180 = true;
        TargetAngles = angles + new Vector3(0, 180, 0);
    }

    private void Turning()
    {
        angles = Vector3.Lerp(angles, TargetAngles, Maths.Clamp01(Smooth * Clock.DeltaTime));
        if (MathF.Abs(Maths.DeltaAngle(angles.Y, TargetAngles.Y)) < TurnDoneDegrees)
        {
            angles = new Vector3(TargetAngles.X, Maths.Repeat(TargetAngles.Y, 360), TargetAngles.Z);
            Turn180 = false;
            DirectionRight = !DirectionRight;
        }
        Transform.LocalEulerAngles = angles;
    }
}
