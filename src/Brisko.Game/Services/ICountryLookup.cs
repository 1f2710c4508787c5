namespace Brisko.Game.Services;

/// <summary>Asks where the player is. The answer is a compact JSON object with a "geoplugin_countryCode" member.</summary>
public interface ICountryLookup
{
    /// <summary>Completes on any thread with the body, or fails with the error.</summary>
    Task<string> FetchAsync(CancellationToken cancel);
}
