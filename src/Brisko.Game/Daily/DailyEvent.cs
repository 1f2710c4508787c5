using Brisko.Game.Core;
using Brisko.Game.Online;
using Microsoft.Extensions.Logging;

namespace Brisko.Game.Daily;

/// <summary>
/// The daily event: the event that the backend announced, whether the player completed it and with which best
/// time, the car that it imposes on the player's state while its panel or race is on, the race's start and end,
/// and the event's end, which asks the backend for the next one. It lives on a kept object of its own.
/// </summary>
public sealed partial class DailyEvent : Component
{
    public const string ObjectName = "DailyEvent";

    /// <summary>The end of the event is looked at once every this many frames.</summary>
    private const int EndCheckFrames = 60;

    private int check = 1;

    public static DailyEvent Instance => SingletonObject.Of<DailyEvent>(ObjectName);

    public event Action? OnEventSet;
    public event Action? OnEventEnded;

    /// <summary>The current event's best rows, fastest first, as last read; none before a read and after the event ended.</summary>
    public DailyEventLeaderboardItem[]? LeaderBoard { get; set; }

    /// <summary>The current event, as last received; it stays after the event ended.</summary>
    public DailyEventData? Event { get; private set; }

    public bool IsThisDailyEventGame { get; set; }
    public bool IsDailyEventSet { get; private set; }
    public bool IsCurrentEventCompleted { get; set; }
    public float BestTimeOnCurrentEvent { get; set; }

    /// <summary>The event whose race was started last.</summary>
    public int CurrentEventId { get; private set; } = -1;

    public int EventIndex => Event?.EventIndex ?? -1;
    public DateTime EventEnds => Event?.EventEnds ?? DateTime.MinValue;
    public int NoteReward => Event?.NoteReward ?? 0;
    public int CoinReward => Event?.CoinReward ?? 0;
    public int CarIndex => Event?.CarIndex ?? 0;
    public int[] CarDataArray => Event?.CarDataArray ?? new int[5];
    public int Theme => Event?.Theme ?? 0;
    public int LevelNumber => Event?.LevelNumber ?? 0;

    /// <summary>The index of the last completed event as the save holds it, -1 for none.</summary>
    public int LocalIndex { get; private set; } = -1;

    public float LocalBestTime { get; private set; }

    /// <summary>
    /// Stores the event. The one that the save marks completed counts as completed with its best time; any other
    /// new event starts open, and the same event sent again keeps its state.
    /// </summary>
    public void SetEvent(DailyEventData data)
    {
        bool another = Event is not { } before || before.EventIndex != data.EventIndex || !IsDailyEventSet;
        Event = data;
        IsDailyEventSet = true;
        if (data.EventIndex == LocalIndex)
        {
            IsCurrentEventCompleted = true;
            BestTimeOnCurrentEvent = LocalBestTime;
        }
        else if (another)
        {
            IsCurrentEventCompleted = false;
            BestTimeOnCurrentEvent = 0;
        }
        OnEventSet?.Invoke();
    }

    public void SetLocalBestTime(float bestTime, int index) => (LocalBestTime, LocalIndex) = (bestTime, index);

    public bool IsDailyEventChangedDuringGameplay() => !IsDailyEventSet || CurrentEventId != EventIndex;

    /// <summary>The end check: once every 60 frames, an event past its end ends.</summary>
    protected override void OnFrame()
    {
        if (!IsDailyEventSet)
            return;
        if (check++ % EndCheckFrames != 0)
            return;
        check = 1;
        if (Runtime.WallClock.GetLocalNow().DateTime > EventEnds)
            EndEvent();
    }

    private void EndEvent()
    {
        IsDailyEventSet = false;
        LeaderBoard = null;
        IsCurrentEventCompleted = false;
        Log.LogInformation("The daily event {Index} ended", EventIndex);
        OnEventEnded?.Invoke();
        GameData.Data?.Arena.GetDailyEventData();
    }
}
