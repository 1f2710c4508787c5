using Brisko.Game.Core;
using Brisko.Game.Online;
using Brisko.Game.Persistence;
using Microsoft.Extensions.Logging;

namespace Brisko.Game.Daily;

/// <summary>
/// The daily tasks: three tasks of distinct kinds at a time, each counting one kind of game event while the arena
/// is unlocked; a complete set pays once, and at most three sets pay per local day. It lives on a kept object of
/// its own, made by the save's load.
/// </summary>
public sealed partial class Missions : Component
{
    public const string ObjectName = "Missions";
    public const int NumberOfMissions = 3;
    public const int MaxNumberOfMissionSetsForOneDay = 3;
    public const int CoinReward = 500;
    public const int NoteReward = 5;
    public const int ReplaceMissionCoinCost = 100;
    public const int RowLength = 4;

    /// <summary>While no set is left, the day is looked at only every this many frames.</summary>
    private const int DayTestFrames = 100;

    private MissionData[]? allMissions;
    private int cheat;

    public static Missions Instance => SingletonObject.Of<Missions>(ObjectName);

    public event Action? OnMissionCompleted;
    public event Action? OnMissionsSet;

    public int CurrentDate { get; private set; }

    public int CurrentMissionSetsCompletedDuringThisDate { get; private set; }

    public bool AreMissionsAvailable { get; private set; }

    /// <summary>The current set, or null after a claim and while no set is left for the day.</summary>
    public Mission[]? CurrentMissions { get; private set; }

    /// <summary>The kind table; the kind number is the index.</summary>
    public IReadOnlyList<MissionData> AllMissions => allMissions ??= BuildKinds();

    /// <summary>The three current tasks for the dialog; three empty ones, with an error, when none are set.</summary>
    public MissionInfo[] GetMissionInfo
    {
        get
        {
            if (CurrentMissions is not { Length: > 0 } current)
            {
                Log.LogError("Missions not set!!");
                return [.. Enumerable.Repeat(new MissionInfo(false, "", ""), NumberOfMissions)];
            }
            return [.. current.Select(mission => mission.MissionInfo)];
        }
    }

    /// <summary>The day code of a local date: yymmdd as one number.</summary>
    public static int DayCode(DateTime local) => local.Year % 100 * 10000 + local.Month * 100 + local.Day;

    public MissionData GetMissionData(int index) => AllMissions[index];

    /// <summary>The next local midnight, that the dialog counts down to.</summary>
    public DateTime GetNextDayTime() => LocalNow.Date.AddDays(1);

    public void Initialize()
    {
        if (CurrentMissions is not { Length: > 0 } && AreMissionsAvailable)
            RandomizeNewMissions();
    }

    /// <summary>Draws three tasks of distinct available kinds, announces them and saves.</summary>
    public void RandomizeNewMissions()
    {
        AreMissionsAvailable = true;
        var set = new Mission[NumberOfMissions];
        var candidates = AvailableKinds([]);
        for (int i = 0; i < set.Length && candidates.Count > 0; i++)
        {
            int kind = candidates[Runtime.Random.Next(candidates.Count)];
            set[i] = NewMission(AllMissions[kind]);
            candidates.Remove(kind);
        }
        CurrentMissions = set;
        OnMissionsSet?.Invoke();
        SaveGame();
    }

    /// <summary>Puts a task of a kind that none of the three shown had in the slot; its progress starts at 0.</summary>
    public void ReplaceMission(int index)
    {
        if (CurrentMissions is not { } current || index < 0 || index >= current.Length)
            return;
        current[index].DestroyMission();
        var candidates = AvailableKinds([.. current.Select(mission => mission.DataIndex)]);
        if (candidates.Count == 0)
            return;
        current[index] = NewMission(AllMissions[candidates[Runtime.Random.Next(candidates.Count)]]);
        SaveGame();
    }

    /// <summary>Books the claim of the complete set, reports it, and draws the next set when the day has one left.</summary>
    public void OnRewardClaimed()
    {
        CurrentMissions = null;
        SetMetaData();
        Runtime.OptionalService<OnlineDatabase>()?.SetTaskClaimed(CurrentMissionSetsCompletedDuringThisDate);
        if (AreMissionsAvailable)
            Initialize();
    }

    public int[] GetMetaDataArray() => [CurrentDate, CurrentMissionSetsCompletedDuringThisDate];

    public int[][] GetMissionsArray() => CurrentMissions is { } current ? [.. current.Select(mission => mission.ToArray)] : [];

    /// <summary>Restores the day's counter and the stored tasks with their progress; without tasks, draws a set.</summary>
    public void SetMissionsFromData(int[] metaData, int[][] missions)
    {
        if (metaData.Length > 1)
        {
            CurrentDate = DayCode(LocalNow);
            if (CurrentDate == metaData[0])
                CurrentMissionSetsCompletedDuringThisDate = Math.Clamp(metaData[1], 0, MaxNumberOfMissionSetsForOneDay);
            AreMissionsAvailable = CurrentMissionSetsCompletedDuringThisDate < MaxNumberOfMissionSetsForOneDay;
            if (!AreMissionsAvailable)
                return;
        }
        if (missions.Length == 0)
        {
            RandomizeNewMissions();
            return;
        }
        if (!IsWellFormed(missions))
        {
            Log.LogWarning("The stored daily tasks do not read; a new set is drawn");
            RandomizeNewMissions();
            return;
        }
        CurrentMissions = [.. missions.Select(Restore)];
    }

    internal bool IsCurrent(Mission mission) => CurrentMissions is null || Array.IndexOf(CurrentMissions, mission) >= 0;

    internal bool CountsNow() => GameData.Data?.LevelDataManager.IsArenaUnlocked() == true;

    internal void RaiseMissionCompleted() => OnMissionCompleted?.Invoke();

    internal void AnnounceCompleted(Mission mission) => GameData.Data?.LaunchTaskCompleteNote($"Task \"{mission.Name}\" completed!");

    internal void SaveGame() => LocalDataManager.Instance.Save();

    /// <summary>The day rule: with no set left, a new local day gives a new set.</summary>
    protected override void OnFrame()
    {
        if (AreMissionsAvailable || ++cheat < DayTestFrames)
            return;
        cheat = 0;
        int today = DayCode(LocalNow);
        if (today == CurrentDate)
            return;
        CurrentDate = today;
        CurrentMissionSetsCompletedDuringThisDate = 0;
        RandomizeNewMissions();
    }

    private DateTime LocalNow => Runtime.WallClock.GetLocalNow().DateTime;

    private void SetMetaData()
    {
        int today = DayCode(LocalNow);
        if (today == CurrentDate)
        {
            CurrentMissionSetsCompletedDuringThisDate++;
        }
        else
        {
            CurrentDate = today;
            CurrentMissionSetsCompletedDuringThisDate = 1;
        }
        AreMissionsAvailable = CurrentMissionSetsCompletedDuringThisDate < MaxNumberOfMissionSetsForOneDay;
        if (!AreMissionsAvailable)
            SaveGame();
    }

    /// <summary>The available kinds in table order, less the given ones.</summary>
    private List<int> AvailableKinds(int[] excluded) =>
        [.. AllMissions.Where(kind => kind.IsAvailable() && !excluded.Contains(kind.Index)).Select(kind => kind.Index)];

    private Mission NewMission(MissionData kind)
    {
        int variable = kind.GetRandomAvailableVariable();
        var mission = new Mission(this, kind, variable, kind.DrawCount(), 0);
        mission.Register();
        return mission;
    }

    private Mission Restore(int[] row)
    {
        var mission = new Mission(this, GetMissionData(row[0]), row[1], row[2], row[3]);
        if (!mission.IsCompleted)
            mission.Register();
        return mission;
    }

    /// <summary>Three rows of known, distinct kinds with sane counts, as this game writes them.</summary>
    private bool IsWellFormed(int[][] missions) =>
        missions.Length == NumberOfMissions
        && missions.All(row => row is { Length: >= RowLength } && row[0] >= 0 && row[0] < AllMissions.Count && row[2] >= 1 && row[3] >= 0)
        && missions.Select(row => row[0]).Distinct().Count() == NumberOfMissions;
}
