/*
 * Runs the menu without a window, so that tests can click through it and look at the result. The
 * constructor loads scene 0 once to get a GameData, changes that data, then loads scene 0 again
 * with the menu as its goal and ticks until the menu is up. After that a test calls Click and
 * Frames, which move the runtime on by ticks alone. The save folder is temporary and goes away
 * with the instance.
 */
using Brisko.Content.Screens.Menu;
using Brisko.Engine.Ui;
using Brisko.Game.Core;
using Brisko.Game.Persistence;
using Brisko.Game.Services;
using Microsoft.Extensions.Logging.Abstractions;

namespace Brisko.Desktop.Tests.Menus;

/// <summary>The real menu scene on a fresh data folder, opened through the loading scene and worked by clicks.</summary>
internal sealed class MenuGame : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("brisko-menu-").FullName;

    /// <param name="prepare">Changes the hub before the menu opens, as a save would.</param>
    public MenuGame(Action<GameData>? prepare = null)
    {
        Runtime = new Runtime(new RuntimeOptions
        {
            Scenes =
            [
                new("LoadingScene", () =>
                {
                    new SceneObject("GameData").Add<GameData>();
                    new SceneObject("LoadingScreen").Add<LoadingScreen>();
                }),
                MenuScene.Definition(),
                new("_Scenes/FirstLevel", () => { }),
            ],
            Services = [new DataFolder(folder), new FilePreferences(folder, NullLogger.Instance, TimeProvider.System), new NoCountry(), new Desktop(), new SilentUiAudio()],
            ThrowOnFault = true,
        });
        Runtime.Scenes.Load(0);
        Frames(120);
        // The onboarding walkthroughs would lock most of the menu; the pictures show it free.
        Data.Settings.SetUpgradeTutorialShown();
        Data.Settings.SetArenaTutorialShown();
        // Runs after the first load, because GameData does not exist before it, and ahead of the
        // second, so the menu is built from the changed data.
        prepare?.Invoke(Data);
        Data.GameEngine.CurrentSceneToLoad = 1;
        Runtime.Scenes.Load(0);
        // The menu is second in the Scenes list, hence number 1. Both conditions are needed, as
        // the wait goes on while a load is still under way.
        for (int i = 0; i < 600 && (Runtime.Scenes.LoadedNumber != 1 || Runtime.Scenes.IsLoading); i++)
            Runtime.Tick();
        Frames(150);
    }

    public Runtime Runtime { get; }

    public GameData Data => Runtime.Singleton<GameData>()!;

    public void Frames(int count)
    {
        for (int i = 0; i < count; i++)
            Runtime.Tick();
    }

    /// <summary>
    /// With a parent given, only active objects at or below it count, and the first match wins.
    /// This picks one row's button among several that share a name.
    /// </summary>
    public SceneObject Find(string name, string? under = null) =>
        (under is null ? Runtime.Scenes.Find(name) : Runtime.Scenes.Find(under)?.SelfAndDescendants().FirstOrDefault(each => each.Name == name && each.ActiveInScene))
        ?? throw new InvalidOperationException($"No active {name}.");

    public void Click(string name, string? under = null)
    {
        // Press and release each get their own tick, so the interface sees the button go down and
        // then up. The pointer then leaves the screen so that nothing stays hovered, and 60 ticks
        // let the opened page settle.
        Runtime.Tick();
        var at = Find(name, under).Rect().ScreenBounds.Center;
        Runtime.Input.ReportPointerMove(at);
        Runtime.Input.ReportPointerButton(true);
        Runtime.Tick();
        Runtime.Input.ReportPointerButton(false);
        Runtime.Tick();
        Runtime.Input.ReportPointerMove(new Vector2(-100));
        Frames(60);
    }

    public void Dispose()
    {
        // The runtime goes first, since its services work on the folder that is deleted next.
        Runtime.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    private sealed class NoCountry : ICountryLookup
    {
        /// <summary>
        /// A fixed answer that is already complete, so no test waits for the network.
        /// </summary>
        public Task<string> FetchAsync(CancellationToken cancel) => Task.FromResult("{\"geoplugin_countryCode\":\"DE\"}");
    }

    private sealed class Desktop : IPlatform
    {
        public PlatformKind Kind => PlatformKind.Desktop;

        public string DeviceModel => "";

        public string DeviceId => "shots";
    }
}
