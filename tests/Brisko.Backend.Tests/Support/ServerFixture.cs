/*
 * Starts one or more servers inside the test process, on one TestDatabase and one
 * FakeTimeProvider, so tests can choose a server for each request and move time for all at once.
 * StartAsync creates the database first, then each server on its own port; LoginAsync gets a
 * ticket that later SendAsync calls carry as a bearer token. SendAsync goes through a shared
 * HttpClient, while SendRawAsync writes the request to a socket itself. DisposeAsync stops the
 * servers before it removes their database.
 */
using System.Net;
using System.Net.Http.Headers;
using System.Net.Sockets;
using System.Text;
using System.Text.Json.Nodes;
using Brisko.Server;
using Microsoft.AspNetCore.Builder;
using Microsoft.Extensions.Time.Testing;

namespace Brisko.Backend.Tests.Support;

/// <summary>Several HTTP servers on free loopback ports, sharing one database and one test clock.</summary>
public sealed class ServerFixture : IAsyncDisposable
{
    private readonly List<WebApplication> servers;

    private ServerFixture(List<WebApplication> servers, List<Uri> addresses, FakeTimeProvider time, TestDatabase database)
    {
        this.servers = servers;
        Addresses = addresses;
        Time = time;
        Database = database;
    }

    public IReadOnlyList<Uri> Addresses { get; }

    public FakeTimeProvider Time { get; }

    public TestDatabase Database { get; }

    public HttpClient Http { get; } = new();

    public static async Task<ServerFixture> StartAsync(string kind, int count)
    {
        var database = await TestDatabase.CreateAsync(kind);
        var time = new FakeTimeProvider(BackendFixture.Start);
        var servers = new List<WebApplication>();
        var addresses = new List<Uri>();
        for (int i = 0; i < count; i++)
        {
            var address = new Uri($"http://127.0.0.1:{FreePort()}");
            var settings = new ServerSettings { Urls = address.ToString(), Backend = BackendFixture.Options(database) };
            // The seed is the server's index, so each server gets its own repeatable sequence.
            var server = await BriskoServer.CreateAsync(settings, time, new Random(i));
            await server.StartAsync();
            servers.Add(server);
            addresses.Add(address);
        }
        return new ServerFixture(servers, addresses, time, database);
    }

    public static int FreePort() => ServeProcess.FreePort();

    /// <summary>Logs in on the first server; gives the player id and ticket.</summary>
    public async Task<(string Player, string Ticket)> LoginAsync(string name)
    {
        var reply = await SendAsync(HttpMethod.Post, "/login", null, $$"""{"customId":"{{BackendFixture.CustomId(name)}}"}""");
        Assert.Equal(HttpStatusCode.OK, reply.Status);
        return ((string)reply.Body!["playerId"]!, (string)reply.Body!["ticket"]!);
    }

    /// <summary>
    /// A null ticket sends no Authorization header and a null body no content. An empty reply and
    /// the JSON text null both come back as a null Body, and a reply that is not JSON throws.
    /// </summary>
    public async Task<(HttpStatusCode Status, JsonNode? Body)> SendAsync(HttpMethod method, string path, string? ticket, string? body = null, int server = 0)
    {
        // Uri resolves dot segments as it combines address and path, so a path such as /a/../b
        // does not reach the server in that form.
        using var request = new HttpRequestMessage(method, new Uri(Addresses[server], path));
        if (ticket is not null)
            request.Headers.Authorization = new AuthenticationHeaderValue("Bearer", ticket);
        if (body is not null)
            request.Content = new StringContent(body, Encoding.UTF8, "application/json");
        using var response = await Http.SendAsync(request);
        string text = await response.Content.ReadAsStringAsync();
        return (response.StatusCode, text.Length == 0 ? null : JsonNode.Parse(text));
    }

    /// <summary>Sends a request line exactly as written, which an HTTP client would tidy first.</summary>
    public async Task<int> SendRawAsync(string method, string target, string ticket, string body)
    {
        using var client = new TcpClient();
        await client.ConnectAsync(IPAddress.Loopback, Addresses[0].Port);
        await using var stream = client.GetStream();
        byte[] content = Encoding.UTF8.GetBytes(body);
        // Content-Length has to count UTF-8 bytes, which can outnumber the characters of the body.
        string head = $"{method} {target} HTTP/1.1\r\nHost: 127.0.0.1\r\nAuthorization: Bearer {ticket}\r\n"
            + $"Content-Type: application/json\r\nContent-Length: {content.Length}\r\nConnection: close\r\n\r\n";
        await stream.WriteAsync(Encoding.ASCII.GetBytes(head));
        await stream.WriteAsync(content);
        using var reader = new StreamReader(stream);
        string status = await reader.ReadLineAsync() ?? "";
        // The status line has the form HTTP/1.1 400 Bad Request, so the second word is the code;
        // with no reply there is no second word and this throws.
        return int.Parse(status.Split(' ')[1]);
    }

    public async ValueTask DisposeAsync()
    {
        Http.Dispose();
        foreach (var server in servers)
        {
            await server.StopAsync();
            await server.DisposeAsync();
        }
        await Database.DisposeAsync();
    }
}
