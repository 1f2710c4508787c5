using Brisko.Game.Core;

namespace Brisko.Game.Levels.Screens;

public sealed partial class PauseManager
{
    public void Resume()
    {
        PlayButtonSound(SfxPlayer.Click);
        if (Gamecanvas is not null)
            Gamecanvas.Active = true;
        Close();
        RefreshContinue();
        Banner.Hide(Data);
    }

    /// <summary>Reloads the level directly, not through the loading scene.</summary>
    public void Restart()
    {
        PlayButtonSound(SfxPlayer.Click);
        if (Gamecanvas is not null)
            Gamecanvas.Active = true;
        Close();
        Data.GameEngine.LevelRestartPressed();
        Scenes.FindLastWithTag(Tags.GameUi)?.Get<GameCanvasManager>()?.StartRestartingUI();
        if (Data.LevelDataManager.GetSPLevelNameForAnalytics() is { Length: > 0 } name)
            Data.SendLevelStartedAnalyticsEvent(AnalyticsEvents.GameStarted, name);
        Banner.Hide(Data);
        Scenes.Load(Scenes.LoadedName);
    }

    /// <summary>Back to the last checkpoint, the run and its timer going on.</summary>
    public void Continue()
    {
        PlayButtonSound(SfxPlayer.Click);
        Gamecanvas ??= Scenes.Find(ObjectNames.GameCanvas);
        if ((Data.GameEngine.GameCanvas ?? Gamecanvas) is { IsDestroyed: false } hud)
            hud.Active = true;
        Close();
        foreach (var car in Scenes.FindAllWithTag(Tags.Car))
            car.SendMessage(Messages.StartFromCheckPoint);
        Data.GameEngine.RaceStarted = true;
        Banner.Hide(Data);
    }

    /// <summary>Opens the settings over the menu; the game stays stopped.</summary>
    public void LaunchSettings()
    {
        GameSettingsObject?.SendMessage(OpenSettingsMessage);
        Banner.Hide(Data);
    }

    /// <summary>
    /// On to the next level of the catalogue, only when it is open, with the selection moved along, so that the
    /// stars of the next run are stored for the level that was driven.
    /// </summary>
    public void NextLevel()
    {
        PlayButtonSound(SfxPlayer.Click);
        if (!CanGoToNextLevel())
            return;
        Close();
        Banner.Hide(Data);
        Data.LevelDataManager.LoadNextLevel(Gamecanvas);
    }

    public void LaunchGarage() => LeaveFor(MenuItems.Garage);

    public void LaunchLevelSelect()
    {
        Data.GameEngine.LastOpenedLevelSceneNumber = Scenes.LoadedNumber;
        LeaveFor(MenuItems.Levels);
    }

    public void LaunchShopScreen()
    {
        Banner.Hide(Data);
        Data.LaunchShopScreen();
    }

    public void PlayButtonSound(int sound) => Data.SfxPlayer.PlaySound(sound);

    /// <summary>The level after this one exists in its theme and is open.</summary>
    public static bool CanGoToNextLevel()
    {
        var levels = Data.LevelDataManager;
        int next = levels.GetNextLevelIndexOrMinusOneIfLast();
        return next >= 0 && levels.GetLevelOpen(levels.CurrentTheme, next);
    }

    /// <summary>The message that the settings screen opens on.</summary>
    public const string OpenSettingsMessage = "OpenSettings";

    private void Close()
    {
        Canvas.Enabled = false;
        Clock.TimeScale = 1;
    }

    private void LeaveFor(MenuItems tab)
    {
        PlayButtonSound(SfxPlayer.Click);
        Close();
        var engine = Data.GameEngine;
        (engine.MainMenuLaunchToGarage, engine.MainMenuLaunchTo) = (true, tab);
        engine.LaunchToLevelFromGarage = Scenes.LoadedNumber;
        engine.CurrentSceneToLoad = LevelDataManager.MainMenuScene;
        Banner.Hide(Data);
        Scenes.Load(LevelDataManager.LoadingSceneName);
    }
}
