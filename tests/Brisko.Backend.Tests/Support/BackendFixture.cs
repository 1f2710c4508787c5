/*
 * Opens a GameBackend directly, with no HTTP, on a fresh TestDatabase and a FakeTimeProvider, and
 * gives tests short ways to log in, call functions and catch refusals. OpenAsync builds database,
 * clock and backend in that order, and DisposeAsync closes the backend before its database is
 * removed. The start time and the Options and CustomId helpers also serve ServerFixture, so both
 * kinds of test use the same settings and ids.
 */
using System.Security.Cryptography;
using System.Text.Json.Nodes;
using Microsoft.Extensions.Time.Testing;

namespace Brisko.Backend.Tests.Support;

/// <summary>A backend on an empty database with a clock that moves only when a test moves it.</summary>
public sealed class BackendFixture : IAsyncDisposable
{
    public const string AdminKey = "test-admin-key-0123456789";
    /// <summary>
    /// Ten in the morning UTC leaves 14 hours of the day, which the daily event test counts on.
    /// </summary>
    public static readonly DateTimeOffset Start = new(2026, 12, 18, 10, 0, 0, TimeSpan.Zero);

    private BackendFixture(GameBackend backend, FakeTimeProvider time, TestDatabase database)
    {
        Backend = backend;
        Time = time;
        Database = database;
    }

    public GameBackend Backend { get; }

    public FakeTimeProvider Time { get; }

    public TestDatabase Database { get; }

    public static async Task<BackendFixture> OpenAsync(string kind)
    {
        var database = await TestDatabase.CreateAsync(kind);
        var time = new FakeTimeProvider(Start);
        var backend = await GameBackend.OpenAsync(Options(database), time, new Random(7), RandomNumberGenerator.Create());
        return new BackendFixture(backend, time, database);
    }

    public static BackendOptions Options(TestDatabase database) => new() { Database = database.ConnectionString, AdminKey = AdminKey };

    /// <summary>Logs in with a custom id made from <paramref name="name"/>; gives the player id.</summary>
    public async Task<string> LoginAsync(string name) => (await Backend.LoginAsync(CustomId(name))).PlayerId;

    public static string CustomId(string name) => $"custom-id-of-{name}-0123456789";

    /// <summary>
    /// Turns a JSON null into an empty object. An answer that is a number or an array throws here
    /// and has to be read through Backend.CallAsync.
    /// </summary>
    public async Task<JsonObject> CallAsync(string player, string function, string argument = "{}") =>
        JsonNode.Parse(await Backend.CallAsync(player, function, argument))?.AsObject() ?? [];

    public async Task<BackendError> RefusedAsync(Func<Task> call) => (await Assert.ThrowsAsync<BackendException>(call)).Error;

    public async ValueTask DisposeAsync()
    {
        await Backend.DisposeAsync();
        await Database.DisposeAsync();
    }
}
