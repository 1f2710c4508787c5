using Brisko.Backend;
using Microsoft.Extensions.Configuration;

namespace Brisko.Server;

/// <summary>The server's settings: a JSON file, then the environment (prefix BRISKO_), then flags.</summary>
public sealed record ServerSettings
{
    public const string DefaultUrls = "http://127.0.0.1:5080";

    public string Urls { get; init; } = DefaultUrls;

    public required BackendOptions Backend { get; init; }

    public static ServerSettings From(IConfiguration configuration) => new()
    {
        Urls = configuration["urls"] ?? DefaultUrls,
        Backend = new BackendOptions
        {
            Database = configuration["database"] ?? DefaultDatabase(),
            AdminKey = configuration["AdminKey"],
            ClientVersion = configuration.GetValue("ClientVersion", 0.0),
            TicketLifetime = TimeSpan.FromHours(configuration.GetValue("TicketHours", 24.0)),
        },
    };

    /// <summary>A SQLite file in the user's data folder.</summary>
    private static string DefaultDatabase() =>
        "Data Source=" + Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData), "Brisko", "server.db");
}
