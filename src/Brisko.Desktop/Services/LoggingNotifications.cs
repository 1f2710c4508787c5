/*
 * Writes each notification request to the log straight away; nothing is queued, so the time given
 * is only logged and cancelling has nothing to remove.
 */
using Brisko.Game.Services;
using Microsoft.Extensions.Logging;

namespace Brisko.Desktop.Services;

/// <summary>Notifications on the desktop: they are logged, not shown.</summary>
public sealed class LoggingNotifications(ILogger log) : INotifications
{
    public void Schedule(string title, string body, DateTimeOffset when) =>
        log.LogInformation("Notification for {When}: {Title} - {Body}", when, title, body);

    public void CancelAll() => log.LogInformation("Notifications cancelled");
}
