namespace Brisko.Game.Levels.Props;

/// <summary>A flashing light: its picture fades in and out four times a second, swells as it brightens, and faces the camera.</summary>
public sealed class PoliceFlash : Component
{
    /// <summary>Opacity gained or lost per second.</summary>
    public const float FadeRate = 4;

    /// <summary>At full opacity the light is this much larger than at none.</summary>
    public const float Swell = 1.5f;

    /// <summary>1 brightening, −1 fading.</summary>
    public float OpacityDir { get; set; } = 1;

    public float Opacity { get; set; } = 1;

    /// <summary>The main camera, taken when started.</summary>
    public Camera? Target { get; private set; }

    public Billboard? Spriterender { get; private set; }

    public Vector3 OrigScale { get; private set; }

    protected override void OnStart()
    {
        Target = Camera.Main(Runtime);
        Spriterender = Object.Get<Billboard>();
        OrigScale = Transform.LocalScale;
    }

    protected override void OnFrame()
    {
        Opacity += OpacityDir * FadeRate * Clock.DeltaTime;
        if (OpacityDir > 0 && Opacity >= 1)
            (Opacity, OpacityDir) = (1, -1);
        else if (OpacityDir < 0 && Opacity <= 0)
            (Opacity, OpacityDir) = (0, 1);
        Spriterender?.Color = Color.White.WithAlpha(Opacity);
        Transform.LocalScale = OrigScale * (1 + Swell * Opacity);
    }

    protected override void OnLateFrame()
    {
        if (Target is { IsLive: true } camera)
            Transform.LookAt(camera.Transform.Position);
    }
}
