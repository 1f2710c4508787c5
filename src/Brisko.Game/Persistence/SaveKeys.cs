/*
 * Fixes the key texts that SaveContents writes and SaveLoading looks up, so the two sides agree on
 * the file's vocabulary. The texts are part of the stored format: after a change to one, the value
 * in an existing file is no longer found and its default is loaded instead. Lookup is
 * case-sensitive, and the texts must differ from one another because SaveFileFormat.Read refuses a
 * repeated key. The per-theme keys are indexed by theme number, while a separate list gives their
 * order in the file.
 */
namespace Brisko.Game.Persistence;

/// <summary>The keys of the save file.</summary>
public static class SaveKeys
{
    /// <summary>
    /// The spelling styles are mixed, with underscores here and camel case below, and must be kept
    /// exactly as they are.
    /// </summary>
    public const string SkinsAvailable = "skins_available";
    public const string Coins = "coins";
    public const string Notes = "notes";
    public const string SelectedCar = "selectedCar";
    public const string NitroLevel = "nitro_lvl";
    public const string CarsOpen = "carsOpen";
    public const string FirstTimeLaunch = "firstTimeLaunch";
    public const string ShouldShowNitro = "shouldShowNitro";
    public const string RacingLevelTimes = "racingLevelTimes";
    public const string BackFlips = "numberOfBackFlipsDone";
    public const string ForwardFlips = "numberOfForwardFlipsDone";
    public const string SelectedEngine = "selectedEngine";
    public const string SelectedExhaust = "selectedExhaust";
    public const string SelectedSuspension = "selectedSuspension";
    public const string SelectedTires = "selectedTires";
    public const string SelectedSkin = "selectedSkin";
    public const string SelectedMagnet = "selectedMagnet";
    public const string EngineStatus = "engineUpgradeStatus";
    public const string ExhaustStatus = "exhaustUpgradeStatus";
    public const string SuspensionStatus = "suspensionUpgradeStatus";
    public const string TireStatus = "tireUpgradeStatus";
    public const string SkinStatus = "skinUpgradeStatus";
    public const string ArenaSaveIndexes = "arenaSaveIndexes";
    public const string LastArenaSaveIndex = "lastArenaSaveIndex";
    public const string LastArenaLoadIndex = "lastArenaLoadIndex";
    public const string Trophies = "trophies";
    /// <summary>
    /// Subtracted from the stored trophies on loading, then reset to zero in memory.
    /// </summary>
    public const string DeltaTrophies = "deltaTrophies";
    public const string IntParams = "intParamsInAnalytics";
    public const string StringParams = "stringParamsInAnalytics";
    public const string MergeDone = "mergeDone";
    public const string Arena0 = "arena0";
    public const string Arena1 = "arena1";
    /// <summary>
    /// This key and the next are written together or not at all; without them loading uses index -1
    /// and time 0.
    /// </summary>
    public const string DailyEventIndex = "dei";
    public const string DailyEventBest = "dev";
    public const string Missions = "missions";
    public const string MetaMissions = "metamissions";

    /// <summary>Per theme, in theme order: the key of its stars and of its open flags.</summary>
    public static readonly IReadOnlyList<(string Stars, string Open)> Levels =
    [
        ("arizonaStars", "arizonaOpen"), ("portStars", "portOpen"), ("streetStars", "streetOpen"),
        ("goldenGateStars", "goldenGateOpen"), ("wastelandStars", "wastelandOpen"), ("racingStars", "racingOpen"),
        ("copChaseStars", "copChaseOpen"),
    ];

    /// <summary>The order in which the file lists the themes' star arrays, and then their open arrays.</summary>
    public static readonly IReadOnlyList<int> LevelKeyOrder = [0, 1, 2, 3, 5, 4, 6];
}
