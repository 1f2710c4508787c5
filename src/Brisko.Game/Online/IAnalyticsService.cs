namespace Brisko.Game.Online;

/// <summary>Where analytics events go. It may be called from any thread.</summary>
public interface IAnalyticsService
{
    void LogEvent(string name);

    void LogEvent(string name, string parameter, string value);
}
