/*
 * Flash writes the words, makes the text opaque and restarts the countdown; OnFrame counts down on
 * game time and lowers the alpha until the text is invisible. A new flash replaces one still
 * fading.
 */
using Brisko.Engine.Ui;

namespace Brisko.Game.Levels.Screens;

/// <summary>The HUD's flash text (tagged "checkpointtext"): a checkpoint or a flip, fading out over 1.5 s.</summary>
public sealed class CheckpointTextScript : Component
{
    public float ShowUntil { get; set; } = 1.5f;
    public Text TextComponent { get; private set; } = null!;
    public bool Fading { get; private set; }
    public float TimeLeft { get; private set; } = 1.5f;

    public void ShowCheckPointText() => Flash(ScreenTexts.Checkpoint);

    public void ShowFrontFlipText() => Flash(ScreenTexts.FrontFlip);

    public void ShowBackFlipText() => Flash(ScreenTexts.BackFlip);

    protected override void OnStart()
    {
        TextComponent = Object.Require<Text>();
        TextComponent.Enabled = false;
    }

    protected override void OnFrame()
    {
        if (!Fading)
            return;
        TimeLeft -= Clock.DeltaTime;
        // Stops at exactly 0, so the last Paint gets alpha 0 and not a negative one.
        if (TimeLeft <= 0)
            (TimeLeft, Fading) = (0, false);
        // With 0.75 s left of 1.5 s the alpha is 0.5.
        Paint(TimeLeft / ShowUntil);
    }

    private void Flash(string words)
    {
        // Lets a flash arrive before OnStart has fetched the text.
        TextComponent ??= Object.Require<Text>();
        TextComponent.Content = words;
        TextComponent.BestFit = true;
        TextComponent.Enabled = true;
        (Fading, TimeLeft) = (true, ShowUntil);
        Paint(1);
    }

    private void Paint(float alpha)
    {
        TextComponent.Color = Color.White.WithAlpha(alpha);
        TextComponent.OutlineColor = Color.Black.WithAlpha(alpha);
        TextComponent.ShadowColor = Color.Black.WithAlpha(alpha);
    }
}
