using System.Collections.Concurrent;
using Microsoft.Extensions.Logging;

namespace Brisko.Backend.Tests.Support;

/// <summary>Keeps every line logged, with its arguments, so that a test can look for what must not be there.</summary>
public sealed class RecordingLogger : ILogger
{
    private readonly ConcurrentQueue<string> lines = new();

    public IReadOnlyCollection<string> Lines => lines;

    public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

    public bool IsEnabled(LogLevel logLevel) => true;

    public void Log<TState>(LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter) =>
        lines.Enqueue(formatter(state, exception) + " " + state + " " + exception);
}
