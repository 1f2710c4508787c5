namespace Brisko.Game.Services;

/// <summary>The folder where the save, its backup and the preferences live. The path has no trailing separator.</summary>
public sealed record DataFolder
{
    public DataFolder(string path) => Path = System.IO.Path.TrimEndingDirectorySeparator(System.IO.Path.GetFullPath(path));

    public string Path { get; }
}
