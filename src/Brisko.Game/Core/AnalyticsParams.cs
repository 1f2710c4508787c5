namespace Brisko.Game.Core;

/// <summary>The analytics counters that the save keeps.</summary>
public sealed class AnalyticsParams
{
    public const int IntParamsInAnalytics = 7;
    public const int StringParamsInAnalytics = 1;

    /// <summary>Single-player levels started over the install's life.</summary>
    public const int SinglePlayerStartsCounter = 0;

    /// <summary>Arena races started over the install's life.</summary>
    public const int ArenaStartsCounter = 2;

    /// <summary>Rewarded videos paid over the install's life.</summary>
    public const int RewardedVideosCounter = 4;

    /// <summary>Whole days from the install-day reference to the day the counters were made.</summary>
    public const int InstallDayCounter = 5;

    public static readonly DateTime DayZero = new(2017, 11, 14);

    public int[] IntParams { get; set; } = new int[IntParamsInAnalytics];

    public string[] StringParams { get; set; } = [""];
}
