using Brisko.Game.Services;
using Microsoft.Extensions.Logging;

namespace Brisko.Desktop.Services;

/// <summary>The platform's games service on the desktop: never signed in; it only logs.</summary>
public sealed class LoggingGamesService(ILogger log) : IGamesService
{
    public bool IsSignedIn => false;

    public void SignOut() => log.LogInformation("Games service: sign-out (desktop stand-in)");
}
