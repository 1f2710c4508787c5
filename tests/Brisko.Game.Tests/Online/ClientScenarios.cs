using Brisko.Game.Arenas;
using Brisko.Game.Daily;
using Brisko.Game.Levels;
using Brisko.Game.Services;
using Brisko.Game.Online;

namespace Brisko.Game.Tests.Online;

/// <summary>Whole roads of the game's client, run against any backend: in this process or behind a server.</summary>
public static class ClientScenarios
{
    /// <summary>Stars, owned cars and paint jobs travel through the cloud saves; the daily event's lent cars never do.</summary>
    public static void Cloud_saves_bring_stars_own_cars_and_paint_jobs_to_another_installation(IBackendService backend)
    {
        string customId;
        using (var first = new OnlineGame(backend))
        {
            first.LogIn();
            first.Run(() =>
            {
                first.Player.SetCarOpen(5);
                first.Player.UnlockSkins(2, 3);
                (first.Levels.CurrentTheme, first.Levels.CurrentLevel) = (Theme.EPort, 4);
                (first.Data.GameEngine.RaceWinnerTime, first.Data.GameEngine.SingleRunCoinsAmountToCollect) = (5f, 0);
                first.Data.GameEngine.SetLevelFinished();
                // The daily event lends every car while its race is on; the cloud must keep the player's own.
                DailyEvent.Instance.SetEvent(new DailyEventData { EventIndex = 3, CarIndex = 7, CarDataArray = [1, 1, 1, 1, 0] });
                DailyEvent.Instance.OverrideValues();
                first.Manager.SavePlayerProfile();
            });
            first.Settle();
            Assert.True(DailyEvent.Instance.IsOverridingCarValues);
            customId = first.Manager.GetCustomIdFromPreferences(create: false);
        }

        using var second = new OnlineGame(backend);
        second.Run(() => second.Driver.Runtime.Service<IPreferences>().SetString(BackendManager.CustomIdKey, customId));
        second.LogIn();

        Assert.Equal(3, second.Levels.GetLevelStars(Theme.EPort, 4));
        Assert.Equal([0, 5], Enumerable.Range(0, 20).Where(car => second.Player.CarsOpen[car]));
        Assert.True(second.Player.SkinsAvailable[2][3]);
        Assert.True(second.Manager.RecievedSPP && second.Manager.RecievedPP && second.Manager.GotCarVisuals);
    }

    /// <summary>
    /// One player uploads drives into its three own slots of its bucket; another walks the bucket and races the
    /// drive it finds, while empty slots fill nothing.
    /// </summary>
    public static void Drives_rotate_over_own_slots_and_other_players_find_them(IBackendService backend)
    {
        using var ann = new OnlineGame(backend);
        using var bob = new OnlineGame(backend);
        ann.LogIn();
        bob.LogIn();
        var results = new List<bool>();
        ann.Run(() =>
        {
            ann.Player.ArenaSaveIndexes = [7, 23, 41];
            for (int i = 0; i < 4; i++)
            {
                ann.Database.DataToBankAsync(Drive(ann.Manager.MBackendId, 120, i), results.Add);
                Assert.Equal(DriveBank.SlotName("100_150", new[] { 7, 23, 41, 7 }[i]), ann.Database.LastSave);
            }
        });
        ann.Until(() => results.Count == 4);
        Assert.All(results, Assert.True);

        // The arena's own fetch after the login counts the new player's empty bucket as failures until it stops;
        // only then does this test read by hand.
        var track = bob.Data.TrackDataManager;
        bob.Until(() => !track.GettingOpponent);
        Assert.Null(track.DataFromDatabase);

        var fetches = new List<(bool Success, bool Secondary)>();
        bob.Run(() =>
        {
            bob.Player.Trophies = 130;
            bob.Player.LastLoadedDriveIndex[2] = 23;
            bob.Database.DataFromBankAsync(secondary: false, (success, secondary) => fetches.Add((success, secondary)));
        });
        bob.Until(() => fetches.Count == 1);
        bob.Run(() => bob.Database.DataFromBankAsync(secondary: true, (success, secondary) => fetches.Add((success, secondary))));
        bob.Until(() => fetches.Count == 2);

        // Slot 24 holds no drive, which counts as a failed fetch.
        Assert.Equal([(true, false), (false, true)], fetches);
        Assert.Equal((ann.Manager.MBackendId, 2), (track.DataFromDatabase?.Id, track.DataFromDatabase?.P));
        Assert.Equal([0.5f, 1.5f, 2.5f], track.Dp!.Select(point => point.X));
        Assert.Null(track.DataFromDatabaseNext);
        Assert.Equal(25, bob.Player.LastLoadedDriveIndex[2]);
    }

    /// <summary>Best times go to the event's leaderboard under each player's id; the fastest rows come back, the reader's marked.</summary>
    public static void Leaderboard_rows_come_back_fastest_first_with_the_players_own_marked(IBackendService backend)
    {
        using var ann = new OnlineGame(backend);
        using var bob = new OnlineGame(backend);
        var eventData = new DailyEventData { EventIndex = (int)(DateTime.UtcNow.Ticks % 100000) + 100, CarDataArray = [0, 0, 0, 0, 0] };
        foreach (var (game, name, best) in new[] { (ann, "Ann", 12.5f), (bob, "Bob", 11f) })
        {
            game.LogIn();
            game.Run(() =>
            {
                game.Player.PlayerName = name;
                DailyEvent.Instance.SetEvent(eventData);
                DailyEvent.Instance.BestTimeOnCurrentEvent = 9.999f;
                game.Database.SendDailyEvent(false);
                DailyEvent.Instance.BestTimeOnCurrentEvent = best;
                game.Database.SendDailyEvent(false);
            });
        }
        bool got = false;
        ann.Until(() =>
        {
            if (!got && ann.Database.LeaderBoard.Length < 2)
                ann.Run(() => ann.Database.GetDailyEvenyLeaderboard(() => got = ann.Database.LeaderBoard.Length == 2));
            return got;
        });

        Assert.Equal([("Bob", 11f, false), ("Ann", 12.5f, true)], ann.Database.LeaderBoard.Select(row => (row.Name, row.Time, row.IsPlayer)));
    }

    private static PlayerDriveDataArena Drive(string owner, int trophies, int number) => new()
    {
        Id = owner,
        R = trophies,
        N = "Ann" + number,
        P = 2,
        Dp = [new() { X = 500, T = 0 }, new() { X = 1000, T = 5000 }, new() { X = 1000, T = 10000, G = true }],
    };
}
