using Dapper;

namespace Brisko.Backend.Storage;

/// <summary>Creates the tables and brings an older database up to date. Several servers may start at once.</summary>
public static class Schema
{
    /// <summary>Arbitrary, fixed: the PostgreSQL advisory lock that serialises migrations.</summary>
    private const long MigrationLock = 0x4272_6973_6b6f;

    /// <summary>Each entry moves the schema one version up. Never edit one that has shipped; add another.</summary>
    private static readonly string[] Migrations =
    [
        """
        CREATE TABLE players (
            id TEXT PRIMARY KEY,
            display_name TEXT NOT NULL,
            created_ms BIGINT NOT NULL);
        CREATE TABLE custom_ids (
            hash TEXT PRIMARY KEY,
            player_id TEXT NOT NULL REFERENCES players (id));
        CREATE TABLE tickets (
            hash TEXT PRIMARY KEY,
            player_id TEXT NOT NULL REFERENCES players (id),
            expires_ms BIGINT NOT NULL);
        CREATE INDEX tickets_player ON tickets (player_id);
        CREATE TABLE player_state (
            player_id TEXT PRIMARY KEY REFERENCES players (id),
            doc TEXT NOT NULL);
        CREATE TABLE tree (
            path TEXT PRIMARY KEY,
            parent TEXT NOT NULL,
            name TEXT NOT NULL,
            value TEXT NOT NULL,
            sort_key DOUBLE PRECISION);
        CREATE INDEX tree_children ON tree (parent, sort_key);
        """,
    ];

    public static async Task MigrateAsync(Database database, CancellationToken cancel)
    {
        if (database.Dialect == Dialect.Sqlite)
            await UseWriteAheadLogAsync(database, cancel);
        await database.InTransactionAsync(async (connection, transaction) =>
        {
            if (database.Dialect == Dialect.Postgres)
                await connection.ExecuteAsync("SELECT pg_advisory_xact_lock(@MigrationLock)", new { MigrationLock }, transaction);
            await connection.ExecuteAsync("CREATE TABLE IF NOT EXISTS schema_version (version INTEGER NOT NULL)", transaction: transaction);
            int version = await connection.ExecuteScalarAsync<int?>("SELECT MAX(version) FROM schema_version", transaction: transaction) ?? 0;
            for (int next = version; next < Migrations.Length; next++)
            {
                await connection.ExecuteAsync(Migrations[next], transaction: transaction);
                await connection.ExecuteAsync("INSERT INTO schema_version (version) VALUES (@Version)", new { Version = next + 1 }, transaction);
            }
            return version;
        }, cancel);
    }

    /// <summary>Lets readers go on while one writer holds the lock; survives a killed process.</summary>
    private static async Task UseWriteAheadLogAsync(Database database, CancellationToken cancel)
    {
        await using var connection = await database.OpenConnectionAsync(cancel);
        await connection.ExecuteAsync("PRAGMA journal_mode = WAL");
    }
}
