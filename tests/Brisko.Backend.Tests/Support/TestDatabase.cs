/*
 * Gives each test a database of its own and removes it afterwards, so that tests cannot see each
 * other's rows. CreateAsync picks a SQLite file or a PostgreSQL schema by kind and puts the choice
 * into ConnectionString; DisposeAsync tells from folder and schema which of the two to clean up.
 * Whatever uses the database has to be closed first.
 */
using Npgsql;

namespace Brisko.Backend.Tests.Support;

/// <summary>
/// An empty database of one kind for one test: a SQLite file in a temporary folder, or a fresh schema on the
/// PostgreSQL that ./test starts (its connection string is in BRISKO_TEST_POSTGRES).
/// </summary>
public sealed class TestDatabase : IAsyncDisposable
{
    public const string Sqlite = "sqlite";
    public const string Postgres = "postgres";
    private const string PostgresVariable = "BRISKO_TEST_POSTGRES";

    /// <summary>
    /// Set for SQLite only; schema and server are set for PostgreSQL only.
    /// </summary>
    private readonly string? folder;
    private readonly string? schema;
    private readonly string? server;

    private TestDatabase(string connectionString, string? folder, string? schema, string? server)
    {
        ConnectionString = connectionString;
        this.folder = folder;
        this.schema = schema;
        this.server = server;
    }

    public static TheoryData<string> Kinds => new() { Sqlite, Postgres };

    public string ConnectionString { get; }

    public static async Task<TestDatabase> CreateAsync(string kind)
    {
        if (kind == Sqlite)
        {
            string folder = Directory.CreateTempSubdirectory("brisko-backend-").FullName;
            return new TestDatabase($"Data Source={Path.Combine(folder, "backend.db")}", folder, null, null);
        }
        string? server = Environment.GetEnvironmentVariable(PostgresVariable);
        // Skip.If throws to mark the test skipped, which works only in tests marked SkippableFact
        // or SkippableTheory.
        Skip.If(string.IsNullOrEmpty(server), $"PostgreSQL is not available: {PostgresVariable} is not set (./test starts one).");
        // The leading letter and lower-case hex digits make a name that needs no quotes in SQL.
        string schema = "t" + Guid.NewGuid().ToString("N");
        await using (var connection = new NpgsqlConnection(server))
        {
            await connection.OpenAsync();
            await using var create = new NpgsqlCommand($"CREATE SCHEMA {schema}", connection);
            await create.ExecuteNonQueryAsync();
        }
        // The search path makes unqualified table names resolve to this schema.
        return new TestDatabase($"{server};Search Path={schema}", null, schema, server);
    }

    public async ValueTask DisposeAsync()
    {
        if (folder is not null)
        {
            Microsoft.Data.Sqlite.SqliteConnection.ClearAllPools();
            Directory.Delete(folder, recursive: true);
        }
        if (schema is not null)
        {
            await using var connection = new NpgsqlConnection(server);
            await connection.OpenAsync();
            // CASCADE drops the tables too; without it PostgreSQL refuses to drop a schema that is
            // not empty.
            await using var drop = new NpgsqlCommand($"DROP SCHEMA {schema} CASCADE", connection);
            await drop.ExecuteNonQueryAsync();
        }
    }
}
