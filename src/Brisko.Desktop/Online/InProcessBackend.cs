using System.Security.Cryptography;
using Brisko.Backend;
using Brisko.Backend.Client;
using Microsoft.Extensions.Logging;

namespace Brisko.Desktop.Online;

/// <summary>
/// The backend inside the game, on a SQLite file in the data folder. The database is opened and its schema made at
/// the first login, off the calling thread, so start-up does not wait for it.
/// </summary>
public sealed class InProcessBackend(string dataFolder, TimeProvider clock, ILogger log) : IBackendConnector, IAsyncDisposable
{
    private readonly Lazy<Task<GameBackend>> backend = new(() => Task.Run(() =>
        GameBackend.OpenAsync(BackendOptions.InDataFolder(dataFolder), clock, new Random(), RandomNumberGenerator.Create(), log)));

    public async Task<IBackendSession> LoginAsync(string customId, CancellationToken cancel = default) =>
        await new LocalBackend(await backend.Value.WaitAsync(cancel).ConfigureAwait(false)).LoginAsync(customId, cancel).ConfigureAwait(false);

    public async ValueTask DisposeAsync()
    {
        if (backend.IsValueCreated && backend.Value.IsCompletedSuccessfully)
            await backend.Value.Result.DisposeAsync().ConfigureAwait(false);
    }
}
