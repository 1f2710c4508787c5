namespace Brisko.Content.Resources;

/// <summary>
/// The built-in opponent drives, each a drive record in the binary record format, by the asset name that a racing
/// level asks for. They are made by driving the level and recording it, and built into the game.
/// </summary>
public static class OpponentDrives
{
    /// <summary>Where the drives are kept in the source tree, one file an asset name with this extension.</summary>
    public const string Folder = "assets/drives", Extension = ".bin";

    private const string Prefix = "Brisko.Drives.";

    public static IReadOnlyDictionary<string, byte[]> All { get; } = Load();

    private static Dictionary<string, byte[]> Load()
    {
        var assembly = typeof(OpponentDrives).Assembly;
        var drives = new Dictionary<string, byte[]>();
        foreach (string name in assembly.GetManifestResourceNames().Where(name => name.StartsWith(Prefix, StringComparison.Ordinal)))
        {
            using var stream = assembly.GetManifestResourceStream(name)!;
            using var bytes = new MemoryStream();
            stream.CopyTo(bytes);
            drives[name[Prefix.Length..]] = bytes.ToArray();
        }
        return drives;
    }
}
