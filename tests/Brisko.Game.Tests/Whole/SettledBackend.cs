using System.Security.Cryptography;
using Brisko.Backend;
using Brisko.Backend.Client;
using Brisko.Desktop.Online;
using Brisko.Game.Online;
using Microsoft.Extensions.Logging.Abstractions;
using Microsoft.Extensions.Time.Testing;

namespace Brisko.Game.Tests.Whole;

/// <summary>
/// The in-process backend on the data folder's SQLite file, as the desktop game runs it, with the game's own clock
/// and a seeded random. It counts the calls still unanswered, so that a test can let each answer reach the game
/// before the next frame and every run sees its replies at the same frame.
/// </summary>
public sealed class SettledBackend : IBackendService, IAsyncDisposable
{
    /// <summary>How long a call may take in real time before the run counts the backend as hung.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly GameBackend backend;
    private readonly BackendServiceAdapter adapter;
    private int unanswered;

    private SettledBackend(GameBackend backend)
    {
        this.backend = backend;
        adapter = new BackendServiceAdapter(new LocalBackend(backend));
    }

    public static SettledBackend Open(string dataFolder, FakeTimeProvider clock, int seed) =>
        new(GameBackend.OpenAsync(BackendOptions.InDataFolder(dataFolder), clock, new Random(seed), RandomNumberGenerator.Create(), NullLogger.Instance)
            .GetAwaiter().GetResult());

    public Task<IBackendConnection> LoginAsync(string customId, CancellationToken cancel) =>
        Counted(async () => (IBackendConnection)new Connection(this, await adapter.LoginAsync(customId, cancel).ConfigureAwait(false)));

    /// <summary>Waits, without running the game, until every call made so far has been answered and its answer posted to the game.</summary>
    public void AwaitAnswers()
    {
        var limit = System.Diagnostics.Stopwatch.StartNew();
        while (Volatile.Read(ref unanswered) > 0)
        {
            Assert.True(limit.Elapsed < Patience, "The backend did not answer.");
            Thread.Yield();
        }
    }

    /// <summary>
    /// Runs the call and completes the game's task from here, so that the game's continuation, which posts the answer
    /// to the main thread, has run before the call counts as answered.
    /// </summary>
    private Task<T> Counted<T>(Func<Task<T>> call)
    {
        Interlocked.Increment(ref unanswered);
        var answer = new TaskCompletionSource<T>();
        _ = Task.Run(async () =>
        {
            try
            {
                answer.SetResult(await call().ConfigureAwait(false));
            }
            catch (Exception failure)
            {
                answer.SetException(failure);
            }
            finally
            {
                Interlocked.Decrement(ref unanswered);
            }
        });
        return answer.Task;
    }

    private Task Counted(Func<Task> call) => Counted(async () =>
    {
        await call().ConfigureAwait(false);
        return true;
    });

    public ValueTask DisposeAsync() => backend.DisposeAsync();

    private sealed class Connection(SettledBackend owner, IBackendConnection inner) : IBackendConnection
    {
        public string PlayerId => inner.PlayerId;

        public Task<string> CallAsync(string function, string argument, CancellationToken cancel) => owner.Counted(() => inner.CallAsync(function, argument, cancel));

        public Task SetStatisticAsync(string name, int value, CancellationToken cancel) => owner.Counted(() => inner.SetStatisticAsync(name, value, cancel));

        public Task<string> GetDisplayNameAsync(CancellationToken cancel) => owner.Counted(() => inner.GetDisplayNameAsync(cancel));

        public Task SetDisplayNameAsync(string name, CancellationToken cancel) => owner.Counted(() => inner.SetDisplayNameAsync(name, cancel));

        public Task UnlinkAsync(string customId, CancellationToken cancel) => owner.Counted(() => inner.UnlinkAsync(customId, cancel));

        public Task<string> GetAsync(string path, CancellationToken cancel) => owner.Counted(() => inner.GetAsync(path, cancel));

        public Task SetAsync(string path, string json, CancellationToken cancel) => owner.Counted(() => inner.SetAsync(path, json, cancel));

        public Task<IReadOnlyList<(string Key, string Value)>> QueryAsync(string path, string orderBy, int limit, CancellationToken cancel) =>
            owner.Counted(() => inner.QueryAsync(path, orderBy, limit, cancel));
    }
}
