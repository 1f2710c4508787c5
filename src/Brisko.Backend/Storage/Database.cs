using System.Data;
using System.Data.Common;
using Microsoft.Data.Sqlite;
using Npgsql;

namespace Brisko.Backend.Storage;

/// <summary>Opens connections and runs units of work in one transaction. Safe to share between threads.</summary>
public sealed class Database : IAsyncDisposable
{
    private const int SqliteBusyMilliseconds = 30_000;

    /// <summary>How often a unit of work tries to take SQLite's write lock, and the pause between tries.</summary>
    private const int SqliteBeginAttempts = 20;
    private static readonly TimeSpan SqliteBeginPause = TimeSpan.FromMilliseconds(25);

    private readonly NpgsqlDataSource? postgres;
    private readonly string? sqlite;

    private Database(NpgsqlDataSource? postgres, string? sqlite)
    {
        this.postgres = postgres;
        this.sqlite = sqlite;
    }

    public Dialect Dialect => postgres is null ? Dialect.Sqlite : Dialect.Postgres;

    /// <summary>A connection string that names a host is PostgreSQL; anything else is SQLite.</summary>
    public static Database Open(string connectionString)
    {
        if (IsPostgres(connectionString))
            return new Database(NpgsqlDataSource.Create(connectionString), null);
        var builder = new SqliteConnectionStringBuilder(connectionString)
        {
            Mode = SqliteOpenMode.ReadWriteCreate,
            Pooling = true,
            DefaultTimeout = SqliteBusyMilliseconds / 1000,
        };
        string? folder = Path.GetDirectoryName(Path.GetFullPath(builder.DataSource));
        if (folder is not null)
            Directory.CreateDirectory(folder);
        return new Database(null, builder.ToString());
    }

    private static bool IsPostgres(string connectionString) =>
        connectionString.Split(';').Any(part => part.Trim().StartsWith("Host=", StringComparison.OrdinalIgnoreCase));

    public async Task<DbConnection> OpenConnectionAsync(CancellationToken cancel)
    {
        if (postgres is not null)
            return await postgres.OpenConnectionAsync(cancel);
        var connection = new SqliteConnection(sqlite);
        await connection.OpenAsync(cancel);
        await PrepareAsync(connection, cancel);
        return connection;
    }

    private static async Task PrepareAsync(SqliteConnection connection, CancellationToken cancel)
    {
        using var pragma = connection.CreateCommand();
        pragma.CommandText = $"PRAGMA busy_timeout = {SqliteBusyMilliseconds}; PRAGMA foreign_keys = ON;";
        await pragma.ExecuteNonQueryAsync(cancel);
    }

    /// <summary>
    /// Runs <paramref name="work"/> in one transaction and commits it, or rolls everything back when it throws.
    /// On SQLite the transaction takes the write lock at its start, so two writers never interleave.
    /// </summary>
    public async Task<T> InTransactionAsync<T>(Func<DbConnection, DbTransaction, Task<T>> work, CancellationToken cancel)
    {
        await using var connection = await OpenConnectionAsync(cancel);
        await using var transaction = connection is SqliteConnection lite
            ? await BeginWritingAsync(lite, cancel)
            : await connection.BeginTransactionAsync(IsolationLevel.ReadCommitted, cancel);
        T result = await work(connection, transaction);
        await transaction.CommitAsync(cancel);
        return result;
    }

    /// <summary>
    /// Takes SQLite's write lock. Under contention from other connections its BEGIN can fail outright, and a
    /// connection can come back from the pool still inside a transaction that such a failure left open. Neither has
    /// run any of the unit's work, so whatever the failure left open is rolled back and the lock is tried again.
    /// </summary>
    private static async Task<SqliteTransaction> BeginWritingAsync(SqliteConnection connection, CancellationToken cancel)
    {
        for (int attempt = 1; ; attempt++)
        {
            try
            {
                return connection.BeginTransaction(deferred: false);
            }
            catch (SqliteException) when (attempt < SqliteBeginAttempts)
            {
                // A hook that the failed transaction left behind would fire into a transaction object that never was.
                SQLitePCL.raw.sqlite3_rollback_hook(connection.Handle, null, null);
                if (SQLitePCL.raw.sqlite3_get_autocommit(connection.Handle) == 0)
                    SQLitePCL.raw.sqlite3_exec(connection.Handle, "ROLLBACK");
                await Task.Delay(SqliteBeginPause, cancel);
            }
        }
    }

    /// <summary>Appended to a SELECT that reads a row it will change.</summary>
    public string LockRow => Dialect == Dialect.Postgres ? " FOR UPDATE" : "";

    public async ValueTask DisposeAsync()
    {
        if (postgres is not null)
            await postgres.DisposeAsync();
    }
}
