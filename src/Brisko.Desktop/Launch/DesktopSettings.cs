using Microsoft.Extensions.Configuration;

namespace Brisko.Desktop.Launch;

/// <summary>How the player started the game: from the settings file, then the environment, then the flags.</summary>
public sealed record DesktopSettings
{
    public const int DefaultWidth = 1280;
    public const int DefaultHeight = 720;

    /// <summary>Where the save and the local backend live; null for the system's usual per-user folder.</summary>
    public string? Data { get; init; }

    public int Width { get; init; } = DefaultWidth;

    public int Height { get; init; } = DefaultHeight;

    /// <summary>The shared backend's address; null runs the backend inside the game.</summary>
    public string? Server { get; init; }

    public bool Verbose { get; init; }

    /// <summary>Everything the file, the environment and the flags set, for the services' own settings.</summary>
    public IConfiguration Configuration { get; init; } = new ConfigurationBuilder().Build();

    /// <summary>The data folder to use: the one named, or the system's per-user folder for applications.</summary>
    public string DataFolder => Data is { Length: > 0 } named
        ? Path.GetFullPath(named)
        : Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Brisko");
}
