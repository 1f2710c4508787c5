/*
 * Queues events as text in arrival order, so tests can compare whole lines or prefixes; the
 * concurrent queue accepts events from several threads, and Events copies out a snapshot.
 */
using System.Collections.Concurrent;
using Brisko.Game.Online;

namespace Brisko.Game.Tests.Online;

/// <summary>Keeps every analytics event as "name" or "name parameter=value".</summary>
public sealed class RecordingAnalyticsService : IAnalyticsService
{
    private readonly ConcurrentQueue<string> events = new();

    public IReadOnlyList<string> Events => [.. events];

    public void LogEvent(string name) => events.Enqueue(name);

    public void LogEvent(string name, string parameter, string value) => events.Enqueue($"{name} {parameter}={value}");

    public void Clear() => events.Clear();
}
