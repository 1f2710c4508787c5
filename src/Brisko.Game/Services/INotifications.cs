namespace Brisko.Game.Services;

/// <summary>Local notifications scheduled on the device.</summary>
public interface INotifications
{
    void Schedule(string title, string body, DateTimeOffset when);

    void CancelAll();
}
