/*
 * Handles the button presses on the level-complete screen: replay, next level, star help and the
 * ways back to the main menu. Restart reloads the current scene directly, while the menu exits go
 * through LeaveFor, which stores the destination on the game engine and then loads the loading
 * scene. MainGameCanvas is filled in when the screen is shown and stays null if no HUD was found.
 */
using Brisko.Game.Core;
using Brisko.Game.Persistence;

namespace Brisko.Game.Levels.Screens;

public sealed partial class GameSucceededScript
{
    public void Restart()
    {
        PlayButtonSound(SfxPlayer.Click);
        Clock.TimeScale = 1;
        Canvas.Enabled = false;
        Data.GameEngine.LevelRestartPressed();
        if (MainGameCanvas is not null)
        {
            // ShowGameSucceeded switched the HUD off, so it is made active again before its
            // manager starts the restart UI.
            MainGameCanvas.Active = true;
            MainGameCanvas.Get<GameCanvasManager>()?.StartRestartingUI();
        }
        Data.MusicPlayer.StopMusic();
        // A null or empty name sends no event.
        if (Data.LevelDataManager.GetSPLevelNameForAnalytics() is { Length: > 0 } name)
            Data.SendLevelStartedAnalyticsEvent(AnalyticsEvents.GameStarted, name);
        Scenes.Load(Scenes.LoadedName);
    }

    public void LaunchLevelSelect() => LeaveFor(MenuItems.Levels);

    public void LaunchGarage() => LeaveFor(MenuItems.Garage);

    /// <summary>To the arena; a player without trophies is offered its tutorial race.</summary>
    public void LaunchArena()
    {
        if (Data.PlayerDataManager.Trophies <= 0)
            Data.Arena.ArenaTutorialDriven = false;
        LeaveFor(MenuItems.Online);
    }

    public void NextLevel()
    {
        PlayButtonSound(SfxPlayer.Click);
        Data.LevelDataManager.LoadNextLevel(MainGameCanvas);
    }

    public void ShowStarInfo()
    {
        PlayButtonSound(SfxPlayer.Click);
        if (StarInfo is null)
            return;
        StarInfo.Active = true;
        ScreenAnimation.Play(StarInfo);
    }

    private void LeaveFor(MenuItems tab)
    {
        PlayButtonSound(SfxPlayer.Click);
        Clock.TimeScale = 1;
        // The destination must be stored before the scene load below; the pause menu puts the
        // loaded scene's number where this puts -1.
        var engine = Data.GameEngine;
        (engine.MainMenuLaunchTo, engine.MainMenuLaunchToGarage, engine.LaunchToLevelFromGarage) = (tab, true, -1);
        engine.CurrentSceneToLoad = LevelDataManager.MainMenuScene;
        // ShowGameSucceeded already clears and saves this flag, so the save here runs only if it
        // is still set.
        if (engine.FirstTimeLaunch)
        {
            engine.FirstTimeLaunch = false;
            LocalDataManager.Instance.Save();
        }
        Scenes.Load(LevelDataManager.LoadingSceneName);
    }
}
