namespace Brisko.Game.Services;

/// <summary>The social network's SDK, used only to report that the application was activated.</summary>
public interface ISocialSdk
{
    bool IsInitialized { get; }

    /// <summary>Starts the SDK; <paramref name="done"/> runs on the main thread when it is ready.</summary>
    void Init(Action done);

    void ActivateApp();

    void SetAdvertiserIdCollection(bool enabled);

    /// <summary>Logs the SDK's own standard activation event, without value or parameters.</summary>
    void LogAppActivatedEvent();
}

/// <summary>The platform's games service (achievements and sign-in).</summary>
public interface IGamesService
{
    bool IsSignedIn { get; }

    void SignOut();
}

/// <summary>Local notifications scheduled on the device.</summary>
public interface INotifications
{
    void Schedule(string title, string body, DateTimeOffset when);

    void CancelAll();
}

/// <summary>Web pages that buttons open, by purpose. A page without an address has no button.</summary>
public interface IWebPages
{
    /// <summary>Whether a button for the page should show.</summary>
    bool Has(string page);

    /// <summary>Opens the page in the system's browser; only http and https addresses are opened.</summary>
    void Open(string page);
}

/// <summary>The purposes of web pages.</summary>
public static class WebPageNames
{
    public const string Store = "Store";
    public const string Privacy = "Privacy";
    public const string Terms = "Terms";
    public const string Support = "Support";
    public const string Social = "Social";
}
