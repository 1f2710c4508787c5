using Brisko.Desktop.Online;
using Brisko.Game.Persistence;
using Brisko.Game.Services;
using Microsoft.Extensions.Configuration;
using Microsoft.Extensions.Logging;

namespace Brisko.Desktop.Services;

/// <summary>
/// The services that the desktop hands to the game. Addresses are settings: "CountryLookup:Address" and one
/// "WebPages:NAME" per page; with none set, nothing leaves the machine.
/// </summary>
public static class DesktopServices
{
    public const string CountryLookupAddress = "CountryLookup:Address";
    public const string WebPagesSection = "WebPages";
    public const string DeviceIdKey = "DeviceId";

    /// <summary>
    /// Every service of the desktop game, the online ones included: the game backend (in this process on a SQLite
    /// file of the data folder when <paramref name="serverAddress"/> is empty, else the server there), its database
    /// and the analytics file.
    /// </summary>
    /// <remarks>Dispose what <paramref name="owned"/> receives when the game ends, after the runtime.</remarks>
    /// <exception cref="ArgumentException">The server address is not an http or https address.</exception>
    public static List<object> Create(string dataFolder, string? serverAddress, IConfiguration settings, ILogger log, TimeProvider clock, out IAsyncDisposable owned)
    {
        var services = Create(dataFolder, settings, log, clock);
        services.AddRange(DesktopOnline.Create(dataFolder, serverAddress, log, clock, out owned));
        return services;
    }

    /// <summary>The desktop's services without the online ones: the game then plays with no backend.</summary>
    public static List<object> Create(string dataFolder, IConfiguration settings, ILogger log, TimeProvider clock)
    {
        var folder = new DataFolder(dataFolder);
        var preferences = new FilePreferences(folder.Path, log, clock);
        if (!preferences.HasKey(DeviceIdKey))
            preferences.SetString(DeviceIdKey, Guid.NewGuid().ToString("N"));
        var pages = settings.GetSection(WebPagesSection).GetChildren()
            .Where(page => page.Value is not null)
            .ToDictionary(page => page.Key, page => page.Value!);
        return
        [
            folder,
            preferences,
            new DesktopPlatform(preferences.GetString(DeviceIdKey)),
            new RegionCountryLookup(settings[CountryLookupAddress]),
            new HouseAdService(log),
            new LoggingSocialSdk(log),
            new LoggingGamesService(log),
            new LoggingNotifications(log),
            new DesktopWebPages(pages, log),
            new SilentUiAudio(),
        ];
    }
}
