using Brisko.Game.Levels;

namespace Brisko.Game.Frontend;

/// <summary>The star totals at which the themes after Arizona open, and the lock panels' sentence.</summary>
public static class ThemeLock
{
    /// <summary>The themes with a lock panel, in the order of the panels.</summary>
    public static readonly IReadOnlyList<Theme> Locked = [Theme.EPort, Theme.ECity, Theme.EGoldenGate, Theme.EApocalypse, Theme.ECopChase];

    public static int StarsNeeded(Theme theme) => theme switch
    {
        Theme.EPort => LevelDataManager.StarsAmountToOpenPortLevels,
        Theme.ECity => LevelDataManager.StarsAmountToOpenStreetLevels,
        Theme.EGoldenGate => LevelDataManager.StarsAmountToOpenGateLevels,
        Theme.EApocalypse => LevelDataManager.StarsAmountToOpenWastelandLevels,
        Theme.ECopChase => LevelDataManager.StarsAmountToOpenCopLevels,
        _ => 0,
    };

    public static string CollectText(Theme theme, int total) =>
        "Collect " + (StarsNeeded(theme) - total) + " more stars to unlock " + LevelCatalog.ThemeNames[(int)theme] + " levels.";

    public static string CountText(Theme theme, int total) => total + "/" + StarsNeeded(theme);
}
