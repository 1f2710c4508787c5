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

    public GameDriver(string? folder = null)
    {
        ownsFolder = folder is null;
        Folder = folder ?? Directory.CreateTempSubdirectory("brisko-").FullName;
        Runtime = new Runtime(new RuntimeOptions
        {
            Scenes =
            [
                new("LoadingScene", () => new SceneObject("GameData").Add<GameData>()),
                new("MainMenu", () => { }),
                new("_Scenes/FirstLevel", () => { }),
            ],
            Services = [new DataFolder(Folder), new FilePreferences(Folder, NullLogger.Instance, Clock), new FixedCountry(), new DesktopLike(), new SilentUiAudio()],
            WallClock = Clock,
            ThrowOnFault = true,
        });
        Runtime.Scenes.Load(0);
        Runtime.Tick();
    }

    public FakeTimeProvider Clock { get; } = new(Start);

    public string Folder { get; }

    public Runtime Runtime { get; }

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

    public void Frames(int count)
    {
        for (int i = 0; i < count; i++)
            Runtime.Tick();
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
