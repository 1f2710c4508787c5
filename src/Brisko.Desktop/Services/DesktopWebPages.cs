using System.Diagnostics;
using Brisko.Game.Services;
using Microsoft.Extensions.Logging;

namespace Brisko.Desktop.Services;

/// <summary>
/// Web pages by purpose, their addresses from the settings. Only absolute http and https addresses count: any other
/// address is treated as none, so its button is not shown and nothing is opened.
/// </summary>
public sealed class DesktopWebPages(IReadOnlyDictionary<string, string> addresses, ILogger log, Action<Uri>? opener = null) : IWebPages
{
    public bool Has(string page) => WebAddress(page) is not null;

    public void Open(string page)
    {
        if (WebAddress(page) is not { } uri)
        {
            log.LogWarning("The page {Page} has no web address", page);
            return;
        }
        (opener ?? OpenInBrowser)(uri);
    }

    private Uri? WebAddress(string page) =>
        addresses.TryGetValue(page, out var text) && Uri.TryCreate(text, UriKind.Absolute, out var uri)
        && (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps)
            ? uri
            : null;

    /// <summary>Hands the address to the system's opener as one argument; no shell reads it.</summary>
    private void OpenInBrowser(Uri uri)
    {
        var start = OperatingSystem.IsWindows()
            ? new ProcessStartInfo(uri.AbsoluteUri) { UseShellExecute = true }
            : new ProcessStartInfo(OperatingSystem.IsMacOS() ? "open" : "xdg-open") { ArgumentList = { uri.AbsoluteUri }, UseShellExecute = false };
        try
        {
            using var process = Process.Start(start);
        }
        catch (Exception exception) when (exception is System.ComponentModel.Win32Exception or InvalidOperationException)
        {
            log.LogError(exception, "The page {Address} could not be opened", uri);
        }
    }
}
