/*
 * Each frame, checks that the strip two parents up is centred, then steps the image's alpha and
 * copies the X position of a selected tab. With no selected tab, neither alpha nor position
 * changes.
 */
using Brisko.Engine.Ui;

namespace Brisko.Game.Frontend.LevelWidgets;

/// <summary>The strip's highlight: it pulses under a selected tab while the strip is centred, so it stays still at half alpha.</summary>
public sealed class SelectedThemeButtonHighlight : Component
{
    public const float AlphaStep = 0.02f;
    public const float LowAlpha = 0.5f;
    public const float CentredWithin = 0.1f;

    public IReadOnlyList<AdjustLevelSelectElement> TheButtons { get; set; } = [];

    private Graphic? theImg;
    private bool fadingUp = true;

    protected override void OnStart()
    {
        theImg = Object.Get<Graphic>();
        theImg?.Alpha = LowAlpha;
    }

    protected override void OnFrame()
    {
        // Without a grandparent, or with its X more than 0.1 from zero, the highlight is left as
        // it is.
        if (Transform.Parent?.Parent is not { } strip || Math.Abs(strip.Position.X) > CentredWithin)
            return;
        foreach (var tab in TheButtons.Where(tab => tab.AmISelected))
        {
            if (theImg is { } image)
            {
                float alpha = image.Alpha + (fadingUp ? AlphaStep : -AlphaStep);
                // Reaching a limit turns the fade round, and the clamp below keeps the overshoot
                // out of the image.
                if (alpha >= 1 || alpha <= LowAlpha)
                    fadingUp = !fadingUp;
                image.Alpha = Math.Clamp(alpha, LowAlpha, 1);
            }
            if (tab.Transform.Position.X != Transform.Position.X)
                Transform.Position = new Vector3(tab.Transform.Position.X, Transform.Position.Y, Transform.Position.Z);
        }
    }
}
