namespace Brisko.Game.Online;

/// <summary>A backend call that failed: refused by the service, unreachable, late, or answered with nonsense.</summary>
public sealed class BackendCallException(string code, string message) : Exception(message)
{
    /// <summary>What the client refuses before any request when no login is active.</summary>
    public const string NotLoggedInMessage = "Must be logged in to call this method";

    public const string NotLoggedInCode = "NotLoggedIn";

    /// <summary>The service could not be reached, or did not answer in time.</summary>
    public const string UnavailableCode = "ServiceUnavailable";

    /// <summary>The answer was not what the call promises.</summary>
    public const string MalformedCode = "InvalidReply";

    /// <summary>The name of the service's error code, such as "SlotEmpty".</summary>
    public string Code { get; } = code;

    public static BackendCallException NotLoggedIn() => new(NotLoggedInCode, NotLoggedInMessage);
}
