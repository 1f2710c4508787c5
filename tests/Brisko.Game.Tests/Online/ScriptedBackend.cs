using System.Collections.Concurrent;
using Brisko.Game.Online;

namespace Brisko.Game.Tests.Online;

/// <summary>
/// A backend whose functions answer what the test says: a fixed JSON text, or a task that the test completes when
/// it likes. Every call is kept as "name argument".
/// </summary>
public sealed class ScriptedBackend : IBackendService, IBackendConnection
{
    private readonly ConcurrentQueue<string> calls = new();

    public ScriptedBackend() => Answer(BackendFunctions.GetEverything, "{}");

    public ConcurrentDictionary<string, Func<string, Task<string>>> Functions { get; } = new();

    public IReadOnlyList<string> Calls => [.. calls];

    public string PlayerId => "P1";

    public int Statistic { get; private set; } = -1;

    public void Answer(string function, string reply) => Functions[function] = _ => Task.FromResult(reply);

    /// <summary>The calls of one function, by their arguments.</summary>
    public IReadOnlyList<string> CallsOf(string function) => [.. Calls.Where(call => call.StartsWith(function + " ", StringComparison.Ordinal)).Select(call => call[(function.Length + 1)..])];

    public Task<IBackendConnection> LoginAsync(string customId, CancellationToken cancel) => Task.FromResult<IBackendConnection>(this);

    public Task<string> CallAsync(string function, string argument, CancellationToken cancel)
    {
        calls.Enqueue($"{function} {argument}");
        return Functions.TryGetValue(function, out var answer) ? answer(argument) : Task.FromResult("null");
    }

    public Task SetStatisticAsync(string name, int value, CancellationToken cancel)
    {
        Statistic = value;
        return Task.CompletedTask;
    }

    public Task<string> GetDisplayNameAsync(CancellationToken cancel) => Task.FromResult("");

    /// <summary>The display name last set.</summary>
    public string? DisplayName { get; private set; }

    public Task SetDisplayNameAsync(string name, CancellationToken cancel)
    {
        DisplayName = name;
        return Task.CompletedTask;
    }

    public Task UnlinkAsync(string customId, CancellationToken cancel) => Task.CompletedTask;

    /// <summary>What database reads find, by path; writes land here too.</summary>
    public ConcurrentDictionary<string, string> Tree { get; } = new();

    /// <summary>Reads of the tree fail as an unreachable server's do.</summary>
    public bool ReadsFail { get; set; }

    /// <summary>Reads of these paths answer when the test completes their task.</summary>
    public ConcurrentDictionary<string, Task<string>> HeldReads { get; } = new();

    public Task<string> GetAsync(string path, CancellationToken cancel) =>
        ReadsFail ? Task.FromException<string>(new HttpRequestException("down"))
        : HeldReads.TryGetValue(path, out var held) ? held
        : Task.FromResult(Tree.GetValueOrDefault(path, "null"));

    public Task SetAsync(string path, string json, CancellationToken cancel)
    {
        Tree[path] = json;
        return Task.CompletedTask;
    }

    public Task<IReadOnlyList<(string Key, string Value)>> QueryAsync(string path, string orderBy, int limit, CancellationToken cancel) =>
        Task.FromResult<IReadOnlyList<(string Key, string Value)>>([]);
}
