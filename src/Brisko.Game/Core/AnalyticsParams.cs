namespace Brisko.Game.Core;

/// <summary>The analytics counters that the save keeps.</summary>
public sealed class AnalyticsParams
{
    public const int IntParamsInAnalytics = 7;
    public const int StringParamsInAnalytics = 1;

    /// <summary>Counter 5: whole days from the install-day reference to the day the counters were made.</summary>
    public const int InstallDayCounter = 5;

    public static readonly DateTime DayZero = new(2017, 11, 14);

    public int[] IntParams { get; set; } = new int[IntParamsInAnalytics];

    public string[] StringParams { get; set; } = [""];
}
