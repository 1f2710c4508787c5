/*
 * Lets the game use a GameBackend in its own process through the same interfaces as a remote one.
 * LoginAsync logs in once and wraps the resulting player id in a Session, whose methods pass that
 * id and their arguments on to the backend. The session holds no other state, so calls from
 * several threads share only the backend.
 */
namespace Brisko.Backend.Client;

/// <summary>
/// The backend inside the game: calls go to a <see cref="GameBackend"/> on a local database. SQLite does its work
/// synchronously, so every call moves to the thread pool first and never holds up the thread that made it.
/// </summary>
public sealed class LocalBackend(GameBackend backend) : IBackendConnector
{
    /// <summary>
    /// Only the player id is kept from the login. Later calls name the player directly and present
    /// no ticket, so this session has no expiry to handle.
    /// </summary>
    public async Task<IBackendSession> LoginAsync(string customId, CancellationToken cancel = default) =>
        new Session(backend, (await Task.Run(() => backend.LoginAsync(customId, cancel), cancel)).PlayerId);

    private sealed class Session(GameBackend backend, string playerId) : IBackendSession
    {
        public string PlayerId { get; } = playerId;

        /// <summary>
        /// The token is given twice: Task.Run uses it to drop work that has not started, and the
        /// backend gets it for work under way. The other methods do the same.
        /// </summary>
        public Task<string> CallAsync(string function, string? argument, CancellationToken cancel = default) =>
            Task.Run(() => backend.CallAsync(PlayerId, function, argument, cancel), cancel);

        public Task SetStatisticAsync(string name, int value, CancellationToken cancel = default) =>
            Task.Run(() => backend.SetStatisticAsync(PlayerId, name, value, cancel), cancel);

        public Task<string> GetDisplayNameAsync(CancellationToken cancel = default) =>
            Task.Run(() => backend.GetDisplayNameAsync(PlayerId, cancel), cancel);

        public Task SetDisplayNameAsync(string name, CancellationToken cancel = default) =>
            Task.Run(() => backend.SetDisplayNameAsync(PlayerId, name, cancel), cancel);

        public Task UnlinkAsync(string customId, CancellationToken cancel = default) =>
            Task.Run(() => backend.UnlinkAsync(PlayerId, customId, cancel), cancel);

        public Task<string> GetAsync(string path, CancellationToken cancel = default) =>
            Task.Run(() => backend.GetAsync(PlayerId, path, cancel), cancel);

        public Task SetAsync(string path, string json, CancellationToken cancel = default) =>
            Task.Run(() => backend.SetAsync(PlayerId, path, json, cancel), cancel);

        public Task<IReadOnlyList<(string Key, string Value)>> QueryAsync(string path, string orderBy, int limit, CancellationToken cancel = default) =>
            Task.Run(() => backend.QueryAsync(PlayerId, path, orderBy, limit, cancel), cancel);
    }
}
