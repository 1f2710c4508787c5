using Brisko.Game.Core;
using Brisko.Game.Services;

namespace Brisko.Game.Online;

/// <summary>The daily-prize reminder: one local notification, replaced whenever it is scheduled again.</summary>
public static class DailyNotifications
{
    public const string Identifier = "DailyRewardNotification";
    public const string Title = "Daily Reward";
    public const string Body = "Claim your daily reward!";
    public const double DaySeconds = 86400;

    /// <summary>The last prize day that has a reminder.</summary>
    public const int LastDay = 12;

    public static void Schedule(Runtime runtime, double seconds, Action<string> log)
    {
        if (runtime.OptionalService<INotifications>() is not { } notifications)
            return;
        notifications.CancelAll();
        notifications.Schedule(Title, Body, runtime.WallClock.GetUtcNow().AddSeconds(seconds));
        log("AddNotificationRequest: True");
    }
}
