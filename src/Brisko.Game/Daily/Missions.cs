namespace Brisko.Game.Daily;

/// <summary>
/// The daily tasks' saved state: the day code of the task set, the sets claimed on it, and one row per current task
/// [kind, variable, count needed, count done].
/// </summary>
public sealed class Missions : Component
{
    public const string ObjectName = "Missions";
    public const int MaxNumberOfMissionSetsForOneDay = 3;
    public const int RowLength = 4;

    private int[][] rows = [];

    public static Missions Instance => SingletonObject.Of<Missions>(ObjectName);

    public int CurrentDate { get; private set; }

    public int CurrentMissionSetsCompletedDuringThisDate { get; private set; }

    public bool AreMissionsAvailable { get; private set; }

    /// <summary>The day code of a local date: yymmdd as one number.</summary>
    public static int DayCode(DateTime local) => local.Year % 100 * 10000 + local.Month * 100 + local.Day;

    public int[] GetMetaDataArray() => [CurrentDate, CurrentMissionSetsCompletedDuringThisDate];

    public int[][] GetMissionsArray() => [.. rows.Select(row => (int[])row.Clone())];

    /// <summary>Restores the day's counter and the task rows that the load found.</summary>
    public void SetMissionsFromData(int[] metaData, int[][] missions)
    {
        if (metaData.Length > 1)
        {
            CurrentDate = DayCode(Runtime.WallClock.GetLocalNow().DateTime);
            if (CurrentDate == metaData[0])
                CurrentMissionSetsCompletedDuringThisDate = metaData[1];
            AreMissionsAvailable = CurrentMissionSetsCompletedDuringThisDate < MaxNumberOfMissionSetsForOneDay;
            if (!AreMissionsAvailable)
                return;
        }
        rows = [.. missions.Where(row => row.Length >= RowLength).Select(row => row[..RowLength])];
    }
}
