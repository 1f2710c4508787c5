/*
 * Runs the screen between two scenes. OnStart settles the target scene, lets FirstLaunch replace
 * it, then fills the picture and text through ShowTheme and ShowArena, in that order, because the
 * arena overwrites what the theme set. It then starts the StartLoading routine, which waits
 * briefly, begins the gradual load and polls it each frame. LoadTheLevel carries the target
 * through all these steps, and asyncLoading feeds Progress.
 */
using Brisko.Game.Daily;
using Brisko.Game.Levels;
using Brisko.Game.Persistence;
using Brisko.Game.Services;
using Microsoft.Extensions.Logging;

namespace Brisko.Game.Core;

/// <summary>
/// The loading scene's rules: it decides the real target, readies the state for it, chooses the picture, text and
/// hint, reports the level start and loads the target over several frames. The scene's interface shows its fields.
/// </summary>
public sealed class LoadingScreen : Component
{
    public const string FirstTimeLaunchKey = "FirstTimeLaunch";
    public const string Loading = "Loading";
    /// <summary>
    /// The 16:9 ratio. The test is strictly greater, so an aspect equal to it keeps the normal
    /// scales, while 2400 by 1080 (2.22) gets the wide ones.
    /// </summary>
    public const float WideAspect = 1.7777778f;
    public const float SpinDegreesPerSecond = -200;

    private const float FirstFrameWait = 0.1f;

    /// <summary>
    /// Indexed by the theme's integer value, as is AnalyticsThemes, so both tables must keep the
    /// order of the Theme enum and have an entry for each theme below ENumberOfThemes.
    /// </summary>
    private static readonly (LoadingBackground Picture, string Text)[] Themes =
    [
        (LoadingBackground.Arizona, "Loading Arizona Level "), (LoadingBackground.Port, "Loading Port Level "),
        (LoadingBackground.City, "Loading City Level "), (LoadingBackground.GoldenGate, "Loading Golden Gate Level "),
        (LoadingBackground.Apocalyptic, "Loading Wasteland Level "), (LoadingBackground.Arizona, "Loading Racing Level "),
        (LoadingBackground.City, "Loading Cop Chase Level "),
    ];

    private static readonly string[] AnalyticsThemes = ["arizona_", "port_", "city_", "goldengate_", "wasteland_", "racing_", "copchase_"];

    /// <summary>
    /// Null until the first wait is over, and again null when the requested scene cannot be loaded;
    /// Progress then reads 0.
    /// </summary>
    private SceneLoad? asyncLoading;

    public string LevelText { get; private set; } = Loading;
    public string HintText { get; private set; } = "";
    public LoadingBackground Background { get; private set; }

    /// <summary>The arena picture to show, or -1.</summary>
    public int ArenaPicture { get; private set; } = -1;

    /// <summary>
    /// May be set lower than the number of arenas; ShowArena then falls back to picture 0 for
    /// arenas beyond it.
    /// </summary>
    public int ArenaPictureCount { get; set; } = LevelDataManager.NumberOfArenas;
    public float BackgroundScale { get; private set; } = 1;
    public float ArenaPlateScale { get; private set; } = 2;
    public int LoadTheLevel { get; private set; }
    public float Progress => asyncLoading?.Progress ?? 0;
    public float SpinnerAngle { get; private set; }
    public bool IsRunning { get; private set; }
    public bool StartDone { get; private set; }

    protected override void OnStart()
    {
        // Without started game data nothing is decided or loaded, and StartDone stays false.
        if (GameData.Data is not { IsStarted: true } data)
            return;
        var engine = data.GameEngine;
        // A level left while something held it still (a pause menu under the failure screen, a video's reward) would
        // otherwise freeze this screen's own wait for good: no scene starts paused.
        Clock.TimeScale = 1;
        LevelText = Loading;
        // A requested scene number below the main menu's is raised to the main menu.
        LoadTheLevel = Math.Max(engine.CurrentSceneToLoad, LevelDataManager.MainMenuScene);
        // Going back to the menu ends a daily race; going on to a level leaves it running.
        if (LoadTheLevel <= LevelDataManager.MainMenuScene)
            DailyEvent.Instance.AbortDailyRace();
        bool wide = Runtime.Display.Aspect > WideAspect;
        (BackgroundScale, ArenaPlateScale) = wide ? (1.1f, 2.5f) : (1f, 2f);
        // Must come before ShowTheme and ShowArena, since it can change the theme, the level and
        // the target that they read.
        FirstLaunch(data);
        HintText = LoadingHints.All[Runtime.Random.Next(LoadingHints.All.Count)];
        engine.ResetRacingTimers();
        var player = data.PlayerDataManager;
        // A selected car that is out of range or not open falls back to car 0. The range tests
        // come first because they guard the array read.
        if (player.SelectedCar < 0 || player.SelectedCar >= player.CarsOpen.Length || !player.CarsOpen[player.SelectedCar])
            player.SelectedCar = 0;
        ShowTheme(data);
        ShowArena(data);
        // On the way to the menu this takes back the level text that ShowTheme may have set;
        // otherwise the scene is remembered as the last one opened.
        if (LoadTheLevel <= LevelDataManager.MainMenuScene)
            LevelText = Loading;
        else
            engine.LastOpenedLevelSceneNumber = LoadTheLevel;
        IsRunning = true;
        StartRoutine(StartLoading());
        StartDone = true;
        if (LoadTheLevel == LevelDataManager.MainMenuScene)
            data.MusicPlayer.PlayMusic();
        else
            data.MusicPlayer.StopMusic();
    }

    /// <summary>
    /// Scaled by the frame time, so the speed does not depend on the frame rate: at -200 degrees a
    /// second a full turn takes 1.8 seconds. The angle is not wrapped and keeps falling.
    /// </summary>
    protected override void OnFrame() => SpinnerAngle += SpinDegreesPerSecond * Clock.DeltaTime;

    /// <summary>The very first start goes straight to the first level.</summary>
    private void FirstLaunch(GameData data)
    {
        var preferences = Runtime.Service<IPreferences>();
        // The presence of the key decides, not its value, which is why storing 0 is enough to mark
        // the launch as done.
        if (preferences.HasKey(FirstTimeLaunchKey))
            return;
        preferences.SetInt(FirstTimeLaunchKey, 0);
        Log.LogInformation("It was first time launch!");
        data.LevelDataManager.CurrentTheme = Theme.EArizona;
        data.LevelDataManager.CurrentLevel = 0;
        // Both the local target and the engine's are set, because ShowArena compares the engine's
        // scene number with the arena's.
        LoadTheLevel = data.GameEngine.CurrentSceneToLoad = data.LevelDataManager.GetSceneNumberToLoad();
        data.GameEngine.FirstTimeLaunch = false;
        LocalDataManager.Instance.Save();
    }

    private void ShowTheme(GameData data)
    {
        var levels = data.LevelDataManager;
        Background = LoadingBackground.None;
        if (levels.CurrentTheme is < Theme.EArizona or >= Theme.ENumberOfThemes)
            return;
        // Levels count from 0 inside the game and from 1 for the player: level 0 of Arizona shows
        // "Loading Arizona Level 1" and reports "arizona_1".
        int theme = (int)levels.CurrentTheme, n = levels.CurrentLevel + 1;
        Background = Themes[theme].Picture;
        LevelText = Themes[theme].Text + n;
        data.SendLevelStartedAnalyticsEvent(AnalyticsEvents.GameStarted, AnalyticsThemes[theme] + n);
    }

    private void ShowArena(GameData data)
    {
        ArenaPicture = -1;
        int arena = data.PlayerDataManager.Arena;
        // The player's arena alone is not enough; the engine's target must also be that arena's
        // scene, or the theme's picture and text stay.
        if (arena < 0 || arena >= LevelDataManager.ArenaSceneNumbers.Count || data.GameEngine.CurrentSceneToLoad != LevelDataManager.ArenaSceneNumbers[arena])
            return;
        ArenaPicture = arena < ArenaPictureCount ? arena : 0;
        LevelText = $"Loading Arena {arena + 1}";
        data.SendLevelStartedAnalyticsEvent(AnalyticsEvents.Started, $"arena_{arena + 1}");
        Background = LoadingBackground.Arena;
    }

    private IEnumerator<Wait> StartLoading()
    {
        IsRunning = true;
        yield return Wait.Seconds(FirstFrameWait);
        asyncLoading = Scenes.LoadGradually(LoadTheLevel);
        // The retry is skipped when the menu itself was the target, as asking for it again would
        // change nothing.
        if (asyncLoading is null && LoadTheLevel != LevelDataManager.MainMenuScene)
        {
            // A scene that the game does not hold would leave the player on this screen for good.
            Log.LogWarning("Scene {Scene} is not in the game; back to the menu", LoadTheLevel);
            LoadTheLevel = LevelDataManager.MainMenuScene;
            asyncLoading = Scenes.LoadGradually(LoadTheLevel);
        }
        // A null load does not match the pattern, so the routine ends at once instead of waiting
        // for progress that cannot come.
        while (asyncLoading is { IsDone: false })
            yield return Wait.Frame;
    }
}
