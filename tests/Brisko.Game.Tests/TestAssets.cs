/*
 * Walks from the test binaries' folder up through its parents to the first assets folder that
 * holds the flag sheet's names file.
 */
using Brisko.Content.Resources;

namespace Brisko.Game.Tests;

/// <summary>The repository's assets folder, found upward from the tests.</summary>
public static class TestAssets
{
    public static string Folder()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            string candidate = Path.Combine(folder.FullName, "assets");
            // Looking for a known file passes over any other folder that happens to be called
            // assets.
            if (File.Exists(Path.Combine(candidate, FlagSheet.NamesPath)))
                return candidate;
        }
        throw new DirectoryNotFoundException("No assets folder above the tests.");
    }
}
