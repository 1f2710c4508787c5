/*
 * Passes each file step straight to the .NET file API and keeps no state of its own, so one shared
 * instance is enough; a step that fails surfaces as the exception the API throws.
 */
namespace Brisko.Game.Persistence;

/// <summary>The real disk.</summary>
public sealed class DiskFileOps : IFileOps
{
    public static readonly DiskFileOps Instance = new();

    public bool Exists(string path) => File.Exists(path);

    public byte[] ReadAll(string path) => File.ReadAllBytes(path);

    public void WriteDurably(string path, byte[] bytes, UnixFileMode? mode)
    {
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write, Share = FileShare.None };
        // Setting this option throws on Windows, and elsewhere the mode only takes effect when the
        // file is newly created.
        if (mode is { } unixMode && !OperatingSystem.IsWindows())
            options.UnixCreateMode = unixMode;
        using var file = new FileStream(path, options);
        file.Write(bytes);
        file.Flush(flushToDisk: true);
    }

    public void Replace(string from, string to) => File.Move(from, to, overwrite: true);

    public void Delete(string path) => File.Delete(path);
}
