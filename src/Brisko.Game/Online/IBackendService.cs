namespace Brisko.Game.Online;

/// <summary>
/// The game backend as the game reaches it: a login by custom id gives the player's connection. Calls may complete
/// on any thread; a refused or failed call throws <see cref="BackendCallException"/>, and anything else it throws
/// counts as a failed call too.
/// </summary>
public interface IBackendService
{
    /// <summary>Logs in, making the account at its first login.</summary>
    Task<IBackendConnection> LoginAsync(string customId, CancellationToken cancel);
}
