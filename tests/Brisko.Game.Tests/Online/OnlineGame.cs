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
    /// <summary>The online tests run one after another: they wait on backends that run on other threads and processes.</summary>
    public const string Collection = "Online";


    /// <summary>A little over the second that the account manager waits after start-up before it may log in.</summary>
    private const int StartupLoginFrames = 70;

    public OnlineGame(IBackendService? backend, string? folder = null, IEnumerable<object>? services = null)
    {
        Database = new OnlineDatabase(Analytics);
        Driver = new GameDriver(folder, services: [Database, .. backend is null ? Array.Empty<object>() : [backend], .. services ?? []]);
        Manager = Driver.Data.BackendManager;
        Assert.Same(Manager, Driver.Data.Backend);
        Until(() => Database.IsDatabaseAvailable);
        // The hub's own login check comes a second after start-up; let it pass before a test steps in.
        Driver.Frames(StartupLoginFrames);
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

    /// <summary>
    /// Opens the level that unlocks the arena, starts the account as the hub does, and waits for the server state. A
    /// game whose save already had the arena open logged in by itself at start-up.
    /// </summary>
    public void LogIn()
    {
        Run(() =>
        {
            Levels.SetLevelOpen(Theme.EArizona, LevelDataManager.CompleteLevelToUnlockMultiplayer);
            if (!Manager.LoggedIn && !Manager.IsLoggingIn)
                Manager.Init();
        });
        Until(() => Arena.GotDataFromBackend);
    }

    public void Until(Func<bool> done) => Driver.UntilAnswered(done);

    /// <summary>Ticks until nothing is in flight: the merge, the cloud saves and whatever <paramref name="alsoDone"/> waits for.</summary>
    public void Settle(Func<bool>? alsoDone = null) =>
        Until(() => !Arena.Merging && !Manager.SavingPP && !Manager.SavingSPP && (alsoDone?.Invoke() ?? true));

    /// <summary>Goes back to the menu through the loading scene, as every scene change does.</summary>
    public void LoadThroughMenu() => Driver.LoadThroughLoadingScene(LevelDataManager.MainMenuScene);

    public void Dispose() => Driver.Dispose();
}
