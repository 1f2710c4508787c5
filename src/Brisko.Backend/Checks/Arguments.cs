/*
 * Turns request text into JSON and JSON members into typed, range-checked values. Parse makes a
 * node, Object insists on an object, and the other readers each take one member by name. Input
 * that does not fit ends in a BackendException: InvalidArgument through Invalid, or a code of its
 * own for bad JSON and oversized text. Grid reads its cells through Int, and Int through Long, so
 * one set of number rules holds for them all.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Brisko.Backend.Checks;

/// <summary>Reads the members of a function's argument, refusing anything of the wrong shape or out of range.</summary>
public static class Arguments
{
    /// <summary>Parses a request body; an empty body is an empty object.</summary>
    public static JsonNode? Parse(string? text)
    {
        // Null stands for no argument, and Object turns it into an empty object. The JSON text
        // "null" parses to the same result.
        if (string.IsNullOrWhiteSpace(text))
            return null;
        // Length counts UTF-16 units while the limit is in bytes. A unit takes at least one byte
        // in UTF-8, so a body within the byte limit always passes here.
        if (text.Length > Limits.MaxBodyBytes)
            throw new BackendException(BackendError.PayloadTooLarge, "The body is too large.");
        try
        {
            // Nesting deeper than 16 levels raises JsonException too and is reported as
            // InvalidJson.
            return JsonNode.Parse(text, documentOptions: new JsonDocumentOptions { MaxDepth = 16 });
        }
        catch (JsonException)
        {
            throw new BackendException(BackendError.InvalidJson, "The body is not JSON.");
        }
    }

    public static JsonObject Object(JsonNode? argument) => argument switch
    {
        null => [],
        JsonObject found => found,
        _ => throw Invalid("The argument must be an object."),
    };

    /// <summary>
    /// Long has already held the value between two int bounds, so the cast cannot overflow.
    /// </summary>
    public static int Int(JsonObject argument, string name, int min, int max) =>
        (int)Long(argument, name, min, max);

    /// <summary>A whole number, also when sent as numeric text.</summary>
    public static long Long(JsonObject argument, string name, long min, long max)
    {
        // The arms run in order: a plain integer, then a number such as 5.0 or 1e3 that has no
        // fraction, then text such as "-3". The 1e15 bound keeps to the range where a double holds
        // whole numbers exactly. A missing member is null, matches no arm and is refused, as are
        // 1.5 and " 5".
        long value = argument[name] switch
        {
            JsonValue number when number.TryGetValue(out long whole) => whole,
            JsonValue number when number.TryGetValue(out double real) && real == Math.Floor(real) && Math.Abs(real) < 1e15 => (long)real,
            JsonValue text when text.TryGetValue(out string? digits)
                && long.TryParse(digits, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out long parsed) => parsed,
            _ => throw Invalid($"\"{name}\" must be a whole number."),
        };
        if (value < min || value > max)
            throw Invalid($"\"{name}\" must lie in {min}..{max}.");
        return value;
    }

    /// <summary>
    /// A missing member and an explicit JSON null both give the default; the text "true" is
    /// refused.
    /// </summary>
    public static bool Bool(JsonObject argument, string name, bool absent) => argument[name] switch
    {
        null => absent,
        JsonValue flag when flag.TryGetValue(out bool value) => value,
        _ => throw Invalid($"\"{name}\" must be true or false."),
    };

    public static string Text(JsonObject argument, string name, int maxLength)
    {
        if (argument[name] is not JsonValue value || !value.TryGetValue(out string? text))
            throw Invalid($"\"{name}\" must be text.");
        // Text that is too long gets PayloadTooLarge, unlike a wrong type. Empty text passes.
        if (text.Length > maxLength)
            throw new BackendException(BackendError.PayloadTooLarge, $"\"{name}\" is too long.");
        return text;
    }

    /// <summary>Exactly <paramref name="rows"/> rows of exactly <paramref name="columns"/> whole numbers.</summary>
    public static int[][] Grid(JsonObject argument, string name, int rows, int columns, int min, int max)
    {
        if (argument[name] is not JsonArray outer || outer.Count != rows)
            throw Invalid($"\"{name}\" must hold {rows} rows.");
        var grid = new int[rows][];
        for (int row = 0; row < rows; row++)
        {
            if (outer[row] is not JsonArray inner || inner.Count != columns)
                throw Invalid($"\"{name}\" rows must hold {columns} numbers.");
            grid[row] = new int[columns];
            // Each cell is wrapped in a one-member object so that Int can read it by name. The
            // clone is needed because a JsonNode can have only one parent, and the cell already
            // belongs to its row. A null cell is refused by Long.
            for (int column = 0; column < columns; column++)
                grid[row][column] = Int(new JsonObject { ["v"] = inner[column]?.DeepClone() }, "v", min, max);
        }
        return grid;
    }

    /// <summary>A list of texts made only of the characters in <paramref name="alphabet"/>.</summary>
    public static string[] TextList(JsonObject argument, string name, int maxCount, int maxLength, string alphabet)
    {
        if (argument[name] is not JsonArray list || list.Count > maxCount)
            throw Invalid($"\"{name}\" must be a list of at most {maxCount} texts.");
        var texts = new string[list.Count];
        for (int i = 0; i < list.Count; i++)
        {
            // An empty text passes, since it has no character outside the alphabet, and so does an
            // empty list. One bad entry refuses the whole list.
            if (list[i] is not JsonValue value || !value.TryGetValue(out string? text) || text.Length > maxLength
                || text.Any(character => !alphabet.Contains(character)))
                throw Invalid($"\"{name}\" entry {i} is not valid.");
            texts[i] = text;
        }
        return texts;
    }

    /// <summary>
    /// Returns the exception instead of throwing it, so that callers can write it after throw, also
    /// as an arm of a switch expression.
    /// </summary>
    public static BackendException Invalid(string message) => new(BackendError.InvalidArgument, message);
}
