/*
 * Checks how OnlineDatabase and DriveBank choose a bucket and a slot, and when the per-bucket
 * counters in the player's save move. Each test gets a backend of its own, created with the test
 * object and disposed after it, while two longer scenarios are handed over to ClientScenarios.
 * Calls are started inside game.Run and their callbacks collected in a list, which game.Until then
 * waits on.
 */
using Brisko.Game.Online;

namespace Brisko.Game.Tests.Online;

[Collection(OnlineGame.Collection)]
public sealed class DatabaseTests : IDisposable
{
    private readonly LocalBackendHome backend = new();

    /// <summary>
    /// Buckets are 50 trophies wide and numbered by trophies / 50, so 4999 gives 99. From 5000 on
    /// there is one open bucket, numbered 101 and not 100.
    /// </summary>
    [Theory]
    [InlineData(0, "0_50", 0)]
    [InlineData(49, "0_50", 0)]
    [InlineData(50, "50_100", 1)]
    [InlineData(4949, "4900_4950", 98)]
    [InlineData(4999, "4950_5000", 99)]
    [InlineData(5000, "5000_Inf", 101)]
    [InlineData(12000, "5000_Inf", 101)]
    public void Trophies_choose_the_bucket(int trophies, string name, int number) => Assert.Equal((name, number), DriveBank.Bucket(trophies));

    [Fact]
    public void Drives_rotate_over_own_slots_and_other_players_find_them() =>
        ClientScenarios.Drives_rotate_over_own_slots_and_other_players_find_them(backend.Service);

    [Fact]
    public void Leaderboard_rows_come_back_fastest_first_with_the_players_own_marked() =>
        ClientScenarios.Leaderboard_rows_come_back_fastest_first_with_the_players_own_marked(backend.Service);

    [Fact]
    public void Logged_out_reads_and_writes_fail_without_moving_the_counters()
    {
        using var game = new OnlineGame(backend.Service);
        var outcomes = new List<bool>();
        game.Run(() =>
        {
            game.Database.DataFromBankAsync(secondary: true, (success, _) => outcomes.Add(success));
            game.Database.DataToBankAsync(new() { R = 10 }, outcomes.Add);
        });
        game.Until(() => outcomes.Count == 2);

        Assert.Equal([false, false], outcomes);
        // Ten trophies fall into bucket 0, so its read and write counters are the ones a wrongly
        // counted call would have moved.
        Assert.Equal(0, game.Player.LastLoadedDriveIndex[0] + game.Player.LastArenaSaveIndex[0]);
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(3)]
    [InlineData(int.MaxValue)]
    public void An_own_slot_counter_out_of_range_in_the_save_starts_again_at_the_first_own_slot(int stored)
    {
        using var game = new OnlineGame(backend.Service);
        game.LogIn();
        var outcomes = new List<bool>();
        // 120 trophies fall into bucket 2, "100_150", so the broken counter is planted at index 2.
        game.Run(() =>
        {
            (game.Player.ArenaSaveIndexes, game.Player.LastArenaSaveIndex[2]) = ([7, 23, 41], stored);
            game.Database.DataToBankAsync(new() { Id = game.Manager.MBackendId, R = 120, N = "Ann", Dp = [new() { T = 0 }, new() { X = 1000, T = 5000 }] }, outcomes.Add);
        });
        game.Until(() => outcomes.Count == 1);

        Assert.Equal([true], outcomes);
        Assert.Equal(DriveBank.SlotName("100_150", 7), game.Database.LastSave);
        // The upload went to the first own slot, 7, and left the counter on the second, whatever
        // was stored before.
        Assert.Equal(1, game.Player.LastArenaSaveIndex[2]);
    }

    public void Dispose() => backend.Dispose();
}
