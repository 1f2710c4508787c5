/*
 * Translates HTTP requests into backend calls and their results into JSON. /health and /login need
 * no ticket; the other routes mapped in this class first exchange the bearer ticket for a player
 * id through AuthenticateAsync, and only that id, never one named in the request, reaches the
 * backend. Handlers catch nothing, so exceptions travel out to the middleware that BriskoServer
 * installs. The admin routes share the header and body helpers here.
 */
using System.Text.Json.Nodes;
using Brisko.Backend;
using Brisko.Backend.Checks;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;

namespace Brisko.Server;

/// <summary>The wire: maps each route onto one call of the backend. Requests are checked by the backend itself.</summary>
internal static class Endpoints
{
    private const string JsonType = "application/json";
    private const string AdminKeyHeader = "X-Admin-Key";
    private const string BearerPrefix = "Bearer ";

    public static void Map(IEndpointRouteBuilder routes, GameBackend backend)
    {
        routes.MapGet("/health", () => Results.Json(new { status = "ok", time = backend.NowMs }));
        routes.MapPost("/login", async (HttpRequest request) =>
        {
            JsonObject body = await ReadObjectAsync(request);
            var login = await backend.LoginAsync(Text(body, "customId"), request.HttpContext.RequestAborted);
            // Both expires and time come from the backend, so a client can subtract them to get
            // the ticket's remaining life without relying on its own clock.
            return Results.Json(new { playerId = login.PlayerId, ticket = login.Ticket, expires = login.ExpiresMs, time = backend.NowMs });
        });
        routes.MapPost("/functions/{name}", async (string name, HttpRequest request) =>
        {
            // Authentication comes before the body is read, so a ticket that fails costs no
            // upload; the other handlers that take a body keep this order.
            string player = await AuthenticateAsync(backend, request);
            string result = await backend.CallAsync(player, name, await ReadBodyAsync(request), request.HttpContext.RequestAborted);
            // The result is JSON text already; Results.Json would wrap it in quotes as a string.
            return Results.Text(result, JsonType);
        });
        MapDatabase(routes, backend);
        MapAccount(routes, backend);
        AdminEndpoints.Map(routes, backend);
    }

    private static void MapDatabase(IEndpointRouteBuilder routes, GameBackend backend)
    {
        routes.MapGet("/db/{**path}", async (string? path, string? orderBy, int? limitToFirst, HttpRequest request) =>
        {
            string player = await AuthenticateAsync(backend, request);
            var cancel = request.HttpContext.RequestAborted;
            // Either parameter alone turns the read into a query: ?limitToFirst=5 runs with an
            // empty orderBy, and ?orderBy=x runs with the limit MaxQueryLimit. A limit that is not
            // an integer gets a 400 from parameter binding before this code runs.
            if (orderBy is null && limitToFirst is null)
                return Results.Text(await backend.GetAsync(player, path ?? "", cancel), JsonType);
            var rows = await backend.QueryAsync(player, path ?? "", orderBy ?? "", limitToFirst ?? Limits.MaxQueryLimit, cancel);
            // An array keeps the order of the rows, which clients may lose with the members of an
            // object.
            return Results.Text(new JsonArray([.. rows.Select(row => (JsonNode)new JsonObject
            {
                // Parsing nests the stored text as JSON; assigned directly, it would arrive as an
                // escaped string.
                ["key"] = row.Key,
                ["value"] = JsonNode.Parse(row.Value),
            })]).ToJsonString(), JsonType);
        });
        routes.MapPut("/db/{**path}", async (string? path, HttpRequest request) =>
        {
            string player = await AuthenticateAsync(backend, request);
            await backend.SetAsync(player, path ?? "", await ReadBodyAsync(request), request.HttpContext.RequestAborted);
            return Results.NoContent();
        });
    }

    private static void MapAccount(IEndpointRouteBuilder routes, GameBackend backend)
    {
        routes.MapGet("/account", async (HttpRequest request) =>
        {
            string player = await AuthenticateAsync(backend, request);
            string name = await backend.GetDisplayNameAsync(player, request.HttpContext.RequestAborted);
            return Results.Json(new { playerId = player, displayName = name });
        });
        routes.MapPut("/account/name", async (HttpRequest request) =>
        {
            string player = await AuthenticateAsync(backend, request);
            JsonObject body = await ReadObjectAsync(request);
            await backend.SetDisplayNameAsync(player, Text(body, "displayName"), request.HttpContext.RequestAborted);
            return Results.NoContent();
        });
        routes.MapPost("/unlink", async (HttpRequest request) =>
        {
            string player = await AuthenticateAsync(backend, request);
            JsonObject body = await ReadObjectAsync(request);
            // The player comes from the ticket and the customId from the body, so the backend
            // receives both and can compare them.
            await backend.UnlinkAsync(player, Text(body, "customId"), request.HttpContext.RequestAborted);
            return Results.NoContent();
        });
        routes.MapPut("/statistics/{name}", async (string name, HttpRequest request) =>
        {
            string player = await AuthenticateAsync(backend, request);
            JsonObject body = await ReadObjectAsync(request);
            // The same bounds, 0 to MaxTrophies, go with every statistic, whatever its name.
            int value = Arguments.Int(body, "value", 0, Limits.MaxTrophies);
            await backend.SetStatisticAsync(player, name, value, request.HttpContext.RequestAborted);
            return Results.NoContent();
        });
    }

    public static Task<string> AuthenticateAsync(GameBackend backend, HttpRequest request)
    {
        // A missing header reads as an empty string and so yields a null ticket, which still goes
        // to the backend for its verdict. The prefix is case-sensitive: "Bearer abc" gives "abc",
        // while "bearer abc" gives null.
        string header = request.Headers.Authorization.ToString();
        string? ticket = header.StartsWith(BearerPrefix, StringComparison.Ordinal) ? header[BearerPrefix.Length..].Trim() : null;
        return backend.AuthenticateAsync(ticket, request.HttpContext.RequestAborted);
    }

    /// <summary>
    /// Null means the header is absent; a header sent without a value gives an empty string
    /// instead.
    /// </summary>
    public static string? AdminKey(HttpRequest request) => request.Headers.TryGetValue(AdminKeyHeader, out var key) ? key.ToString() : null;

    /// <summary>Kestrel stops a body past the size limit while it is read.</summary>
    public static async Task<string> ReadBodyAsync(HttpRequest request)
    {
        // The reader decodes as UTF-8 unless a byte order mark says otherwise, whatever charset
        // the request declares. Disposing it closes the body, so call this once per request.
        using var reader = new StreamReader(request.Body);
        return await reader.ReadToEndAsync(request.HttpContext.RequestAborted);
    }

    private static async Task<JsonObject> ReadObjectAsync(HttpRequest request) => Arguments.Object(Arguments.Parse(await ReadBodyAsync(request)));

    /// <summary>
    /// A missing member, a JSON null and a value of another type all give null: {"customId": 5}
    /// reads like {}. Callers pass that null on to the backend.
    /// </summary>
    private static string? Text(JsonObject body, string name) => body[name] is JsonValue value && value.TryGetValue(out string? text) ? text : null;
}
