namespace Brisko.Game.Services;

/// <summary>The backend of a game that has none yet: logged out, and every call is dropped.</summary>
public sealed class OfflineBackendSession : IBackendSession
{
    public bool LoggedIn => false;

    public bool IsLoggingIn => false;

    public void Login() { }

    public void LogOut() { }

    public void SaveSinglePlayerProgress() { }

    public void SavePlayerProfile() { }

    public void SaveCarVisuals() { }

    public void MergeWithBackend(bool force) { }
}
