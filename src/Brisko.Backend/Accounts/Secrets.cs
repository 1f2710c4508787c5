using System.Security.Cryptography;
using System.Text;

namespace Brisko.Backend.Accounts;

/// <summary>
/// Draws ids and tickets from a cryptographic generator, and hashes secrets before they are stored or looked up.
/// Custom ids and tickets carry over 128 random bits, so a plain SHA-256 suffices; a slow hash would add nothing.
/// </summary>
public sealed class Secrets(RandomNumberGenerator generator)
{
    private const int TicketBytes = 32;
    private const int PlayerIdBytes = 12;
    private readonly Lock gate = new();

    public string NewTicket() => Base64Url(Draw(TicketBytes));

    /// <summary>Upper-case hex, so it stands as a path segment of the database tree as it is.</summary>
    public string NewPlayerId() => Convert.ToHexString(Draw(PlayerIdBytes));

    public static string Hash(string secret) => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(secret)));

    /// <summary>Compares in time that does not depend on where the texts differ.</summary>
    public static bool SameSecret(string presented, string expected) =>
        CryptographicOperations.FixedTimeEquals(SHA256.HashData(Encoding.UTF8.GetBytes(presented)), SHA256.HashData(Encoding.UTF8.GetBytes(expected)));

    private byte[] Draw(int count)
    {
        var bytes = new byte[count];
        lock (gate)
            generator.GetBytes(bytes);
        return bytes;
    }

    private static string Base64Url(byte[] bytes) => Convert.ToBase64String(bytes).TrimEnd('=').Replace('+', '-').Replace('/', '_');
}
