using System.Globalization;
using Brisko.Game.Core;
using Brisko.Game.Services;

namespace Brisko.Desktop.Services;

/// <summary>
/// The country look-up. With an address set, one GET to its JSON page; with none, the answer comes from the system's
/// region, and nothing leaves the machine.
/// </summary>
public sealed class RegionCountryLookup(string? address, HttpClient? http = null) : ICountryLookup
{
    public const string JsonPath = "/json.gp";

    /// <summary>What the system answers when it has no region.</summary>
    private const string InvariantRegion = "IV";

    private static readonly TimeSpan Timeout = TimeSpan.FromSeconds(10);

    public async Task<string> FetchAsync(CancellationToken cancel)
    {
        if (string.IsNullOrWhiteSpace(address))
            return SystemAnswer(SystemRegion());
        var uri = new Uri(address.TrimEnd('/') + JsonPath);
        if (uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps)
            throw new InvalidOperationException($"The country look-up address {address} is not a web address.");
        using var timeout = CancellationTokenSource.CreateLinkedTokenSource(cancel);
        timeout.CancelAfter(Timeout);
        var client = http ?? Shared.Value;
        return await client.GetStringAsync(uri, timeout.Token).ConfigureAwait(false);
    }

    /// <summary>The system's two-letter region; the game's default country when the system names none.</summary>
    public static string SystemRegion()
    {
        string code = RegionInfo.CurrentRegion.TwoLetterISORegionName;
        return code.Length == 2 && code.All(char.IsAsciiLetterUpper) && code != InvariantRegion ? code : PlayerDataManager.DefaultCountryCode;
    }

    /// <summary>The look-up's own answer form, so that the game reads both alike.</summary>
    public static string SystemAnswer(string code) => $"{{\"geoplugin_countryCode\":\"{code}\",\"geoplugin_source\":\"system\"}}";

    private static readonly Lazy<HttpClient> Shared = new(() => new HttpClient());
}
