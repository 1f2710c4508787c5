using Brisko.Engine.Ui;
using Brisko.Game.Core;
using Brisko.Game.Levels;
using Brisko.Game.Persistence;

namespace Brisko.Game.Daily;

/// <summary>
/// The end screen of a daily event race: the time and the reward about to be paid, or the already-rewarded mark.
/// Each button first settles the race, which pays the reward or keeps a better time and gives the car back.
/// </summary>
public sealed class DailyEventSuccessUI : Component
{
    public const string HudName = "GameCanvasNew";

    public Text? TimeText { get; set; }
    public Text? CoinText { get; set; }
    public Text? NoteText { get; set; }
    public SceneObject? RewardPanel { get; set; }
    public SceneObject? AlreadyRewardedPanel { get; set; }

    /// <summary>Fills the screen from the state before this finish, scores the level and hides the HUD.</summary>
    public void SetGameEnded()
    {
        var daily = DailyEvent.Instance;
        var engine = GameData.Data!.GameEngine;
        bool completed = daily.IsCurrentEventCompleted;
        if (!completed)
        {
            SetText(CoinText, daily.CoinReward.ToString(System.Globalization.CultureInfo.InvariantCulture));
            SetText(NoteText, daily.NoteReward.ToString(System.Globalization.CultureInfo.InvariantCulture));
        }
        Set(RewardPanel, !completed);
        Set(AlreadyRewardedPanel, completed);
        SetText(TimeText, Helpers.FormatRaceTime(engine.RaceWinnerTime));
        engine.SetLevelFinished();
        var hud = Scenes.Find(HudName) ?? Scenes.Find(ObjectNames.GameCanvas);
        if (hud is not null)
            hud.Active = false;
    }

    /// <summary>Settles the race and drives it again, or goes to the garage when the event changed meanwhile.</summary>
    public void OnRestartButtonClicked()
    {
        var daily = DailyEvent.Instance;
        bool same = !daily.IsDailyEventChangedDuringGameplay();
        daily.EndRace(true);
        if (!same)
        {
            ReturnToGarage(false);
            return;
        }
        daily.RestartRace();
        Clock.TimeScale = 1;
        GameData.Data!.GameEngine.LevelRestartPressed();
        Scenes.Load(Scenes.LoadedName);
    }

    public void OnGarageButtonClicked()
    {
        DailyEvent.Instance.EndRace(true);
        ReturnToGarage(false);
    }

    public void OnBackButtonClicked()
    {
        DailyEvent.Instance.EndRace(true);
        ReturnToGarage(true);
    }

    private void ReturnToGarage(bool openEvent)
    {
        var engine = GameData.Data!.GameEngine;
        Clock.TimeScale = 1;
        engine.MainMenuLaunchToGarage = true;
        engine.MainMenuLaunchToEvent = openEvent;
        engine.MainMenuLaunchTo = MenuItems.Garage;
        engine.LaunchToLevelFromGarage = -1;
        engine.CurrentSceneToLoad = LevelDataManager.MainMenuScene;
        if (engine.FirstTimeLaunch)
        {
            engine.FirstTimeLaunch = false;
            LocalDataManager.Instance.Save();
        }
        Scenes.Load(LevelDataManager.LoadingSceneName);
    }

    private static void SetText(Text? label, string content)
    {
        if (label is not null)
            label.Content = content;
    }

    private static void Set(SceneObject? target, bool shown)
    {
        if (target is not null)
            target.Active = shown;
    }
}
