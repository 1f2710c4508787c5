using Brisko.Backend.Client;
using Brisko.Game.Online;
using Microsoft.Extensions.Logging;

namespace Brisko.Desktop.Online;

/// <summary>
/// The desktop's online services: the game backend and its database, and the analytics file. With no server
/// address the backend runs in this process on a SQLite file in the data folder; with one, every call goes to that
/// server over HTTP. Analytics stay in the data folder either way.
/// </summary>
public static class DesktopOnline
{
    private static readonly TimeSpan RequestTimeout = TimeSpan.FromSeconds(15);

    /// <summary>The services to hand to the game: an <see cref="IBackendService"/>, the <see cref="OnlineDatabase"/> and its analytics.</summary>
    /// <remarks>Dispose what <paramref name="owned"/> receives when the game ends.</remarks>
    public static List<object> Create(string dataFolder, string? serverAddress, ILogger log, TimeProvider clock, out IAsyncDisposable owned)
    {
        var connector = Connector(dataFolder, serverAddress, log, clock, out owned);
        var analytics = new JsonLinesAnalytics(Path.Combine(dataFolder, JsonLinesAnalytics.FileName), clock, log);
        var database = new OnlineDatabase(analytics);
        database.Init();
        return [new BackendServiceAdapter(connector), database];
    }

    /// <summary>The in-process backend, or the client of the server at <paramref name="serverAddress"/>.</summary>
    public static IBackendConnector Connector(string dataFolder, string? serverAddress, ILogger log, TimeProvider clock, out IAsyncDisposable owned)
    {
        if (string.IsNullOrWhiteSpace(serverAddress))
        {
            var local = new InProcessBackend(dataFolder, clock, log);
            owned = local;
            return local;
        }
        var address = new Uri(serverAddress.Contains("://", StringComparison.Ordinal) ? serverAddress : "http://" + serverAddress);
        if (address.Scheme != Uri.UriSchemeHttp && address.Scheme != Uri.UriSchemeHttps)
            throw new ArgumentException($"The server address {serverAddress} is not a web address.", nameof(serverAddress));
        var http = new HttpClient { BaseAddress = address, Timeout = RequestTimeout };
        owned = new DisposableHttp(http);
        return new RemoteBackend(http);
    }

    private sealed class DisposableHttp(HttpClient http) : IAsyncDisposable
    {
        public ValueTask DisposeAsync()
        {
            http.Dispose();
            return ValueTask.CompletedTask;
        }
    }
}
