namespace Brisko.Game.Persistence;

/// <summary>The files and member names of the saves that came before the single save file.</summary>
public static class LegacyFiles
{
    public const string PlayerData = "/playerdata20.dat";
    public const string Visuals = "/v.dat";
    public const string Statistics = "/playerstatisticsdata1_test034.dat";
    public const string CarData = "/cardata.dat";
    public const string ArenaMetaData = "/arenametadata53.dat";
    public const string Analytics = "/dat.dat";

    public const string Coins = "coins";
    public const string Notes = "notes";
    public const string NitroLevel = "nitroLevel";
    public const string LevelsOpen = "levelsOpen";
    public const string CarsOpen = "carsOpen";
    public const string StarsAchieved = "starsAchieved";
    public const string NewLevelsOpen = "newLevelsOpen";
    public const string NewStarsAchieved = "newStarsAchieved";
    public const string Data = "data";
    public const string ForwardFlips = "numberOfForwardFlipsDone";
    public const string BackwardFlips = "numberOfBackwardFlipsDone";
    public const string SelectedMagnet = "selectedMagnet";
    public const string PartList = "partList";
    public const string SelectedPart = "selectedPart";
    public const string PartUpgradeStatus = "partUpgradeStatus";
    public const string Trophies = "trophies";
    public const string StakedTrophies = "dT";
    public const string IntParams = "intParams";

    /// <summary>The paint-job entry of the car data's part list; the four before it are the part kinds.</summary>
    public const int PaintJobEntry = 4;

    /// <summary>The part list's order of kinds: engine, exhaust, suspension, tires.</summary>
    public const int SuspensionEntry = 2;
    public const int TiresEntry = 3;
}
