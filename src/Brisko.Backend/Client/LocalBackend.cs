namespace Brisko.Backend.Client;

/// <summary>The backend inside the game: calls go straight to a <see cref="GameBackend"/> on a local database.</summary>
public sealed class LocalBackend(GameBackend backend) : IBackendConnector
{
    public async Task<IBackendSession> LoginAsync(string customId, CancellationToken cancel = default) =>
        new Session(backend, (await backend.LoginAsync(customId, cancel)).PlayerId);

    private sealed class Session(GameBackend backend, string playerId) : IBackendSession
    {
        public string PlayerId { get; } = playerId;

        public Task<string> CallAsync(string function, string? argument, CancellationToken cancel = default) =>
            backend.CallAsync(PlayerId, function, argument, cancel);

        public Task SetStatisticAsync(string name, int value, CancellationToken cancel = default) => backend.SetStatisticAsync(PlayerId, name, value, cancel);

        public Task<string> GetDisplayNameAsync(CancellationToken cancel = default) => backend.GetDisplayNameAsync(PlayerId, cancel);

        public Task SetDisplayNameAsync(string name, CancellationToken cancel = default) => backend.SetDisplayNameAsync(PlayerId, name, cancel);

        public Task UnlinkAsync(string customId, CancellationToken cancel = default) => backend.UnlinkAsync(PlayerId, customId, cancel);

        public Task<string> GetAsync(string path, CancellationToken cancel = default) => backend.GetAsync(PlayerId, path, cancel);

        public Task SetAsync(string path, string json, CancellationToken cancel = default) => backend.SetAsync(PlayerId, path, json, cancel);

        public Task<IReadOnlyList<(string Key, string Value)>> QueryAsync(string path, string orderBy, int limit, CancellationToken cancel = default) =>
            backend.QueryAsync(PlayerId, path, orderBy, limit, cancel);
    }
}
