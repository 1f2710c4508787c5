using System.Text.Json;

namespace Brisko.Game.Online;

/// <summary>
/// Runs backend and database calls off the main thread and hands every outcome back to it through
/// <see cref="Runtime.Post"/>. A reply that does not parse, comes too late or never comes is a failed call: the
/// completion never throws and never holds up a frame.
/// </summary>
public static class OnlineCall
{
    /// <summary>A call still unanswered after this long has failed.</summary>
    public static readonly TimeSpan Timeout = TimeSpan.FromSeconds(20);

    /// <summary>
    /// Starts <paramref name="call"/> on the thread pool. <paramref name="call"/> also parses the reply, so a
    /// malformed one fails there; <paramref name="done"/> or <paramref name="failed"/> then runs on the main thread.
    /// </summary>
    public static void Run<T>(Runtime runtime, Func<CancellationToken, Task<T>> call, Action<T> done, Action<BackendCallException> failed)
    {
        var clock = runtime.WallClock;
        _ = Task.Run(async () =>
        {
            using var limit = new CancellationTokenSource(Timeout, clock);
            try
            {
                T result = await call(limit.Token).WaitAsync(Timeout, clock, limit.Token).ConfigureAwait(false);
                runtime.Post(() => done(result));
            }
            catch (Exception exception)
            {
                var failure = AsFailure(exception);
                runtime.Post(() => failed(failure));
            }
        });
    }

    /// <inheritdoc cref="Run{T}"/>
    public static void Run(Runtime runtime, Func<CancellationToken, Task> call, Action done, Action<BackendCallException> failed) =>
        Run(runtime, async cancel =>
        {
            await call(cancel).ConfigureAwait(false);
            return true;
        }, _ => done(), failed);

    /// <summary>Any fault of a call as the one failure type that completions see.</summary>
    public static BackendCallException AsFailure(Exception exception) => exception switch
    {
        BackendCallException failure => failure,
        AggregateException { InnerException: { } inner } => AsFailure(inner),
        OperationCanceledException or TimeoutException => new(BackendCallException.UnavailableCode, "The backend did not answer in time."),
        HttpRequestException => new(BackendCallException.UnavailableCode, "The backend could not be reached."),
        JsonException or InvalidOperationException or FormatException or InvalidCastException or KeyNotFoundException or NullReferenceException
            => new(BackendCallException.MalformedCode, "The backend's reply was not understood."),
        _ => new(BackendCallException.UnavailableCode, exception.Message),
    };
}
