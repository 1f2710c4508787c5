namespace Brisko.Desktop.Hosting;

/// <summary>The folder of fonts and icons: beside the program when installed, else the repository's own.</summary>
public static class AssetFolder
{
    public const string Name = "assets";

    public static string Find()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            string candidate = Path.Combine(folder.FullName, Name);
            if (Directory.Exists(Path.Combine(candidate, "fonts")))
                return candidate;
        }
        return Path.Combine(AppContext.BaseDirectory, Name);
    }
}
