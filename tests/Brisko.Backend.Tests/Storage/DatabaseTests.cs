/*
 * Checks that Database.InTransactionAsync still does its work when the connection pool hands it a
 * SQLite connection on which an earlier user left a transaction open, using a database file in a
 * temporary folder.
 */
using Brisko.Backend.Storage;
using Dapper;

namespace Brisko.Backend.Tests.Storage;

public sealed class DatabaseTests
{
    [Fact]
    public async Task A_unit_of_work_runs_even_on_a_pooled_connection_left_inside_a_transaction()
    {
        string folder = Directory.CreateTempSubdirectory("brisko-database-").FullName;
        try
        {
            await using var database = Database.Open($"Data Source={Path.Combine(folder, "backend.db")}");
            await using (var setup = await database.OpenConnectionAsync(CancellationToken.None))
                await setup.ExecuteAsync("CREATE TABLE counts (n INTEGER)");
            // As a BEGIN that failed under contention can leave it: the connection goes back to the pool mid-transaction.
            await using (var left = await database.OpenConnectionAsync(CancellationToken.None))
                await left.ExecuteAsync("BEGIN TRANSACTION");

            // SQLite refuses a BEGIN inside an open transaction, so on that connection the insert
            // succeeds only if the leftover one is dealt with first.
            int written = await database.InTransactionAsync((connection, transaction) =>
                connection.ExecuteAsync("INSERT INTO counts (n) VALUES (1)", transaction: transaction), CancellationToken.None);

            Assert.Equal(1, written);
            await using var check = await database.OpenConnectionAsync(CancellationToken.None);
            Assert.Equal(1, await check.ExecuteScalarAsync<int>("SELECT COUNT(*) FROM counts"));
        }
        finally
        {
            // Pooled connections keep the file open, which can block deleting the folder.
            Microsoft.Data.Sqlite.SqliteConnection.ClearAllPools();
            Directory.Delete(folder, recursive: true);
        }
    }
}
