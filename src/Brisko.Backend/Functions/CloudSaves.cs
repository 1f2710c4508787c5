/*
 * Handles the functions that store a player's saves. Each method checks its argument first and
 * only then changes anything, so bad input never reaches the stored state. The saves replace one
 * member of the state inside call.UpdateAsync, while the custom id goes to the account store.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Brisko.Backend.Checks;

namespace Brisko.Backend.Functions;

/// <summary>The cloud saves, the pending trophy loss and the extra custom id. None of them answers anything.</summary>
internal static class CloudSaves
{
    private const int MaxCars = 64;
    /// <summary>
    /// Bounds the length of each text in the list, while MaxCars bounds the number of texts.
    /// </summary>
    private const int MaxSkinsPerCar = 64;

    public static Task<JsonNode?> SaveSingleAsync(FunctionCall call)
    {
        string rows = Arguments.Text(call.Argument, "data", Limits.MaxTextBytes);
        return call.UpdateAsync(state => Done(state.StarRows = rows));
    }

    public static Task<JsonNode?> SaveProfileAsync(FunctionCall call)
    {
        string profile = Arguments.Text(call.Argument, "data", Limits.MaxTextBytes);
        // Parsed only as a check; the text is stored just as it came. Empty text parses to null
        // and is refused here.
        if (Arguments.Parse(profile) is not JsonObject)
            throw Arguments.Invalid("The profile must be a JSON object.");
        return call.UpdateAsync(state => Done(state.Profile = profile));
    }

    public static Task<JsonNode?> SaveVisualsAsync(FunctionCall call)
    {
        // The last argument is the allowed alphabet: "0110" passes and "012" is refused.
        string[] visuals = Arguments.TextList(call.Argument, "data", MaxCars, MaxSkinsPerCar, "01");
        return call.UpdateAsync(state => Done(state.Visuals = visuals));
    }

    public static Task<JsonNode?> SaveDeltaTrophiesAsync(FunctionCall call)
    {
        // Numeric text such as "0" is accepted as well. The value replaces the pending loss and is
        // not added to it.
        int loss = Arguments.Int(call.Argument, "data", 0, Limits.MaxPendingLoss);
        return call.UpdateAsync(state => Done(state.PendingLoss = loss));
    }

    public static async Task<JsonNode?> SaveCustomIdAsync(FunctionCall call)
    {
        // Only the type and the upper length are checked here; LinkAsync checks the minimum length
        // and the characters.
        string id = Arguments.Text(call.Argument, "id", Limits.MaxCustomIdLength);
        await call.Services.Accounts.LinkAsync(call.PlayerId, id, call.Cancel);
        return null;
    }

    /// <summary>
    /// Lets an assignment stand as a lambda's whole body: it runs while the argument is evaluated,
    /// and the result is the null answer.
    /// </summary>
    private static JsonNode? Done<T>(T _) => null;
}
