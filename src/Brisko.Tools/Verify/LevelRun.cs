using Brisko.Content.Cars.Templates;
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

    public static VerifyResult Drive(VerifyLevels.Entry level, DriveKind kind)
    {
        string folder = Directory.CreateTempSubdirectory("brisko-verify-").FullName;
        try
        {
            using var runtime = Game(level, folder);
            return Play(runtime, level, kind);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    private static VerifyResult Play(Runtime runtime, VerifyLevels.Entry level, DriveKind kind)
    {
        var data = runtime.Singleton<GameData>()!;
        var engine = data.GameEngine;
        DriveSetups.Apply(kind, level.Theme, data.PlayerDataManager);
        (data.LevelDataManager.CurrentTheme, data.LevelDataManager.CurrentLevel) = (level.Theme, level.Index);
        engine.CurrentSceneToLoad = LevelNumber;
        runtime.Scenes.Load(0);
        for (int frames = 0; frames < 600 && (runtime.Scenes.LoadedNumber != LevelNumber || runtime.Scenes.IsLoading); frames++)
            runtime.Tick();

        var pilot = new Autopilot.Autopilot(level.Course, gasOnly: kind == DriveKind.Gas);
        CarHealthHandler? health = null;
        for (long frame = 0; frame < LongestRunSeconds * 60; frame++)
        {
            var car = runtime.Scenes.FindWithTag(Tags.Car);
            health = car?.Get<CarHealthHandler>() ?? health;
            if (health is { ReachedGoal: true } || engine.Failreason != FailReason.ENone)
                break;
            if (car is not null)
                pilot.Drive(engine, car);
            runtime.Tick();
        }
        bool finished = health is { ReachedGoal: true } && engine.Failreason == FailReason.ENone;
        return new VerifyResult(level.Name, finished, finished ? engine.AmountOfStars() : 0, Math.Round(engine.RaceWinnerTime, 2),
            engine.GoalTime, engine.SingleRunCoins, engine.SingleRunCoinsAmountToCollect, level.Race, level.Opponent);
    }

    /// <summary>The level's scene number, as the catalogue counts: after the loading scene and the menu.</summary>
    private const int LevelNumber = 2;

    private static Runtime Game(VerifyLevels.Entry level, string folder)
    {
        var clock = new FakeTimeProvider(Start);
        SceneDefinition loading = new("LoadingScene", () =>
        {
            var hub = new SceneObject("GameData");
            hub.Add(new Res { Cars = CarTemplates.All });
            hub.Add<GameData>();
            new SceneObject("LoadingScreen").Add<LoadingScreen>();
        });
        var runtime = new Runtime(new RuntimeOptions
        {
            Scenes = [loading, new("MainMenu", () => { }), level.Scene],
            Services = [new DataFolder(folder), new FilePreferences(folder, NullLogger.Instance, clock), new NoCountry(), new Headless(), new SilentUiAudio()],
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
