/*
 * Carries a player's calls to a server over HTTP and turns its refusals back into
 * BackendException. A Session method builds the path and body and passes them to the session's own
 * SendAsync, which adds the current ticket and deals with expiry. That in turn uses the outer
 * SendAsync, which makes a single exchange and knows nothing of sessions. The ticket and PlayerId
 * are set by Session.LoginAsync, which must succeed before any other call.
 */
using System.Globalization;
using System.Net.Http.Headers;
using System.Text;
using System.Text.Json.Nodes;

namespace Brisko.Backend.Client;

/// <summary>
/// The backend behind a server: each call is one request of the wire. When a ticket expires the session logs in
/// again with the same custom id and repeats the call once.
/// </summary>
public sealed class RemoteBackend(HttpClient http) : IBackendConnector
{
    private const string Json = "application/json";

    /// <summary><paramref name="http"/> must have the server's address as its base address.</summary>
    public async Task<IBackendSession> LoginAsync(string customId, CancellationToken cancel = default)
    {
        // The session is handed out only after its login has succeeded, so callers never see the
        // empty PlayerId and ticket it starts with.
        var session = new Session(this, customId);
        await session.LoginAsync(cancel);
        return session;
    }

    private async Task<string> SendAsync(HttpMethod method, string path, string? ticket, string? body, CancellationToken cancel)
    {
        // Built anew for every attempt, because HttpClient refuses to send the same request
        // message twice. This is what lets the session repeat a call. A null ticket leaves out the
        // header, and a null body sends no content, unlike an empty one.
        using var request = new HttpRequestMessage(method, path);
        if (ticket is not null)
            request.Headers.Authorization = new AuthenticationHeaderValue("Bearer", ticket);
        if (body is not null)
            request.Content = new StringContent(body, Encoding.UTF8, Json);
        using var response = await http.SendAsync(request, cancel);
        // Read before the status is looked at, since a refusal carries its code and message in the
        // body.
        string text = await response.Content.ReadAsStringAsync(cancel);
        if (response.IsSuccessStatusCode)
            return text;
        throw Refusal(text, (int)response.StatusCode);
    }

    /// <summary>A refusal's code name, or an invalid-argument refusal for a reply that is not the wire's.</summary>
    private static BackendException Refusal(string text, int status)
    {
        // A body that is not JSON, such as a proxy's HTML page, raises JsonException; JSON of
        // another shape, such as an array, raises InvalidOperationException. These, and a missing
        // or unknown error name, end in the general refusal below.
        try
        {
            var body = JsonNode.Parse(text);
            if (Enum.TryParse((string?)body?["error"], out BackendError error))
                return new BackendException(error, (string?)body?["message"] ?? "");
        }
        catch (Exception failure) when (failure is System.Text.Json.JsonException or InvalidOperationException)
        {
        }
        return new BackendException(BackendError.InvalidArgument, $"The server answered {status}.");
    }

    /// <summary>
    /// Escapes each segment by itself so that the slashes stay separators: "a b/c" becomes
    /// "a%20b/c".
    /// </summary>
    private static string Escape(string path) => string.Join('/', path.Split('/').Select(Uri.EscapeDataString));

    private sealed class Session(RemoteBackend remote, string customId) : IBackendSession
    {
        private string ticket = "";

        public string PlayerId { get; private set; } = "";

        public async Task LoginAsync(CancellationToken cancel)
        {
            // Goes straight to the outer SendAsync, without a ticket. Through the session's own
            // SendAsync, a refused login could start another login.
            string reply = await remote.SendAsync(HttpMethod.Post, "/login", null, new JsonObject { ["customId"] = customId }.ToJsonString(), cancel);
            var body = JsonNode.Parse(reply)!;
            PlayerId = (string)body["playerId"]!;
            ticket = (string)body["ticket"]!;
        }

        /// <summary>
        /// A null argument travels as an empty body, which Arguments.Parse reads as no argument.
        /// </summary>
        public Task<string> CallAsync(string function, string? argument, CancellationToken cancel = default) =>
            SendAsync(HttpMethod.Post, $"/functions/{Uri.EscapeDataString(function)}", argument ?? "", cancel);

        public Task SetStatisticAsync(string name, int value, CancellationToken cancel = default) =>
            SendAsync(HttpMethod.Put, $"/statistics/{Uri.EscapeDataString(name)}", new JsonObject { ["value"] = value }.ToJsonString(), cancel);

        public async Task<string> GetDisplayNameAsync(CancellationToken cancel = default) =>
            (string)JsonNode.Parse(await SendAsync(HttpMethod.Get, "/account", null, cancel))!["displayName"]!;

        public Task SetDisplayNameAsync(string name, CancellationToken cancel = default) =>
            SendAsync(HttpMethod.Put, "/account/name", new JsonObject { ["displayName"] = name }.ToJsonString(), cancel);

        /// <summary>
        /// The parameter is not named customId because that is the session's own id, which
        /// LoginAsync still needs; the id to unlink may be a different one.
        /// </summary>
        public Task UnlinkAsync(string unlinked, CancellationToken cancel = default) =>
            SendAsync(HttpMethod.Post, "/unlink", new JsonObject { ["customId"] = unlinked }.ToJsonString(), cancel);

        public Task<string> GetAsync(string path, CancellationToken cancel = default) => SendAsync(HttpMethod.Get, $"/db/{Escape(path)}", null, cancel);

        public Task SetAsync(string path, string json, CancellationToken cancel = default) => SendAsync(HttpMethod.Put, $"/db/{Escape(path)}", json, cancel);

        public async Task<IReadOnlyList<(string Key, string Value)>> QueryAsync(string path, string orderBy, int limit, CancellationToken cancel = default)
        {
            // The order member is escaped so that a character such as & cannot split the query,
            // and the invariant culture keeps the number's form independent of the machine's
            // settings.
            string query = $"/db/{Escape(path)}?orderBy={Uri.EscapeDataString(orderBy)}&limitToFirst={limit.ToString(CultureInfo.InvariantCulture)}";
            var rows = JsonNode.Parse(await SendAsync(HttpMethod.Get, query, null, cancel))!.AsArray();
            // The rows stay in the order the server sent. Values are turned back into JSON text,
            // so a string value keeps its quotes.
            return [.. rows.Select(row => ((string)row!["key"]!, row["value"]!.ToJsonString()))];
        }

        private async Task<string> SendAsync(HttpMethod method, string path, string? body, CancellationToken cancel)
        {
            try
            {
                return await remote.SendAsync(method, path, ticket, body, cancel);
            }
            catch (BackendException expired) when (expired.Error == BackendError.TicketExpired)
            {
                // A refused call has changed nothing, so repeating it does not apply it twice. The
                // second attempt lies outside the try, so another expiry reaches the caller
                // instead of looping.
                await LoginAsync(cancel);
                return await remote.SendAsync(method, path, ticket, body, cancel);
            }
        }
    }
}
