using System.Globalization;
using Brisko.Content.Cars.Templates;
using Brisko.Content.Resources;
using Brisko.Game.Core;
using Brisko.Game.Levels;
using Brisko.Game.Persistence;
using Brisko.Game.Services;
using Brisko.Game.Vehicle;
using Microsoft.Extensions.Logging.Abstractions;
using Microsoft.Extensions.Time.Testing;

namespace Brisko.Tools.Verify;

/// <summary>
/// One level played headless with the real scene, hub and cars, on a fresh data folder and a fixed clock and
/// seed, so that the same drive gives the same run in any process.
/// </summary>
public static class LevelRun
{
    private const int Seed = 1;
    private const float LongestRunSeconds = 240;
    private static readonly DateTimeOffset Start = new(2026, 3, 14, 12, 0, 0, TimeSpan.Zero);

    /// <param name="watch">Told after each frame of the drive, with the car; true from it ends the drive there.</param>
    /// <param name="garage">Changes the drive's garage after its set-up, such as to another car or tyre.</param>
    /// <param name="drives">The built-in opponent drives the game holds; all of them unless told otherwise.</param>
    /// <param name="pilot">Works the inputs before each frame; the autopilot of the drive unless told otherwise.</param>
    /// <param name="linger">Seconds the game runs on after the finish, as it does behind the success screen.</param>
    /// <param name="lingering">Told after each of those frames.</param>
    public static VerifyResult Drive(VerifyLevels.Entry level, DriveKind kind, Func<Runtime, SceneObject, bool>? watch = null, Action<PlayerDataManager>? garage = null,
        IReadOnlyDictionary<string, byte[]>? drives = null, Action<GameEngine, SceneObject>? pilot = null, float linger = 0, Action<Runtime>? lingering = null)
    {
        string folder = Directory.CreateTempSubdirectory("brisko-verify-").FullName;
        try
        {
            using var runtime = Game(level, folder, new RuntimeOptions(), drives ?? OpponentDrives.All);
            return Play(runtime, level, kind, watch, garage, pilot, linger, lingering);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>
    /// Drives the level until the car has passed the X, or the run has ended, and hands over the game as it stands
    /// there; its data folder is a fresh temporary one that outlives it.
    /// </summary>
    public static Runtime DriveTo(VerifyLevels.Entry level, DriveKind kind, float x, RuntimeOptions options)
    {
        var runtime = Game(level, Directory.CreateTempSubdirectory("brisko-drive-").FullName, options, OpponentDrives.All);
        Play(runtime, level, kind, (_, car) => car.Transform.Position.X >= x);
        return runtime;
    }

    private static VerifyResult Play(Runtime runtime, VerifyLevels.Entry level, DriveKind kind, Func<Runtime, SceneObject, bool>? watch, Action<PlayerDataManager>? garage = null,
        Action<GameEngine, SceneObject>? pilot = null, float linger = 0, Action<Runtime>? lingering = null)
    {
        var data = runtime.Singleton<GameData>()!;
        var engine = data.GameEngine;
        if (level.Arena is { } arena)
            DriveSetups.ApplyArena(kind, data.PlayerDataManager, arena.Par);
        else
            DriveSetups.Apply(kind, level.Theme, data.PlayerDataManager, level.Index);
        garage?.Invoke(data.PlayerDataManager);
        (data.LevelDataManager.CurrentTheme, data.LevelDataManager.CurrentLevel) = (level.Theme, level.Index);
        // As level select does: a racing level is raced against the opponent of its row.
        if (level.Theme == Theme.ERacing)
            engine.OpponentCar = (OpponentCarType)(level.Index / LevelCatalog.RacingTracks);
        engine.CurrentSceneToLoad = LevelNumber;
        runtime.Scenes.Load(0);
        for (int frames = 0; frames < 600 && (runtime.Scenes.LoadedNumber != LevelNumber || runtime.Scenes.IsLoading); frames++)
            runtime.Tick();

        pilot ??= new Autopilot.Autopilot(level.Course, gasOnly: kind == DriveKind.Gas).Drive;
        CarHealthHandler? health = null;
        float lastX = 0;
        for (long frame = 0; frame < LongestRunSeconds * 60; frame++)
        {
            var car = runtime.Scenes.FindWithTag(Tags.Car);
            health = car?.Get<CarHealthHandler>() ?? health;
            if (health is { ReachedGoal: true } || engine.Failreason != FailReason.ENone)
                break;
            if (car is not null)
            {
                lastX = car.Transform.Position.X;
                pilot(engine, car);
            }
            runtime.Tick();
            if (car is not null && watch?.Invoke(runtime, car) == true)
                break;
        }
        bool finished = health is { ReachedGoal: true } && engine.Failreason == FailReason.ENone;
        for (int frame = 0; finished && frame < linger * 60; frame++)
        {
            runtime.Tick();
            lingering?.Invoke(runtime);
        }
        return new VerifyResult(level.Name, finished, finished ? engine.AmountOfStars() : 0, Math.Round(engine.RaceWinnerTime, 2),
            engine.GoalTime, engine.SingleRunCoins, engine.SingleRunCoinsAmountToCollect, level.Race, level.Opponent)
        {
            Ended = finished ? "" : string.Create(CultureInfo.InvariantCulture, $"{(engine.Failreason == FailReason.ENone ? "out of time" : engine.Failreason)} at x {lastX:F0}"),
            Window = level.Arena is null ? null : data.Arena.ArenaAcceptableTimeLimits[level.Arena.Arena],
        };
    }


    /// <summary>Where the driven level stands in the scene list: after the loading scene and the menu.</summary>
    private const int LevelNumber = 2;

    private static Runtime Game(VerifyLevels.Entry level, string folder, RuntimeOptions options, IReadOnlyDictionary<string, byte[]> drives)
    {
        var clock = new FakeTimeProvider(Start);
        // The game's loading scene as it stands for driving: the hub with the car templates, the canvases that a race's
        // countdown comes from and the opponents' drives, and the loading screen.
        SceneDefinition loading = new("LoadingScene", () =>
        {
            var hub = new SceneObject("GameData");
            hub.Add(new Res { Cars = CarTemplates.All, Canvases = ResourceCanvases.All, OpponentDriveData = drives });
            hub.Add<GameData>();
            new SceneObject("LoadingScreen").Add<LoadingScreen>();
        });
        var runtime = new Runtime(options with
        {
            Scenes = [loading, new("MainMenu", () => { }), level.Scene],
            Services = [new DataFolder(folder), new FilePreferences(folder, NullLogger.Instance, clock), new NoCountry(), new Headless(), new SilentUiAudio(), .. options.Services],
            WallClock = clock,
            Seed = Seed,
        });
        runtime.Scenes.Load(0);
        runtime.Tick();
        return runtime;
    }

    private sealed class NoCountry : ICountryLookup
    {
        public Task<string> FetchAsync(CancellationToken cancel) => Task.FromResult("{}");
    }

    private sealed class Headless : IPlatform
    {
        public PlatformKind Kind => PlatformKind.Desktop;

        public string DeviceModel => "";

        public string DeviceId => "verify";
    }
}
