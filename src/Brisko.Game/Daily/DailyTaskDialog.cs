using Brisko.Engine.Ui;
using Brisko.Game.Core;

namespace Brisko.Game.Daily;

/// <summary>
/// The daily tasks' dialog: the three tasks with a check mark for each one done, a skip button for each open one
/// and the claim button once all three are done; with no set left today, the time to local midnight instead.
/// </summary>
public sealed class DailyTaskDialog : Component
{
    private const float PunchAmount = 1.2f;
    private const float PunchSeconds = 0.5f;
    private const float FirstPunchDelay = 0.1f;
    private const float PunchDelayStep = 0.15f;

    /// <summary>Only its length counts: the rows whose check marks are refreshed.</summary>
    public bool[] TestTasksCompleted { get; set; } = new bool[Missions.NumberOfMissions];

    public SceneObject?[] TaskCheckmark { get; set; } = [];
    public Text?[] TaskText { get; set; } = [];
    public SceneObject?[] SkipButtons { get; set; } = [];
    public SceneObject? ClaimButton { get; set; }
    public SceneObject? ShowRewardDialog { get; set; }
    public SceneObject? TaskUI { get; set; }
    public SceneObject? NoTaskUI { get; set; }
    public Text? TaskTimerText { get; set; }

    public MissionInfo[] CurrentMissions { get; private set; } = [];

    public bool ListenerSet { get; private set; }

    public void LaunchCanvas()
    {
        if (Object.Get<Canvas>() is not { } canvas)
            return;
        canvas.Enabled = true;
        InitializeTasks();
    }

    public void DismissCanvas()
    {
        if (Object.Get<Canvas>() is { } canvas)
            canvas.Enabled = false;
    }

    /// <summary>The skip button of a row: 100 coins for a task of another kind; with fewer coins nothing happens.</summary>
    public void ReplaceMission(int index)
    {
        var player = GameData.Data!.PlayerDataManager;
        if (player.Coins < Missions.ReplaceMissionCoinCost)
            return;
        player.Coins -= Missions.ReplaceMissionCoinCost;
        Missions.Instance.ReplaceMission(index);
        InitializeTasks();
    }

    /// <summary>The claim button: pays the set, books it and shows the reward panel.</summary>
    public void ClaimReward()
    {
        if (!AreAllTasksDone())
            return;
        var player = GameData.Data!.PlayerDataManager;
        player.Coins += Missions.CoinReward;
        player.Notes += Missions.NoteReward;
        Missions.Instance.OnRewardClaimed();
        InitializeTasks();
        Set(ShowRewardDialog, true);
    }

    public void DismissShowRewardDialog() => Set(ShowRewardDialog, false);

    public bool AreAllTasksDone() => CurrentMissions.Length > 0 && CurrentMissions.All(mission => mission.IsCompleted);

    /// <summary>The refresh; also the handler on the tasks' events, so that a completion or a new set shows at once.</summary>
    public void InitializeTasks()
    {
        var missions = Missions.Instance;
        missions.Initialize();
        Set(TaskUI, missions.AreMissionsAvailable);
        Set(NoTaskUI, !missions.AreMissionsAvailable);
        if (!missions.AreMissionsAvailable)
        {
            // The claimed set's records must not stay behind to be claimed again.
            CurrentMissions = [];
            return;
        }
        CurrentMissions = missions.GetMissionInfo;
        if (!ListenerSet)
        {
            ListenerSet = true;
            missions.OnMissionCompleted += InitializeTasks;
            missions.OnMissionsSet += InitializeTasks;
        }
        for (int i = 0; i < Math.Min(TaskText.Length, CurrentMissions.Length); i++)
        {
            if (TaskText[i] is { } text)
                text.Content = CurrentMissions[i].Description;
        }
        ShowCheckmarks();
        Set(ClaimButton, AreAllTasksDone());
        for (int j = 0; j < Math.Min(SkipButtons.Length, CurrentMissions.Length); j++)
            Set(SkipButtons[j], !CurrentMissions[j].IsCompleted);
        Set(ShowRewardDialog, false);
    }

    protected override void OnEnable() => InitializeTasks();

    /// <summary>With no set left, the time to local midnight, every frame.</summary>
    protected override void OnFrame()
    {
        var missions = Missions.Instance;
        if (missions.AreMissionsAvailable || TaskTimerText is null)
            return;
        TaskTimerText.Content = Helpers.GetTimeRemaingString(missions.GetNextDayTime() - Runtime.WallClock.GetLocalNow().DateTime);
    }

    protected override void OnDestroy()
    {
        if (!ListenerSet || Runtime.Singleton<Missions>() is not { } missions)
            return;
        missions.OnMissionCompleted -= InitializeTasks;
        missions.OnMissionsSet -= InitializeTasks;
    }

    /// <summary>The done rows' marks punch one after another.</summary>
    private void ShowCheckmarks()
    {
        int done = 0;
        for (int i = 0; i < Math.Min(TestTasksCompleted.Length, TaskCheckmark.Length); i++)
        {
            if (TaskCheckmark[i] is not { } mark)
                continue;
            bool completed = i < CurrentMissions.Length && CurrentMissions[i].IsCompleted;
            mark.Active = completed;
            if (!completed)
                continue;
            Runtime.Tweens.PunchScale(mark, new Vector3(PunchAmount), PunchSeconds)
                .SetDelay(FirstPunchDelay + PunchDelayStep * done++).IgnoreTimeScale();
        }
    }

    private static void Set(SceneObject? target, bool shown)
    {
        if (target is not null)
            target.Active = shown;
    }
}
