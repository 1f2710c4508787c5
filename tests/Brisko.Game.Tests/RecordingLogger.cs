/*
 * Collects formatted log messages in a list that tests read back, with one lock guarding both the
 * writing and the reading.
 */
using Microsoft.Extensions.Logging;

namespace Brisko.Game.Tests;

/// <summary>Keeps every line that the game logs, with its level.</summary>
public sealed class RecordingLogger : ILogger
{
    private readonly List<(LogLevel Level, string Text)> lines = [];

    public IReadOnlyList<(LogLevel Level, string Text)> Lines
    {
        get
        {
            // Copies under the lock, so a caller can go through the result while further lines are
            // being logged.
            lock (lines)
                return [.. lines];
        }
    }

    public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

    public bool IsEnabled(LogLevel logLevel) => true;

    public void Log<TState>(LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
    {
        lock (lines)
            lines.Add((logLevel, formatter(state, exception)));
    }
}
