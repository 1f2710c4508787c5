/*
 * Follows the walk through the drive bank that fills the arena's current and next opponent slots,
 * and the upload of the player's own drive. Each test plants texts in ScriptedBackend.Tree before
 * logging in, because the login itself starts the fetching, then waits until GettingOpponent is
 * false before reading the slots. All planted drives lie in bucket "0_50", so the walk's position
 * is LastLoadedDriveIndex[0]. Failures are counted along the way, and too many of them end the
 * walk.
 */
using Brisko.Game.Arenas;
using Brisko.Game.Levels;
using Brisko.Game.Online;

namespace Brisko.Game.Tests.Online;

/// <summary>The arena's two opponent slots as the login fills them from the drive bank, and the player's own upload.</summary>
[Collection(OnlineGame.Collection)]
public sealed class OpponentSlotTests
{
    private readonly ScriptedBackend backend = new();

    [Fact]
    public void The_login_fills_the_current_slot_then_the_next_skipping_own_drives_and_a_race_moves_the_next_up()
    {
        // The walk meets Q's drive, then the player's own, then R's. It ends with the index on 3,
        // the slot to be read next.
        backend.Tree[Slot(0)] = Drive("Q", 10);
        backend.Tree[Slot(1)] = Drive(backend.PlayerId, 10);
        backend.Tree[Slot(2)] = Drive("R", 20);
        using var game = new OnlineGame(backend);
        var track = game.Data.TrackDataManager;

        game.LogIn();
        game.Until(() => !track.GettingOpponent);
        // Own drives count as failures until an accepted drive forgives them.
        Assert.Equal(("Q", "R", 0, 3), (track.DataFromDatabase?.Id, track.DataFromDatabaseNext?.Id, track.FailCount, game.Player.LastLoadedDriveIndex[0]));
        // The next opponent's text is kept exactly as the bank held it, ready to be loaded again.
        Assert.Equal(Drive("R", 20), track.DriveDataString1);

        // Past slot 2 the bucket is empty until the walk comes round to Q's drive again.
        game.Run(() => track.ArenaDriveDriven(arenaChanged: false));
        game.Until(() => !track.GettingOpponent);
        // R moves up and the walk goes on from slot 3: 47 empty slots up to 49, within the limit
        // of failures, then slot 0 again, which leaves the index on 1.
        Assert.Equal(("R", "Q", 1), (track.DataFromDatabase?.Id, track.DataFromDatabaseNext?.Id, game.Player.LastLoadedDriveIndex[0]));
        // The unpacked points must be those of the new current drive: R's first x is stored as 20
        // and unpacks to 0.02.
        Assert.Equal(0.02f, track.Dp![0].X);
    }

    [Fact]
    public void A_read_that_lands_after_the_server_said_the_player_is_new_gives_way_to_the_tutorial_drive()
    {
        // The login's first read goes out with the server state, before the server has said that the player is new.
        var late = new TaskCompletionSource<string>();
        // The read of slot 0 stays unanswered until the test sets its result, which fixes the
        // order of the two replies.
        backend.HeldReads[Slot(0)] = late.Task;
        backend.Tree[Slot(1)] = Drive("R", 10);
        backend.Tree[DriveBank.TutorialPath] = Drive(DriveBank.TutorialId, 0);
        backend.Answer(BackendFunctions.GetEverything, """{"new":true}""");
        using var game = new OnlineGame(backend);
        var track = game.Data.TrackDataManager;
        game.LogIn();

        // Q's drive is released only now, after the server's reply that the player is new has been
        // taken in.
        game.Run(() => late.SetResult(Drive("Q", 10)));
        game.Until(() => track is { DataFromDatabase: not null, DataFromDatabaseNext: not null, GettingOpponent: false });
        // Two more seconds of frames give a late reply the chance to overwrite a slot before the
        // check.
        game.Driver.Frames(2 * 60);
        game.Until(() => !track.GettingOpponent);
        Assert.Equal((DriveBank.TutorialId, "R"), (track.DataFromDatabase?.Id, track.DataFromDatabaseNext?.Id));
        // The points are compared too, since they are held apart from the record and could still
        // be Q's.
        Assert.Equal(DriveRecordCodec.Unpack(track.DataFromDatabase!)[0].X, track.Dp![0].X);
    }

    [Fact]
    public void Saved_texts_are_checked_a_broken_one_empties_both_slots_and_fifty_one_failures_end_the_fetching()
    {
        using var game = new OnlineGame(backend);
        var track = game.Data.TrackDataManager;
        // No login yet: LoadDataFromBank works on the saved texts alone. The second text is valid,
        // yet goes with the broken first.
        game.Run(() =>
        {
            (track.DriveDataString0, track.DriveDataString1) = ("{broken", Drive("Q", 10));
            track.LoadDataFromBank();
        });
        Assert.Equal((null, null, null, null), (track.DataFromDatabase, track.DriveDataString0, track.DataFromDatabaseNext, track.DriveDataString1));
        Assert.Contains(game.Driver.Log.Lines, line => line.Text.StartsWith(TrackDataManager.ParseErrorLine, StringComparison.Ordinal));

        // A drive of arena 1 for a player of arena 0 is counted and dropped; logged out, nothing is fetched.
        game.Run(() =>
        {
            // 450 trophies lie in arena 1, whose buckets start at 400, while the player has none.
            track.DriveDataString0 = Drive("Q", 450);
            track.LoadDataFromBank();
        });
        Assert.Equal((null, 1, false), (track.DriveDataString0, track.FailCount, track.GettingOpponent));
        Assert.Contains(game.Driver.Log.Lines, line => line.Text == TrackDataManager.WrongArenaLine);

        // With unreadable text in all slots, no read can succeed and only the failure limit can
        // stop the walk.
        for (int slot = 0; slot < DriveBank.SlotsPerBucket; slot++)
            backend.Tree[Slot(slot)] = "not a drive";
        game.LogIn();
        game.Until(() => !track.GettingOpponent);
        Assert.Equal(TrackDataManager.MaxFailCount + 1, track.FailCount);
        Assert.Contains(game.Driver.Log.Lines, line => line.Text == TrackDataManager.FailCountExceededLine);
        // Distinct folds the repeated failures into one line, so this checks their wording and not
        // their number.
        Assert.Equal(
            ["database_loaddrive_failed error_message=The text is not a drive record."],
            game.Analytics.Events.Where(e => e.StartsWith("database_", StringComparison.Ordinal)).Distinct());
    }

    [Fact]
    public void Empty_bank_slots_count_as_failures_so_an_empty_bucket_is_not_walked_for_ever()
    {
        using var game = new OnlineGame(backend);
        var track = game.Data.TrackDataManager;
        game.Run(() => game.Player.LastLoadedDriveIndex[0] = 17);

        game.LogIn();
        game.Until(() => !track.GettingOpponent);

        // 51 fetches from slot 17 on: the walk wraps once and stops at slot 18.
        Assert.Equal((18, TrackDataManager.MaxFailCount + 1, null), (game.Player.LastLoadedDriveIndex[0], track.FailCount, track.DataFromDatabase));
    }

    /// <summary>
    /// A fail reason or an explosion is enough by itself to mark the drive as not finished; only
    /// the first row has neither.
    /// </summary>
    [Theory]
    [InlineData(FailReason.ENone, false, false)]
    [InlineData(FailReason.ENone, true, true)]
    [InlineData(FailReason.EUpsideDown, false, true)]
    public void The_uploaded_drive_carries_the_player_its_points_and_whether_it_finished(FailReason fail, bool exploded, bool notFinished)
    {
        using var game = new OnlineGame(backend);
        game.LogIn();
        var track = game.Data.TrackDataManager;
        game.Run(() =>
        {
            (game.Player.PlayerName, game.Player.CountryCode, game.Player.ArenaSaveIndexes) = ("Ann", "FI", [7, 23, 41]);
            (game.Player.SelectedEngine, game.Player.EngineUpgradeStatus[2]) = (2, 5);
            game.Data.GameEngine.Failreason = fail;
            track.BeginRecording();
            track.AddRecordingPoint(10f, 2f, 15.5f, gas: true, brake: false, nitro: false);
            // The second point differs from the first by 0.1234 in x and in nitro, to show below
            // how points are packed.
            track.AddRecordingPoint(10.1234f, 2f, 15.5f, gas: true, brake: false, nitro: true);
            (track.Trophies, track.Exploded) = (60, exploded);
            track.SendDataToBank();
        });
        // 60 trophies choose the bucket "50_100", and 7 is the first of the player's own slots.
        string path = DriveBank.SlotPath("50_100", 7);
        game.Until(() => backend.Tree.ContainsKey(path));

        var record = PlayerDriveDataArena.TryParse(backend.Tree[path])!;
        Assert.Equal(("Ann", "FI", backend.PlayerId, 60, notFinished, 1), (record.N, record.Cc, record.Id, record.R, record.X, record.P));
        Assert.Equal((2, 5), (record.M, record.Ml));
        // The first two numbers are in thousandths and relative to the point before: 10 gives
        // 10000, then the step of 0.1234 gives 123 and the unchanged 2 gives 0. The third is in
        // hundredths and absolute, so 15.5 stays 1550.
        Assert.Equal([(10000, 2000, 1550, false), (123, 0, 1550, true)], record.Dp!.Select(point => (point.X, point.Y, point.A, point.N)));
        // Sending clears the mark, so an explosion does not carry over into the next drive.
        Assert.False(track.Exploded);
    }

    private static string Slot(int slot) => DriveBank.SlotPath("0_50", slot);

    /// <summary>
    /// The trophies also serve as the first point's x, so a test can tell from the points alone
    /// whose drive was loaded.
    /// </summary>
    private static string Drive(string owner, int trophies) =>
        $$"""{"id":"{{owner}}","r":{{trophies}},"p":1,"dp":[{"x":{{trophies}},"t":0},{"x":1000,"t":1000}]}""";
}
