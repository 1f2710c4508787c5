namespace Brisko.Game.Cameras;

/// <summary>
/// Switches the camera's glow, edge blur and colour correction by the rendering quality: all on above
/// <see cref="TopPlainQuality"/>, all off at it and below.
/// </summary>
public sealed class EffectController : Component
{
    public const int TopPlainQuality = 2;

    private Camera? view;
    private MotionBlurEdge? edgeBlur;

    protected override void OnStart()
    {
        view = Object.Get<Camera>();
        edgeBlur = Object.Get<MotionBlurEdge>();
    }

    protected override void OnFrame()
    {
        bool on = Runtime.Graphics.QualityLevel > TopPlainQuality;
        if (view is not null)
            view.Effects.Glow = view.Effects.ColorCorrection = on;
        if (edgeBlur is not null && edgeBlur.Enabled != on)
            edgeBlur.Enabled = on;
    }
}
