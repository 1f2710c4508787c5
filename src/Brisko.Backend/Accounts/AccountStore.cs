/*
 * Finds or makes accounts by the hash of a custom id and issues the tickets that later calls
 * present. LoginAsync looks the hash up, falls back to CreateAsync, then clears the player's
 * expired tickets and stores a new one, which AuthenticateAsync later turns back into a player id.
 * LinkAsync and UnlinkAsync change which custom ids lead to an account. Work of several statements
 * runs in one transaction, and the private helpers take that transaction so that they see its
 * uncommitted rows; single statements open a connection of their own.
 */
using System.Data.Common;
using Brisko.Backend.Checks;
using Brisko.Backend.State;
using Brisko.Backend.Storage;
using Dapper;

namespace Brisko.Backend.Accounts;

/// <summary>Accounts, their custom ids and tickets. Only hashes of custom ids and tickets are stored.</summary>
public sealed class AccountStore(Database database, Secrets secrets, TimeProvider time, TimeSpan ticketLifetime)
{
    /// <summary>
    /// NewTicket encodes 32 bytes as unpadded Base64, which is 43 characters, so this bound passes
    /// them with room to spare and stops longer text before it is hashed.
    /// </summary>
    private const int MaxTicketLength = 128;

    public async Task<Login> LoginAsync(string? customId, CancellationToken cancel)
    {
        // The id is checked and hashed before the transaction opens, so a malformed one is refused
        // without touching the database.
        string hash = Secrets.Hash(CheckCustomId(customId));
        // One clock reading serves the creation time, the clean-up and the new expiry, so the
        // three agree. With a lifetime of 24 hours, expires is now + 86,400,000.
        long now = time.GetUtcNow().ToUnixTimeMilliseconds();
        return await database.InTransactionAsync(async (connection, transaction) =>
        {
            string? found = await FindAsync(connection, transaction, hash);
            (string playerId, bool created) = found is null ? await CreateAsync(connection, transaction, hash, now) : (found, false);
            string ticket = secrets.NewTicket();
            long expires = now + (long)ticketLifetime.TotalMilliseconds;
            // Only this player's expired rows go; tickets still running stay valid beside the new
            // one. The <= matches AuthenticateAsync, where a ticket is already dead in the
            // millisecond it expires.
            await connection.ExecuteAsync("DELETE FROM tickets WHERE player_id = @playerId AND expires_ms <= @now", new { playerId, now }, transaction);
            await connection.ExecuteAsync(
                "INSERT INTO tickets (hash, player_id, expires_ms) VALUES (@Hash, @playerId, @expires)",
                new { Hash = Secrets.Hash(ticket), playerId, expires }, transaction);
            // The ticket itself leaves only through this result. The table holds its hash, so it
            // cannot be handed out again later.
            return new Login(playerId, ticket, expires, created);
        }, cancel);
    }

    /// <summary>The player a ticket belongs to.</summary>
    public async Task<string> AuthenticateAsync(string? ticket, CancellationToken cancel)
    {
        if (string.IsNullOrEmpty(ticket))
            throw new BackendException(BackendError.NotLoggedIn, "Must be logged in to call this method");
        if (ticket.Length > MaxTicketLength)
            throw new BackendException(BackendError.InvalidTicket, "The ticket is not valid.");
        await using var connection = await database.OpenConnectionAsync(cancel);
        // Read as a list because the row is a value tuple: a single-or-default query would give
        // (null, 0) for no row, which is harder to tell from a found one.
        var found = (await connection.QueryAsync<(string PlayerId, long ExpiresMs)>(
            "SELECT player_id, expires_ms FROM tickets WHERE hash = @Hash", new { Hash = Secrets.Hash(ticket) })).AsList();
        if (found.Count == 0)
            throw new BackendException(BackendError.InvalidTicket, "The ticket is not valid.");
        var row = found[0];
        // Expiry has its own code because RemoteBackend logs in again on TicketExpired but not on
        // InvalidTicket.
        if (row.ExpiresMs <= time.GetUtcNow().ToUnixTimeMilliseconds())
            throw new BackendException(BackendError.TicketExpired, "The ticket has expired; log in again.");
        return row.PlayerId;
    }

    public async Task<string> GetDisplayNameAsync(string playerId, CancellationToken cancel)
    {
        await using var connection = await database.OpenConnectionAsync(cancel);
        // CreateAsync writes an empty name and SetDisplayNameAsync refuses null, so null here
        // means that the player has no row. An empty name is returned as it is.
        return await connection.QuerySingleOrDefaultAsync<string>("SELECT display_name FROM players WHERE id = @playerId", new { playerId })
            ?? throw new BackendException(BackendError.NotFound, "No such player.");
    }

    public async Task SetDisplayNameAsync(string playerId, string? name, CancellationToken cancel)
    {
        // An empty name passes, as a new account has one too. Length counts UTF-16 units, so a
        // character outside the basic plane, such as most emoji, uses two of the 32.
        if (name is null || name.Length > Limits.MaxDisplayNameLength || name.Any(char.IsControl))
            throw Arguments.Invalid($"A display name has at most {Limits.MaxDisplayNameLength} printable characters.");
        await using var connection = await database.OpenConnectionAsync(cancel);
        await connection.ExecuteAsync("UPDATE players SET display_name = @name WHERE id = @playerId", new { name, playerId });
    }

    /// <summary>Links one more custom id to the account; an id that another account holds is refused.</summary>
    public async Task LinkAsync(string playerId, string? customId, CancellationToken cancel)
    {
        string hash = Secrets.Hash(CheckCustomId(customId));
        await database.InTransactionAsync(async (connection, transaction) =>
        {
            // Inserting first and asking for the owner afterwards avoids a gap between check and
            // insert. Linking an id that the player already holds succeeds without change; if
            // another player holds it, the insert did nothing and the throw has nothing to undo.
            await connection.ExecuteAsync(
                "INSERT INTO custom_ids (hash, player_id) VALUES (@hash, @playerId) ON CONFLICT (hash) DO NOTHING", new { hash, playerId }, transaction);
            if (await FindAsync(connection, transaction, hash) != playerId)
                throw new BackendException(BackendError.Conflict, "That id belongs to another account.");
            return 0;
        }, cancel);
    }

    /// <summary>Unlinks a custom id of the caller's account and ends its tickets; the id then makes a new account.</summary>
    public async Task UnlinkAsync(string playerId, string? customId, CancellationToken cancel)
    {
        string hash = Secrets.Hash(CheckCustomId(customId));
        await database.InTransactionAsync(async (connection, transaction) =>
        {
            // The player id in the condition makes an id held by someone else look the same as an
            // unknown one: no row goes and NotFound is thrown.
            int removed = await connection.ExecuteAsync(
                "DELETE FROM custom_ids WHERE hash = @hash AND player_id = @playerId", new { hash, playerId }, transaction);
            if (removed == 0)
                throw new BackendException(BackendError.NotFound, "That id is not linked to this account.");
            // Ticket rows do not record which custom id they came from, so the player's tickets
            // all go, including the one used for this call.
            return await connection.ExecuteAsync("DELETE FROM tickets WHERE player_id = @playerId", new { playerId }, transaction);
        }, cancel);
    }

    private static string CheckCustomId(string? customId)
    {
        // The range '!' to '~' is printable ASCII without the space. Both length limits are
        // inclusive: 16 and 128 characters pass, 15 and 129 do not.
        if (customId is null || customId.Length is < Limits.MinCustomIdLength or > Limits.MaxCustomIdLength
            || customId.Any(c => c is < '!' or > '~'))
            throw Arguments.Invalid($"A custom id has {Limits.MinCustomIdLength} to {Limits.MaxCustomIdLength} printable characters.");
        return customId;
    }

    /// <summary>
    /// Gives null when no account holds the hash. Running in the caller's transaction lets it see a
    /// link that the caller has just inserted.
    /// </summary>
    private static Task<string?> FindAsync(DbConnection connection, DbTransaction transaction, string hash) =>
        connection.QuerySingleOrDefaultAsync<string>("SELECT player_id FROM custom_ids WHERE hash = @hash", new { hash }, transaction);

    /// <summary>
    /// Makes the account, or joins the one that a simultaneous first login with the same id made a moment before.
    /// </summary>
    private async Task<(string PlayerId, bool Created)> CreateAsync(DbConnection connection, DbTransaction transaction, string hash, long now)
    {
        string playerId = secrets.NewPlayerId();
        await connection.ExecuteAsync(
            "INSERT INTO players (id, display_name, created_ms) VALUES (@playerId, '', @now)", new { playerId, now }, transaction);
        await connection.ExecuteAsync(
            "INSERT INTO player_state (player_id, doc) VALUES (@playerId, @Doc)",
            new { playerId, Doc = PlayerState.NewAccount(now).ToJson() }, transaction);
        // This insert decides the race. A count of 1 means the hash now leads to the new player; 0
        // means that another login linked it first, and the two rows written above must be taken
        // back.
        int linked = await connection.ExecuteAsync(
            "INSERT INTO custom_ids (hash, player_id) VALUES (@hash, @playerId) ON CONFLICT (hash) DO NOTHING", new { hash, playerId }, transaction);
        if (linked == 1)
            return (playerId, true);
        // The state row goes before the player it refers to, the reverse of the order in which
        // they were inserted.
        await connection.ExecuteAsync("DELETE FROM player_state WHERE player_id = @playerId", new { playerId }, transaction);
        await connection.ExecuteAsync("DELETE FROM players WHERE id = @playerId", new { playerId }, transaction);
        // The other login's player is returned with Created false. The lookup gives null only if
        // the link disappeared after the insert ran into it.
        return (await FindAsync(connection, transaction, hash) ?? throw new InvalidOperationException("A custom id vanished during login."), false);
    }
}
