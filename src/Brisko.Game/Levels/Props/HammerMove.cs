namespace Brisko.Game.Levels.Props;

/// <summary>
/// A hammer that swings about its z axis, 85 degrees either way, one cycle every 2π seconds of game time, so that it
/// stands still while the game is paused.
/// </summary>
public sealed class HammerMove : Component
{
    public float MaxAngle { get; set; } = 85;

    /// <summary>Seconds of swinging, read as radians of the swing's phase.</summary>
    public float RunningTime { get; set; }

    /// <summary>Degrees from hanging straight.</summary>
    public float Angle { get; set; }

    protected override void OnFrame()
    {
        RunningTime += Clock.DeltaTime;
        Angle = MaxAngle * MathF.Sin(RunningTime);
        var angles = Transform.EulerAngles;
        Transform.EulerAngles = angles with { Z = Angle };
    }
}
