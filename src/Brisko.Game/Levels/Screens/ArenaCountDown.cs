using Brisko.Engine.Animation;
using Brisko.Engine.Ui;
using Brisko.Game.Core;
using System.Globalization;

namespace Brisko.Game.Levels.Screens;

/// <summary>
/// The 3-2-1-"GO" that starts arena races and racing levels, on game time, so a pause stops it. The race starts
/// once, at "GO": coins taken in the second that the label still shows count.
/// </summary>
public sealed class ArenaCountDown : Component
{
    public const string AnimateParameter = "animate";
    public const float SoundDelay = 0.4f;

    private const float PulseAfter = 0.5f;
    private const float HiddenAfter = -1;

    public Animator? Animator { get; set; }
    public Text? Text { get; set; }
    public float TimeLeft { get; private set; } = 3;
    public int LastInt { get; private set; } = 3;
    public int Last { get; private set; } = 4;
    public bool RaceStartedHere { get; private set; }

    /// <summary>Plays the interface sound a little late, even within the game's first second.</summary>
    public void PlaySFX(int sound) => GameData.Data!.SfxPlayer.PlaySoundDelayed(sound, SoundDelay);

    protected override void OnStart() => GameData.Data!.GameEngine.IsCountDownOn = true;

    protected override void OnFrame()
    {
        TimeLeft -= Clock.DeltaTime;
        if (TimeLeft > 0)
            Count();
        else
            Go();
    }

    private void Count()
    {
        if (TimeLeft < LastInt - PulseAfter)
            Animator?.SetBool(AnimateParameter, true);
        if (TimeLeft < LastInt - 1)
        {
            LastInt--;
            Animator?.SetBool(AnimateParameter, false);
            if (Text is not null)
                Text.Content = LastInt.ToString(CultureInfo.InvariantCulture);
        }
        if (LastInt != Last)
        {
            PlaySFX(SfxPlayer.CountdownTick);
            Last = LastInt;
        }
    }

    private void Go()
    {
        if (Text is not null && Text.Content != ScreenTexts.Go)
        {
            PlaySFX(SfxPlayer.CountdownGo);
            Text.Content = ScreenTexts.Go;
        }
        Animator?.SetBool(AnimateParameter, TimeLeft < -PulseAfter);
        if (!RaceStartedHere)
        {
            RaceStartedHere = true;
            GameData.Data!.GameEngine.StartArenaRace();
        }
        if (TimeLeft < HiddenAfter)
            Object.Active = false;
    }
}
