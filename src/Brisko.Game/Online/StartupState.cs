/*
 * Copies the server's startup JSON into the live arena, player, backend and ad objects. Apply is
 * the entry point; its private helpers check a member's presence and shape, mostly through
 * JsonRead, before they write. Coins, notes and car parts are only compared here, and a difference
 * leads to one forced merge near the end. GameData.Data must be set and its backend must be a
 * BackendManager, or Apply throws before it changes anything.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using Brisko.Game.Arenas;
using Brisko.Game.Core;
using Microsoft.Extensions.Logging;

namespace Brisko.Game.Online;

/// <summary>
/// Applies the "getEverything" state, member by member in a fixed order. An absent member is skipped and a list of
/// the wrong length is ignored on its own; the rest still applies and the state counts as received.
/// </summary>
public static class StartupState
{
    public const string ForceUpdateMessage = "ForceUpdate";
    public const string ArenaScreenName = "Arena";

    /// <summary>This build's version, compared with the server's "Version".</summary>
    public const string ApplicationVersion = "1.0";

    private const double VersionTolerance = 0.001;
    private const int TrophyTolerance = 100;
    private const float TutorialOpponentWait = 0.5f;

    public static void Apply(Arena arena, JsonObject state)
    {
        var data = GameData.Data!;
        var manager = (BackendManager)data.Backend;
        var player = data.PlayerDataManager;
        // Read once, so that the server offset and the next reward time count from the same
        // instant.
        DateTime now = arena.LocalNow;
        arena.ResultToChestData(state);
        TakeCustomId(manager, JsonRead.Text(state["customId"]));
        CheckVersion(arena, JsonRead.Number(state["Version"]));
        // With 12:00 on the local clock and a reply stamped 09:00 the offset is +3 hours, so a
        // "free" time of 09:05 becomes 12:05.
        TimeSpan offset = ServerTime.Offset(now, JsonRead.Long(state["time"]) ?? 0);
        TakeDailyReward(arena, state, now);
        // Compared before ReceiveProgress runs below. The long cast keeps the subtraction from
        // overflowing, and an absent number is no mismatch.
        bool mismatch = JsonRead.Int(state["coins"]) is int coins && Math.Abs((long)player.Coins - coins) > arena.MergeCoinLimit;
        mismatch |= JsonRead.Int(state["notes"]) is int notes && Math.Abs((long)player.Notes - notes) > arena.MergeNoteLimit;
        if (state.ContainsKey("profile"))
            manager.ReceiveProgress(JsonRead.AsText(state["profile"]), JsonRead.AsText(state["single"]), JsonRead.AsText(state["singlePlayer"]));
        TakeVisuals(manager, player, state);
        if (JsonRead.Ints(state["trophieParameters"]) is { Length: >= 11 } parameters)
            arena.TrophieParameters = parameters[..11];
        TakeTrophies(arena, player, JsonRead.Int(state["trophies"]));
        if (JsonRead.Bool(state["new"]) == true)
            TakeNewPlayer(arena, data);
        arena.FreeTime = ServerTime.ToLocal(JsonRead.Long(state["free"]) ?? 0, offset);
        TakeTables(arena, data, state, offset);
        if (!mismatch && JsonRead.IntRows(state["car"]) is { Length: PartKind.Count } car)
            mismatch = Enumerable.Range(0, PartKind.Count).Any(kind => Differs(player.StatusesOf(kind), car[kind]));
        if (state["dailyEvent"] is JsonObject dailyEvent)
            arena.ParseDailyEvent(dailyEvent);
        if (mismatch)
            arena.Merge(force: true);
        // Set last: if a step above throws, this line does not mark the data as received.
        arena.GotDataFromBackend = true;
    }

    /// <summary>
    /// Stores the id and turns custom login on if it was off; if it was on, writes only an id that
    /// differs from the stored one.
    /// </summary>
    private static void TakeCustomId(BackendManager manager, string? id)
    {
        if (string.IsNullOrEmpty(id))
            return;
        if (!manager.IsCustomLoginEnabled())
        {
            manager.SetCustomIdToPreferences(id);
            manager.SetCustomLoginEnabled(true);
        }
        else if (manager.GetCustomIdFromPreferences(create: false) != id)
        {
            manager.SetCustomIdToPreferences(id);
        }
    }

    /// <summary>
    /// Only a server version above 1.001 sends the message: 1.01 does, 1.0005 does not. The
    /// invariant culture keeps "1.0" readable where the decimal sign is a comma.
    /// </summary>
    private static void CheckVersion(Arena arena, double? server)
    {
        if (server is double version && double.TryParse(ApplicationVersion, NumberStyles.Float, CultureInfo.InvariantCulture, out double own)
            && version > own + VersionTolerance)
            arena.Object.Runtime.Scenes.Find(ArenaScreenName)?.SendMessage(ForceUpdateMessage);
    }

    private static void TakeDailyReward(Arena arena, JsonObject state, DateTime now)
    {
        if (JsonRead.Int(state["nextDailyReward"]) is not int index || JsonRead.Long(state["nextDailyRewardTime"]) is not long seconds)
            return;
        arena.NextDayRewardIndex = index;
        // The time arrives as seconds from now, so no server offset applies. The clamp turns a
        // negative wait into "now" and keeps AddSeconds within the range of DateTime.
        arena.NextRewardTime = now.AddSeconds(Math.Clamp(seconds, 0, (long)TimeSpan.FromDays(3650).TotalSeconds));
        if (GameData.Data!.IsIOS() && seconds > 0 && index <= DailyNotifications.LastDay)
        {
            arena.AskForUserNotificationPermission(seconds);
            arena.TryToAddDailyNotification(index, seconds);
        }
    }

    private static void TakeVisuals(BackendManager manager, PlayerDataManager player, JsonObject state)
    {
        if (state["visuals"] is not JsonArray visuals)
            return;
        var skins = player.SkinsAvailable;
        if (visuals.Count >= PlayerDataManager.KNumberOfCars)
        {
            for (int car = 0; car < Math.Min(skins.Length, visuals.Count); car++)
            {
                string text = JsonRead.Text(visuals[car]) ?? "";
                // Skins are only added: local 1,0,0 with the text "011" gives 1,1,1, and a '0'
                // takes nothing away.
                for (int skin = 0; skin < Math.Min(skins[car].Length, text.Length); skin++)
                    skins[car][skin] |= text[skin] == '1';
            }
        }
        // Set even when the list was too short to be used; only a missing or non-array member
        // leaves it alone.
        manager.GotCarVisuals = true;
    }

    /// <summary>
    /// With 500 trophies here, a server count of 620 is 120 away and replaces the local one, while
    /// 560 is within the tolerance and leaves the local count as it is.
    /// </summary>
    private static void TakeTrophies(Arena arena, PlayerDataManager player, int? server)
    {
        if (server is not int trophies)
            return;
        if (Math.Abs((long)player.Trophies - trophies) > TrophyTolerance)
        {
            player.Trophies = Math.Max(0, trophies);
            arena.ChangeArena(noPopUp: true);
        }
        else if (player.Trophies != trophies)
        {
            arena.SetTrophies();
        }
        player.DeltaTrophies = 0;
    }

    private static void TakeNewPlayer(Arena arena, GameData data)
    {
        arena.ZeroCar = true;
        // Runs after TakeTrophies, so this sees the count adopted from the server. With zero
        // trophies, clearing the tutorial flag below makes OnlineDatabase.IsTutorialRead choose
        // the tutorial drive again.
        if (data.PlayerDataManager.Trophies != 0)
            return;
        arena.ArenaTutorialDriven = false;
        // The text goes too: a drive taken while logged out would otherwise be read back in the tutorial's place.
        (data.TrackDataManager.DataFromDatabase, data.TrackDataManager.DriveDataString0) = (null, null);
        arena.ChangeTutorialOpponent(TutorialOpponentWait);
    }

    private static void TakeTables(Arena arena, GameData data, JsonObject state, TimeSpan offset)
    {
        // All pairs are checked before the table is replaced, so one bad pair keeps the whole
        // present table.
        if (JsonRead.Array(state["timeLimits"]) is { Count: Arena.NumberOfArenas } limits && limits.All(pair => JsonRead.Floats(pair) is { Length: 2 }))
            arena.ArenaAcceptableTimeLimits = [.. limits.Select(pair => JsonRead.Floats(pair)!)];
        if (JsonRead.Ints(state["interstitial2"]) is { Length: > 1 } ads)
            (data.Ads.MaxAdsPerSession, data.Ads.AdFrequency) = (ads[0], ads[1]);
        // Expects two numbers joined by one underscore, such as "3_60000" for 3 wins and 60000 ms;
        // both must parse before either is stored.
        if (JsonRead.Text(state["crown"])?.Split('_') is [var wins, var time]
            && int.TryParse(wins, NumberStyles.Integer, CultureInfo.InvariantCulture, out int count)
            && long.TryParse(time, NumberStyles.Integer, CultureInfo.InvariantCulture, out long ms))
            (arena.CrownChestWins, arena.CrownChestTime) = (count, ServerTime.ToLocal(ms, offset));
        TakePrices(data.PlayerDataManager, state);
        if (JsonRead.Ints(state["openWithNotes"]) is { Length: 4 } costs)
            arena.OpenWithGemsCosts = costs;
        if (JsonRead.Array(state["rewards"]) is { Count: Arena.NumberOfArenas } rewards)
            TakeRewards(arena.ChestRewards, rewards);
    }

    private static void TakePrices(PlayerDataManager player, JsonObject state)
    {
        if (JsonRead.IntRows(state["partCostNotes"]) is { Length: PartKind.Count } notes)
            CopyInto(player.CarPartsPurchasePrices, notes);
        if (!state.ContainsKey("partCoinCostParameters"))
            return;
        if (JsonRead.Array(state["partCoinCostParameters"]) is { Count: PartKind.UpgradableCount } rows && rows.All(row => row is JsonArray))
            CopyInto(player.PriceParameters, [.. rows.Select(row => JsonRead.Floats(row)!)]);
        // Runs after the copy so that prices follow the new parameters.
        player.CalculatePartPrices();
    }

    private static void TakeRewards(int[][][] table, JsonArray rewards)
    {
        for (int a = 0; a < table.Length; a++)
        {
            if (rewards[a] is not JsonArray kinds)
                continue;
            for (int k = 0; k < Math.Min(table[a].Length, kinds.Count); k++)
            {
                if (JsonRead.Ints(kinds[k]) is { } values)
                    CopyInto(table[a][k], values);
            }
        }
    }

    /// <summary>
    /// Overwrites in place and keeps the local table's shape: two values sent for a row of four
    /// replace the first two and leave the rest.
    /// </summary>
    private static void CopyInto<T>(T[][] table, T[][] rows)
    {
        for (int r = 0; r < Math.Min(table.Length, rows.Length); r++)
            CopyInto(table[r], rows[r]);
    }

    private static void CopyInto<T>(T[] row, T[] values) => Array.Copy(values, row, Math.Min(row.Length, values.Length));

    /// <summary>
    /// Compares only the shared length, so 1,2,3 against 1,2 counts as equal.
    /// </summary>
    private static bool Differs(int[] local, int[] server) =>
        Enumerable.Range(0, Math.Min(local.Length, server.Length)).Any(part => local[part] != server[part]);
}
