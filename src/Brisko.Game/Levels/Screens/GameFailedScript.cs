using Brisko.Engine.Ui;
using Brisko.Game.Core;
using Brisko.Game.Online;
using Brisko.Game.Services;
using Brisko.Game.Vehicle;

namespace Brisko.Game.Levels.Screens;

/// <summary>
/// The level-failed screen (tagged "gamefailedcanvas"): it records a fail reason when none was, may try an ad,
/// reports the failure, and offers continuing from the last checkpoint, restarting, or leaving.
/// </summary>
public sealed class GameFailedScript : Component, IFailureScreen
{
    /// <summary>From this scene number on a failure may try an ad.</summary>
    public const int FirstSceneWithAds = 3;

    public Canvas Canvas { get; private set; } = null!;

    /// <summary>The assistant's canvas to create when the screen starts; it hides itself and is never asked to speak.</summary>
    public Template? AssistantCanvas { get; set; }

    public SceneObject? AssistantInstance { get; private set; }
    public SceneObject? ContinueButton { get; set; }
    public SceneObject? MainGameCanvas { get; set; }

    private static GameData Data => GameData.Data!;

    public bool IsVisible() => Canvas.Enabled;

    /// <summary>Shows the screen when hidden and hides it when shown; the fail paths call it only while hidden.</summary>
    public void ToggleFailedCanvas()
    {
        Canvas.Enabled = !Canvas.Enabled;
        if (!Canvas.Enabled)
        {
            Banner.Hide(Data);
            return;
        }
        ScreenAnimation.Play(Object);
        var engine = Data.GameEngine;
        if (engine.Failreason == FailReason.ENone)
            engine.Failreason = FailReason.EUnspecifiedFail;
        engine.PressingNitroButton = false;
        var ads = Data.Ads;
        if (Scenes.LoadedNumber >= FirstSceneWithAds && (ads.AdsShown == 0 || ads.AdClockNow() - ads.LastAdTime > ads.AdFrequency))
            ads.TryToShowAd();
        ads.LevelStartedSinceUpgradeAd++;
        RefreshContinue();
        MainGameCanvas ??= Scenes.Find(ObjectNames.GameCanvas);
        if (MainGameCanvas is not null)
            MainGameCanvas.Active = false;
        if (Data.LevelDataManager.GetSPLevelNameForAnalytics() is { Length: > 0 } name)
            Runtime.OptionalService<IAnalytics>()?.SetAnalyticsEvent(AnalyticsFunnel.GameFailed, name, "");
        if (!engine.IsItArenaLevel())
            Banner.Show(Data);
    }

    public void Continue()
    {
        PlayButtonSound(SfxPlayer.Click);
        Banner.Hide(Data);
        var engine = Data.GameEngine;
        engine.ResetButtons();
        Canvas.Enabled = false;
        Clock.TimeScale = 1;
        foreach (var car in Scenes.FindAllWithTag(Tags.Car))
            car.SendMessage(Messages.StartFromCheckPoint);
        if (MainGameCanvas is not null)
            MainGameCanvas.Active = true;
    }

    public void Restart()
    {
        PlayButtonSound(SfxPlayer.Click);
        Banner.Hide(Data);
        Canvas.Enabled = false;
        Clock.TimeScale = 1;
        Data.GameEngine.LevelRestartPressed();
        Scenes.FindLastWithTag(Tags.GameUi)?.Get<GameCanvasManager>()?.StartRestartingUI();
        if (Data.LevelDataManager.GetSPLevelNameForAnalytics() is { Length: > 0 } name)
            Data.SendLevelStartedAnalyticsEvent(AnalyticsEvents.GameStarted, name);
        Scenes.Load(Scenes.LoadedName);
    }

    public void LaunchLevels() => LeaveFor(MenuItems.Levels);

    public void LaunchGarage() => LeaveFor(MenuItems.Garage);

    public void PlayButtonSound(int sound) => Data.SfxPlayer.PlaySound(sound);

    protected override void OnStart()
    {
        Canvas = Object.Require<Canvas>();
        Canvas.Enabled = false;
        AssistantInstance = AssistantCanvas?.Instantiate(Vector3.Zero);
        RefreshContinue();
    }

    private void RefreshContinue()
    {
        if (ContinueButton?.Get<Button>() is { } button)
            button.Interactable = Data.CheckpointReached;
    }

    private void LeaveFor(MenuItems tab)
    {
        PlayButtonSound(SfxPlayer.Click);
        Banner.Hide(Data);
        Clock.TimeScale = 1;
        var engine = Data.GameEngine;
        (engine.MainMenuLaunchTo, engine.MainMenuLaunchToGarage) = (tab, true);
        engine.LaunchToLevelFromGarage = Scenes.LoadedNumber;
        engine.CurrentSceneToLoad = LevelDataManager.MainMenuScene;
        Scenes.Load(LevelDataManager.LoadingSceneName);
    }
}
