/*
 * Converts values to the texts held in the save table and back. Stringify writes scalars as plain
 * text and arrays as a small JSON object; the Parse methods reverse this, and the TryGet
 * extensions add a default for a missing key. A key that is present with a bad text does not get
 * the default: it raises SaveFormatException, the type SaveStore catches to reject a file. Parsing
 * failures from the JSON library are translated to that type as well, so callers need to know only
 * one.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Brisko.Game.Persistence;

/// <summary>
/// The text encodings of stored values and the read helpers with their defaults. Numbers are written the same on
/// every device; reading also takes a decimal comma, as files from devices with such a culture hold.
/// </summary>
public static class SaveValues
{
    /// <summary>
    /// The single member that wraps an array's elements, as in {"array":[1,2]}. Reading and writing
    /// share it, and changing it makes stored arrays unreadable.
    /// </summary>
    private const string ArrayMember = "array";

    /// <summary>
    /// The runtime type decides, so a boxed value gets the same text as a typed one. The general
    /// Array arm must stay below the supported array types, or it would catch them too. Single
    /// floats keep seven significant digits: 12.345678 is written as 12.34568.
    /// </summary>
    public static string Stringify<T>(T value) => value switch
    {
        null => "",
        string text => text,
        int number => number.ToString(CultureInfo.InvariantCulture),
        float number => number.ToString("G7", CultureInfo.InvariantCulture),
        bool flag => flag ? "True" : "False",
        DateTime time => time.Ticks.ToString(CultureInfo.InvariantCulture),
        int[][] or bool[][] or float[][] or string[][] => StringifyRows((Array)(object)value),
        int[] or bool[] or float[] or string[] => StringifyArray((Array)(object)value),
        Array => throw new NotImplementedException($"Arrays of {value.GetType().GetElementType()!.Name} are not stored."),
        _ => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "",
    };

    /// <summary>
    /// Empty text, a fraction such as "3.0" and a number outside the int range are all refused.
    /// </summary>
    public static int ParseInt(string text) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int value)
            ? value
            : throw new SaveFormatException($"\"{Shorten(text)}\" is not a whole number.");

    public static float ParseFloat(string text)
    {
        // A comma counts as the decimal sign only when there is no point: "12,5" reads as 12.5,
        // while "1,234.5" stays unchanged and is refused, since the number style allows no group
        // separators.
        string normal = text.Contains(',') && !text.Contains('.') ? text.Replace(',', '.') : text;
        return float.TryParse(normal, NumberStyles.Float, CultureInfo.InvariantCulture, out float value)
            ? value
            : throw new SaveFormatException($"\"{Shorten(text)}\" is not a number.");
    }

    /// <summary>
    /// Letter case is ignored, so "true" passes, but "1" does not.
    /// </summary>
    public static bool ParseBool(string text) =>
        bool.TryParse(text, out bool value) ? value : throw new SaveFormatException($"\"{Shorten(text)}\" is not True or False.");

    public static DateTime ParseDateTime(string text)
    {
        long ticks = long.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out long value)
            ? value
            : throw new SaveFormatException($"\"{Shorten(text)}\" is not a time.");
        // The upper bound is the tick count of DateTime.MaxValue. Checking first gives a
        // SaveFormatException where the constructor would throw an ArgumentOutOfRangeException,
        // which SaveStore does not catch. The result has an unspecified kind, as only ticks are
        // stored.
        return ticks is >= 0 and <= 3155378975999999999 ? new DateTime(ticks) : throw new SaveFormatException($"{ticks} ticks is no time.");
    }

    public static T[] ParseArray<T>(string text) => ElementsOf(text).Select(Element<T>).ToArray();

    /// <summary>
    /// A row is itself the text of an array, so it is parsed a second time. A null row or a nested
    /// JSON array in its place is refused.
    /// </summary>
    public static T[][] ParseMultiArray<T>(string text) =>
        [.. ElementsOf(text).Select(row => ParseArray<T>(row?.GetValueKind() == JsonValueKind.String
            ? row.GetValue<string>()
            : throw new SaveFormatException("A row is not a text.")))];

    public static int TryGetInt(this IReadOnlyDictionary<string, string> table, string key, int fallback) =>
        table.TryGetValue(key, out var text) ? ParseInt(text) : fallback;

    public static float TryGetFloat(this IReadOnlyDictionary<string, string> table, string key, float fallback) =>
        table.TryGetValue(key, out var text) ? ParseFloat(text) : fallback;

    public static bool TryGetBool(this IReadOnlyDictionary<string, string> table, string key, bool fallback) =>
        table.TryGetValue(key, out var text) ? ParseBool(text) : fallback;

    /// <summary>
    /// Stored empty text is returned as it is and does not trigger the fallback.
    /// </summary>
    public static string? TryGetString(this IReadOnlyDictionary<string, string> table, string key, string? fallback) =>
        table.TryGetValue(key, out var text) ? text : fallback;

    public static DateTime TryGetDateTime(this IReadOnlyDictionary<string, string> table, string key, DateTime fallback) =>
        table.TryGetValue(key, out var text) ? ParseDateTime(text) : fallback;

    public static T[] TryGetArray<T>(this IReadOnlyDictionary<string, string> table, string key, T[] fallback) =>
        table.TryGetValue(key, out var text) ? ParseArray<T>(text) : fallback;

    /// <summary>The stored array cut or padded with <paramref name="padding"/> to the wanted length.</summary>
    public static T[] TryGetArray<T>(this IReadOnlyDictionary<string, string> table, string key, T[] fallback, int length, T padding)
    {
        // The fallback is fitted just like a stored array. With length 4 and padding 0, [1,2]
        // becomes [1,2,0,0], and a fifth element is dropped.
        var stored = table.TryGetArray(key, fallback);
        // No copy is made here, so with a missing key the caller can get its own fallback array
        // back.
        if (stored.Length == length)
            return stored;
        var fitted = new T[length];
        for (int i = 0; i < length; i++)
            fitted[i] = i < stored.Length ? stored[i] : padding;
        return fitted;
    }

    /// <summary>
    /// The stored rows as they are when there are at least as many as the default has; otherwise the default with
    /// each stored row copied over it entry by entry.
    /// </summary>
    public static T[][] TryGetMultiArray<T>(this IReadOnlyDictionary<string, string> table, string key, T[][] fallback)
    {
        if (!table.TryGetValue(key, out var text))
            return fallback;
        var stored = ParseMultiArray<T>(text);
        // In this case the rows are not fitted, so the caller must cope with extra rows and with
        // rows of other lengths.
        if (stored.Length >= fallback.Length)
            return stored;
        // Writes into the fallback itself, so pass one that may be changed. With three default
        // rows of [false,false] and one stored row [true], the first becomes [true,false] and the
        // others stay.
        for (int row = 0; row < stored.Length; row++)
        {
            for (int i = 0; i < Math.Min(stored[row].Length, fallback[row].Length); i++)
                fallback[row][i] = stored[row][i];
        }
        return fallback;
    }

    /// <summary>
    /// For a reference type all places share the one instance given.
    /// </summary>
    public static T[] GetDefaultArray<T>(int length, T value) => Enumerable.Repeat(value, length).ToArray();

    private static string StringifyArray(Array values)
    {
        var elements = new JsonArray();
        // A null text becomes a JSON null, which Element reads back as empty text.
        foreach (var each in values)
            elements.Add(JsonValue.Create(each));
        return new JsonObject { [ArrayMember] = elements }.ToJsonString();
    }

    private static string StringifyRows(Array rows)
    {
        var elements = new JsonArray();
        // Rows are added as texts, not as nested arrays, which is the form ParseMultiArray
        // expects. A null row is written as an empty array and so loads as an empty row.
        foreach (var row in rows)
            elements.Add(row is null ? StringifyArray(System.Array.Empty<int>()) : StringifyArray((Array)row));
        return new JsonObject { [ArrayMember] = elements }.ToJsonString();
    }

    private static JsonArray ElementsOf(string text)
    {
        try
        {
            // The depth limit leaves ample room, as an array text nests only two levels and rows
            // are parsed on their own. Valid JSON of another shape, such as a bare array, reaches
            // the throw below.
            return JsonNode.Parse(text, documentOptions: new JsonDocumentOptions { MaxDepth = 8 }) is JsonObject json
                && json[ArrayMember] is JsonArray elements
                ? elements
                : throw new SaveFormatException($"\"{Shorten(text)}\" holds no array.");
        }
        catch (JsonException exception)
        {
            throw new SaveFormatException($"\"{Shorten(text)}\" is not an array text.", exception);
        }
    }

    private static T Element<T>(JsonNode? node)
    {
        try
        {
            // Only texts tolerate a JSON null; for other types a null would have to become an
            // invented value, so it is refused.
            if (typeof(T) == typeof(string))
                return (T)(object)(node?.GetValue<string>() ?? "");
            return node is null ? throw new SaveFormatException("An array element is missing.") : node.GetValue<T>();
        }
        catch (Exception exception) when (exception is InvalidOperationException or FormatException or OverflowException)
        {
            // A wrong JSON kind or a number that does not fit, such as 1.5 for an int, ends up
            // here and rejects the whole array.
            throw new SaveFormatException($"An array element is not a {typeof(T).Name}.", exception);
        }
    }

    /// <summary>
    /// Stored arrays can be long and these messages are logged by SaveStore, so at most 40
    /// characters are quoted, followed by an ellipsis when cut.
    /// </summary>
    private static string Shorten(string text) => text.Length <= 40 ? text : text[..40] + "…";
}
