/*
 * Keeps single-player progress in tables with one row per theme and answers questions about it.
 * Initialize must come first, because lookups for a known theme index the rows it creates;
 * SetStarsOf and SetOpenOf can then swap in stored rows. GetLevelOpen, GetLevelStars and
 * GetGoalTime check the theme with IsKnown and the level with At, so a bad theme is logged and a
 * bad level quietly gives false or 0. SetLevelOpen and SetLevelStars write a single entry; opening
 * what follows from it is left to GoThroughLevelsAndOpenIfNecessary.
 */
using Brisko.Game.Core;
using Microsoft.Extensions.Logging;

namespace Brisko.Game.Levels;

/// <summary>
/// The single-player levels and the player's progress through them: best stars and open flags per level, the
/// selected level and the scene that plays it, and the rules that open further levels, themes and cars.
/// </summary>
public sealed partial class LevelDataManager : Component
{
    public const int NumberOfArenas = 10;
    /// <summary>
    /// The five thresholds are compared with TotalStarsAchieved, so racing stars don't help to
    /// reach them.
    /// </summary>
    public const int StarsAmountToOpenPortLevels = 35;
    public const int StarsAmountToOpenStreetLevels = 90;
    public const int StarsAmountToOpenGateLevels = 155;
    public const int StarsAmountToOpenWastelandLevels = 205;
    public const int StarsAmountToOpenCopLevels = 215;

    /// <summary>The Arizona level whose opening unlocks the online arena.</summary>
    public const int CompleteLevelToUnlockMultiplayer = 3;

    public const int MaxStars = 3;

    /// <summary>
    /// Indexed by Theme, so the order must follow the enum. A 0 marks a theme without a threshold:
    /// Arizona and Racing get their first level from OpenStartLevels.
    /// </summary>
    private static readonly int[] ThemeOpeningStars =
        [0, StarsAmountToOpenPortLevels, StarsAmountToOpenStreetLevels, StarsAmountToOpenGateLevels, StarsAmountToOpenWastelandLevels, 0, StarsAmountToOpenCopLevels];

    /// <summary>
    /// Rows go by theme, columns by level from zero. A theme's star and flag rows are replaced
    /// separately and may differ in length.
    /// </summary>
    private int[][] stars = [];
    private bool[][] open = [];
    private float[][] goalTimes = [];

    /// <summary>Raised once per scored single-player run with its theme, level and stars.</summary>
    public event Action<int, int, int>? OnLevelCompleted;

    /// <summary>Raised once per finished arena race: 0 won, 1 lost, 2 tie.</summary>
    public event Action<int>? OnArenaRaceFinished;

    public static IReadOnlyList<int> ArenaSceneNumbers { get; } = [.. Enumerable.Range(LevelCatalog.FirstArenaScene, NumberOfArenas)];

    /// <summary>
    /// Throws while GameData.Data is not yet set.
    /// </summary>
    public static LevelDataManager Instance => GameData.Data!.LevelDataManager;

    public int CurrentLevel { get; set; }

    public Theme CurrentTheme { get; set; } = Theme.EArizona;

    /// <summary>Builds every table afresh: no stars, only the first Arizona and racing levels open.</summary>
    public void Initialize()
    {
        stars = [.. LevelCatalog.LevelCounts.Select(count => new int[count])];
        open = [.. LevelCatalog.LevelCounts.Select(count => new bool[count])];
        OpenStartLevels();
        // The rows must keep the theme order of the tables above, as the theme's number indexes
        // them all.
        goalTimes =
        [
            LevelCatalog.ArizonaGoalTimes(), LevelCatalog.PortGoalTimes(), LevelCatalog.StreetGoalTimes(), LevelCatalog.GoldenGateGoalTimes(),
            LevelCatalog.WastelandGoalTimes(), Enumerable.Repeat(LevelCatalog.RacingGoalTime, LevelCatalog.NumberOfRacingLevels).ToArray(),
            LevelCatalog.CopChaseGoalTimes(),
        ];
    }

    /// <summary>On the existing tables: every star gone, every level closed but the two first ones.</summary>
    public void SetDefaultValues()
    {
        // Clears in place, so an array handed in through SetStarsOf or SetOpenOf is wiped too and
        // keeps its length.
        foreach (var row in stars)
            Array.Clear(row);
        foreach (var row in open)
            Array.Clear(row);
        OpenStartLevels();
    }

    /// <summary>The stars of a theme, as the save keeps them.</summary>
    public int[] StarsOf(Theme theme) => stars[(int)theme];

    /// <summary>
    /// Returns the live row, not a copy: writing to it changes the progress.
    /// </summary>
    public bool[] OpenOf(Theme theme) => open[(int)theme];

    /// <summary>Replaces a theme's stars; the array keeps its stored length.</summary>
    public void SetStarsOf(Theme theme, int[] values) => stars[(int)theme] = values;

    /// <summary>
    /// Keeps the caller's array itself, and an unknown theme throws here instead of being logged.
    /// </summary>
    public void SetOpenOf(Theme theme, bool[] values) => open[(int)theme] = values;

    public bool GetLevelOpen(Theme theme, int level)
    {
        if (IsKnown(theme))
            return At(open[(int)theme], level);
        LogUnknownLevel(theme, level);
        return false;
    }

    /// <summary>
    /// The first level's flag stands for the whole theme; the star thresholds set that flag.
    /// </summary>
    public bool GetThemeOpen(Theme theme) => GetLevelOpen(theme, 0);

    public int GetLevelStars(Theme theme, int level)
    {
        if (IsKnown(theme))
            return At(stars[(int)theme], level);
        LogUnknownLevel(theme, level);
        return 0;
    }

    public int GetCurrentLevelStars() => GetLevelStars(CurrentTheme, CurrentLevel);

    public float GetGoalTime(Theme theme, int level) => IsKnown(theme) ? At(goalTimes[(int)theme], level) : LogUnknownTheme(theme, 0f);

    public float GetGoalTime() => GetGoalTime(CurrentTheme, CurrentLevel);

    public string GetThemeName(Theme theme)
    {
        if (IsKnown(theme))
            return LevelCatalog.ThemeNames[(int)theme];
        Log.LogError("What theme is this?");
        return "Theme";
    }

    /// <summary>
    /// Numbered names count from one and are not range-checked: level 4 gives "Racing Level 5".
    /// Past the end of a name list At gives null, which becomes an empty name.
    /// </summary>
    public string GetLevelName() => CurrentTheme switch
    {
        Theme.EArizona => At(LevelCatalog.ArizonaLevelNamesNew, CurrentLevel) ?? "",
        Theme.EPort => At(LevelCatalog.PortLevelNames, CurrentLevel) ?? "",
        Theme.ECity => At(LevelCatalog.CityLevelNames, CurrentLevel) ?? "",
        Theme.EGoldenGate => At(LevelCatalog.GoldenGateLevelNames, CurrentLevel) ?? "",
        Theme.EApocalypse => $"Wasteland Level {CurrentLevel + 1}",
        Theme.ERacing => $"Racing Level {CurrentLevel + 1}",
        Theme.ECopChase => $"Cop chase Level {CurrentLevel + 1}",
        _ => LogUnknownTheme(CurrentTheme, ""),
    };

    /// <summary>
    /// Uses the level counted from zero, so the level named "Racing Level 5" is reported with a 4.
    /// </summary>
    public string GetSPLevelNameForAnalytics() =>
        IsKnown(CurrentTheme) ? LevelCatalog.AnalyticsPrefixes[(int)CurrentTheme] + CurrentLevel : LogUnknownTheme(CurrentTheme, "");

    /// <summary>
    /// Comes from the catalog, so a stored row of another length doesn't change it.
    /// </summary>
    public int GetNumberOfLevels(Theme theme) => IsKnown(theme) ? LevelCatalog.LevelCounts[(int)theme] : LogUnknownTheme(theme, 0);

    /// <summary>
    /// With 23 levels, 21 gives 22 and 22 gives -1. An unknown theme counts 0 levels, so it gives
    /// -1 from level 0 up.
    /// </summary>
    public int GetNextLevelIndexOrMinusOneIfLast() => CurrentLevel + 1 < GetNumberOfLevels(CurrentTheme) ? CurrentLevel + 1 : -1;

    public bool IsThisCurrentLevel(Theme theme, int level) => theme == CurrentTheme && level == CurrentLevel;

    /// <summary>All stars of all themes but Racing.</summary>
    public int TotalStarsAchieved() => Enumerable.Range(0, stars.Length).Where(t => t != (int)Theme.ERacing).Sum(t => stars[t].Sum());

    public int StarsAchievedFromTheme(Theme theme) => IsKnown(theme) ? stars[(int)theme].Sum() : LogUnknownTheme(theme, 0);

    public int PossibleStarsOfTheme(Theme theme) => GetNumberOfLevels(theme) * MaxStars;

    public int LevelsOpenFromTheme(Theme theme) => IsKnown(theme) ? open[(int)theme].Count(flag => flag) : LogUnknownTheme(theme, 0);

    /// <summary>
    /// A fraction of open levels, finished or not: 5 of 20 gives 0.25. The floor of 1 avoids
    /// dividing by zero for an unknown theme, which gives 0.
    /// </summary>
    public float PercentageLevelsCompleted(Theme theme) => LevelsOpenFromTheme(theme) / (float)Math.Max(GetNumberOfLevels(theme), 1);

    /// <summary>
    /// The opening pass makes this true once Arizona's level 2 or 3 has stars.
    /// </summary>
    public bool IsArenaUnlocked() => GetLevelOpen(Theme.EArizona, CompleteLevelToUnlockMultiplayer);

    public void SetLevelOpen(Theme theme, int level)
    {
        // A target outside the rows is ignored without a log entry.
        if (IsKnown(theme) && level >= 0 && level < open[(int)theme].Length)
            open[(int)theme][level] = true;
    }

    /// <summary>Stores the stars as given; the arena's unlock level also starts the backend login.</summary>
    public void SetLevelStars(Theme theme, int level, int value)
    {
        if (!IsKnown(theme) || level < 0 || level >= stars[(int)theme].Length)
            return;
        // Overwrites even a better result, so a caller that wants the best kept must compare
        // first.
        stars[(int)theme][level] = value;
        var backend = GameData.Data?.Backend;
        // The value doesn't matter, so 0 stars start the login too, but not while one is running
        // or already done.
        if (theme == Theme.EArizona && level == CompleteLevelToUnlockMultiplayer && backend is { IsLoggingIn: false, LoggedIn: false })
            backend.Login();
    }

    public void SetCurrentLevelStars(int value) => SetLevelStars(CurrentTheme, CurrentLevel, value);

    /// <summary>
    /// Only raises the event; storing the stars takes a separate SetLevelStars call.
    /// </summary>
    public void OnLevelFinished(int runStars) => OnLevelCompleted?.Invoke((int)CurrentTheme, CurrentLevel, runStars);

    public void SetArenaFinished(int result) => OnArenaRaceFinished?.Invoke(result);

    /// <summary>
    /// Both rows need at least one entry, and clearing has to come before this or it would close
    /// the levels again.
    /// </summary>
    private void OpenStartLevels()
    {
        open[(int)Theme.EArizona][0] = true;
        open[(int)Theme.ERacing][0] = true;
    }

    private static bool IsKnown(Theme theme) => theme is >= Theme.EArizona and < Theme.ENumberOfThemes;

    /// <summary>
    /// Out of range, negative included, gives 0, false or null, so callers that read strings add a
    /// fallback.
    /// </summary>
    private static T At<T>(IReadOnlyList<T> values, int index) => index >= 0 && index < values.Count ? values[index] : default!;

    /// <summary>
    /// Logged for an unknown theme only; a level outside a known theme's row passes silently.
    /// </summary>
    private void LogUnknownLevel(Theme theme, int level) => Log.LogError("What level is this?? {Theme}, {Level}", theme, level);

    /// <summary>
    /// Hands back the caller's fallback so that logging fits into an expression such as a switch
    /// arm.
    /// </summary>
    private T LogUnknownTheme<T>(Theme theme, T answer)
    {
        Log.LogError("What theme is this?? {Theme}", theme);
        return answer;
    }
}
