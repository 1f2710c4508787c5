/*
 * Fades its image between half and full alpha on each frame, while ChangePosition separately
 * slides the object to the first selected tab.
 */
using Brisko.Engine.Ui;

namespace Brisko.Game.Frontend;

/// <summary>The pulsing mark behind the selected tab; it slides to a newly selected tab.</summary>
public sealed class SelectedButtonHighlight : Component
{
    public const float AlphaStep = 0.02f;
    public const float LowAlpha = 0.5f;

    private bool fadingUp = true;

    public IReadOnlyList<AdjustElementPlace> TheButtons { get; set; } = [];

    public Graphic? TheImg { get; set; }

    public void ChangePosition()
    {
        // With no tab selected, the mark stays where it is.
        if (TheButtons.FirstOrDefault(tab => tab.AmISelected) is { } selected)
            Runtime.Tweens.MoveX(Object, selected.Transform.Position.X);
    }

    protected override void OnStart()
    {
        if (TheImg is not null)
            TheImg.Alpha = LowAlpha;
    }

    protected override void OnFrame()
    {
        if (TheImg is not { } image)
            return;
        // The step is per frame, not per second: from 0.5 to 1 takes about 25 frames, so the pulse
        // follows the frame rate.
        float alpha = image.Alpha + (fadingUp ? AlphaStep : -AlphaStep);
        if (alpha > 1)
            (alpha, fadingUp) = (1, false);
        else if (alpha < LowAlpha)
            (alpha, fadingUp) = (LowAlpha, true);
        image.Alpha = alpha;
    }
}
