/*
 * Flattens the live game state into an ordered list of key and text pairs, which
 * SaveFileFormat.Write can turn into the stored object. Gather reads the managers and singletons
 * without changing them and passes each value through SaveValues.Stringify. SaveLoading.Apply is
 * the counterpart that reads the same keys, so a key added on one side needs its partner on the
 * other. Neither the list nor the writer checks for duplicates, but SaveFileFormat.Read rejects a
 * repeated key, so a key may be added only once.
 */
using Brisko.Game.Core;
using Brisko.Game.Daily;
using Brisko.Game.Levels;

namespace Brisko.Game.Persistence;

/// <summary>Turns the game's state into the save's key-value table, in the file's key order.</summary>
internal static class SaveContents
{
    /// <summary>
    /// The migration flag is not taken from the game data: the caller passes it in here and gets it
    /// back as the return value of SaveLoading.Apply.
    /// </summary>
    public static List<KeyValuePair<string, string>> Gather(GameData data, bool mergeDone)
    {
        var player = data.PlayerDataManager;
        var levels = data.LevelDataManager;
        var table = new List<KeyValuePair<string, string>>();
        void Add<T>(string key, T value) => table.Add(KeyValuePair.Create(key, SaveValues.Stringify(value)));

        Add(SaveKeys.SkinsAvailable, player.SkinsAvailable);
        Add(SaveKeys.Coins, player.Coins);
        Add(SaveKeys.Notes, player.Notes);
        Add(SaveKeys.SelectedCar, player.SelectedCar);
        Add(SaveKeys.NitroLevel, player.NitroLevel);
        Add(SaveKeys.CarsOpen, player.CarsOpen);
        Add(SaveKeys.FirstTimeLaunch, data.GameEngine.FirstTimeLaunch);
        Add(SaveKeys.ShouldShowNitro, data.ShouldShowNitro);
        Add(SaveKeys.RacingLevelTimes, player.RacingLevelTimes);
        Add(SaveKeys.BackFlips, player.NumberOfBackwardFlipsDone);
        Add(SaveKeys.ForwardFlips, player.NumberOfForwardFlipsDone);
        Add(SaveKeys.SelectedEngine, player.SelectedEngine);
        Add(SaveKeys.SelectedExhaust, player.SelectedExhaust);
        Add(SaveKeys.SelectedSuspension, player.SelectedSuspension);
        Add(SaveKeys.SelectedTires, player.SelectedTires);
        Add(SaveKeys.SelectedSkin, player.SelectedSkin);
        Add(SaveKeys.SelectedMagnet, player.SelectedMagnet);
        Add(SaveKeys.EngineStatus, player.EngineUpgradeStatus);
        Add(SaveKeys.ExhaustStatus, player.ExhaustUpgradeStatus);
        Add(SaveKeys.SuspensionStatus, player.SuspensionUpgradeStatus);
        Add(SaveKeys.TireStatus, player.TireUpgradeStatus);
        Add(SaveKeys.SkinStatus, player.SkinUpgradeStatus);
        Add(SaveKeys.ArenaSaveIndexes, player.ArenaSaveIndexes);
        Add(SaveKeys.LastArenaSaveIndex, player.LastArenaSaveIndex);
        Add(SaveKeys.LastArenaLoadIndex, player.LastLoadedDriveIndex);
        // Both numbers are stored as they stand; the subtraction happens on loading, where 120
        // trophies with a delta of 30 become 90.
        Add(SaveKeys.Trophies, player.Trophies);
        Add(SaveKeys.DeltaTrophies, player.DeltaTrophies);
        Add(SaveKeys.IntParams, data.Analytics.IntParams);
        Add(SaveKeys.StringParams, data.Analytics.StringParams);
        // The order moves only the position in the file. The theme number still picks both the key
        // and the array, so theme 5 is written before theme 4 under its own key.
        foreach (int theme in SaveKeys.LevelKeyOrder)
            Add(SaveKeys.Levels[theme].Stars, levels.StarsOf((Theme)theme));
        foreach (int theme in SaveKeys.LevelKeyOrder)
            Add(SaveKeys.Levels[theme].Open, levels.OpenOf((Theme)theme));
        Add(SaveKeys.MergeDone, mergeDone);
        // A null drive is stored as empty text and therefore loads as "", while a table without
        // the key loads as null.
        Add(SaveKeys.Arena0, data.TrackDataManager.DriveDataString0 ?? "");
        Add(SaveKeys.Arena1, data.TrackDataManager.DriveDataString1 ?? "");
        // Boxing the values as object does not change their text, because Stringify chooses the
        // encoding by the runtime type.
        AddDailyEvent(DailyEvent.Instance, Add<object>);
        Add(SaveKeys.Missions, Missions.Instance.GetMissionsArray());
        Add(SaveKeys.MetaMissions, Missions.Instance.GetMetaDataArray());
        return table;
    }

    /// <summary>
    /// The completed event's index and best time; before the backend has announced an event, the ones that were
    /// loaded, so that a save made early keeps them.
    /// </summary>
    private static void AddDailyEvent(DailyEvent daily, Action<string, object> add)
    {
        // An announced event that is not completed matches neither branch, so both keys are left
        // out and the next load passes on index -1 and time 0.
        if (daily.IsDailyEventSet && daily.IsCurrentEventCompleted)
        {
            add(SaveKeys.DailyEventIndex, daily.EventIndex);
            add(SaveKeys.DailyEventBest, daily.BestTimeOnCurrentEvent);
        }
        else if (!daily.IsDailyEventSet && daily.LocalIndex >= 0)
        {
            add(SaveKeys.DailyEventIndex, daily.LocalIndex);
            add(SaveKeys.DailyEventBest, daily.LocalBestTime);
        }
    }
}
