/*
 * Puts a stored table back into the game's managers and singletons, parsing texts with the
 * SaveValues helpers and repairing values that parse but do not fit. A missing key takes its
 * default, while a malformed text throws SaveFormatException, which SaveStore answers by setting
 * the file aside and trying the next source. An empty table is valid input and yields the
 * defaults. The order matters in places: selections are checked after they are read, the arena is
 * derived from the final trophy count, and the unlock pass follows the stars and open flags.
 */
using Brisko.Game.Arenas;
using Brisko.Game.Core;
using Brisko.Game.Daily;
using Brisko.Game.Levels;

namespace Brisko.Game.Persistence;

/// <summary>Applies a loaded table to the game's state in the file's key order, with each key's default and fix.</summary>
internal static class SaveLoading
{
    /// <returns>The stored migration flag.</returns>
    public static bool Apply(GameData data, IReadOnlyDictionary<string, string> table)
    {
        var player = data.PlayerDataManager;
        var levels = data.LevelDataManager;
        // The helper may return rows of a different shape than the game expects, so FillCarSkins
        // copies them into rows of the default shape.
        player.SkinsAvailable = FillCarSkins(table.TryGetMultiArray(SaveKeys.SkinsAvailable, PlayerDataManager.DefaultSkinsAvailable()));
        player.Coins = table.TryGetInt(SaveKeys.Coins, PlayerDataManager.StartCoins);
        player.Notes = table.TryGetInt(SaveKeys.Notes, PlayerDataManager.StartNotes);
        player.SelectedCar = table.TryGetInt(SaveKeys.SelectedCar, 0);
        player.NitroLevel = table.TryGetFloat(SaveKeys.NitroLevel, 0);
        player.CarsOpen = table.TryGetArray(SaveKeys.CarsOpen, PlayerDataManager.DefaultCarsOpen(), PlayerDataManager.KNumberOfCars, false);
        data.GameEngine.FirstTimeLaunch = table.TryGetBool(SaveKeys.FirstTimeLaunch, false);
        data.ShouldShowNitro = table.TryGetBool(SaveKeys.ShouldShowNitro, false);
        // A missing key falls back to the array the player object already holds, still fitted to
        // the wanted length with -1 in added places.
        player.RacingLevelTimes = table.TryGetArray(SaveKeys.RacingLevelTimes, player.RacingLevelTimes, PlayerDataManager.RacingLevelTimesLength, -1f);
        // The fallback's own length does not matter: fitting cuts it or pads it with zeros, so a
        // missing key gives StatisticsLength zeros. The same holds for the other zero-filled
        // fallbacks below.
        player.NumberOfBackwardFlipsDone = table.TryGetArray(SaveKeys.BackFlips, new int[3], PlayerDataManager.StatisticsLength, 0);
        player.NumberOfForwardFlipsDone = table.TryGetArray(SaveKeys.ForwardFlips, new int[3], PlayerDataManager.StatisticsLength, 0);
        player.SelectedEngine = table.TryGetInt(SaveKeys.SelectedEngine, 0);
        player.SelectedExhaust = table.TryGetInt(SaveKeys.SelectedExhaust, 0);
        player.SelectedSuspension = table.TryGetInt(SaveKeys.SelectedSuspension, 0);
        player.SelectedTires = table.TryGetInt(SaveKeys.SelectedTires, 0);
        player.SelectedSkin = table.TryGetInt(SaveKeys.SelectedSkin, 0);
        player.SelectedMagnet = table.TryGetInt(SaveKeys.SelectedMagnet, 0);
        player.EngineUpgradeStatus = Statuses(table, SaveKeys.EngineStatus);
        player.ExhaustUpgradeStatus = Statuses(table, SaveKeys.ExhaustStatus);
        player.SuspensionUpgradeStatus = Statuses(table, SaveKeys.SuspensionStatus);
        player.TireUpgradeStatus = Statuses(table, SaveKeys.TireStatus);
        player.SkinUpgradeStatus = table.TryGetArray(SaveKeys.SkinStatus, new int[20], PlayerDataManager.KNumberOfCars, 0);
        player.ArenaSaveIndexes = table.TryGetArray(SaveKeys.ArenaSaveIndexes, player.ArenaSaveIndexes, PlayerDataManager.OwnDriveSlots, 0);
        player.LastArenaSaveIndex = table.TryGetArray(SaveKeys.LastArenaSaveIndex, new int[110], PlayerDataManager.DriveBuckets, 0);
        player.LastLoadedDriveIndex = table.TryGetArray(SaveKeys.LastArenaLoadIndex, new int[110], PlayerDataManager.DriveBuckets, 0);
        // Needs the selections and the skin statuses above to be loaded already, since it corrects
        // them in place.
        FixSelections(player);
        int trophies = table.TryGetInt(SaveKeys.Trophies, 0);
        // The delta is taken off once, with zero as the floor: 120 and 30 give 90, 10 and 30 give
        // 0. SetArenaMetaData then clears the delta, so the next save does not lead to a second
        // deduction.
        player.Trophies = Math.Max(trophies - table.TryGetInt(SaveKeys.DeltaTrophies, 0), 0);
        SetArenaMetaData(player);
        data.Analytics.IntParams = table.TryGetArray(SaveKeys.IntParams, data.Analytics.IntParams, AnalyticsParams.IntParamsInAnalytics, 0);
        data.Analytics.StringParams = table.TryGetArray(SaveKeys.StringParams, data.Analytics.StringParams, AnalyticsParams.StringParamsInAnalytics, "");
        ApplyLevels(levels, table);
        bool mergeDone = table.TryGetBool(SaveKeys.MergeDone, false);
        data.TrackDataManager.DriveDataString0 = table.TryGetString(SaveKeys.Arena0, null);
        data.TrackDataManager.DriveDataString1 = table.TryGetString(SaveKeys.Arena1, null);
        // The event and mission values are all parsed before either singleton is set, so a
        // malformed one among them throws while both are still untouched.
        float best = table.TryGetFloat(SaveKeys.DailyEventBest, 0);
        int eventIndex = table.TryGetInt(SaveKeys.DailyEventIndex, -1);
        // The default has no rows, so stored rows come back in whatever number and length the file
        // holds.
        var missions = table.TryGetMultiArray(SaveKeys.Missions, Array.Empty<int[]>());
        // This overload does not fit the length; two zeros stand in only when the key is missing.
        var meta = table.TryGetArray(SaveKeys.MetaMissions, new int[2]);
        Missions.Instance.SetMissionsFromData(meta, missions);
        DailyEvent.Instance.SetLocalBestTime(best, eventIndex);
        return mergeDone;
    }

    /// <summary>A selected car, part or paint job that the game does not have falls back to the first one.</summary>
    private static void FixSelections(PlayerDataManager player)
    {
        // Valid values run from 0 to count - 1; with a count of 4, 3 stays while 4 and -1 become
        // 0.
        static int Within(int value, int count) => value >= 0 && value < count ? value : 0;
        player.SelectedCar = Within(player.SelectedCar, PlayerDataManager.KNumberOfCars);
        player.SelectedEngine = Within(player.SelectedEngine, PartKind.PartsPerKind);
        player.SelectedExhaust = Within(player.SelectedExhaust, PartKind.PartsPerKind);
        player.SelectedSuspension = Within(player.SelectedSuspension, PartKind.PartsPerKind);
        player.SelectedTires = Within(player.SelectedTires, PartKind.PartsPerKind);
        // The limit differs per car. The array has been fitted to KNumberOfCars by now, so its
        // index can serve as the car number in the catalog.
        for (int car = 0; car < player.SkinUpgradeStatus.Length; car++)
            player.SkinUpgradeStatus[car] = Within(player.SkinUpgradeStatus[car], Math.Max(CarCatalog.NumberOfSkins[car], 1));
    }

    /// <summary>A stored status array, or the default one, fitted to the parts of a kind.</summary>
    private static int[] Statuses(IReadOnlyDictionary<string, string> table, string key) =>
        table.TryGetArray(key, PartKind.DefaultStatuses(), PartKind.PartsPerKind, PartKind.Locked);

    /// <summary>Fresh rows for every car with the stored paint jobs from 1 up; paint job 0 is always owned.</summary>
    public static bool[][] FillCarSkins(bool[][] loaded)
    {
        var rows = PlayerDataManager.DefaultSkinsAvailable();
        // Stored rows beyond the default's are ignored, and cars without a stored row keep their
        // default.
        for (int car = 0; car < rows.Length && car < loaded.Length; car++)
        {
            // Starting at 1 keeps the default for paint job 0 whatever the file says. A null row
            // counts as empty, and a short row leaves the rest at the default: a stored row of two
            // entries changes only entry 1.
            for (int j = 1; j < rows[car].Length && j < (loaded[car]?.Length ?? 0); j++)
                rows[car][j] = loaded[car][j];
        }
        return rows;
    }

    /// <summary>
    /// Trophies must hold its final value before this call, because the arena is computed from it.
    /// </summary>
    public static void SetArenaMetaData(PlayerDataManager player)
    {
        player.DeltaTrophies = 0;
        player.Arena = Arena.GiveArenaCorrespondingToGivenTrophies(player.Trophies);
    }

    /// <summary>The stars and open flags of every theme, fitted to its level count, then the unlock pass.</summary>
    private static void ApplyLevels(LevelDataManager levels, IReadOnlyDictionary<string, string> table)
    {
        // The stars of all themes are set before any open flags, matching the order in the file.
        foreach (int theme in SaveKeys.LevelKeyOrder)
        {
            int count = LevelCatalog.LevelCounts[theme];
            levels.SetStarsOf((Theme)theme, table.TryGetArray(SaveKeys.Levels[theme].Stars, new int[count], count, 0));
        }
        foreach (int theme in SaveKeys.LevelKeyOrder)
        {
            int count = LevelCatalog.LevelCounts[theme];
            // Without a stored key the flags the level manager already holds are kept, fitted to
            // the level count; added levels start closed.
            var open = table.TryGetArray(SaveKeys.Levels[theme].Open, levels.OpenOf((Theme)theme), count, false);
            levels.SetOpenOf((Theme)theme, open);
        }
        // The first level of these two themes is opened even if the file stores it as closed.
        levels.SetLevelOpen(Theme.EArizona, 0);
        levels.SetLevelOpen(Theme.ERacing, 0);
        // Runs last so that it sees the complete loaded stars and flags.
        levels.GoThroughLevelsAndOpenIfNecessary();
    }
}
