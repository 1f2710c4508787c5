/*
 * Wraps a connector, and the session its login yields, so that the game sees its own interfaces.
 * LoginAsync turns the session into a Connection, whose asynchronous methods pass their arguments
 * on unchanged through Translated. There a BackendException becomes the game's exception, while
 * any other, such as a cancellation, passes through as it is.
 */
using Brisko.Backend;
using Brisko.Backend.Client;
using Brisko.Game.Online;

namespace Brisko.Desktop.Online;

/// <summary>
/// Hands the game the backend's client: the same calls whether the backend runs in this process or behind a
/// server. The backend's refusals reach the game as <see cref="BackendCallException"/> with the refusal's code name.
/// </summary>
public sealed class BackendServiceAdapter(IBackendConnector connector) : IBackendService
{
    public async Task<IBackendConnection> LoginAsync(string customId, CancellationToken cancel) =>
        new Connection(await Translated(() => connector.LoginAsync(customId, cancel)).ConfigureAwait(false));

    /// <summary>
    /// Takes a delegate rather than a started task, so that a refusal thrown before the first await
    /// is caught as well.
    /// </summary>
    private static async Task<T> Translated<T>(Func<Task<T>> call)
    {
        try
        {
            // The await has to stay inside the try: returning the task itself would let a refusal
            // that comes later slip past the catch.
            return await call().ConfigureAwait(false);
        }
        catch (BackendException refused)
        {
            throw new BackendCallException(refused.Error.ToString(), refused.Message);
        }
    }

    /// <summary>
    /// Gives calls without a result the same translation: the lambda returns a bool, which selects
    /// the generic overload instead of this one, and callers see only a plain Task.
    /// </summary>
    private static Task Translated(Func<Task> call) => Translated(async () =>
    {
        await call().ConfigureAwait(false);
        return true;
    });

    private sealed class Connection(IBackendSession session) : IBackendConnection
    {
        public string PlayerId => session.PlayerId;

        public Task<string> CallAsync(string function, string argument, CancellationToken cancel) =>
            Translated(() => session.CallAsync(function, argument, cancel));

        public Task SetStatisticAsync(string name, int value, CancellationToken cancel) => Translated(() => session.SetStatisticAsync(name, value, cancel));

        public Task<string> GetDisplayNameAsync(CancellationToken cancel) => Translated(() => session.GetDisplayNameAsync(cancel));

        public Task SetDisplayNameAsync(string name, CancellationToken cancel) => Translated(() => session.SetDisplayNameAsync(name, cancel));

        public Task UnlinkAsync(string customId, CancellationToken cancel) => Translated(() => session.UnlinkAsync(customId, cancel));

        public Task<string> GetAsync(string path, CancellationToken cancel) => Translated(() => session.GetAsync(path, cancel));

        public Task SetAsync(string path, string json, CancellationToken cancel) => Translated(() => session.SetAsync(path, json, cancel));

        public Task<IReadOnlyList<(string Key, string Value)>> QueryAsync(string path, string orderBy, int limit, CancellationToken cancel) =>
            Translated(() => session.QueryAsync(path, orderBy, limit, cancel));
    }
}
