/*
 * Turns stored stars and flags into what the player may play next, and picks the scene for it.
 * GoThroughLevelsAndOpenIfNecessary opens neighbouring levels, then themes by total stars, and
 * last calls OpenFirstLevels, whose cars depend on the flags just set. MERGESetStars only folds
 * stored progress into the same tables, so the opening pass has to follow it for merged stars to
 * open anything further. LoadNextLevel advances CurrentLevel and hands the scene from
 * GetSceneNumberToLoad to the engine, or restarts in place if that scene is already loaded.
 */
using Brisko.Game.Core;
using Microsoft.Extensions.Logging;

namespace Brisko.Game.Levels;

public sealed partial class LevelDataManager
{
    public const string LoadingSceneName = "LoadingScene";
    public const int MainMenuScene = 1;

    /// <summary>Where each theme sits in the combined layout of legacy files and the backend's older record.</summary>
    private static readonly (Theme Theme, int FirstLevel, int Count, bool InNewArrays, int FirstSource)[] CombinedLayout =
    [
        (Theme.EArizona, 0, 23, false, 0),
        (Theme.EPort, 0, 20, false, 23),
        (Theme.EPort, 20, 4, true, 400),
        (Theme.ECity, 0, 20, false, 43),
        (Theme.EGoldenGate, 0, 20, false, 63),
        (Theme.ERacing, 0, 49, true, 0),
        (Theme.EApocalypse, 0, 10, false, 83),
        (Theme.ECopChase, 0, 20, true, 500),
    ];

    /// <summary>
    /// Levels count from zero and need only be open, not finished: car 1 comes with Arizona's level
    /// 22, the 23rd.
    /// </summary>
    private static readonly (int Car, Theme Theme, int Level)[] CarsOpenedByLevels =
        [(1, Theme.EArizona, 22), (2, Theme.ECity, 19), (3, Theme.EPort, 19)];

    /// <summary>Opens every level next to a level with stars, and the themes that the total stars reach; then cars.</summary>
    public void GoThroughLevelsAndOpenIfNecessary()
    {
        for (int theme = 0; theme < stars.Length; theme++)
        {
            // Bounded by the shorter row, since stored stars and flags can differ in length. It
            // reads stars, not flags, so openings don't cascade: stars on level 4 alone open 4 and
            // 5 and leave 6 as it was.
            for (int i = 0; i + 1 < Math.Min(open[theme].Length, stars[theme].Length); i++)
                open[theme][i + 1] |= stars[theme][i + 1] > 0 || stars[theme][i] > 0;
        }
        int total = TotalStarsAchieved();
        for (int theme = 0; theme < stars.Length; theme++)
        {
            // A threshold of 0 leaves the theme to OpenStartLevels. A total of 100 opens the
            // themes at 35 and 90 but not the one at 155, unless that one already has a star on
            // its first level.
            if (ThemeOpeningStars[theme] > 0 && open[theme].Length > 0)
                open[theme][0] |= At(stars[theme], 0) > 0 || total >= ThemeOpeningStars[theme];
        }
        OpenFirstLevels();
    }

    /// <summary>Opens the three cars that progress unlocks.</summary>
    public void OpenFirstLevels()
    {
        var player = GameData.Data!.PlayerDataManager;
        if (player.CarsOpen.Length == 0 || !player.CarsOpen[0])
            return;
        foreach (var (car, theme, level) in CarsOpenedByLevels)
        {
            // Skipping cars already open keeps repeated calls from saving the profile again.
            if (car >= player.CarsOpen.Length || player.CarsOpen[car] || !GetLevelOpen(theme, level))
                continue;
            player.SetCarOpen(car);
            GameData.Data.Backend.SavePlayerProfile();
            Log.LogInformation("Opened car {Car}", car);
        }
    }

    /// <summary>
    /// Merges progress kept in the combined layout by maximum and OR. A star array too short for the layout is
    /// malformed: the merge stops with an error there, and what came before stays merged.
    /// </summary>
    public void MERGESetStars(int[] oldStars, int[] newStars, bool[]? oldOpen, bool[]? newOpen)
    {
        // Row order decides what a short array leaves merged: with only 49 new stars, the second
        // Port row fails at entry 400, so Arizona and Port's first 20 levels are kept and Racing
        // is never reached. The whole layout needs 93 old and 520 new entries.
        foreach (var (theme, first, count, inNew, source) in CombinedLayout)
        {
            var (sourceStars, sourceOpen) = inNew ? (newStars, newOpen) : (oldStars, oldOpen);
            for (int i = 0; i < count; i++)
            {
                int from = source + i, to = first + i;
                if (from >= sourceStars.Length)
                    throw new IndexOutOfRangeException($"The stored stars end at {sourceStars.Length}, before {from}.");
                // Unlike short stars, a missing or short flag array just counts as closed.
                open[(int)theme][to] |= sourceOpen is not null && from < sourceOpen.Length && sourceOpen[from];
                stars[(int)theme][to] = Math.Max(stars[(int)theme][to], sourceStars[from]);
            }
        }
    }

    public int GetSceneNumberToLoad()
    {
        // Racing levels that lie RacingTracks apart share a scene; LoadNextLevel takes the
        // opponent from the quotient. A selection without a scene path falls to the last arm,
        // which logs an error and gives 0.
        int number = CurrentTheme switch
        {
            Theme.ERacing => CurrentLevel % LevelCatalog.RacingTracks + LevelCatalog.FirstRacingScene,
            Theme.ECopChase => CurrentLevel + LevelCatalog.FirstCopChaseScene,
            _ when LevelCatalog.ScenePath(CurrentTheme, CurrentLevel) is { } path => Scenes.NumberOf(path),
            _ => LogUnknownTheme(CurrentTheme, 0),
        };
        Log.LogInformation("GetSceneNumberToLoad: sceneIndex: {Scene}", number);
        return number;
    }

    /// <summary>The loaded level has the desert look.</summary>
    public bool IsItArizonaLevel()
    {
        // In an arena the loaded scene's name decides, not the single-player selection.
        if (GameData.Data!.GameEngine.IsItArenaLevel())
            return Scenes.LoadedName is "ArenaLevel001" or "ArenaLevel005" or "ArenaLevel008";
        return CurrentTheme switch
        {
            Theme.EArizona => CurrentLevel != 7,
            Theme.ERacing => CurrentLevel % LevelCatalog.RacingTracks <= 2,
            Theme.ECopChase => CurrentLevel is 4 or 5 or 7 or 8,
            _ => false,
        };
    }

    public bool IsItDustLevel() => IsItArizonaLevel();

    /// <summary>The success screen's Next: the next level, or the level list after a theme's last level.</summary>
    public void LoadNextLevel(SceneObject? mainCanvas)
    {
        var engine = GameData.Data!.GameEngine;
        int active = Scenes.LoadedNumber;
        if (GetNextLevelIndexOrMinusOneIfLast() < 0)
        {
            engine.MainMenuLaunchTo = MenuItems.Levels;
            engine.CurrentSceneToLoad = MainMenuScene;
        }
        else
        {
            // Must precede the scene and opponent choices, which both read the new level. After a
            // theme's last level CurrentLevel stays put.
            CurrentLevel++;
            engine.CurrentSceneToLoad = GetSceneNumberToLoad();
            if (CurrentTheme == Theme.ERacing)
                engine.OpponentCar = (OpponentCarType)(CurrentLevel / LevelCatalog.RacingTracks);
        }
        // CurrentLevel has already moved on here, so a restart reports the new level to analytics.
        if (engine.CurrentSceneToLoad == active)
            LoadTheSameScene(mainCanvas);
        else
            Scenes.Load(LoadingSceneName);
    }

    public void LoadTheSameScene(SceneObject? mainCanvas)
    {
        var data = GameData.Data!;
        data.GameEngine.LevelRestartPressed();
        data.MusicPlayer.StopMusic();
        if (mainCanvas is not null)
        {
            mainCanvas.Active = true;
            mainCanvas.SendMessage(Messages.StartRestartingUI);
        }
        // An unknown theme yields an empty name, and then no start event is sent.
        if (GetSPLevelNameForAnalytics() is { Length: > 0 } name)
            data.SendLevelStartedAnalyticsEvent(AnalyticsEvents.GameStarted, name);
        Scenes.Load(Scenes.LoadedNumber);
    }
}
