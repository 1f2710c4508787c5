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
