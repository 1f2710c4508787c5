/*
 * Checks how the game reconciles its own state with the server's at login, on merges and on daily
 * claims. ScriptedBackend supplies the replies and records the calls, while OnlineGame runs the
 * client on a clock that the tests move by hand. A reply has to be scripted before the login or
 * merge that asks for it. Tests then let the game settle, or wait for a condition, before they
 * compare the player's state with the recorded calls. Replies held in a TaskCompletionSource let a
 * test act while a call is still in flight.
 */
using System.Text.Json.Nodes;
using Brisko.Game.Core;
using Brisko.Game.Daily;
using Brisko.Game.Levels;
using Brisko.Game.Online;

namespace Brisko.Game.Tests.Online;

/// <summary>
/// Tests of one xUnit collection do not run in parallel, which matters for state reached through
/// statics such as DailyEvent.Instance.
/// </summary>
[Collection(OnlineGame.Collection)]
public sealed class SyncTests
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so call counts start from zero in every
    /// theory row.
    /// </summary>
    private readonly ScriptedBackend backend = new();

    /// <summary>
    /// Coins and notes are offsets from the player's own wallet. A gap of 1000 coins or 100 notes
    /// is tolerated, one more in either direction of coins forces a merge, and a single differing
    /// part does so with equal wallets.
    /// </summary>
    [Theory]
    [InlineData(1000, 0, false, false)]
    [InlineData(1001, 0, false, true)]
    [InlineData(-1001, 0, false, true)]
    [InlineData(0, 100, false, false)]
    [InlineData(0, 101, false, true)]
    [InlineData(0, 0, true, true)]
    public void A_wallet_or_part_status_far_from_the_servers_forces_a_merge(int coins, int notes, bool partDiffers, bool merges)
    {
        using var game = new OnlineGame(backend);
        var state = new JsonObject
        {
            ["coins"] = game.Player.Coins + coins,
            ["notes"] = game.Player.Notes + notes,
            ["car"] = Rows(game, partDiffers ? 5 : null),
        };
        backend.Answer(BackendFunctions.GetEverything, state.ToJsonString());

        game.LogIn();
        game.Settle();

        // Merge has no scripted reply here, so the backend answers "null"; only the number of
        // calls counts.
        Assert.Equal(merges ? 1 : 0, backend.CallsOf(BackendFunctions.Merge).Count);
        Assert.Equal("{\"os\":\"ios\"}", Assert.Single(backend.CallsOf(BackendFunctions.GetEverything)));
    }

    /// <summary>
    /// The player holds 500 trophies. At 600 the gap of 100 keeps the 500 and pushes it; at 601 the
    /// server's number is taken; at 500 there is nothing to push. A pushed value of -1 is the
    /// statistic's starting value, meaning that none was sent.
    /// </summary>
    [Theory]
    [InlineData(600, 500, 500)]
    [InlineData(601, 601, -1)]
    [InlineData(500, 500, -1)]
    public void Trophies_far_from_the_servers_are_taken_and_near_ones_pushed(int server, int kept, int pushed)
    {
        using var game = new OnlineGame(backend);
        game.Run(() => (game.Player.Trophies, game.Player.DeltaTrophies) = (500, 20));
        backend.Answer(BackendFunctions.GetEverything, new JsonObject { ["trophies"] = server }.ToJsonString());

        game.LogIn();
        // Where a push is expected the wait lasts until it arrives; for -1 the condition holds
        // from the start.
        game.Settle(() => pushed < 0 || backend.Statistic == pushed);

        // The pending delta of 20 is cleared in all three rows. The expected arena is 1 only in
        // the 601 row, where the server's trophies replaced the player's.
        Assert.Equal((kept, 0, kept == server && pushed < 0 && kept != 500 ? 1 : 0), (game.Player.Trophies, game.Player.DeltaTrophies, game.Player.Arena));
        Assert.Equal(pushed, backend.Statistic);
    }

    [Fact]
    public void Members_of_the_wrong_length_are_ignored_one_by_one()
    {
        using var game = new OnlineGame(backend);
        // Read before login, because the reply's timeLimits, interstitial2 and crown are malformed
        // and must leave these values as they were.
        var defaults = (game.Arena.ArenaAcceptableTimeLimits, game.Data.Ads.MaxAdsPerSession, game.Arena.CrownChestWins);
        long serverNow = 1_700_000_000_000;
        // Good and bad members are mixed in one reply, so one bad member must not stop the others
        // from being applied.
        var state = new JsonObject
        {
            ["time"] = serverNow,
            ["data"] = new JsonArray("1_2", "tutorial_0", $"2_3_{serverNow + 3_600_000}", "bad"),
            ["free"] = serverNow + 60_000,
            ["timeLimits"] = new JsonArray([.. Enumerable.Range(0, 9).Select(_ => (JsonNode)new JsonArray(1, 2))]),
            ["interstitial2"] = new JsonArray(3),
            ["crown"] = "5",
            ["trophieParameters"] = new JsonArray([.. Enumerable.Range(100, 12).Select(n => (JsonNode)n)]),
            ["openWithNotes"] = new JsonArray(1, 2, 3, 4),
            ["visuals"] = new JsonArray([.. Enumerable.Range(0, 19).Select(_ => (JsonNode)"1111111")]),
            ["dailyEvent"] = JsonNode.Parse("""{"time":3600.5,"id":77,"rew":[500,5],"car":[2,9,9,9,9,0],"theme":1,"lvl":3}"""),
        };
        backend.Answer(BackendFunctions.GetEverything, state.ToJsonString());

        game.LogIn();

        DateTime now = game.Driver.Clock.GetLocalNow().DateTime;
        Assert.Equal(defaults, (game.Arena.ArenaAcceptableTimeLimits, game.Data.Ads.MaxAdsPerSession, game.Arena.CrownChestWins));
        // Twelve numbers are sent, 100 to 111; the first eleven are kept and the last is dropped.
        Assert.Equal([.. Enumerable.Range(100, 11)], game.Arena.TrophieParameters);
        Assert.Equal([1, 2, 3, 4], game.Arena.OpenWithGemsCosts);
        Assert.False(game.Player.SkinsAvailable[0][1]);
        Assert.True(game.Manager.GotCarVisuals);
        // Server times are in milliseconds and are carried over relative to the server's own
        // "time": 60,000 past it becomes one minute past the game's clock.
        Assert.Equal(now.AddMinutes(1), game.Arena.FreeTime);
        // "1_2" gives kind 1 of arena 2, the tutorial chest gives zeros, the third entry also
        // carries its opening time, and the unreadable "bad" leaves an empty slot of -1, -1.
        Assert.Equal([(1, 2), (0, 0), (2, 3), (-1, -1)], game.Arena.ChestSlots.Select(slot => (slot.Kind, slot.Arena)));
        Assert.Equal((1, now.AddHours(1)), (game.Arena.TutorialChestSlot, game.Arena.ChestSlots[2].Opens));
        Assert.Equal((77, 500, 5, 2, 1, 3), (DailyEvent.Instance.EventIndex, DailyEvent.Instance.Event!.CoinReward,
            DailyEvent.Instance.Event.NoteReward, DailyEvent.Instance.Event.CarIndex, DailyEvent.Instance.Event.Theme, DailyEvent.Instance.Event.LevelNumber));
    }

    [Fact]
    public void What_is_earned_spent_and_bought_while_a_merge_is_in_flight_survives_its_reply()
    {
        using var game = new OnlineGame(backend);
        var reply = new TaskCompletionSource<string>();
        // The merge stays in flight until SetResult, so the changes below are made after it was
        // sent and before its reply.
        backend.Functions[BackendFunctions.Merge] = _ => reply.Task;
        game.LogIn();

        game.Run(() =>
        {
            (game.Player.Coins, game.Player.Notes) = (1000, 50);
            game.Arena.MergeWithBackend(force: true);
            game.Player.Coins += 300;
            game.Player.Notes -= 5;
            game.Player.TireUpgradeStatus[2] = 0;
        });
        var serverCar = Rows(game, null);
        serverCar[0]![1] = 3;
        reply.SetResult(new JsonObject { ["coins"] = 5000, ["notes"] = 80, ["car"] = serverCar }.ToJsonString());
        game.Settle();

        // The reply's wallet is the base and the changes made meanwhile are added: 5000 + 300
        // coins and 80 - 5 notes. Engine part 1 takes the server's 3.
        Assert.Equal((5300, 75, 0, 3), (game.Player.Coins, game.Player.Notes, game.Player.TireUpgradeStatus[2], game.Player.EngineUpgradeStatus[1]));
    }

    [Fact]
    public void A_merge_reply_takes_the_servers_statuses_and_drops_a_selected_part_no_longer_owned()
    {
        using var game = new OnlineGame(backend);
        game.LogIn();
        var car = Rows(game, null);
        car[2]![4] = -1;
        // This car has only its first three rows, so its statuses must be ignored. The rows are
        // cloned because a JsonNode can have one parent, and car itself goes into the second
        // reply.
        backend.Answer(BackendFunctions.Merge, new JsonObject { ["coins"] = 10, ["notes"] = 1, ["car"] = new JsonArray(car[0]!.DeepClone(), car[1]!.DeepClone(), car[2]!.DeepClone()) }.ToJsonString());
        game.Run(() =>
        {
            game.Player.TireUpgradeStatus[4] = 2;
            game.Player.SelectedTires = 4;
            game.Arena.MergeWithBackend(force: true);
        });
        game.Settle();
        Assert.Equal((2, 4), (game.Player.TireUpgradeStatus[4], game.Player.SelectedTires));

        backend.Answer(BackendFunctions.Merge, new JsonObject { ["coins"] = 10, ["notes"] = 1, ["car"] = car }.ToJsonString());
        game.Run(() => game.Arena.MergeWithBackend(force: true));
        game.Settle();
        // With all rows present the server's -1 replaces status 2 of tire 4, and the selection
        // falls back to 0.
        Assert.Equal((10, 1, -1, 0), (game.Player.Coins, game.Player.Notes, game.Player.TireUpgradeStatus[4], game.Player.SelectedTires));
    }

    [Fact]
    public void Malformed_and_unanswered_replies_are_failed_calls_and_the_frames_go_on()
    {
        using var game = new OnlineGame(backend);
        game.LogIn();
        backend.Answer(BackendFunctions.Merge, "{not json");
        game.Run(() => game.Arena.MergeWithBackend(force: true));
        game.Settle();
        int coins = game.Player.Coins;

        var never = new TaskCompletionSource<string>();
        backend.Functions[BackendFunctions.Merge] = _ => never.Task;
        game.Run(() => game.Arena.MergeWithBackend(force: true));
        game.Driver.Frames(30);
        // The frames kept running while the call was unanswered, and the merge is still marked as
        // pending.
        Assert.True(game.Arena.Merging);
        // The call's timer starts on a worker thread; each look moves the clock past its limit again.
        game.Until(() =>
        {
            game.Driver.Clock.Advance(OnlineCall.Timeout + TimeSpan.FromSeconds(1));
            return !game.Arena.Merging;
        });

        Assert.Equal(coins, game.Player.Coins);
        // The order shows the cause of each failure: first the text that is not JSON, then the
        // call that ran out of time.
        Assert.Equal(
            ["backend_m_failed error_message=InvalidReply", "backend_m_failed error_message=ServiceUnavailable"],
            game.Analytics.Events.Where(e => e.StartsWith("backend_", StringComparison.Ordinal)));
    }

    /// <summary>
    /// A forced merge restarts the one-day wait. After 1.01 days two unforced requests are made
    /// back to back, and only one goes out, which gives two calls with the forced one.
    /// </summary>
    [Fact]
    public void Unforced_merges_wait_for_a_stamp_a_day_old_and_go_out_once()
    {
        using var game = new OnlineGame(backend);
        game.LogIn();
        game.Run(() => game.Arena.MergeWithBackend(force: false));
        game.Settle();
        Assert.Empty(backend.CallsOf(BackendFunctions.Merge));

        game.Run(() => game.Arena.MergeWithBackend(force: true));
        game.Settle();
        game.Driver.Clock.Advance(TimeSpan.FromDays(1.01));
        game.Run(() =>
        {
            game.Arena.MergeWithBackend(force: false);
            game.Arena.MergeWithBackend(force: false);
        });
        game.Settle();

        Assert.Equal(2, backend.CallsOf(BackendFunctions.Merge).Count);
    }

    /// <summary>
    /// The stamp is written under en-US and read under fi-FI, which order day and month
    /// differently. At 12 hours it must still block a merge, and at 24.5 hours it must let one
    /// through.
    /// </summary>
    [Fact]
    public void The_merge_stamp_keeps_its_meaning_when_the_language_changes()
    {
        using var game = new OnlineGame(backend);
        game.LogIn();
        var culture = System.Globalization.CultureInfo.CurrentCulture;
        try
        {
            System.Globalization.CultureInfo.CurrentCulture = new System.Globalization.CultureInfo("en-US");
            game.Run(() => game.Arena.MergeWithBackend(force: true));
            game.Settle();
            System.Globalization.CultureInfo.CurrentCulture = new System.Globalization.CultureInfo("fi-FI");
            game.Driver.Clock.Advance(TimeSpan.FromHours(12));
            game.Run(() => game.Arena.MergeWithBackend(force: false));
            game.Settle();
            Assert.Single(backend.CallsOf(BackendFunctions.Merge));

            game.Driver.Clock.Advance(TimeSpan.FromHours(12.5));
            game.Run(() => game.Arena.MergeWithBackend(force: false));
            game.Settle();
            Assert.Equal(2, backend.CallsOf(BackendFunctions.Merge).Count);
        }
        finally
        {
            // The culture belongs to the thread, so it is put back even after a failed assertion,
            // or later tests could run under the Finnish one.
            System.Globalization.CultureInfo.CurrentCulture = culture;
        }
    }

    /// <summary>
    /// A reply of 3 is a success that sets the next index and a wait of 24 hours; a reply of 0 is a
    /// failure that allows another claim after one hour.
    /// </summary>
    [Theory]
    [InlineData("3", 3, false, 24)]
    [InlineData("0", 0, true, 1)]
    public void A_claimed_prize_moves_the_next_claim_on(string reply, int index, bool failed, int hours)
    {
        using var game = new OnlineGame(backend);
        game.LogIn();
        backend.Answer(BackendFunctions.ClaimDailyReward, reply);
        game.Run(() => game.Arena.ClaimDailyReward(2));
        // The call is recorded before its reply is handled, so the count alone would end the wait
        // too early.
        game.Until(() => backend.CallsOf(BackendFunctions.ClaimDailyReward).Count == 1 && game.Arena.NextRewardTime > DateTime.MinValue);

        Assert.Equal("{\"id\":2}", backend.CallsOf(BackendFunctions.ClaimDailyReward)[0]);
        DateTime now = game.Driver.Clock.GetLocalNow().DateTime;
        Assert.Equal((index, failed, !failed, now.AddHours(hours)),
            (game.Arena.NextDayRewardIndex, game.Arena.FailedDailyReward, game.Arena.HaveBeenRewardedToday, game.Arena.NextRewardTime));
    }

    [Fact]
    public void A_new_player_gets_the_tutorial_opponent_and_a_given_custom_id_serves_the_next_login()
    {
        using var game = new OnlineGame(backend);
        // The object bears the arena screen's name and stays across scene loads, so the forced
        // update reaches the recorder.
        var screen = new SceneObject(StartupState.ArenaScreenName) { KeepAcrossScenes = true }.Add<UpdateRecorder>();
        backend.Answer(BackendFunctions.GetEverything, """{"new":true,"customId":"abcdefghijklmnopqrstuvwxy","Version":1.0011}""");
        backend.Tree[DriveBank.TutorialPath] = """{"id":"tutorial","r":0,"dp":[{"x":1000,"t":0},{"x":500,"t":1000}]}""";
        game.LogIn();

        var fetched = new List<bool>();
        game.Run(() => game.Database.DataFromBankAsync(secondary: false, (success, _) => fetched.Add(success)));
        game.Until(() => fetched.Count == 1);

        Assert.True(game.Arena.ZeroCar && !game.Arena.ArenaTutorialDriven && fetched[0]);
        // Stored coordinates are thousandths: x of 1000 comes out as 1.
        Assert.Equal(("tutorial", 1f), (game.Data.TrackDataManager.DataFromDatabase?.Id, game.Data.TrackDataManager.Dp![0].X));
        Assert.Equal(1, screen.Updates);
        game.Run(() => Assert.Equal(("abcdefghijklmnopqrstuvwxy", true), (game.Manager.GetCustomIdFromPreferences(false), game.Manager.IsCustomLoginEnabled())));
    }

    [Fact]
    public void A_login_that_answers_after_a_log_out_is_dropped()
    {
        var answer = new TaskCompletionSource<IBackendConnection>();
        using var game = new OnlineGame(new SlowLogin(answer.Task));
        game.Run(() =>
        {
            game.Levels.SetLevelOpen(Theme.EArizona, LevelDataManager.CompleteLevelToUnlockMultiplayer);
            game.Manager.Login();
            game.Manager.LogOut();
        });
        answer.SetResult(backend);
        // The assertions below would also hold before the late answer was handled, so the test
        // first waits for the log line that reports its dropping.
        game.Until(() => game.Driver.Log.Lines.Any(line => line.Text == BackendManager.DroppedLoginLine));
        game.Driver.Frames(5);

        Assert.False(game.Manager.LoggedIn);
        // No call at all reached the connection, not even the GetEverything that follows a login.
        Assert.Empty(backend.Calls);
    }

    private sealed class SlowLogin(Task<IBackendConnection> answer) : IBackendService
    {
        public Task<IBackendConnection> LoginAsync(string customId, CancellationToken cancel) => answer;
    }

    /// <summary>Stands in for the arena screen, counting forced-update requests.</summary>
    public sealed class UpdateRecorder : Component
    {
        public int Updates { get; private set; }

        public void ForceUpdate() => Updates++;
    }

    /// <summary>The player's part statuses as the server would hold them, one part changed when asked.</summary>
    private static JsonArray Rows(OnlineGame game, int? changedEnginePart)
    {
        // The rows are a snapshot of the statuses at the time of the call, one row per part kind
        // in index order; row 0 is the engine and row 2 the tires.
        var rows = new JsonArray([.. Enumerable.Range(0, PartKind.Count).Select(kind =>
            (JsonNode)new JsonArray([.. game.Player.StatusesOf(kind).Select(status => (JsonNode)status)]))]);
        if (changedEnginePart is int part)
            rows[0]![part] = 7;
        return rows;
    }
}
