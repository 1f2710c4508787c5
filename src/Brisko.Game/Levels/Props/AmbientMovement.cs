namespace Brisko.Game.Levels.Props;

/// <summary>A decoration that bobs one unit up and down for ever, easing in and out sharply, after a delay.</summary>
public sealed class AmbientMovement : Component
{
    public const float Rise = 1;

    /// <summary>Seconds of one way.</summary>
    public const float Seconds = 0.6f;

    /// <summary>Seconds before it starts.</summary>
    public float Delay { get; set; }

    private Vector3 rest;
    private float elapsed;

    protected override void OnStart() => rest = Transform.LocalPosition;

    protected override void OnFrame()
    {
        elapsed += Clock.DeltaTime;
        float t = elapsed - Delay;
        if (t < 0)
            return;
        float legs = t / Seconds;
        int leg = (int)MathF.Floor(legs);
        float along = legs - leg;
        // Even legs go up, odd legs come back.
        float eased = EaseInOutExpo(leg % 2 == 0 ? along : 1 - along);
        Transform.LocalPosition = rest + new Vector3(0, Rise * eased, 0);
    }

    /// <summary>0 to 1 and back along an S of powers of two: slow at both ends, sudden in the middle.</summary>
    public static float EaseInOutExpo(float t)
    {
        if (t <= 0)
            return 0;
        if (t >= 1)
            return 1;
        return t < 0.5f ? MathF.Pow(2, 20 * t - 10) / 2 : (2 - MathF.Pow(2, -20 * t + 10)) / 2;
    }
}
