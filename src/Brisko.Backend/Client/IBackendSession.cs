namespace Brisko.Backend.Client;

/// <summary>
/// One logged-in player's calls, the same whether the backend runs inside the game or behind a server.
/// Every method may run on any thread; a refused call throws <see cref="BackendException"/> with its code, and a
/// server that cannot be reached throws <see cref="HttpRequestException"/> or times out.
/// </summary>
public interface IBackendSession
{
    string PlayerId { get; }

    /// <summary>A server function by name; argument and result are JSON texts ("null" for no result).</summary>
    Task<string> CallAsync(string function, string? argument, CancellationToken cancel = default);

    Task SetStatisticAsync(string name, int value, CancellationToken cancel = default);

    Task<string> GetDisplayNameAsync(CancellationToken cancel = default);

    Task SetDisplayNameAsync(string name, CancellationToken cancel = default);

    Task UnlinkAsync(string customId, CancellationToken cancel = default);

    /// <summary>The raw JSON at a path of the database tree; "null" when nothing is there.</summary>
    Task<string> GetAsync(string path, CancellationToken cancel = default);

    Task SetAsync(string path, string json, CancellationToken cancel = default);

    /// <summary>The first <paramref name="limit"/> children in ascending order of the member <paramref name="orderBy"/>.</summary>
    Task<IReadOnlyList<(string Key, string Value)>> QueryAsync(string path, string orderBy, int limit, CancellationToken cancel = default);
}

/// <summary>Logs in by custom id and gives the player's session.</summary>
public interface IBackendConnector
{
    Task<IBackendSession> LoginAsync(string customId, CancellationToken cancel = default);
}
