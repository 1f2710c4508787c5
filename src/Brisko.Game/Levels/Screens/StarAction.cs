/*
 * Lands one icon of the complete screen. OnStart stores the icon's own colour and scale, then
 * makes it transparent and ten times as large. Once the level is finished with enough stars,
 * OnFrame counts up the wait, eases both values back, and plays one sound when the icon is nearly
 * opaque.
 */
using Brisko.Engine.Audio;
using Brisko.Engine.Ui;
using Brisko.Game.Core;

namespace Brisko.Game.Levels.Screens;

/// <summary>A star (or, in the Racing theme, a trophy) of the complete screen that lands once the run earned it.</summary>
public sealed class StarAction : Component
{
    public const float StartScale = 10;
    public const float LandRate = 10;
    public const float SoundAtAlpha = 0.97f;

    /// <summary>Closer than this the icon stands at its own scale, rather than creeping toward it for ever.</summary>
    private const float SettledScale = 0.005f;

    public bool IsTrophy { get; set; }
    public float WaitForAction { get; set; }
    public int StarNumber { get; set; } = 1;
    /// <summary>Without one, the interface's reward sound plays.</summary>
    public AudioSource? StarSoundSource { get; set; }
    public Graphic StarImg { get; private set; } = null!;
    public Color OrigColor { get; private set; }
    public Vector3 OrigScale { get; private set; }
    public float WaitedToStart { get; private set; }
    public bool SoundPlayed { get; private set; }

    protected override void OnStart()
    {
        // In a racing level a star's holder is hidden and a trophy's is shown; in the other themes
        // it is the reverse.
        bool racing = GameData.Data!.LevelDataManager.CurrentTheme == Theme.ERacing;
        if (Object.Parent is { } holder)
            holder.Active = racing == IsTrophy;
        // The landing goal must be read before the next lines overwrite the alpha and the scale.
        StarImg = Object.Require<Graphic>();
        (OrigColor, OrigScale) = (StarImg.Color, Transform.LocalScale);
        StarImg.Alpha = 0;
        Transform.LocalScale = OrigScale * StartScale;
        WaitedToStart = 0;
    }

    protected override void OnFrame()
    {
        var engine = GameData.Data!.GameEngine;
        if (!engine.LevelFinished || engine.AmountOfStars() < StarNumber)
            return;
        WaitedToStart += Clock.DeltaTime;
        if (WaitedToStart > WaitForAction)
        {
            // The share of the remaining gap closed in this frame: at 60 frames a second 10 / 60,
            // about a sixth. The clamp makes a frame longer than 0.1 s land the icon exactly
            // instead of overshooting.
            float step = Maths.Clamp01(LandRate * Clock.DeltaTime);
            var color = StarImg.Color;
            StarImg.Color = new Color(color.R + (OrigColor.R - color.R) * step, color.G + (OrigColor.G - color.G) * step,
                color.B + (OrigColor.B - color.B) * step, color.A + (OrigColor.A - color.A) * step);
            Transform.LocalScale += (OrigScale - Transform.LocalScale) * step;
            if (Vector3.Distance(Transform.LocalScale, OrigScale) < SettledScale)
                (Transform.LocalScale, StarImg.Color) = (OrigScale, OrigColor);
        }
        // The alpha stays 0 during the wait, so this cannot pass early; the flag holds it to one
        // sound.
        if (StarImg.Alpha > SoundAtAlpha && !SoundPlayed)
        {
            SoundPlayed = true;
            if (StarSoundSource is not null)
                StarSoundSource.Play();
            else
                GameData.Data.SfxPlayer.PlaySound(SfxPlayer.Reward);
        }
    }
}
