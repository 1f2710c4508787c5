/*
 * Brings the values of the older save files into the live GameData and can show a notice about
 * compensation. MergeToNew runs one step per file through Merge, which skips a missing file,
 * decodes its root record and logs a damaged one, so one bad file does not stop the rest. The
 * steps read members by name through NrbfReading and combine them using OrInto and MaxInto.
 * MergeToNew itself calls no save; setting LocalDataManager.MergeDone does that. SaveAnalytics
 * goes the other way, writing the counters to the file that MergeAnalytics reads.
 */
using System.Formats.Nrbf;
using Brisko.Game.Core;
using Microsoft.Extensions.Logging;
using static Brisko.Game.Persistence.LegacyFiles;

namespace Brisko.Game.Persistence;

/// <summary>
/// The one-time import of the six older save files. Numbers merge by maximum and owned things by OR, so nothing the
/// current state holds is lowered; only the trophies are replaced. The old files are read, never changed.
/// </summary>
public sealed class LocalDataManagerOLD : Component
{
    /// <summary>The place of the compensation notice among the canvas templates.</summary>
    public const int CompensationNoticeCanvas = 0;

    private const float NoticeWait = 1;

    /// <summary>No compensation for the old saves is ever granted; the backend merge sends this.</summary>
    public bool GiveCompensation => false;

    /// <summary>
    /// Read only when the notice is shown, so both amounts can still be set while WaitCompensation
    /// is waiting.
    /// </summary>
    public int CompensationCoins { get; set; }

    public int CompensationNotes { get; set; }

    /// <summary>The notice once shown.</summary>
    public SceneObject? CompensationCanvas { get; private set; }

    /// <summary>Waits a second at a time until the menu shows, then shows the compensation notice there.</summary>
    public IEnumerator<Wait> WaitCompensation()
    {
        while (true)
        {
            // The wait comes before the check, so at least one second passes even if the menu is
            // already loaded.
            yield return Wait.Seconds(NoticeWait);
            if (Scenes.LoadedNumber != GameData.MainMenuScene)
                continue;
            // A missing template leaves CompensationCanvas null and still ends the wait, without
            // another try.
            CompensationCanvas = Data.Resources.Canvas(CompensationNoticeCanvas)?.Instantiate();
            CompensationCanvas?.GetInChildren<ICompensationNotice>()?.Show(CompensationCoins, CompensationNotes);
            yield break;
        }
    }

    private GameData Data => GameData.Data!;

    private PlayerDataManager Player => Data.PlayerDataManager;

    /// <summary>
    /// The first use may create the manager, which locks the folder and loads the save. Merge asks
    /// for the folder before it reads an old file, so old values land on an already loaded state.
    /// </summary>
    private string Folder => LocalDataManager.Instance.FolderPath;

    public void MergeToNew()
    {
        Merge(PlayerData, MergeLoad, "New save file found - trying to load it");
        Merge(Visuals, MergeVisuals);
        Merge(Statistics, MergeStatistics, "Statistics save file found - trying to load it");
        Merge(CarData, MergeCarData);
        Merge(ArenaMetaData, MergeArenaMetaData);
        Merge(Analytics, MergeAnalytics);
    }

    /// <summary>Writes the analytics counters in the old analytics file's form.</summary>
    public void SaveAnalytics()
    {
        // The first member must keep the name IntParams, since MergeAnalytics looks it up by that
        // name.
        var record = new NrbfObject("AnalyticsParams", (IntParams, Data.Analytics.IntParams), ("stringParams", Data.Analytics.StringParams));
        try
        {
            new SafeFile(Folder + Analytics, DiskFileOps.Instance).Write(NrbfWriter.Write(record));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.LogError(exception, "The analytics counters could not be written");
        }
    }

    private void Merge(string file, Action<ClassRecord> merge, string? found = null)
    {
        string path = Folder + file;
        if (!File.Exists(path))
            return;
        if (found is not null)
            Log.LogInformation(found);
        try
        {
            // Values are applied as they are read, so a failure midway keeps the earlier ones: if
            // nitroLevel is unreadable, the coins and notes already merged stay.
            merge(NrbfReading.ReadRoot(path));
        }
        catch (Exception exception) when (exception is SaveFormatException or IOException or UnauthorizedAccessException or IndexOutOfRangeException)
        {
            Log.LogError("The old save {File} was skipped: {Reason}", file, file == Visuals ? exception.ToString() : exception.Message);
        }
    }

    private void MergeLoad(ClassRecord record)
    {
        // The larger amount wins and the two are not added: 120 now and 300 in the old file give
        // 300, and a second merge changes nothing.
        Player.Coins = Math.Max(Player.Coins, NrbfReading.Int(record, Coins));
        Player.Notes = Math.Max(Player.Notes, NrbfReading.Int(record, Notes));
        Player.NitroLevel = MathF.Max(Player.NitroLevel, NrbfReading.Float(record, NitroLevel));
        Data.LevelDataManager.MERGESetStars(
            NrbfReading.Array<int>(record, StarsAchieved) ?? [], NrbfReading.Array<int>(record, NewStarsAchieved) ?? [],
            NrbfReading.Array<bool>(record, LevelsOpen), NrbfReading.Array<bool>(record, NewLevelsOpen));
        OrInto(Player.CarsOpen, NrbfReading.Array<bool>(record, CarsOpen));
    }

    private void MergeVisuals(ClassRecord record)
    {
        // The class name is needed here because this class's own Data property hides the imported
        // constant.
        var texts = NrbfReading.Array<string>(record, LegacyFiles.Data) ?? [];
        for (int car = 0; car < Math.Min(texts.Length, Player.SkinsAvailable.Length); car++)
        {
            var row = Player.SkinsAvailable[car];
            // Each text is one car's row, one character per skin, and only '1' unlocks. "0110"
            // over a row with just the first skin owned gives the first three owned. A null text
            // counts as empty.
            for (int j = 0; j < Math.Min(texts[car]?.Length ?? 0, row.Length); j++)
                row[j] |= texts[car]![j] == '1';
        }
    }

    private void MergeStatistics(ClassRecord record)
    {
        MaxInto(Player.NumberOfForwardFlipsDone, NrbfReading.Array<int>(record, ForwardFlips));
        MaxInto(Player.NumberOfBackwardFlipsDone, NrbfReading.Array<int>(record, BackwardFlips));
    }

    private void MergeCarData(ClassRecord record)
    {
        OrInto(Player.CarsOpen, NrbfReading.Array<bool>(record, CarsOpen));
        Player.SelectedMagnet = Math.Max(Player.SelectedMagnet, NrbfReading.Int(record, SelectedMagnet));
        var parts = NrbfReading.Records(record, PartList) ?? [];
        // The order must match the old part list, as entries are paired by position: 0 engine, 1
        // exhaust, 2 suspension, 3 tires.
        int[][] targets = [Player.EngineUpgradeStatus, Player.ExhaustUpgradeStatus, Player.SuspensionUpgradeStatus, Player.TireUpgradeStatus];
        for (int entry = 0; entry < Math.Min(parts.Length, targets.Length); entry++)
            MaxInto(targets[entry], NrbfReading.Array<int>(parts[entry], PartUpgradeStatus));
        // A list of four entries or fewer has no paint-job entry; the upgrades merged above are
        // kept.
        if (parts.Length <= PaintJobEntry)
            return;
        var paint = parts[PaintJobEntry];
        var selectedPaints = NrbfReading.Array<int>(paint, PartUpgradeStatus) ?? [];
        // The paint entry's status array holds a paint number per car. It raises SkinUpgradeStatus
        // here, and below the same numbers unlock those paints, so a paint selected in the old
        // save becomes owned even where the current selection is higher.
        MaxInto(Player.SkinUpgradeStatus, selectedPaints);
        Player.UnlockSkins(Player.SelectedCar, NrbfReading.Int(paint, SelectedPart));
        for (int car = 0; car < selectedPaints.Length; car++)
            Player.UnlockSkins(car, selectedPaints[car]);
    }

    private void MergeArenaMetaData(ClassRecord record)
    {
        // Staked trophies are taken off and the result stops at zero: 50 with 8 staked gives 42,
        // and 5 with 8 staked gives 0.
        Player.Trophies = Math.Max(NrbfReading.Int(record, Trophies) - NrbfReading.Int(record, StakedTrophies), 0);
        SaveLoading.SetArenaMetaData(Player);
    }

    private void MergeAnalytics(ClassRecord record) => MaxInto(Data.Analytics.IntParams, NrbfReading.Array<int>(record, IntParams));

    private static void OrInto(bool[] target, bool[]? source)
    {
        for (int i = 0; source is not null && i < Math.Min(target.Length, source.Length); i++)
            target[i] |= source[i];
    }

    /// <summary>
    /// Only the common length is merged and a null source changes nothing: [1, 5, 2] with [3, 4]
    /// becomes [3, 5, 2].
    /// </summary>
    private static void MaxInto(int[] target, int[]? source)
    {
        for (int i = 0; source is not null && i < Math.Min(target.Length, source.Length); i++)
            target[i] = Math.Max(target[i], source[i]);
    }
}
