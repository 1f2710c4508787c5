namespace Brisko.Game.Persistence;

/// <summary>The few file steps that a safe write is made of, so that a test can stop a write between any two.</summary>
public interface IFileOps
{
    bool Exists(string path);

    byte[] ReadAll(string path);

    /// <summary>Creates or truncates the file, writes the bytes and flushes them to the disk.</summary>
    void WriteDurably(string path, byte[] bytes, UnixFileMode? mode);

    /// <summary>Renames, replacing the target in one step.</summary>
    void Replace(string from, string to);

    void Delete(string path);
}

/// <summary>The real disk.</summary>
public sealed class DiskFileOps : IFileOps
{
    public static readonly DiskFileOps Instance = new();

    public bool Exists(string path) => File.Exists(path);

    public byte[] ReadAll(string path) => File.ReadAllBytes(path);

    public void WriteDurably(string path, byte[] bytes, UnixFileMode? mode)
    {
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write, Share = FileShare.None };
        if (mode is { } unixMode && !OperatingSystem.IsWindows())
            options.UnixCreateMode = unixMode;
        using var file = new FileStream(path, options);
        file.Write(bytes);
        file.Flush(flushToDisk: true);
    }

    public void Replace(string from, string to) => File.Move(from, to, overwrite: true);

    public void Delete(string path) => File.Delete(path);
}
