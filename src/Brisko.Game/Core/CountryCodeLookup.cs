/*
 * Fetches the player's country off the main thread and hands the finished task to Apply through
 * the runtime's Post. Apply takes the code out of the answer with ParseCode, then stores it in the
 * player and the preferences. A failed fetch blanks the player's code and leaves the preferences
 * alone.
 */
using Brisko.Game.Services;

namespace Brisko.Game.Core;

/// <summary>One look-up of the player's country at start-up; the answer is applied on the main thread.</summary>
internal sealed class CountryCodeLookup(PlayerDataManager player)
{
    private const string CodeMember = "geoplugin_countryCode";

    public void Start(ICountryLookup lookup)
    {
        var runtime = player.Object.Runtime;
        player.LogCountry("WaitForCountryCodeWebRequest");
        // The continuation runs after success, failure and cancellation alike, so Apply must check
        // the outcome before it reads the result.
        Task.Run(() => lookup.FetchAsync(CancellationToken.None)).ContinueWith(
            done => runtime.Post(() => Apply(done)), TaskScheduler.Default);
    }

    /// <summary>The code in an answer, or null when no piece of it is the member as "name":"value".</summary>
    public static string? ParseCode(string body)
    {
        string? code = null;
        foreach (string piece in body.Split(','))
        {
            if (!piece.Contains(CodeMember))
                continue;
            // A piece "geoplugin_countryCode":"DE" splits into two halves and gives DE. A piece
            // with a second colon is skipped, and a later match replaces an earlier one.
            string[] halves = piece.Split(':');
            if (halves.Length == 2)
                code = halves[1].Replace("\"", "");
        }
        return code;
    }

    private void Apply(Task<string> done)
    {
        // The player may have been destroyed while the request was running.
        if (player.IsDestroyed)
            return;
        if (!done.IsCompletedSuccessfully)
        {
            player.LogCountry("WWW countrycode fetch Error: {Error}", done.Exception?.GetBaseException().Message ?? "cancelled");
            player.CountryCode = "";
            return;
        }
        player.LogCountry("WWW countrycode returned with data: {Body}", done.Result);
        // An answer without a code leaves the player's current code untouched.
        if (ParseCode(done.Result) is not { } code)
            return;
        player.CountryCode = code;
        player.LogCountry("We got country code: {Code}", code);
        var preferences = player.Object.Runtime.Service<IPreferences>();
        preferences.SetInt(PlayerDataManager.CountryCodeFetchedKey, 1);
        preferences.SetString(PlayerDataManager.CountryCodeKey, code);
    }
}
