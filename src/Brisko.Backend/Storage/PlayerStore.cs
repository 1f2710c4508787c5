using Brisko.Backend.State;
using Dapper;

namespace Brisko.Backend.Storage;

/// <summary>
/// Reads, changes and writes one player's state in one transaction with the row locked, so that requests of the
/// same player, on any server, change it one after another and a safe or a prize pays once.
/// </summary>
public sealed class PlayerStore(Database database)
{
    public Task<T> UpdateAsync<T>(string playerId, Func<PlayerState, T> change, CancellationToken cancel) =>
        database.InTransactionAsync(async (connection, transaction) =>
        {
            string doc = await connection.QuerySingleOrDefaultAsync<string>(
                "SELECT doc FROM player_state WHERE player_id = @playerId" + database.LockRow, new { playerId }, transaction)
                ?? throw new BackendException(BackendError.NotFound, "No such player.");
            PlayerState state = PlayerState.FromJson(doc);
            T result = change(state);
            string changed = state.ToJson();
            if (changed != doc)
                await connection.ExecuteAsync("UPDATE player_state SET doc = @changed WHERE player_id = @playerId", new { changed, playerId }, transaction);
            return result;
        }, cancel);
}
