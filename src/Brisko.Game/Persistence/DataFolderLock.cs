namespace Brisko.Game.Persistence;

/// <summary>
/// Held for as long as a game uses its data folder, so that a second copy on the same folder cannot overwrite the
/// first one's save. The lock is an open file that no other process may open; the system drops it when the holder ends.
/// </summary>
public sealed class DataFolderLock : IDisposable
{
    public const string FileName = "/game.lock";

    private readonly FileStream held;

    private DataFolderLock(FileStream held) => this.held = held;

    /// <summary>The lock, or null when another running game holds it.</summary>
    public static DataFolderLock? TryAcquire(string folder)
    {
        Directory.CreateDirectory(folder);
        try
        {
            return new DataFolderLock(new FileStream(folder + FileName, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
        }
        catch (IOException)
        {
            return null;
        }
    }

    public void Dispose() => held.Dispose();
}
