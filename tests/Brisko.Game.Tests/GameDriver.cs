using Brisko.Game.Core;
using Brisko.Game.Persistence;
using Brisko.Game.Services;
using Microsoft.Extensions.Logging.Abstractions;
using Microsoft.Extensions.Time.Testing;

namespace Brisko.Game.Tests;

/// <summary>A headless game on a data folder of its own, started through the loading scene, driven by named steps.</summary>
public sealed class GameDriver : IDisposable
{
    public static readonly DateTimeOffset Start = new(2026, 3, 14, 12, 0, 0, TimeSpan.Zero);

    private readonly bool ownsFolder;

    /// <param name="clock">The calendar clock, for a game that shares it with its backend; a fresh one at <see cref="Start"/> otherwise.</param>
    public GameDriver(string? folder = null, IEnumerable<object>? services = null, IReadOnlyList<SceneDefinition>? scenes = null, FakeTimeProvider? clock = null)
    {
        Clock = clock ?? new FakeTimeProvider(Start);
        ownsFolder = folder is null;
        Folder = folder ?? Directory.CreateTempSubdirectory("brisko-").FullName;
        Runtime = new Runtime(new RuntimeOptions
        {
            Scenes = scenes ?? DefaultScenes,
            Services = [.. services ?? [], new DataFolder(Folder), new FilePreferences(Folder, NullLogger.Instance, Clock), new FixedCountry(), new DesktopLike(), new SilentUiAudio()],
            WallClock = Clock,
            Log = Log,
            ThrowOnFault = true,
        });
        Runtime.Scenes.Load(0);
        Runtime.Tick();
    }

    /// <summary>The loading scene with the hub, the menu, and one scene per level, numbered as the game's are.</summary>
    public static IReadOnlyList<SceneDefinition> DefaultScenes { get; } =
    [
        new("LoadingScene", () =>
        {
            new SceneObject("GameData").Add<GameData>();
            new SceneObject("LoadingScreen").Add<LoadingScreen>();
        }),
        new("MainMenu", () => { }),
        new("_Scenes/FirstLevel", () => { }),
        .. Enumerable.Range(3, 7).Select(n => new SceneDefinition($"_Scenes/RacingTrack{n - 2}", () => { })),
        .. Enumerable.Range(10, 20).Select(n => new SceneDefinition($"_Scenes/CopChase{n - 9}", () => { })),
        .. Enumerable.Range(30, 10).Select(n => new SceneDefinition($"_Scenes/ArenaLevel{n - 29:000}", () => { })),
        new("_Scenes/PortLevels_1-10", () => { }),
        new("_Scenes/PortLevels_11-20", () => { }),
    ];

    public FakeTimeProvider Clock { get; }

    public string Folder { get; }

    public RecordingLogger Log { get; } = new();

    public Runtime Runtime { get; }

    /// <summary>
    /// When set, each frame ends as a window's would: the picture is handed to whoever asked for a capture of the
    /// drawn screen. Unset, nothing is drawn and no capture is ever answered.
    /// </summary>
    public Bitmap? Screen { get; set; }

    /// <summary>How many captures were answered.</summary>
    public int Captures { get; private set; }

    public GameData Data => Runtime.Singleton<GameData>()!;

    public PlayerDataManager Player => Data.PlayerDataManager;

    public string SavePath => Folder + SaveStore.FileName;

    /// <summary>The save as the file holds it.</summary>
    public Dictionary<string, string> StoredTable() => SaveFileFormat.Read(File.ReadAllBytes(SavePath));

    public void Save() => Run(() => LocalDataManager.Instance.Save());

    public void Run(Action action)
    {
        Runtime.MakeCurrent();
        action();
    }

    /// <summary>Loads the loading scene, as every change of scene does, and runs until it has handed over.</summary>
    public void LoadThroughLoadingScene(int target)
    {
        Run(() => Data.GameEngine.CurrentSceneToLoad = target);
        Runtime.Scenes.Load(0);
        RunUntil(() => Runtime.Scenes.LoadedNumber != 0 && !Runtime.Scenes.IsLoading, 600);
    }

    public void RunUntil(Func<bool> done, int maxFrames)
    {
        for (int frame = 0; !done(); frame++)
        {
            Assert.True(frame < maxFrames, "It did not happen in time.");
            Tick();
        }
    }

    /// <summary>
    /// Ticks until a condition holds, sleeping a moment each frame so that answers from other threads (a real
    /// backend's, a server's) can come in; gives up after a minute of wall time.
    /// </summary>
    public void UntilAnswered(Func<bool> done)
    {
        var limit = System.Diagnostics.Stopwatch.StartNew();
        while (!done())
        {
            Assert.True(limit.Elapsed < AnswerPatience, "It did not happen in time.");
            Runtime.Tick();
            Thread.Sleep(1);
        }
    }

    private static readonly TimeSpan AnswerPatience = TimeSpan.FromSeconds(60);

    public void Frames(int count)
    {
        for (int i = 0; i < count; i++)
            Tick();
    }

    /// <summary>One frame, then its drawing, if there is a screen.</summary>
    public void Tick()
    {
        Runtime.Tick();
        if (Screen is not null && Runtime.Graphics.HasCaptureRequests)
        {
            Captures++;
            Runtime.Graphics.FulfilCaptures(Screen);
        }
    }

    public void Dispose()
    {
        Runtime.Dispose();
        if (ownsFolder)
            Directory.Delete(Folder, recursive: true);
    }

    /// <summary>Writes a save file of the given keys into a new folder, for a game to start on.</summary>
    public static string FolderWithSave(IEnumerable<KeyValuePair<string, string>> table)
    {
        string folder = Directory.CreateTempSubdirectory("brisko-").FullName;
        File.WriteAllBytes(folder + SaveStore.FileName, SaveFileFormat.Write([.. table]));
        return folder;
    }

    private sealed class FixedCountry : ICountryLookup
    {
        public Task<string> FetchAsync(CancellationToken cancel) => Task.FromResult("{\"geoplugin_countryCode\":\"DE\",\"geoplugin_x\":1}");
    }

    private sealed class DesktopLike : IPlatform
    {
        public PlatformKind Kind => PlatformKind.Desktop;

        public string DeviceModel => "";

        public string DeviceId => "test";
    }
}
