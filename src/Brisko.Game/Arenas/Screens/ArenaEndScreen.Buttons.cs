using Brisko.Game.Core;
using Brisko.Game.Levels;

namespace Brisko.Game.Arenas.Screens;

/// <summary>The result panel's ways on: a rematch against the opponent fetched ahead, or back to the Online tab.</summary>
public sealed partial class ArenaEndScreen
{
    /// <summary>
    /// Races the promoted opponent: the new stake is drawn and saved first, and the race timers start from zero.
    /// </summary>
    public void Restart()
    {
        var data = Data;
        if (data.TrackDataManager.DataFromDatabase is null || ArenaChanged)
            return;
        data.Arena.OwnSprite = data.Arena.OpponentSprite = null;
        Clock.TimeScale = 1;
        data.MusicPlayer.StopMusic();
        data.Arena.StakeRace();
        data.GameEngine.ResetButtons();
        data.GameEngine.ResetRacingTimers();
        data.SendLevelStartedAnalyticsEvent(AnalyticsEvents.GameStarted, ArenaName);
        Scenes.Load(Scenes.LoadedNumber);
    }

    /// <summary>Back to the Online tab, asking for an opponent when none is waiting.</summary>
    public void Exit()
    {
        Data.SfxPlayer.PlaySound(SfxPlayer.Click);
        if (Data.TrackDataManager.DataFromDatabase is null)
            Data.Arena.SetOpponent();
        ToMenu();
    }

    public void ButtonPressed()
    {
        Clock.TimeScale = 1;
        ToMenu();
    }

    private void ToMenu()
    {
        var engine = Data.GameEngine;
        engine.CurrentSceneToLoad = GameData.MainMenuScene;
        engine.MainMenuLaunchTo = MenuItems.Online;
        Scenes.Load(LevelDataManager.LoadingSceneName);
    }
}
