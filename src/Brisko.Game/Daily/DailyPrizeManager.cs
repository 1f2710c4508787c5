using Brisko.Engine.Ui;
using Brisko.Game.Core;
using Brisko.Game.Persistence;
using Brisko.Game.Services;
using Microsoft.Extensions.Logging;

namespace Brisko.Game.Daily;

/// <summary>
/// The login prize calendar of the menu: shown once a day as the backend decides, it claims the day and pays the
/// prize once the backend has confirmed that very claim. A claim confirmed after the screen gave up waiting, or
/// after a restart, is paid when the calendar next runs, and never twice.
/// </summary>
public sealed class DailyPrizeManager : Component
{
    public const string SaveYourProgressTextAndroidValue = "Sign in with your Google Play account to save your progress and play on multiple devices.";
    public const string SaveYourProgressTextIOSValue = "Sign in with your Game Center account to save your progress and play on multiple devices.";

    /// <summary>The screen waits this long for the claim's reply before it hides.</summary>
    public const float ClaimPatience = 5;

    private const float RotationSpeed = -200;

    private bool haveWeBeenRewardedToday;
    private bool pressedClaim;
    private float timeDeltaSincePressClaim;
    private int currentDay;

    public SceneObject? SaveYourProgressDialog { get; set; }
    public Text? SaveYourProgressTextObject { get; set; }
    public string SaveYourProgressTextAndroid { get; } = SaveYourProgressTextAndroidValue;
    public string SaveYourProgressTextIOS { get; } = SaveYourProgressTextIOSValue;

    /// <summary>The day cells in day order: element i is day i + 1.</summary>
    public IReadOnlyList<SceneObject> DailyRewardItems { get; set; } = [];

    public SceneObject? RotatingImage { get; set; }
    public SceneObject? TheClaimButton { get; set; }
    public DailyPrizeItem?[] DailyPrizeItemScript { get; private set; } = [];

    /// <summary>The calendar's own canvas; enabled means shown.</summary>
    public Canvas? CalendarCanvas { get; private set; }

    public bool PressedClaim => pressedClaim;
    public int CurrentDay => currentDay;
    public bool IsShown => CalendarCanvas?.Enabled == true;

    /// <summary>A claim went out and is neither paid nor known to have failed.</summary>
    public bool IsClaimPending => PendingPrizeClaim.Day(Runtime) is not null;

    public void ShowDailyReward()
    {
        if (CalendarCanvas is { Enabled: false } canvas)
            canvas.Enabled = true;
    }

    public void DismissDailyReward()
    {
        if (CalendarCanvas is { Enabled: true } canvas)
            canvas.Enabled = false;
    }

    /// <summary>The claim button: sends the claim of the day shown and hides the button.</summary>
    public void ClaimDailyReward()
    {
        var arena = GameData.Data!.Arena;
        pressedClaim = true;
        // The claim state describes the last reply of the run; cleared, it can only be set by this claim's reply.
        (arena.HaveBeenRewardedToday, arena.FailedDailyReward) = (false, false);
        if (DailyPrizes.IsDay(currentDay))
            PendingPrizeClaim.Remember(Runtime, currentDay);
        arena.ClaimDailyReward(currentDay);
        if (TheClaimButton is not null)
            TheClaimButton.Active = false;
    }

    /// <summary>Pays the day on the first frame in which its claim is confirmed, while the calendar is shown.</summary>
    public void TryToClaimDailyReward()
    {
        if (!IsShown || !DailyPrizes.IsDay(currentDay))
        {
            DismissDailyReward();
            return;
        }
        var arena = GameData.Data!.Arena;
        if (arena.HaveBeenRewardedToday && !arena.FailedDailyReward && !haveWeBeenRewardedToday)
        {
            Grant(currentDay);
            haveWeBeenRewardedToday = true;
            pressedClaim = false;
            DismissDailyReward();
        }
    }

    /// <summary>The sign-in advice; a desktop has no such account, so there it is never shown.</summary>
    public void ShowSaveYourProgressDialog()
    {
        if (SaveYourProgressDialog is null || SaveYourProgressTextObject is null)
        {
            Log.LogError("Set these!!");
            return;
        }
        var kind = Runtime.OptionalService<IPlatform>()?.Kind ?? PlatformKind.Desktop;
        if (kind is PlatformKind.Desktop or PlatformKind.Editor)
            return;
        SaveYourProgressTextObject.Content = kind == PlatformKind.Android ? SaveYourProgressTextAndroid : SaveYourProgressTextIOS;
        SaveYourProgressDialog.Active = true;
    }

    protected override void OnStart()
    {
        CalendarCanvas = Object.Get<Canvas>();
        DismissDailyReward();
        DailyPrizeItemScript = [.. DailyRewardItems.Select(item => item.Get<DailyPrizeItem>())];
        UpdateView();
    }

    protected override void OnFrame()
    {
        UpdateView();
        RotatingImage?.Transform.Rotate(0, 0, Clock.DeltaTime * RotationSpeed);
        if (pressedClaim)
        {
            TryToClaimDailyReward();
            timeDeltaSincePressClaim += Clock.DeltaTime;
            if (timeDeltaSincePressClaim > ClaimPatience)
            {
                haveWeBeenRewardedToday = true;
                DismissDailyReward();
            }
        }
        SettlePendingClaim();
    }

    protected override void OnApplicationPause(bool paused)
    {
        if (!paused)
            haveWeBeenRewardedToday = false;
    }

    private void UpdateView()
    {
        var arena = GameData.Data!.Arena;
        if (!arena.GotDataFromBackend || haveWeBeenRewardedToday || pressedClaim)
            return;
        currentDay = arena.NextDayRewardIndex;
        haveWeBeenRewardedToday = !(arena.NextRewardTime <= Runtime.WallClock.GetLocalNow().DateTime);
        if (currentDay > DailyPrizes.Days)
        {
            DismissDailyReward();
            return;
        }
        for (int i = 0; i < DailyPrizeItemScript.Length; i++)
            DailyPrizeItemScript[i]?.Show(i + 1, currentDay, haveWeBeenRewardedToday);
        if (!haveWeBeenRewardedToday)
            ShowDailyReward();
        else if (arena.FailedDailyReward || arena.HaveBeenRewardedToday)
            DismissDailyReward();
    }

    /// <summary>A claim that is still open from an earlier wait or run: paid once the backend is past its day, else dropped.</summary>
    private void SettlePendingClaim()
    {
        var arena = GameData.Data!.Arena;
        if (!arena.GotDataFromBackend || PendingPrizeClaim.Day(Runtime) is not { } day || (pressedClaim && day == currentDay && IsShown))
            return;
        if (arena.NextDayRewardIndex > day)
        {
            Log.LogInformation("The confirmed claim of day {Day} is paid", day);
            Grant(day);
        }
        else if (arena.FailedDailyReward || PendingPrizeClaim.IsStale(Runtime))
        {
            PendingPrizeClaim.Forget(Runtime);
        }
    }

    /// <summary>Pays a confirmed day once, into the player's own state, then saves and tells the backend.</summary>
    private void Grant(int day)
    {
        if (PendingPrizeClaim.Day(Runtime) != day)
            return;
        PendingPrizeClaim.Forget(Runtime);
        var data = GameData.Data!;
        DailyEvent.Instance.OnOwnState(() => DailyPrizes.Grant(day, data));
        LocalDataManager.Instance.Save();
        data.Backend.SavePlayerProfile();
        data.Arena.MergeWithBackend(false);
    }
}
