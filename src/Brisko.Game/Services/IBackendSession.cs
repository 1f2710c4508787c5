namespace Brisko.Game.Services;

/// <summary>What the core rules ask of the game backend's account. Without a backend every call does nothing.</summary>
public interface IBackendSession
{
    bool LoggedIn { get; }

    bool IsLoggingIn { get; }

    void Login();

    /// <summary>Drops the login without a call to the backend.</summary>
    void LogOut();

    /// <summary>Sends the single-player progress ("saveSingle").</summary>
    void SaveSinglePlayerProgress();

    void SavePlayerProfile();

    void SaveCarVisuals();

    /// <summary>Sends the wallet and part statuses for the backend's merge; at most once a day unless forced.</summary>
    void MergeWithBackend(bool force);
}
