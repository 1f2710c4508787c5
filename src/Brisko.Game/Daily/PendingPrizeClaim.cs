using System.Globalization;
using Brisko.Game.Services;

namespace Brisko.Game.Daily;

/// <summary>
/// The login prize day whose claim went out and is not paid yet, kept in the preferences so that a confirmation
/// that comes late, or is only seen after a restart, still pays it once.
/// </summary>
internal static class PendingPrizeClaim
{
    public const string DayKey = "pendingDailyPrize";
    public const string SentKey = "pendingDailyPrizeSent";

    /// <summary>Past this, a claim that the backend did not count has surely failed.</summary>
    private static readonly TimeSpan Lifetime = TimeSpan.FromMinutes(1);

    public static void Remember(Runtime runtime, int day)
    {
        var preferences = runtime.Service<IPreferences>();
        preferences.SetInt(DayKey, day);
        preferences.SetString(SentKey, runtime.WallClock.GetUtcNow().UtcTicks.ToString(CultureInfo.InvariantCulture));
    }

    public static int? Day(Runtime runtime)
    {
        int day = runtime.Service<IPreferences>().GetInt(DayKey);
        return DailyPrizes.IsDay(day) ? day : null;
    }

    public static bool IsStale(Runtime runtime)
    {
        string text = runtime.Service<IPreferences>().GetString(SentKey);
        return !long.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out long ticks)
            || runtime.WallClock.GetUtcNow().UtcTicks - ticks > Lifetime.Ticks;
    }

    public static void Forget(Runtime runtime) => runtime.Service<IPreferences>().SetInt(DayKey, 0);
}
