/*
 * Checks which built-in drive an opponent slot gets and when the game falls back on one. Small
 * made-up drives are written in the binary record format and handed to the game's resources, and
 * TrackDataManager then fills its current and next opponent from them. The drives must be in place
 * before a login or a bank load, since those start the search for an opponent. The tests tell
 * drives apart by their ids.
 */
using Brisko.Game.Arenas;
using Brisko.Game.Online;

namespace Brisko.Game.Tests.Online;

/// <summary>The built-in drives that stand in for the bank's empty slots, for a failing server and for no server.</summary>
[Collection(OnlineGame.Collection)]
public sealed class BuiltInOpponentTests
{
    private const int ArenaDrives = 6;

    /// <summary>Arena 0's drives, finishing after 40 s down to 35 s by number, and the tutorial's, after 50 s.</summary>
    private static Dictionary<string, byte[]> Assets()
    {
        var assets = Enumerable.Range(0, ArenaDrives).ToDictionary(drive => BuiltInOpponents.AssetName(0, drive), drive => Drive($"{BuiltInOpponents.IdPrefix}{drive}", 40 - drive));
        assets[BuiltInOpponents.TutorialAsset] = Drive(BuiltInOpponents.IdPrefix + "t", 50);
        return assets;
    }

    /// <summary>
    /// Two points make the shortest useful drive: a start, and a far point whose T carries the
    /// finishing time in ten-thousandths of a second, so 40 s becomes 400000.
    /// </summary>
    private static byte[] Drive(string id, float seconds) => DriveRecordBinary.Write(new PlayerDriveDataArena
    {
        Id = id,
        N = id,
        Dp = [new() { X = 12000, Y = 30000 }, new() { X = 900000, T = (int)(seconds * 10000) }],
    });

    /// <summary>
    /// Slots wrap round a bucket's drives: at 49 trophies slot 4 comes back to drive 1. The top of
    /// the arena uses the faster ones, so 350 with slot 0 gives drive 3 and 399 with slot 2 gives
    /// drive 5.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "autopilot-0")]
    [InlineData(0, 1, "autopilot-1")]
    [InlineData(49, 4, "autopilot-1")]
    [InlineData(350, 0, "autopilot-3")]
    [InlineData(399, 2, "autopilot-5")]
    public void An_arena_s_lower_buckets_meet_its_slower_drives_and_the_drive_belongs_to_the_bucket(int trophies, int slot, string id)
    {
        var record = BuiltInOpponents.ForSlot(Assets(), trophies, slot)!;
        // Dividing before multiplying drops the remainder, so R is the lowest trophy count of the
        // bucket.
        Assert.Equal((id, trophies / DriveBank.TrophyRangeLength * DriveBank.TrophyRangeLength), (record.Id, record.R));
        // These assets hold drives for arena 0 alone, and 400 trophies lies beyond it, so the
        // answer is null and not a drive from the wrong arena.
        Assert.Null(BuiltInOpponents.ForSlot(Assets(), 400, slot));
    }

    [Fact]
    public void An_empty_bank_answers_with_built_in_drives_and_is_written_nothing()
    {
        var backend = new ScriptedBackend();
        using var game = new OnlineGame(backend);
        var track = game.Data.TrackDataManager;
        game.Run(() => game.Data.Resources.OpponentDriveData = Assets());

        game.LogIn();
        game.Until(() => !track.GettingOpponent && track.DataFromDatabaseNext is not null);

        // Filling both slots moves the arena's drive index to 2, and a built-in drive doesn't
        // count as a failure.
        Assert.Equal(("autopilot-0", "autopilot-1", 0, 2), (track.DataFromDatabase?.Id, track.DataFromDatabaseNext?.Id, track.FailCount, game.Player.LastLoadedDriveIndex[0]));
        Assert.Equal(DriveRecordCodec.ToJson(track.DataFromDatabase!), track.DriveDataString0);
        Assert.Equal(2, track.Dp!.Count);
        // Built-in drives must stay out of the shared bank, so the backend's tree has to remain
        // empty.
        Assert.Empty(backend.Tree);
    }

    [Fact]
    public void A_failing_server_and_no_server_still_give_an_opponent_and_a_new_player_the_tutorial()
    {
        var backend = new ScriptedBackend { ReadsFail = true };
        using var game = new OnlineGame(backend);
        var track = game.Data.TrackDataManager;
        game.Run(() =>
        {
            game.Data.Resources.OpponentDriveData = Assets();
            // Logged out, the built-in drives fill both slots at once.
            track.LoadDataFromBank();
        });
        // No Until is needed here, because without a login nothing is asked of the server.
        Assert.Equal(("autopilot-0", "autopilot-1", false), (track.DataFromDatabase?.Id, track.DataFromDatabaseNext?.Id, track.GettingOpponent));

        // This answer marks the player as new, while reads of the bank go on failing.
        backend.Answer(BackendFunctions.GetEverything, """{"new":true}""");
        game.LogIn();
        // The slot already holds autopilot-0 from the load above, so the wait is for the id to
        // change, not for a drive to appear.
        game.Until(() => track.DataFromDatabase?.Id == DriveBank.TutorialId && !track.GettingOpponent);
        Assert.False(game.Arena.ArenaTutorialDriven);
        // The record takes the tutorial's id but keeps the name it was written with, which shows
        // that it came from the built-in asset.
        Assert.Equal((0, "autopilot-t", 0), (track.DataFromDatabase!.R, track.DataFromDatabase.N, track.FailCount));
        // The failed read is still reported to analytics although the player gets an opponent.
        Assert.Contains("database_loaddrive_failed error_message=", game.Analytics.Events.First(e => e.StartsWith("database_", StringComparison.Ordinal)));
    }
}
