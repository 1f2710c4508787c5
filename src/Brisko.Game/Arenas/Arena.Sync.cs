using System.Globalization;
using System.Text.Json.Nodes;
using Brisko.Game.Core;
using Brisko.Game.Daily;
using Brisko.Game.Online;
using Brisko.Game.Persistence;
using Brisko.Game.Services;
using Microsoft.Extensions.Logging;

namespace Brisko.Game.Arenas;

/// <summary>
/// The sync with the backend's server state: the start-up state after each login, the soft-currency merge, the
/// daily prize claim and the daily event fetch. Every reply is applied on the main thread.
/// </summary>
public sealed partial class Arena
{
    public const string LastSaveKey = "lastSave";
    public const string OsAndroid = "android";
    public const string OsIos = "ios";

    private const float ShouldSaveDays = 1.0f;

    /// <summary>The stamp's form: the local date and time to the second, as 2026-12-29T20:54:49.</summary>
    private const string LastSaveFormat = "yyyy-MM-ddTHH:mm:ss";

    /// <summary>What a merge sent, so that what changed while it was in flight survives its reply.</summary>
    private (int Coins, int Notes, int[][] Car)? sentMerge;

    /// <summary>Largest coin difference from the server's that does not force a merge.</summary>
    public int MergeCoinLimit { get; set; } = 1000;

    public int MergeNoteLimit { get; set; } = 100;

    public bool Merging { get; private set; }

    public int NextDayRewardIndex { get; set; }

    public DateTime NextRewardTime { get; set; }

    public bool HaveBeenRewardedToday { get; set; }

    public bool FailedDailyReward { get; set; }

    /// <summary>The backend says this is a new arena player.</summary>
    public bool ZeroCar { get; set; }

    /// <summary>When the free safe may be opened, on the local clock.</summary>
    public DateTime FreeTime { get; set; } = DateTime.MinValue;

    public int CrownChestWins { get; set; }

    /// <summary>When victory wins count and the victory safe may open again; none received yet is the maximum.</summary>
    public DateTime CrownChestTime { get; set; } = DateTime.MaxValue;

    public int[] TrophieParameters { get; set; } = ArenaTableDefaults.TrophieParameters();

    public float[][] ArenaAcceptableTimeLimits { get; set; } = ArenaTableDefaults.ArenaAcceptableTimeLimits();

    public int[] OpenWithGemsCosts { get; set; } = ArenaTableDefaults.OpenWithGemsCosts();

    public int[][][] ChestRewards { get; set; } = ArenaTableDefaults.ChestRewards();

    private BackendManager? Manager => GameData.Data?.Backend as BackendManager;

    /// <summary>After the wait: with a login, fetches the server state and sets up the opponent; without, logs in.</summary>
    public void LateStart(float wait) => After(wait, () =>
    {
        if (Manager is not { } manager)
            return;
        if (manager.LoggedIn)
        {
            GetEverythingFromBackend();
            SetOpponent();
        }
        else
        {
            manager.LateStart(0.01f);
        }
    });

    /// <summary>Fetches the whole server state and applies it.</summary>
    public void GetEverythingFromBackend()
    {
        string os = GameData.Data!.IsAndroid() ? OsAndroid : OsIos;
        Call(BackendFunctions.GetEverything, new JsonObject { ["os"] = os }, reply =>
        {
            if (reply is JsonObject state)
                StartupState.Apply(this, state);
            else
                Log.LogError("getEverything answered no state");
        }, failure =>
        {
            Manager?.ReportFailure(BackendErrorCodes.GetEverything, failure);
            Log.LogError("ERRORRRRRR!!!!");
        });
    }

    /// <summary>
    /// Sends the wallet and part statuses when forced or a day after the last merge. Its reply replaces them, and
    /// what was earned, spent or bought meanwhile is added on top.
    /// </summary>
    public void Merge(bool force)
    {
        if (!force && !ShouldSave())
            return;
        SaveLastSavedTime();
        if (Merging)
            return;
        var player = GameData.Data!.PlayerDataManager;
        int[][] car = [.. Enumerable.Range(0, PartKind.Count).Select(kind => (int[])player.StatusesOf(kind).Clone())];
        var argument = new JsonObject
        {
            ["coins"] = player.Coins,
            ["notes"] = player.Notes,
            ["car"] = new JsonArray([.. car.Select(row => (JsonNode)new JsonArray([.. row.Select(status => (JsonNode)status)]))]),
            ["compensation"] = false,
        };
        Merging = true;
        sentMerge = (player.Coins, player.Notes, car);
        if (!Call(BackendFunctions.Merge, argument, ApplyMerge, failure =>
        {
            Merging = false;
            Manager?.ReportFailure(BackendErrorCodes.Merge, failure);
            Log.LogInformation("ERRORRRRRR!!!!");
        }))
        {
            Merging = false;
        }
    }

    /// <summary>Claims the daily login prize of that index.</summary>
    public void ClaimDailyReward(int index) => Call(BackendFunctions.ClaimDailyReward, new JsonObject { ["id"] = index }, reply =>
    {
        int result = JsonRead.Int(reply) ?? 0;
        DateTime now = LocalNow;
        if (result > 0)
        {
            NextDayRewardIndex = result;
            NextRewardTime = now.AddDays(1);
            (HaveBeenRewardedToday, FailedDailyReward) = (true, false);
            if (GameData.Data!.IsIOS() && NextDayRewardIndex <= DailyNotifications.LastDay)
                TryToAddDailyNotification(NextDayRewardIndex, DailyNotifications.DaySeconds);
        }
        else
        {
            NextRewardTime = now.AddHours(1);
            (HaveBeenRewardedToday, FailedDailyReward) = (false, true);
        }
        Merge(force: false);
    }, failure =>
    {
        Manager?.ReportFailure(BackendErrorCodes.ClaimDailyReward, failure);
        Log.LogInformation("ERRORRRRRR!!!!");
    });

    /// <summary>Fetches the current daily event.</summary>
    public void GetDailyEventData() => Call(BackendFunctions.GetDailyEvent, null, reply => ParseDailyEvent(reply),
        failure => Log.LogError("getDailyEvent failed: {Error} {Message}", failure.Code, failure.Message));

    /// <summary>Hands an event record to the daily event; a record without its lists or members sets no event.</summary>
    public void ParseDailyEvent(JsonNode? record)
    {
        if (DailyEventReader.Read(record, LocalNow) is { } data)
            DailyEvent.Instance.SetEvent(data);
        else
            Log.LogError("The daily event record is incomplete");
    }

    /// <summary>Names the backend account after the arena's own object; nothing in the game calls it.</summary>
    public void SetUserName() => (GameData.Data?.Backend as BackendManager)?.SetDisplayName(Object.Name);

    /// <summary>A fixed event for trying the event screens without a backend; nothing in the game calls it.</summary>
    public void DebugDailyEventData() => DailyEvent.Instance.SetEvent(new DailyEventData
    {
        EventIndex = 2,
        EventEnds = LocalNow.AddHours(1).AddMinutes(3),
        CoinReward = 100,
        NoteReward = 10,
        CarDataArray = [3, 3, 3, 3, 0],
        LevelNumber = 2,
    });

    public bool ShouldSave() => (LocalNow - GetLastSavedTime()).TotalDays >= ShouldSaveDays;

    /// <summary>
    /// The last merge's stamp: now when there is none, the earliest time when it does not read. Stamps written in the
    /// device's own date format before they were written the same everywhere still read.
    /// </summary>
    public DateTime GetLastSavedTime()
    {
        string text = Runtime.Service<IPreferences>().GetString(LastSaveKey);
        if (text.Length == 0)
            return LocalNow;
        if (DateTime.TryParseExact(text, LastSaveFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out var stamp))
            return stamp;
        return DateTime.TryParse(text, CultureInfo.CurrentCulture, DateTimeStyles.None, out stamp) ? stamp : DateTime.MinValue;
    }

    /// <summary>Stamps the local now in one form for every device, so that a change of language cannot misread it.</summary>
    public void SaveLastSavedTime() =>
        Runtime.Service<IPreferences>().SetString(LastSaveKey, LocalNow.ToString(LastSaveFormat, CultureInfo.InvariantCulture));

    /// <summary>Schedules the daily-prize reminder, replacing a pending one.</summary>
    public void TryToAddDailyNotification(int index, double seconds) =>
        DailyNotifications.Schedule(Runtime, seconds, line => Log.LogInformation("{Line} (prize {Index})", line, index));

    /// <summary>Asks for permission to remind, then schedules the reminder.</summary>
    public void AskForUserNotificationPermission(double seconds)
    {
        bool granted = Runtime.OptionalService<INotifications>() is not null;
        Log.LogInformation("RequestAuthorization: {Granted}", granted ? "True" : "False");
        if (granted)
            TryToAddDailyNotification(NextDayRewardIndex, seconds);
    }

    /// <summary>
    /// Fills the safe slots from a reply's "data" texts: "kind_arena" is a closed safe ("tutorial_arena" the tutorial
    /// safe), "kind_arena_time" one that opens at that server time; anything else empties its slot.
    /// </summary>
    public void ResultToChestData(JsonObject result)
    {
        if (result["data"] is not JsonArray slots)
            return;
        TimeSpan offset = ServerTime.Offset(LocalNow, JsonRead.Long(result["time"]) ?? 0);
        for (int i = 0; i < Math.Min(ChestSlots.Length, slots.Count); i++)
        {
            if (ChestSlotText.Fill(ChestSlots[i], JsonRead.Text(slots[i]) ?? "", offset) is bool tutorial)
                TutorialChestSlot = tutorial ? i : TutorialChestSlot == i ? -1 : TutorialChestSlot;
        }
    }

    /// <summary>Pushes the trophies to the backend's statistic.</summary>
    public void SetTrophies()
    {
        if (Manager is not { } manager)
            return;
        try
        {
            manager.SetStatistic(BackendFunctions.ArenaStatistic, GameData.Data!.PlayerDataManager.Trophies, () => { },
                failure => manager.ReportFailure(BackendErrorCodes.Statistic, failure));
        }
        catch (BackendCallException refused)
        {
            manager.ReportFailure(BackendErrorCodes.Statistic, refused);
        }
    }

    /// <summary>Asks for the tutorial drive every so often until it sits in the current slot.</summary>
    public void ChangeTutorialOpponent(float wait) => StartRoutine(TutorialOpponentSteps(wait));

    /// <summary>The local clock that safe and reward times are compared with.</summary>
    public DateTime LocalNow => Runtime.WallClock.GetLocalNow().DateTime;

    private IEnumerator<Wait> TutorialOpponentSteps(float wait)
    {
        var data = GameData.Data!;
        var tracks = data.TrackDataManager;
        while (tracks.DataFromDatabase?.Id != DriveBank.TutorialId && !ArenaTutorialDriven && data.PlayerDataManager.Trophies == 0)
        {
            // A read that was under way when the server said the player is new lands after the slot was emptied for
            // the tutorial; its drive gives way, or the full slot would never ask for the tutorial drive.
            if (tracks.DataFromDatabase is not null && !tracks.GettingOpponent)
                (tracks.DataFromDatabase, tracks.DriveDataString0) = (null, null);
            SetOpponent();
            yield return Wait.Seconds(wait);
        }
    }

    /// <summary>
    /// Calls a server function; a call refused at once for want of a login is logged and starts the login again.
    /// False when the call did not go out.
    /// </summary>
    private bool Call(string function, JsonNode? argument, Action<JsonNode?> done, Action<BackendCallException> failed)
    {
        if (Manager is not { } manager)
            return false;
        try
        {
            manager.CallFunction(function, argument, done, failed);
            return true;
        }
        catch (BackendCallException refused)
        {
            Log.LogInformation("{Message}", refused.Message);
            if (refused.Message == BackendCallException.NotLoggedInMessage)
                manager.LateStart(0.01f);
            return false;
        }
    }

    private void ApplyMerge(JsonNode? reply)
    {
        Merging = false;
        var sent = sentMerge;
        sentMerge = null;
        if (sent is { } before && MergeReply.Apply(GameData.Data!.PlayerDataManager, reply, before.Coins, before.Notes, before.Car))
            LocalDataManager.Instance.Save();
    }
}
