using Brisko.Game.Core;
using Brisko.Game.Levels;
using Brisko.Game.Online;
using Brisko.Game.Persistence;

namespace Brisko.Game.Daily;

public sealed partial class DailyEvent
{
    /// <summary>Loads the event's level with the imposed car, as a daily event game.</summary>
    public void StartRace()
    {
        var data = GameData.Data!;
        CurrentEventId = EventIndex;
        data.LevelDataManager.CurrentLevel = LevelNumber;
        data.LevelDataManager.CurrentTheme = (Theme)Theme;
        data.GameEngine.CurrentSceneToLoad = data.LevelDataManager.GetSceneNumberToLoad();
        Scenes.Load(LevelDataManager.LoadingSceneName);
        IsThisDailyEventGame = true;
        Runtime.OptionalService<OnlineDatabase>()?.SetDailyEventStarted();
    }

    /// <summary>Before the end screen reloads the level: the event car again, as a daily event game.</summary>
    public void RestartRace()
    {
        OverrideValues();
        IsThisDailyEventGame = true;
        Runtime.OptionalService<OnlineDatabase>()?.SetDailyEventStarted();
    }

    /// <summary>
    /// Settles the race: the player's car comes back; a finish of the current event pays its reward the first time
    /// and afterwards keeps a strictly better time, saves it and sends it to the leaderboard.
    /// </summary>
    public void EndRace(bool victory)
    {
        IsThisDailyEventGame = false;
        ReturnDefaultValues();
        if (!victory || IsDailyEventChangedDuringGameplay())
            return;
        var data = GameData.Data!;
        float time = data.GameEngine.RaceWinnerTime;
        if (!IsCurrentEventCompleted)
        {
            data.PlayerDataManager.Coins += CoinReward;
            data.PlayerDataManager.Notes += NoteReward;
            IsCurrentEventCompleted = true;
        }
        else if (!(time < BestTimeOnCurrentEvent))
        {
            return;
        }
        BestTimeOnCurrentEvent = time;
        (LocalIndex, LocalBestTime) = (EventIndex, time);
        LocalDataManager.Instance.Save();
        Runtime.OptionalService<OnlineDatabase>()?.SendDailyEvent(false);
    }

    /// <summary>Leaving a daily race for the menu without a result; the player's car comes back.</summary>
    public void AbortDailyRace()
    {
        IsThisDailyEventGame = false;
        if (IsOverridingCarValues)
            ReturnDefaultValues();
    }
}
