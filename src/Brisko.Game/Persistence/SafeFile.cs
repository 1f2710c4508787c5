namespace Brisko.Game.Persistence;

/// <summary>
/// Writes a file so that a crash or a full disk at any moment leaves either the old content or the new one: the new
/// bytes go to a temporary file that is flushed and then renamed over the old file, and the old content is first
/// kept as a backup beside it.
/// </summary>
public sealed class SafeFile(string path, IFileOps files, UnixFileMode? mode = null)
{
    public const string TemporarySuffix = ".tmp";
    public const string BackupSuffix = ".bak";

    public string Path => path;

    public string BackupPath => path + BackupSuffix;

    public void Write(byte[] bytes)
    {
        string temporary = path + TemporarySuffix;
        files.WriteDurably(temporary, bytes, mode);
        if (files.Exists(path))
            KeepBackup();
        files.Replace(temporary, path);
    }

    private void KeepBackup()
    {
        string temporaryBackup = BackupPath + TemporarySuffix;
        files.WriteDurably(temporaryBackup, files.ReadAll(path), mode);
        files.Replace(temporaryBackup, BackupPath);
    }
}
