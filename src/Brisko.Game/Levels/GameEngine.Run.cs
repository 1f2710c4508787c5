/*
 * Takes a run from start to score. StartTheRace or StartArenaRace sets RaceStarted, which lets the
 * frame code advance SecondsSinceRaceStart until a Record method copies that time and stops the
 * run. SetLevelFinished then turns the winner time and the coins into stars, so RecordWinnerTime
 * has to come first. LevelRestartPressed clears the run for another try.
 */
using Brisko.Engine.Ui;
using Brisko.Game.Core;
using Brisko.Game.Persistence;

namespace Brisko.Game.Levels;

public sealed partial class GameEngine
{
    /// <summary>The countdown canvas among the resource list's canvas templates.</summary>
    public const int CountdownCanvasTemplate = 3;

    public float GoalTime => GameData.Data!.LevelDataManager.GetGoalTime();

    /// <summary>The first accelerate or brake press of a level without countdown.</summary>
    public void StartTheRace()
    {
        if (IsItArenaLevel())
            return;
        // The second canvas name is tried only if the first finds nothing, and if both fail the
        // canvas already held is kept.
        PausedCanvas = CanvasOf(ObjectNames.PausedCanvas) ?? CanvasOf(ObjectNames.SecondPausedCanvas) ?? PausedCanvas;
        GameCanvas = Scenes.Find(ObjectNames.GameCanvas);
        BeginRun();
    }

    /// <summary>"GO" of the start countdown; called every frame for one more second.</summary>
    public void StartArenaRace()
    {
        // Repeating this is harmless to the timer, which BeginRun does not touch, but the run's
        // coins and notes go back to 0 on each call.
        BeginRun();
        IsCountDownOn = false;
        if (IsItArenaLevel())
            return;
        PausedCanvas = CanvasOf(ObjectNames.PausedCanvas) ?? PausedCanvas;
        GameCanvas = Scenes.Find(ObjectNames.GameCanvas);
    }

    public void RecordWinnerTime()
    {
        RaceWinnerTime = SecondsSinceRaceStart;
        RaceStarted = false;
        GameData.Data!.MusicPlayer.PlayMusic();
    }

    public void RecordLoserTime()
    {
        RaceLoserTime = SecondsSinceRaceStart;
        RaceStarted = false;
    }

    public void ResetRacingTimers() => SecondsSinceRaceStart = RaceWinnerTime = RaceLoserTime = 0;

    public void ResetButtons()
    {
        ResetDrivingButtons();
        PressingNitroButton = false;
    }

    public void ResetSingleRunStats()
    {
        SingleRunCoins = SingleRunNotes = 0;
        LevelFinished = false;
    }

    /// <summary>
    /// One star for finishing, one for a time at or under the goal, one for enough coins. With a
    /// goal of 24, a time of 23.5 and 8 of 10 coins the sum is 1 + 1 + 0 = 2.
    /// </summary>
    public int AmountOfStars() =>
        1 + (RaceWinnerTime <= GoalTime ? 1 : 0) + (SingleRunCoins >= SingleRunCoinsAmountToCollect ? 1 : 0);

    /// <summary>Notes for a three-star run: 1 in Arizona and City, 2 elsewhere.</summary>
    public int CalculateNotesBonus()
    {
        if (AmountOfStars() != LevelDataManager.MaxStars)
            return 0;
        return GameData.Data!.LevelDataManager.CurrentTheme is Theme.EArizona or Theme.ECity ? 1 : 2;
    }

    public void SetTemporaryValuesBackToNormal() => GameData.Data!.PlayerDataManager.UseTemporaryPart = false;

    /// <summary>Scores the run once; the unlocks and the save follow on every call.</summary>
    public void SetLevelFinished()
    {
        var data = GameData.Data!;
        // LevelFinished guards the scoring, so a second call cannot add the notes bonus again.
        if (!LevelFinished)
        {
            PressingNitroButton = ShouldYouGiveNotesBonus = false;
            SetTemporaryValuesBackToNormal();
            LevelFinished = true;
            RaceStarted = false;
            int stars = AmountOfStars();
            // Compared before the stored stars are overwritten. The bonus below depends on it too:
            // repeating a level that already has three stars pays nothing.
            bool improved = stars > data.LevelDataManager.GetCurrentLevelStars();
            if (improved)
                data.LevelDataManager.SetCurrentLevelStars(stars);
            data.LevelDataManager.OnLevelFinished(stars);
            if (improved && stars == LevelDataManager.MaxStars)
            {
                ShouldYouGiveNotesBonus = true;
                data.PlayerDataManager.Notes += CalculateNotesBonus();
            }
            data.Backend.SaveSinglePlayerProgress();
            ResetDrivingButtons();
        }
        data.LevelDataManager.GoThroughLevelsAndOpenIfNecessary();
        data.LevelDataManager.OpenFirstLevels();
        LocalDataManager.Instance.Save();
    }

    /// <summary>Resets the run; the caller reloads the scene. A nitro pickup of this run is taken back.</summary>
    public void LevelRestartPressed()
    {
        var player = GameData.Data!.PlayerDataManager;
        Failreason = FailReason.ENone;
        // Only what is left of the pickup is removed. If 2 became 5 and the level is now 3, it
        // returns to 2; if it has fallen to 1, it stays at 1.
        if (NitroBonusAdded && NitroAmountBeforeBonus < player.NitroLevel)
            player.NitroLevel = NitroAmountBeforeBonus;
        NitroBonusAdded = false;
        player.NitroLevel = MathF.Max(player.NitroLevel, 0);
        PressingNitroButton = RaceStarted = false;
        ResetRacingTimers();
        ResetDrivingButtons();
        GameData.Data.MusicPlayer.StopMusic();
    }

    /// <summary>
    /// Leaves the timers alone; ResetRacingTimers clears those.
    /// </summary>
    private void BeginRun()
    {
        SingleRunCoins = SingleRunNotes = 0;
        LevelFinished = false;
        RaceStarted = true;
    }

    private Canvas? CanvasOf(string name) => Scenes.Find(name)?.Get<Canvas>();

    private void ResetDrivingButtons() =>
        PressingForwardButton = PressingBackwardButton = PressingFlipforwardButton = PressingFlipbackwardButton = false;
}
