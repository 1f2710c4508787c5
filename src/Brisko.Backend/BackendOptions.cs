namespace Brisko.Backend;

/// <summary>Settings of one backend. Only the database is required.</summary>
public sealed record BackendOptions
{
    /// <summary>"Data Source=FILE" for SQLite or "Host=…" for PostgreSQL.</summary>
    public required string Database { get; init; }

    public TimeSpan TicketLifetime { get; init; } = TimeSpan.FromHours(24);

    /// <summary>The key that the drive bank's developer tools present. With none, those tools are refused.</summary>
    public string? AdminKey { get; init; }

    /// <summary>The newest client version; older clients are asked to update. 0 asks nobody.</summary>
    public double ClientVersion { get; init; }

    public const string LocalFileName = "backend.db";

    /// <summary>The home inside the game: a SQLite file in the player's data folder.</summary>
    public static BackendOptions InDataFolder(string dataFolder, string? adminKey = null) =>
        new() { Database = $"Data Source={Path.Combine(dataFolder, LocalFileName)}", AdminKey = adminKey };
}
