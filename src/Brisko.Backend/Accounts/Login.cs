namespace Brisko.Backend.Accounts;

/// <summary>A successful login: the player's id and a ticket valid until <paramref name="ExpiresMs"/> (server ms).</summary>
public sealed record Login(string PlayerId, string Ticket, long ExpiresMs, bool Created);
