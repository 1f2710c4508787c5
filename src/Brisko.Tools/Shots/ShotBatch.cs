using Brisko.Desktop.Shots;
using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Time.Testing;

namespace Brisko.Tools.Shots;

/// <summary>Saves the chosen shots of a table into a folder, each as its name with ".png".</summary>
public static class ShotBatch
{
    /// <summary>Every shot sees the same calendar day and the same random numbers, so pictures compare across runs.</summary>
    public static readonly DateTimeOffset StagedTime = new(2026, 6, 1, 12, 0, 0, TimeSpan.Zero);

    /// <returns>The files written.</returns>
    /// <exception cref="ArgumentException">A name that matches no shot; nothing is rendered then.</exception>
    public static List<string> Run(ShotCatalog catalog, string folder, IReadOnlyList<string> names, string assetFolder, ILogger log)
    {
        Choose(catalog, names);
        using var renderer = new ShotRenderer(assetFolder, log);
        return RunWith(renderer, catalog, folder, names, log);
    }

    /// <inheritdoc cref="Run"/>
    public static List<string> RunWith(ShotRenderer renderer, ShotCatalog catalog, string folder, IReadOnlyList<string> names, ILogger log)
    {
        var chosen = Choose(catalog, names);
        Directory.CreateDirectory(folder);
        var written = new List<string>();
        foreach (var shot in chosen)
        {
            string path = Path.Combine(folder, shot.Name + ".png");
            var options = new RuntimeOptions { Log = log, WallClock = new FakeTimeProvider(StagedTime), Seed = 1 };
            renderer.Save(shot, path, options);
            written.Add(path);
        }
        return written;
    }

    private static List<Shot> Choose(ShotCatalog catalog, IReadOnlyList<string> names)
    {
        var chosen = catalog.Select(names, out var unmatched);
        if (unmatched.Count > 0)
            throw new ArgumentException($"No shot is named {string.Join(", ", unmatched)}.");
        return chosen;
    }
}
