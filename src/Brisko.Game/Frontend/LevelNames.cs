/*
 * Supplies button texts: Of picks from a catalog list or builds a numbered name, so that level 0
 * of EApocalypse is "Wasteland 1", while the racing lists are indexed by the caller.
 */
using Brisko.Game.Levels;

namespace Brisko.Game.Frontend;

/// <summary>The names that level buttons show.</summary>
public static class LevelNames
{
    public static readonly IReadOnlyList<string> RacingTracks =
        ["Arizona Race 1", "Arizona Race 2", "Arizona Race 3", "The Port Race", "The City Race 1", "The City Race 2", "The City Race 3"];

    /// <summary>
    /// Indexed by opponent number, so it needs an entry for each value LevelSelect can select, 0 to
    /// 6.
    /// </summary>
    public static readonly IReadOnlyList<string> Opponents = ["Mahoney", "Hartigan", "Blackhall", "McGovern", "Dunmore", "Cooper", "OttoMan"];

    /// <summary>The name of a level of a theme other than Racing, 0-based.</summary>
    public static string Of(Theme theme, int level) => theme switch
    {
        Theme.EArizona => At(LevelCatalog.ArizonaLevelNamesNew, level),
        Theme.EPort => At(LevelCatalog.PortLevelNames, level),
        Theme.ECity => At(LevelCatalog.CityLevelNames, level),
        Theme.EGoldenGate => At(LevelCatalog.GoldenGateLevelNames, level),
        Theme.EApocalypse => "Wasteland " + (level + 1),
        Theme.ECopChase => "Cop chase " + (level + 1),
        _ => "",
    };

    /// <summary>
    /// An index outside the list gives an empty name instead of an exception.
    /// </summary>
    private static string At(IReadOnlyList<string> names, int i) => i >= 0 && i < names.Count ? names[i] : "";
}
