using System.Globalization;
using Microsoft.Extensions.Logging;

namespace Brisko.Game.Core;

/// <summary>Shared pure helpers: time texts and units, integer ranges, random choice and shuffling.</summary>
public static class Helpers
{
    /// <summary>Three decimals in the player's culture and "s": 12.3456 gives "12.346s".</summary>
    public static string FormatRaceTime(float seconds) => seconds.ToString("F3", CultureInfo.CurrentCulture) + "s";

    /// <summary>Whole milliseconds, truncated toward zero.</summary>
    public static int RaceTimeToInt(float seconds) => (int)(float)(seconds * 1000f);

    public static float IntToRaceTime(int milliseconds) => milliseconds / 1000f;

    /// <summary>"2d 03h" from a day up, "02h 05m" from an hour, "04m 30s" from a minute, else "07s".</summary>
    public static string GetTimeRemaingString(TimeSpan span)
    {
        if (span.Days >= 1)
            return $"{span.Days}d {TwoDigits(span.Hours)}h";
        if (span.Hours > 0)
            return $"{TwoDigits(span.Hours)}h {TwoDigits(span.Minutes)}m";
        if (span.Minutes > 0)
            return $"{TwoDigits(span.Minutes)}m {TwoDigits(span.Seconds)}s";
        return $"{TwoDigits(span.Seconds)}s";
    }

    /// <summary>min to max inclusive; empty when max is below min.</summary>
    public static int[] IntArray(int min, int max) => max < min ? [] : [.. Enumerable.Range(min, max - min + 1)];

    /// <summary>A uniformly drawn element; the default, with an error logged, for a null or empty list.</summary>
    public static T? GetRandomElement<T>(IReadOnlyList<T>? list, Random random, ILogger log)
    {
        if (list is null || list.Count == 0)
        {
            log.LogError("!!!");
            return default;
        }
        return list[random.Next(list.Count)];
    }

    public static bool IsNullOrEmpty<T>(T[]? array) => array is null || array.Length == 0;

    /// <summary>Shuffles in place; a single element draws no number.</summary>
    public static void Shuffle<T>(T[] array, Random random)
    {
        for (int i = 0; i < array.Length - 1; i++)
        {
            int j = random.Next(i, array.Length);
            (array[i], array[j]) = (array[j], array[i]);
        }
    }

    /// <summary>At least two digits; a negative number keeps its sign in front, as -05.</summary>
    private static string TwoDigits(int value) =>
        value is > -10 and < 10 ? (value < 0 ? "-0" + -value : "0" + value) : value.ToString(CultureInfo.InvariantCulture);
}
