namespace Brisko.Game.Services;

/// <summary>The analytics funnel as the core reaches it: an event name with up to two parameter texts.</summary>
public interface IAnalytics
{
    void SetAnalyticsEvent(string name, string parameter, string secondParameter);
}
