using Brisko.Engine.Ui;
using Brisko.Game.Core;
using Brisko.Game.Levels;
using Brisko.Game.Online;
using Microsoft.Extensions.Logging;

namespace Brisko.Game.Daily;

/// <summary>
/// The daily event's panel of the garage: rewards, time left, the completed mark, the event car on the stand and
/// the five fastest players plus the player's own row. Opening it imposes the event car; closing it, by button,
/// back key or the event's end, gives the player's car back.
/// </summary>
public sealed partial class DailyEventUI : Component, IBackKeyPanel
{
    /// <summary>The message that asks the garage's part shop to show the event car (true) or the player's (false).</summary>
    public const string ToggleEventCameraMessage = "ToggleEventCamera";

    public const int NumberOfLeaderboardItems = OnlineDatabase.LeaderboardRows;
    public const int RowObjects = NumberOfLeaderboardItems + 1;

    private volatile bool dataFromOusideMainThread;

    public SceneObject? Top10ListParent { get; set; }
    public Text? NoteRewardText { get; set; }
    public Text? CoinRewardText { get; set; }
    public Text? EndsText { get; set; }
    public SceneObject? GarageShop { get; set; }
    public SceneObject? Top5List { get; set; }
    public SceneObject? Top5LoadingIcon { get; set; }
    public SceneObject? ClaimedImage { get; set; }

    /// <summary>Shows a country's flag on a row's flag image; the content knows the flag sheet.</summary>
    public Action<Image, string>? ShowFlag { get; set; }

    public bool IsReferencesInitialized { get; private set; }

    public DailyEventLeaderboardItem[] Leaderboard { get; private set; } = [];

    private Text?[] leaderboardNames = new Text?[RowObjects];
    private Text?[] leaderboardTimes = new Text?[RowObjects];
    private Image?[] leaderboardFlags = new Image?[RowObjects];
    private Graphic?[] leaderboardBackgroundImages = new Graphic?[RowObjects];
    private SceneObject? leaderboardLastItem;

    /// <summary>Fills the panel, imposes the event car and shows the leaderboard, reading it again when due.</summary>
    public void SetEvent()
    {
        var daily = DailyEvent.Instance;
        if (!IsReferencesInitialized)
            GatherRows(daily);
        SetText(NoteRewardText, daily.NoteReward.ToString(System.Globalization.CultureInfo.InvariantCulture));
        SetText(CoinRewardText, daily.CoinReward.ToString(System.Globalization.CultureInfo.InvariantCulture));
        Set(ClaimedImage, daily.IsCurrentEventCompleted);
        daily.OverrideValues();
        GarageShop?.SendMessage(ToggleEventCameraMessage, true);
        InitLeaderboard();
        SetLeaderboardData();
        if (ShouldGetLeaderboardFromDatabase())
            GetLeaderboardFromDatabase();
    }

    public void OnRaceButtonClicked() => DailyEvent.Instance.StartRace();

    /// <summary>Gives the player's car back first, so that the stand shows it, then hides the panel.</summary>
    public void OnCloseButtonClicked()
    {
        DailyEvent.Instance.ReturnDefaultValues();
        GarageShop?.SendMessage(ToggleEventCameraMessage, false);
        Object.Active = false;
    }

    public void CloseByBackKey() => OnCloseButtonClicked();

    /// <summary>Read again unless a full top five without the player is already known.</summary>
    public static bool ShouldGetLeaderboardFromDatabase()
    {
        var rows = DailyEvent.Instance.LeaderBoard;
        return rows is null || rows.Length < NumberOfLeaderboardItems || rows.Any(row => row.IsPlayer);
    }

    public void GetLeaderboardFromDatabase()
    {
        try
        {
            if (Runtime.OptionalService<OnlineDatabase>() is not { } database)
                return;
            database.GetDailyEvenyLeaderboard(() =>
            {
                DailyEvent.Instance.LeaderBoard = database.LeaderBoard;
                dataFromOusideMainThread = true;
            });
        }
        catch (Exception exception) when (exception is InvalidOperationException or ArgumentException)
        {
            Log.LogError("{Message}", exception.Message);
        }
    }

    protected override void OnFrame()
    {
        var daily = DailyEvent.Instance;
        SetText(EndsText, Helpers.GetTimeRemaingString(daily.EventEnds - Runtime.WallClock.GetLocalNow().DateTime));
        if (!dataFromOusideMainThread)
            return;
        dataFromOusideMainThread = false;
        InitLeaderboard();
        SetLeaderboardData();
    }

    protected override void OnDestroy()
    {
        if (IsReferencesInitialized && Runtime.Singleton<DailyEvent>() is { } daily)
            daily.OnEventEnded -= OnCloseButtonClicked;
    }

    private void GatherRows(DailyEvent daily)
    {
        if (Top10ListParent is { } parent && parent.ChildCount >= RowObjects)
        {
            leaderboardLastItem = parent.Child(NumberOfLeaderboardItems);
            for (int r = 0; r < RowObjects; r++)
            {
                var row = parent.Child(r);
                leaderboardBackgroundImages[r] = row.Get<Graphic>();
                leaderboardFlags[r] = row.ChildCount > 1 ? row.Child(1).Get<Image>() : null;
                leaderboardNames[r] = row.ChildCount > 2 ? row.Child(2).Get<Text>() : null;
                leaderboardTimes[r] = row.ChildCount > 3 ? row.Child(3).Get<Text>() : null;
            }
        }
        IsReferencesInitialized = true;
        daily.OnEventEnded += OnCloseButtonClicked;
    }

    private static void SetText(Text? label, string content)
    {
        if (label is not null)
            label.Content = content;
    }

    private static void Set(SceneObject? target, bool shown)
    {
        if (target is not null)
            target.Active = shown;
    }
}
