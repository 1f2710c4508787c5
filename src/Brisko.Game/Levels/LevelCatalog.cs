/*
 * Holds the fixed tables and scene names that are looked up by theme and by level, where levels
 * count from 0. The name and goal time lists of a theme are parallel: entry i of each describes
 * level i, and their lengths must equal the theme's level count. ScenePath turns a level into the
 * scene holding its group, mostly tens, but fives for the city.
 */
namespace Brisko.Game.Levels;

/// <summary>What is fixed about each theme and level: counts, names, goal times and scenes.</summary>
public static class LevelCatalog
{
    public const int NumberOfArizonaLevels = 23;
    public const int NumberOfPortLevels = 24;
    public const int NumberOfStreetLevels = 20;
    public const int NumberOfGoldenGateLevels = 20;
    public const int NumberOfWastelandLevels = 10;
    public const int NumberOfRacingLevels = 49;
    public const int NumberOfCopChaseLevels = 20;

    /// <summary>
    /// One goal for the racing theme, which has no goal time list here.
    /// </summary>
    public const float RacingGoalTime = 30;
    public const int RacingTracks = 7;
    /// <summary>
    /// The scene numbers adjoin: 3 plus 7 racing tracks gives 10, and 10 plus 20 cop chase levels
    /// gives 30. Adding a track or a cop chase scene would shift the starts after it.
    /// </summary>
    public const int FirstRacingScene = 3;
    public const int FirstCopChaseScene = 10;
    public const int FirstArenaScene = 30;

    /// <summary>
    /// Shares its order with ThemeNames and AnalyticsPrefixes, so a new theme needs an entry at the
    /// same position in all three. Index 4, for example, gives 10 levels, "Wasteland" and
    /// "wasteland_".
    /// </summary>
    public static readonly IReadOnlyList<int> LevelCounts =
        [NumberOfArizonaLevels, NumberOfPortLevels, NumberOfStreetLevels, NumberOfGoldenGateLevels, NumberOfWastelandLevels, NumberOfRacingLevels, NumberOfCopChaseLevels];

    public static readonly IReadOnlyList<string> ThemeNames = ["Arizona", "Port", "Street", "Golden Gate", "Wasteland", "Racing", "Cop Chase"];

    /// <summary>
    /// Index 2 is "city_" although ThemeNames shows "Street" there; both belong to the same theme.
    /// </summary>
    public static readonly IReadOnlyList<string> AnalyticsPrefixes = ["arizona_", "port_", "city_", "goldengate_", "wasteland_", "racing_", "copchase_"];

    /// <summary>
    /// Position matters: moving a name without its goal time pairs it with another level's time.
    /// </summary>
    public static readonly IReadOnlyList<string> ArizonaLevelNamesNew =
    [
        "Tutorial Jump", "Curvy Stuff", "Great Canyon Jump", "Tough Flipflop", "Drive on the Edge", "Don't hit the train",
        "Train race", "Tricky train jump", "Awesome Canyon", "Bumpy road", "Doubletrains", "The Big Drop", "Holes on the Ground",
        "The Long jumps", "Dinosaur Canyon", "Rings of Fire", "Narrow Tracks", "Cave Dive", "Train Race 2", "Train Race 3",
        "Rocky Road", "Train Race 4", "Train Race 5",
    ];

    public static readonly IReadOnlyList<string> PortLevelNames =
    [
        "Get a lift", "Careful after lift", "Long Jumps Ahead", "Container run", "Roof of the warehouse", "Drive through the trains",
        "Hard container hopping", "The loop and jumps", "Moving Containers", "Don't get crushed", "Containerpile", "Fun at the top",
        "Port Train Race 1", "Reach the top", "Don't break the crates", "Big leaps", "Crash through", "Container track",
        "Port Train race 2", "Port Train Race 3", "Big flaming jump", "Lift or not", "Falling containers", "More falling containers",
    ];

    public static readonly IReadOnlyList<string> CityLevelNames =
    [
        "Escape the cop", "Jump over", "Bascule bridge escape", "Triple threat", "Bus jump", "Ride the streetcar", "Rooftop hopping",
        "Beat the cops", "Ride and ride the streetcars", "Beware the sidestreets", "Race the streetcar", "Loops and cops", "Bus jumps 2",
        "Iron track", "Pyramid", "Explode the chaser", "Fun at the rooftops", "Cop chase again", "This and that", "Ultimate cop chase",
    ];

    public static readonly IReadOnlyList<string> GoldenGateLevelNames =
    [
        "Ring after another", "Jump over the Bridge", "Climb high up", "What a view", "Loop it", "The Big Ring", "Off the bridge",
        "Jumps after another", "Crazy loops", "Don't explode", "Escape the shut-off", "Nutty loop", "From ship to ship",
        "Crazy ring jump", "Buses and Fire rings", "Uppity up", "Why all the containers", "Triple landings",
        "Uppity loopity and the boxes", "Barrels and cops",
    ];

    /// <summary>
    /// Each call builds a new array, as in the other goal time methods, so a caller that changes
    /// its copy does not alter the catalog. Index 7, "Tricky train jump", has 8.5 seconds.
    /// </summary>
    public static float[] ArizonaGoalTimes() => [24, 38, 22, 46, 33, 25, 19, 8.5f, 55, 22, 32, 40, 27, 33, 28, 18, 45, 28, 18, 17, 16, 20, 18];

    public static float[] PortGoalTimes() => [35, 40, 20, 21, 30, 21, 27, 41, 35, 27, 23, 24, 23, 29, 14, 24, 17, 16, 13.5f, 18, 37, 40, 30, 28];

    public static float[] StreetGoalTimes() => [31, 22, 16, 12, 20, 24, 24, 21, 26, 12, 17, 40, 20, 28, 33, 15, 22, 20, 22, 18];

    public static float[] GoldenGateGoalTimes() => [19, 18, 22, 32, 21, 11, 14, 27, 38, 13, 23, 25, 7.5f, 15, 13, 19, 36, 16, 21, 15];

    /// <summary>
    /// The entries of 60 are at indices 1, 2, 5, 6, 7 and 9, the same levels that
    /// GameEngine.IsItRacingLevel treats as races in the apocalypse theme.
    /// </summary>
    public static float[] WastelandGoalTimes() => [19, 60, 60, 32, 36, 60, 60, 60, 40, 60];

    public static float[] CopChaseGoalTimes() => [39, 16, 16, 20, 26, 24, 25, 21, 16, 17, 13.5f, 30, 21, 20.5f, 10.5f, 38, 43, 65, 44, 55];

    /// <summary>The scene path of a level of the themes whose levels share scenes by path.</summary>
    public static string? ScenePath(Theme theme, int level) => theme switch
    {
        Theme.EArizona => level switch
        {
            >= 1 and <= 9 => "_Scenes/ArizonaLevels_2-10",
            >= 10 and <= 19 => "_Scenes/ArizonaLevels_11-20",
            >= 20 and <= 29 => "_Scenes/ArizonaLevels_21-30",
            >= 30 and <= 39 => "_Scenes/ArizonaLevels_31-40",
            >= 40 and <= 49 => "_Scenes/ArizonaLevels_41-50",
            _ => "_Scenes/FirstLevel",
        },
        Theme.EPort => TensPath("PortLevels", level),
        Theme.EGoldenGate => TensPath("GGLevels", level),
        Theme.EApocalypse => TensPath("ApocalypticLevels", level),
        Theme.ECity => level switch
        {
            >= 5 and <= 9 => "_Scenes/CityLevels_6-10",
            >= 10 and <= 14 => "_Scenes/CityLevels_11-15",
            >= 15 and <= 19 => "_Scenes/CityLevels_16-20",
            _ => "_Scenes/CityLevels_1-5",
        },
        _ => null,
    };

    /// <summary>
    /// Levels count from 0 but the scene names from 1, so level 9 is still in "_1-10" and level 10
    /// opens "_11-20". Level 12 of the port gives "_Scenes/PortLevels_11-20". A level below 0 or
    /// above 29 falls back to the first group instead of failing.
    /// </summary>
    private static string TensPath(string stem, int level) => level switch
    {
        >= 10 and <= 19 => $"_Scenes/{stem}_11-20",
        >= 20 and <= 29 => $"_Scenes/{stem}_21-30",
        _ => $"_Scenes/{stem}_1-10",
    };
}
