using System.Diagnostics;
using Brisko.Game.Arenas;
using Brisko.Game.Core;
using Brisko.Game.Levels;
using Brisko.Game.Online;

namespace Brisko.Game.Tests.Online;

/// <summary>
/// A headless game with its backend account, database client and analytics wired as the hub wires them. Backend
/// replies arrive from other threads, so the steps here tick frames until a condition holds, within a generous
/// bound of real time.
/// </summary>
public sealed class OnlineGame : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    public OnlineGame(IBackendService? backend, string? folder = null, IEnumerable<object>? services = null)
    {
        Database = new OnlineDatabase(Analytics);
        Database.Init();
        var offered = new BackendManager();
        Driver = new GameDriver(folder, services: [offered, Database, .. backend is null ? Array.Empty<object>() : [backend], .. services ?? []]);
        // A hub that makes its own account manager uses that one; else the offered one joins the hub's object.
        Manager = Driver.Data.Object.Get<BackendManager>() ?? offered;
        if (Manager == offered)
            Driver.Run(() => Driver.Data.Object.Add(offered));
        Assert.Same(Manager, Driver.Data.Backend);
        Until(() => Database.IsDatabaseAvailable);
    }

    public GameDriver Driver { get; }

    public BackendManager Manager { get; }

    public OnlineDatabase Database { get; }

    public RecordingAnalyticsService Analytics { get; } = new();

    public GameData Data => Driver.Data;

    public PlayerDataManager Player => Driver.Player;

    public Arena Arena => Data.Arena;

    public LevelDataManager Levels => Data.LevelDataManager;

    public void Run(Action action) => Driver.Run(action);

    /// <summary>Opens the level that unlocks the arena, starts the account as the hub does, and waits for the server state.</summary>
    public void LogIn()
    {
        Run(() =>
        {
            Levels.SetLevelOpen(Theme.EArizona, LevelDataManager.CompleteLevelToUnlockMultiplayer);
            Manager.Init();
        });
        Until(() => Arena.GotDataFromBackend);
    }

    public void Until(Func<bool> done)
    {
        var limit = Stopwatch.StartNew();
        while (!done())
        {
            Assert.True(limit.Elapsed < Patience, "It did not happen in time.");
            Driver.Runtime.Tick();
            Thread.Sleep(1);
        }
    }

    /// <summary>Ticks until nothing is in flight: the merge, the cloud saves and whatever <paramref name="alsoDone"/> waits for.</summary>
    public void Settle(Func<bool>? alsoDone = null) =>
        Until(() => !Arena.Merging && !Manager.SavingPP && !Manager.SavingSPP && (alsoDone?.Invoke() ?? true));

    /// <summary>Goes back to the menu through the loading scene, as every scene change does.</summary>
    public void LoadThroughMenu() => Driver.LoadThroughLoadingScene(LevelDataManager.MainMenuScene);

    public void Dispose() => Driver.Dispose();
}
