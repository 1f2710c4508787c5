namespace Brisko.Game.Online;

/// <summary>
/// One logged-in player's calls: server functions, the statistic, the account, and the real-time database tree.
/// Arguments, results and stored values are JSON texts; "null" stands for no result or an empty node.
/// </summary>
public interface IBackendConnection
{
    string PlayerId { get; }

    Task<string> CallAsync(string function, string argument, CancellationToken cancel);

    Task SetStatisticAsync(string name, int value, CancellationToken cancel);

    Task<string> GetDisplayNameAsync(CancellationToken cancel);

    Task SetDisplayNameAsync(string name, CancellationToken cancel);

    Task UnlinkAsync(string customId, CancellationToken cancel);

    Task<string> GetAsync(string path, CancellationToken cancel);

    Task SetAsync(string path, string json, CancellationToken cancel);

    /// <summary>The first <paramref name="limit"/> children of a node in ascending order of the member <paramref name="orderBy"/>.</summary>
    Task<IReadOnlyList<(string Key, string Value)>> QueryAsync(string path, string orderBy, int limit, CancellationToken cancel);
}
