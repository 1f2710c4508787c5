/*
 * Starts a runtime with one empty scene and a GameData object, ready for a daily screen to be
 * built on top. Start must run before Data is read, and each call makes another folder, so saved
 * progress does not pass between shots.
 */
using Brisko.Game.Core;
using Brisko.Game.Persistence;
using Brisko.Game.Services;

namespace Brisko.Content.Screens.Daily;

/// <summary>
/// A headless game for the daily screens' pictures: the hub on a fresh data folder of its own, the arena unlocked,
/// and a backdrop where the menu scene would stand.
/// </summary>
internal static class DailyStage
{
    public const string PlayerName = "BriskoRacer412";

    public static Runtime Start(RuntimeOptions options)
    {
        string folder = Directory.CreateTempSubdirectory("brisko-shot-").FullName;
        var preferences = new FilePreferences(folder, options.Log, options.WallClock);
        // The country and name are stored before the game starts, so they are already there when
        // GameData comes up.
        preferences.SetInt(PlayerDataManager.CountryCodeFetchedKey, 1);
        preferences.SetString(PlayerDataManager.CountryCodeKey, "FI");
        preferences.SetString(PlayerDataManager.PlayerNameKey, PlayerName);
        var runtime = new Runtime(options with
        {
            Scenes = [new SceneDefinition("Stage", () => { })],
            Services = [.. options.Services, new DataFolder(folder), preferences, new Desktop(), new SilentUiAudio()],
        });
        // The scene is loaded and ticked before GameData is added, and a second tick follows
        // before its LevelDataManager is used.
        runtime.Scenes.Load(0);
        runtime.Tick();
        var data = new SceneObject("GameData").Add<GameData>();
        runtime.Tick();
        data.LevelDataManager.SetLevelOpen(Game.Levels.Theme.EArizona, Game.Levels.LevelDataManager.CompleteLevelToUnlockMultiplayer);
        // Order -10 keeps the backdrop behind the daily screens, whose orders are positive.
        var backdrop = Kit.Kit.Canvas("Backdrop", -10);
        DailyLayout.Backdrop(backdrop.Object);
        return runtime;
    }

    public static GameData Data => GameData.Data!;

    private sealed class Desktop : IPlatform
    {
        public PlatformKind Kind => PlatformKind.Desktop;

        public string DeviceModel => "";

        public string DeviceId => "shots";
    }
}
