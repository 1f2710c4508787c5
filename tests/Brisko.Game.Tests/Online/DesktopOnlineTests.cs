/*
 * Covers the desktop side of the online services: the capped analytics files, the choice between a
 * backend in the data folder and a server, and the translation of HTTP answers into results and
 * failures. The file tests share one temporary folder per test, deleted in Dispose. The HTTP test
 * needs no server, as Stub answers each request from a function.
 */
using System.Text.Json;
using Brisko.Desktop.Online;
using Brisko.Game.Online;
using Microsoft.Extensions.Logging.Abstractions;
using Microsoft.Extensions.Time.Testing;

namespace Brisko.Game.Tests.Online;

public sealed class DesktopOnlineTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("brisko-desktop-").FullName;

    [Fact]
    public void Analytics_lines_stay_in_the_data_folder_within_their_cap()
    {
        // Twenty-one lines do not fit into 400 bytes, so the log has to move on to a second file
        // during the loop. The fake clock makes the time stamp of the last line predictable.
        var analytics = new JsonLinesAnalytics(Path.Combine(folder, JsonLinesAnalytics.FileName), new FakeTimeProvider(GameDriver.Start), NullLogger.Instance, capBytes: 400);
        for (int i = 0; i < 20; i++)
            analytics.LogEvent("game_started", "event", "arizona_" + i);
        analytics.LogEvent("started");

        // The older file is read first, so the joined list runs in the order of writing and its
        // end holds the newest events.
        var lines = File.ReadAllLines(analytics.OlderPath).Concat(File.ReadAllLines(analytics.Path)).Select(line => JsonSerializer.Deserialize<Dictionary<string, string>>(line)!).ToList();
        Assert.True(new FileInfo(analytics.Path).Length <= 400 && new FileInfo(analytics.OlderPath).Length <= 400);
        Assert.Equal(("started", "2026-03-14T12:00:00.0000000+00:00"), (lines[^1]["event"], lines[^1]["at"]));
        Assert.Equal(("game_started", "arizona_19"), (lines[^2]["event"], lines[^2]["param_event"]));
        // Two files hold what is kept however many events are logged, so the folder cannot grow
        // without bound.
        Assert.Equal(2, Directory.GetFiles(folder).Length);
    }

    [Fact]
    public async Task Without_an_address_the_backend_lives_in_the_data_folder()
    {
        // The null address selects the in-process backend; owned is what the caller must dispose
        // of.
        var services = DesktopOnline.Create(folder, null, NullLogger.Instance, TimeProvider.System, out var owned);
        try
        {
            var backend = Assert.Single(services.OfType<IBackendService>());
            var connection = await backend.LoginAsync(CustomId.Make(), CancellationToken.None);
            Assert.NotEmpty(connection.PlayerId);
            Assert.True(File.Exists(Path.Combine(folder, "backend.db")));
            Assert.Single(services.OfType<OnlineDatabase>());
        }
        finally
        {
            // Disposed even when an assertion fails, and before Dispose deletes the folder that
            // holds the database file.
            await owned.DisposeAsync();
        }
    }

    /// <summary>
    /// Both rows are well-formed addresses; it is their scheme that gets them refused, by an
    /// exception at creation and not at the first call.
    /// </summary>
    [Theory]
    [InlineData("file:///etc/passwd")]
    [InlineData("ftp://example.org")]
    public void A_server_address_must_be_a_web_address(string address) =>
        Assert.Throws<ArgumentException>(() => DesktopOnline.Connector(folder, address, NullLogger.Instance, TimeProvider.System, out _));

    [Fact]
    public async Task An_expired_ticket_logs_in_again_and_refusals_and_nonsense_become_failed_calls()
    {
        // Counts logins and numbers the tickets, so the first login hands out t1 and the second
        // t2.
        int logins = 0;
        using var http = new HttpClient(new Stub(request =>
        {
            string path = request.RequestUri!.AbsolutePath;
            if (path == "/login")
                return (200, $$"""{"playerId":"P","ticket":"t{{++logins}}"}""");
            // Only the first ticket counts as expired; a call repeated with t2 gets past this
            // line.
            if (request.Headers.Authorization?.Parameter == "t1")
                return (401, """{"error":"TicketExpired","message":"old"}""");
            // With a good ticket, merge succeeds, getChest is refused with a code, and other paths
            // get status 200 with a body that is not JSON.
            return path.EndsWith("/merge", StringComparison.Ordinal) ? (200, """{"coins":5}""") : path.EndsWith("/getChest", StringComparison.Ordinal)
                ? (409, """{"error":"SlotEmpty","message":"empty"}""") : (200, "<html>");
        })) { BaseAddress = new Uri("http://127.0.0.1:9") };
        var connection = await new BackendServiceAdapter(new Brisko.Backend.Client.RemoteBackend(http)).LoginAsync("id", CancellationToken.None);

        // The call goes out with t1, gets 401, logs in again for t2 and is repeated, all without
        // the caller noticing; hence two logins below.
        Assert.Equal("""{"coins":5}""", await connection.CallAsync("merge", "{}", CancellationToken.None));
        Assert.Equal(2, logins);
        var refused = await Assert.ThrowsAsync<BackendCallException>(() => connection.CallAsync("getChest", "{}", CancellationToken.None));
        Assert.Equal("SlotEmpty", refused.Code);
        // The HTML body makes the call throw, and OnlineCall.AsFailure turns that exception into a
        // failure with the malformed code.
        var nonsense = await Record.ExceptionAsync(() => connection.GetDisplayNameAsync(CancellationToken.None));
        Assert.Equal(BackendCallException.MalformedCode, OnlineCall.AsFailure(nonsense!).Code);
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>
    /// Answers in place of the network: the status and body come from the given function, and no
    /// request leaves the process.
    /// </summary>
    private sealed class Stub(Func<HttpRequestMessage, (int Status, string Body)> answer) : HttpMessageHandler
    {
        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
        {
            var (status, body) = answer(request);
            return Task.FromResult(new HttpResponseMessage((System.Net.HttpStatusCode)status) { Content = new StringContent(body) });
        }
    }
}
