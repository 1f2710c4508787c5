using Brisko.Game.Services;
using Microsoft.Extensions.Logging;

namespace Brisko.Desktop.Services;

/// <summary>The social network's SDK on the desktop: it only logs.</summary>
public sealed class LoggingSocialSdk(ILogger log) : ISocialSdk
{
    public bool IsInitialized { get; private set; }

    public void Init(Action done)
    {
        IsInitialized = true;
        log.LogInformation("Social SDK started (desktop stand-in)");
        done();
    }

    public void ActivateApp() => log.LogInformation("Social SDK: app activated");

    public void SetAdvertiserIdCollection(bool enabled) => log.LogInformation("Social SDK: advertiser id collection {Enabled}", enabled);

    public void LogAppActivatedEvent() => log.LogInformation("Social SDK: activation event");
}

/// <summary>The platform's games service on the desktop: never signed in; it only logs.</summary>
public sealed class LoggingGamesService(ILogger log) : IGamesService
{
    public bool IsSignedIn => false;

    public void SignOut() => log.LogInformation("Games service: sign-out (desktop stand-in)");
}

/// <summary>Notifications on the desktop: they are logged, not shown.</summary>
public sealed class LoggingNotifications(ILogger log) : INotifications
{
    public void Schedule(string title, string body, DateTimeOffset when) =>
        log.LogInformation("Notification for {When}: {Title} - {Body}", when, title, body);

    public void CancelAll() => log.LogInformation("Notifications cancelled");
}
