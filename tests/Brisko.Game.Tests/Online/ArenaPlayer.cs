using Brisko.Content.Courses.Arena;
using Brisko.Content.Resources;
using Brisko.Content.Scenes;
using Brisko.Desktop.Services;
using Brisko.Game.Arenas.Screens;
using Brisko.Game.Core;
using Brisko.Game.Levels;
using Brisko.Game.Online;
using Brisko.Game.Persistence;
using Brisko.Game.Tests.Frontend;
using Microsoft.Extensions.Configuration;
using Microsoft.Extensions.Logging.Abstractions;

namespace Brisko.Game.Tests.Online;

/// <summary>
/// One player's game as the desktop starts it: the real scenes and content, the desktop's services on the player's
/// own data folder, and the server at an address. Its arena races are driven by the autopilot through the player's
/// inputs alone, from the Online tab's race button to the result panel.
/// </summary>
public sealed class ArenaPlayer : IAsyncDisposable
{

    private static readonly Lazy<IReadOnlyList<SceneDefinition>> Scenes = new(() => GameScenes.List(GameResources.Load(TestAssets.Folder())));

    /// <summary>Longer than any arena race, countdown and photo finish included.</summary>
    private const int RaceFrames = 150 * 60;

    /// <summary>Seconds into a race at which its driving buttons must stand on screen.</summary>
    private const float ControlsCheckSeconds = 1;

    private readonly IAsyncDisposable owned;

    private ArenaPlayer(GameDriver driver, IAsyncDisposable owned) => (Driver, this.owned, Menu) = (driver, owned, new MenuDriver(driver));

    public GameDriver Driver { get; }

    public MenuDriver Menu { get; }

    public GameData Data => Driver.Data;

    public BackendManager Manager => Data.BackendManager;

    /// <summary>
    /// Makes a data folder that has played up to the arena: the levels open as far as the one that opens the arena,
    /// the walkthroughs seen, a name and a country of its own, and a car of its own bought and chosen.
    /// </summary>
    public static string Folder(string parent, string name, string country, int car, Action<PlayerDataManager>? garage = null)
    {
        string folder = Directory.CreateDirectory(Path.Combine(parent, name)).FullName;
        var preferences = new FilePreferences(folder, NullLogger.Instance, TimeProvider.System);
        preferences.SetString(PlayerDataManager.PlayerNameKey, name);
        preferences.SetInt(PlayerDataManager.CountryCodeFetchedKey, 1);
        preferences.SetString(PlayerDataManager.CountryCodeKey, country);
        preferences.SetInt(Settings.UpgradeTutorial, 1);
        preferences.SetInt(Settings.ArenaTutorial, 1);
        // Without the online services the game stays offline, so nothing but the save is made here.
        using var game = new GameDriver(folder, DesktopServices.Create(folder, new ConfigurationBuilder().Build(), NullLogger.Instance, TimeProvider.System), Scenes.Value);
        game.Run(() =>
        {
            var player = game.Player;
            for (int level = 0; level <= LevelDataManager.CompleteLevelToUnlockMultiplayer; level++)
                game.Data.LevelDataManager.SetLevelOpen(Theme.EArizona, level);
            player.CarsOpen[car] = true;
            player.SelectedCar = car;
            garage?.Invoke(player);
        });
        game.Save();
        return folder;
    }

    /// <summary>Starts the game on its folder and waits until it has logged in and holds the server's state.</summary>
    public static ArenaPlayer Start(string folder, string address)
    {
        var player = Open(folder, address);
        // The arena is open in the save, so the game logs in by itself a second after start-up.
        player.Until(() => player.Data.Arena.GotDataFromBackend);
        return player;
    }

    /// <summary>Starts the game on its folder and waits for its menu, whether or not a server answers at the address.</summary>
    public static ArenaPlayer Open(string folder, string address)
    {
        var services = DesktopServices.Create(folder, address, new ConfigurationBuilder().Build(), NullLogger.Instance, TimeProvider.System, out var owned);
        var player = new ArenaPlayer(new GameDriver(folder, services, Scenes.Value), owned);
        player.Until(() => player.Driver.Runtime.Scenes.LoadedNumber == LevelDataManager.MainMenuScene && !player.Driver.Runtime.Scenes.IsLoading);
        return player;
    }

    /// <summary>
    /// Opens the Online tab and presses its race button, drives the race with the autopilot, and runs on until the
    /// result panel shows. <paramref name="watch"/> is told after every frame of the race.
    /// </summary>
    public ArenaEndScreen Race(Action<Runtime>? watch = null)
    {
        // A day's login prize covers the menu until the player claims it.
        if (Driver.Runtime.Scenes.Find<Game.Daily.DailyPrizeManager>() is { IsShown: true } prize)
        {
            Menu.Click("Claim", Content.Screens.Daily.DailyPrizeScreen.ObjectName);
            Until(() => !prize.IsShown);
        }
        Menu.Click("OnlineTab");
        Menu.Click("Battle");
        var scenes = Driver.Runtime.Scenes;
        int scene = LevelDataManager.ArenaSceneNumbers[Data.PlayerDataManager.Arena];
        Driver.RunUntil(() => scenes.LoadedNumber == scene && !scenes.IsLoading, 600);
        var track = ArenaTracks.Layouts.Single(layout => layout.SceneNumber == scene);
        var pilot = new Tools.Autopilot.Autopilot(track.Course, gasOnly: false);
        for (int frame = 0; frame < RaceFrames; frame++)
        {
            if (Data.ArenaFinishedScript is ArenaEndScreen { VisibleUI.Active: true } screen)
                return screen;
            bool racing = Data.ArenaFinishedScript is not ArenaEndScreen { GameResult: not ArenaEndScreen.NoResult };
            // The autopilot works the flags that the driving buttons and their keys set; a player needs them on screen.
            if (racing && Data.GameEngine is { RaceStarted: true, SecondsSinceRaceStart: > ControlsCheckSeconds and < ControlsCheckSeconds + 0.1f })
                Assert.True(scenes.Find(ObjectNames.ForwardButton) is not null, "The race runs without its driving buttons.");
            if (racing && scenes.FindWithTag(Tags.Car) is { } car)
                pilot.Drive(Data.GameEngine, car);
            Driver.Runtime.Tick();
            watch?.Invoke(Driver.Runtime);
        }
        throw new Xunit.Sdk.XunitException("The race did not reach its result panel in time.");
    }

    /// <summary>Back to the Online tab by the result panel's button, and on until the backend has answered.</summary>
    public void BackToArena()
    {
        Menu.Click("ToArena");
        var scenes = Driver.Runtime.Scenes;
        Until(() => scenes.LoadedNumber == LevelDataManager.MainMenuScene && !scenes.IsLoading && !Data.Arena.Merging && !Manager.SavingPP && !Manager.SavingSPP);
    }

    /// <summary>Ticks until a condition holds, letting the backend's answers in from other threads.</summary>
    public void Until(Func<bool> done) => Driver.UntilAnswered(done);

    public async ValueTask DisposeAsync()
    {
        Driver.Dispose();
        await owned.DisposeAsync();
    }
}
