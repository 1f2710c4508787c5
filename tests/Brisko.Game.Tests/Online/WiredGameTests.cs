using Brisko.Backend.Tests.Support;
using Brisko.Desktop.Services;
using Brisko.Game.Arenas;
using Brisko.Game.Core;
using Brisko.Game.Levels;
using Brisko.Game.Online;
using Brisko.Game.Persistence;
using Microsoft.Extensions.Configuration;
using Microsoft.Extensions.Logging.Abstractions;

namespace Brisko.Game.Tests.Online;

/// <summary>
/// The hub as it starts on the desktop, with the desktop's own services: its account manager logs in when the arena
/// opens and again at every start-up after, its database client uploads and fetches the arena's drives, and
/// single-player play goes on when the server is gone.
/// </summary>
[Collection(OnlineGame.Collection)]
public sealed class WiredGameTests
{

    [Fact]
    public async Task Without_a_server_address_the_game_plays_online_on_its_own_backend_in_the_data_folder()
    {
        string folder = Directory.CreateTempSubdirectory("brisko-wired-").FullName;
        try
        {
            string playerId;
            await using (var game = Wired.Start(folder, null))
            {
                game.OpenArenaByFinishingItsLevel();
                playerId = game.Manager.MBackendId;
                string slot = game.Upload(trophies: 120, ownSlots: [7, 23, 41]);
                var stored = PlayerDriveDataArena.TryParse(await game.Manager.Connection!.GetAsync(slot, CancellationToken.None));
                Assert.Equal((playerId, 120, 2, true), (stored?.Id, stored?.R, stored?.P, stored?.Dp?[0].G));
            }
            Assert.True(File.Exists(Path.Combine(folder, "backend.db")));

            // The arena is open in the save now, so the hub logs in by itself at start-up, to the same account.
            await using var again = Wired.Start(folder, null);
            again.Until(() => again.Data.Arena.GotDataFromBackend);
            Assert.Equal(playerId, again.Manager.MBackendId);
            again.FinishLevel(5);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public async Task Against_a_real_server_players_race_each_others_drives_and_play_on_when_it_stops()
    {
        string root = Directory.CreateTempSubdirectory("brisko-wired-").FullName;
        string annFolder = Directory.CreateDirectory(Path.Combine(root, "ann")).FullName;
        string bobFolder = Directory.CreateDirectory(Path.Combine(root, "bob")).FullName;
        try
        {
            using var serve = await ServeProcess.StartAsync($"Data Source={Path.Combine(root, "backend.db")}");
            string address = serve.Address.ToString();
            string annId;
            await using (var ann = Wired.Start(annFolder, address))
            {
                ann.OpenArenaByFinishingItsLevel();
                annId = ann.Manager.MBackendId;
                ann.Upload(trophies: 120, ownSlots: [7, 23, 41]);
            }

            await using (var bob = Wired.Start(bobFolder, address))
            {
                bob.Run(() => (bob.Data.PlayerDataManager.Trophies, bob.Data.PlayerDataManager.LastLoadedDriveIndex[2]) = (130, 7));
                bob.OpenArenaByFinishingItsLevel();
                // The login's arena start asks the bank for the opponents: Ann's drive is the first one Bob finds.
                var track = bob.Data.TrackDataManager;
                bob.Until(() => !track.GettingOpponent);
                Assert.Equal((annId, 3), (track.DataFromDatabase?.Id, track.Dp?.Count));

                serve.Kill();
                bob.FinishLevel(5);
                // After a race the next drive moves up and the gap is fetched: every try fails at once, until the run gives up.
                bob.Run(() => track.ArenaDriveDriven(arenaChanged: false));
                bob.Until(() => track.FailCount > TrackDataManager.MaxFailCount && !track.GettingOpponent);
                bob.FinishLevel(6);
            }

            await using var later = Wired.Start(bobFolder, address);
            // The arena is open in the save, so the hub tries to log in at start-up; with no server that fails quietly.
            later.Until(() => later.Driver.Log.Lines.Any(line => line.Text.StartsWith("The backend login failed", StringComparison.Ordinal)));
            Assert.False(later.Manager.LoggedIn || later.Manager.IsLoggingIn);
            later.FinishLevel(7);
        }
        finally
        {
            Directory.Delete(root, recursive: true);
        }
    }

    /// <summary>A headless game handed the desktop's services for its data folder and server address.</summary>
    private sealed class Wired : IAsyncDisposable
    {
        private readonly IAsyncDisposable owned;

        private Wired(GameDriver driver, IAsyncDisposable owned) => (Driver, this.owned) = (driver, owned);

        public GameDriver Driver { get; }

        public GameData Data => Driver.Data;

        public BackendManager Manager => Data.BackendManager;

        public static Wired Start(string folder, string? address)
        {
            var settings = new ConfigurationBuilder().Build();
            var services = DesktopServices.Create(folder, address, settings, NullLogger.Instance, TimeProvider.System, out var owned);
            var game = new Wired(new GameDriver(folder, services), owned);
            Assert.Same(game.Manager, game.Data.Backend);
            Assert.Same(services.OfType<OnlineDatabase>().Single(), game.Data.OnlineDatabase);
            game.Until(() => game.Data.OnlineDatabase!.IsDatabaseAvailable);
            return game;
        }

        public void Run(Action action) => Driver.Run(action);

        /// <summary>Finishing the level that opens the arena starts the login; then the server state arrives.</summary>
        public void OpenArenaByFinishingItsLevel()
        {
            Driver.Frames(70);
            Assert.False(Manager.LoggedIn || Manager.IsLoggingIn);
            Run(() => Data.LevelDataManager.SetLevelOpen(Theme.EArizona, LevelDataManager.CompleteLevelToUnlockMultiplayer));
            FinishLevel(LevelDataManager.CompleteLevelToUnlockMultiplayer);
            Until(() => Data.Arena.GotDataFromBackend);
        }

        /// <summary>Finishes an Arizona level: its stars are shown and saved, whatever the backend does.</summary>
        public void FinishLevel(int level)
        {
            Run(() =>
            {
                Data.GameEngine.ResetSingleRunStats();
                (Data.LevelDataManager.CurrentTheme, Data.LevelDataManager.CurrentLevel) = (Theme.EArizona, level);
                (Data.GameEngine.RaceWinnerTime, Data.GameEngine.SingleRunCoinsAmountToCollect) = (5f, 0);
                Data.GameEngine.SetLevelFinished();
                Data.Arena.MergeWithBackend(force: true);
            });
            Until(() => !Data.Arena.Merging && !Manager.SavingSPP && !Manager.SavingPP);
            Driver.LoadThroughLoadingScene(LevelDataManager.MainMenuScene);
            Assert.Equal(3, Data.LevelDataManager.GetLevelStars(Theme.EArizona, level));
            Assert.Equal(3, SaveValues.ParseArray<int>(Driver.StoredTable()["arizonaStars"])[level]);
        }

        /// <summary>Records a short drive and sends it as the arena's result screen does; the bank path it went to.</summary>
        public string Upload(int trophies, int[] ownSlots)
        {
            var track = Data.TrackDataManager;
            Run(() =>
            {
                Data.PlayerDataManager.ArenaSaveIndexes = ownSlots;
                track.BeginRecording();
                foreach (float x in new[] { 1f, 2f, 3f })
                    track.AddRecordingPoint(x, 0, 0, gas: true, brake: false, nitro: false);
                track.Trophies = trophies;
                track.SendDataToBank();
            });
            string slot = DriveBank.SlotPath(DriveBank.Bucket(trophies).Name, ownSlots[0]);
            Until(() => Data.OnlineDatabase!.LastSave.Length > 0);
            // The write's answer comes back as a log line only on failure; read the slot until it holds the drive.
            Until(() => Manager.Connection!.GetAsync(slot, CancellationToken.None).GetAwaiter().GetResult() != "null");
            Assert.DoesNotContain(Driver.Log.Lines, line => line.Text.Contains("could not be sent", StringComparison.Ordinal));
            return slot;
        }

        public void Until(Func<bool> done) => Driver.UntilAnswered(done);

        public async ValueTask DisposeAsync()
        {
            Driver.Dispose();
            await owned.DisposeAsync();
        }
    }
}
