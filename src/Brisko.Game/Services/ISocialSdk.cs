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
