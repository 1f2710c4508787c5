/*
 * Answers the social SDK's calls with log lines, and keeps no state but whether Init has run.
 */
using Brisko.Game.Services;
using Microsoft.Extensions.Logging;

namespace Brisko.Desktop.Services;

/// <summary>The social network's SDK on the desktop: it only logs.</summary>
public sealed class LoggingSocialSdk(ILogger log) : ISocialSdk
{
    public bool IsInitialized { get; private set; }

    public void Init(Action done)
    {
        // Set before the callback, which runs inside this call, so that code in it already sees
        // the SDK as initialised.
        IsInitialized = true;
        log.LogInformation("Social SDK started (desktop stand-in)");
        done();
    }

    public void ActivateApp() => log.LogInformation("Social SDK: app activated");

    public void SetAdvertiserIdCollection(bool enabled) => log.LogInformation("Social SDK: advertiser id collection {Enabled}", enabled);

    public void LogAppActivatedEvent() => log.LogInformation("Social SDK: activation event");
}
