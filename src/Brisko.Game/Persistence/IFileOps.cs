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
