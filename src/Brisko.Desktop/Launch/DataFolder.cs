namespace Brisko.Desktop.Launch;

/// <summary>Makes sure that the game can keep its files where it was told to.</summary>
public static class DataFolder
{
    private const string ProbeName = ".write-test";

    /// <exception cref="SettingsException">The folder cannot be made or written to.</exception>
    public static void EnsureWritable(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            string probe = Path.Combine(folder, ProbeName);
            File.WriteAllBytes(probe, []);
            File.Delete(probe);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or NotSupportedException or ArgumentException)
        {
            throw new SettingsException($"The data folder {folder} cannot be written: {failure.Message}");
        }
    }
}
