using System.Security.Cryptography;
using System.Text.Json.Nodes;
using Brisko.Backend.Accounts;
using Brisko.Backend.Checks;
using Brisko.Backend.Functions;
using Brisko.Backend.Rules;
using Brisko.Backend.Storage;
using Brisko.Backend.Tree;
using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Abstractions;

namespace Brisko.Backend;

/// <summary>
/// The game backend: accounts, server functions, the statistic, display names and the database tree. It keeps no
/// state of its own between calls, so any number of instances may share one database. Every method may run on any
/// thread and fails only with <see cref="BackendException"/> for a refused call.
/// </summary>
public sealed class GameBackend : IAsyncDisposable
{
    public const string ArenaStatistic = "Arena";

    private readonly Database database;
    private readonly AccountStore accounts;
    private readonly TreeStore tree;
    private readonly FunctionServices services;
    private readonly TimeProvider time;
    private readonly ILogger logger;
    private readonly string? adminKey;

    private GameBackend(Database database, BackendOptions options, TimeProvider time, Random random, RandomNumberGenerator secrets, ILogger logger)
    {
        this.database = database;
        this.time = time;
        this.logger = logger;
        adminKey = string.IsNullOrEmpty(options.AdminKey) ? null : options.AdminKey;
        accounts = new AccountStore(database, new Secrets(secrets), time, options.TicketLifetime);
        tree = new TreeStore(database);
        services = new FunctionServices(new PlayerStore(database), accounts, new SharedRandom(random), options);
    }

    /// <summary>Opens the database and creates or migrates its schema.</summary>
    /// <param name="random">Draws safe contents and kinds.</param>
    /// <param name="secrets">A cryptographic generator for player ids and tickets.</param>
    public static async Task<GameBackend> OpenAsync(
        BackendOptions options, TimeProvider time, Random random, RandomNumberGenerator secrets, ILogger? logger = null, CancellationToken cancel = default)
    {
        var database = Database.Open(options.Database);
        try
        {
            await Schema.MigrateAsync(database, cancel);
        }
        catch
        {
            await database.DisposeAsync();
            throw;
        }
        return new GameBackend(database, options, time, random, secrets, logger ?? NullLogger.Instance);
    }

    /// <summary>The server's own clock, in milliseconds since 1970 UTC, as every reply with times tells it.</summary>
    public long NowMs => time.GetUtcNow().ToUnixTimeMilliseconds();

    /// <summary>Logs in by custom id, making the account at its first login.</summary>
    public async Task<Login> LoginAsync(string? customId, CancellationToken cancel = default)
    {
        Login login = await accounts.LoginAsync(customId, cancel);
        logger.LogInformation("Player {PlayerId} logged in{Created}", login.PlayerId, login.Created ? " with a new account" : "");
        return login;
    }

    /// <summary>The player a ticket belongs to; refused when it is missing, unknown or expired.</summary>
    public Task<string> AuthenticateAsync(string? ticket, CancellationToken cancel = default) => accounts.AuthenticateAsync(ticket, cancel);

    /// <summary>
    /// Runs a server function by name with its argument as JSON text (empty for none) and gives its result as JSON
    /// text ("null" for none): the same texts in both homes.
    /// </summary>
    public async Task<string> CallAsync(string playerId, string function, string? argument, CancellationToken cancel = default)
    {
        if (!FunctionTable.ByName.TryGetValue(function, out var run))
            throw new BackendException(BackendError.UnknownFunction, "No such function.");
        var call = new FunctionCall(playerId, Arguments.Object(Arguments.Parse(argument)), time.GetUtcNow(), services, cancel);
        JsonNode? result = await run(call);
        return result?.ToJsonString() ?? "null";
    }

    public Task SetStatisticAsync(string playerId, string name, int value, CancellationToken cancel = default)
    {
        if (name != ArenaStatistic)
            throw Arguments.Invalid($"The only statistic is \"{ArenaStatistic}\".");
        if (value is < 0 or > Limits.MaxTrophies)
            throw Arguments.Invalid($"A statistic lies in 0..{Limits.MaxTrophies}.");
        return services.Players.UpdateAsync(playerId, state => state.Trophies = value, cancel);
    }

    public Task<string> GetDisplayNameAsync(string playerId, CancellationToken cancel = default) => accounts.GetDisplayNameAsync(playerId, cancel);

    public Task SetDisplayNameAsync(string playerId, string? name, CancellationToken cancel = default) => accounts.SetDisplayNameAsync(playerId, name, cancel);

    public Task UnlinkAsync(string playerId, string? customId, CancellationToken cancel = default) => accounts.UnlinkAsync(playerId, customId, cancel);

    /// <summary>The raw JSON at a path of the database tree: "null" for an empty leaf, an object of children for a node.</summary>
    public Task<string> GetAsync(string playerId, string path, CancellationToken cancel = default)
    {
        TreePath checkedPath = TreePath.Parse(path);
        TreeAccess.CheckPlayerRead(checkedPath);
        return tree.GetAsync(checkedPath, cancel);
    }

    /// <summary>Replaces the JSON at a path; players write their own drives and leaderboard rows only.</summary>
    public Task SetAsync(string playerId, string path, string? value, CancellationToken cancel = default)
    {
        TreePath checkedPath = TreePath.Parse(path);
        (string json, double? sortKey) = TreeAccess.CheckPlayerWrite(checkedPath, playerId, Arguments.Parse(value));
        return tree.SetAsync(checkedPath, json, sortKey, cancel);
    }

    /// <summary>The first <paramref name="limit"/> children of a leaderboard in ascending order of a child member.</summary>
    public Task<IReadOnlyList<(string Key, string Value)>> QueryAsync(string playerId, string path, string orderBy, int limit, CancellationToken cancel = default)
    {
        TreePath checkedPath = TreePath.Parse(path);
        TreeAccess.CheckQuery(checkedPath, orderBy, limit);
        return tree.QueryAsync(checkedPath, limit, cancel);
    }

    /// <summary>The drive bank's developer tools, for the holder of the admin key.</summary>
    public DriveBankAdmin Admin(string? key)
    {
        if (adminKey is null || key is null || !Secrets.SameSecret(key, adminKey))
            throw new BackendException(BackendError.Forbidden, "The admin key is missing or wrong.");
        return new DriveBankAdmin(tree);
    }

    public ValueTask DisposeAsync() => database.DisposeAsync();
}
