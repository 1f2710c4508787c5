using Microsoft.Extensions.Logging;

namespace Brisko.Game.Persistence;

/// <summary>
/// The save file on disk with its backup. A file that cannot be read is renamed aside, never overwritten, and the
/// backup is tried next. A failed write is logged and leaves the old save whole.
/// </summary>
public sealed class SaveStore
{
    public const string FileName = "/data.dat";
    public const string SetAsideInfix = ".unreadable-";

    private readonly SafeFile file;
    private readonly IFileOps files;
    private readonly ILogger log;
    private readonly TimeProvider clock;

    public SaveStore(string folder, ILogger log, TimeProvider clock, IFileOps? files = null)
    {
        Folder = folder;
        this.files = files ?? DiskFileOps.Instance;
        this.log = log;
        this.clock = clock;
        file = new SafeFile(folder + FileName, this.files);
    }

    public string Folder { get; }

    public string Path => file.Path;

    /// <summary>False once a file that could not be read also could not be set aside: writing would destroy it.</summary>
    public bool CanSave { get; private set; } = true;

    /// <summary>
    /// Hands the first readable table, of the save and then of its backup, to <paramref name="apply"/>; a file that
    /// does not decode, or whose table <paramref name="apply"/> rejects with a <see cref="SaveFormatException"/>, is
    /// set aside. With no file left it applies the empty table, which means every default.
    /// </summary>
    /// <returns>Whether a stored table was applied.</returns>
    public bool Load(Action<IReadOnlyDictionary<string, string>> apply)
    {
        foreach (string candidate in new[] { file.Path, file.BackupPath })
        {
            if (TryApply(candidate, apply))
                return true;
        }
        apply(new Dictionary<string, string>());
        return false;
    }

    /// <summary>Writes the whole table. A failure is logged, not thrown, and the old save stays as it was.</summary>
    public bool Save(IReadOnlyList<KeyValuePair<string, string>> table)
    {
        if (!CanSave)
        {
            log.LogError("The save was not written: an unreadable save in {Folder} could not be set aside", Folder);
            return false;
        }
        try
        {
            Directory.CreateDirectory(Folder);
            file.Write(SaveFileFormat.Write(table));
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            log.LogError(exception, "The save could not be written to {Path}; the previous save is kept", file.Path);
            return false;
        }
    }

    private bool TryApply(string candidate, Action<IReadOnlyDictionary<string, string>> apply)
    {
        try
        {
            if (!files.Exists(candidate))
                return false;
            apply(SaveFileFormat.Read(files.ReadAll(candidate)));
            if (candidate != file.Path)
                log.LogWarning("The save was restored from its backup {Path}", candidate);
            return true;
        }
        catch (Exception exception) when (exception is SaveFormatException or IOException or UnauthorizedAccessException)
        {
            log.LogError("The save {Path} cannot be read: {Reason}", candidate, exception.Message);
            SetAside(candidate);
            return false;
        }
    }

    private void SetAside(string candidate)
    {
        string stamp = clock.GetUtcNow().ToString("yyyyMMddHHmmss", System.Globalization.CultureInfo.InvariantCulture);
        string aside = candidate + SetAsideInfix + stamp;
        for (int n = 2; files.Exists(aside); n++)
            aside = $"{candidate}{SetAsideInfix}{stamp}-{n}";
        try
        {
            files.Replace(candidate, aside);
            log.LogWarning("The unreadable save was kept as {Path}", aside);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            log.LogError(exception, "The unreadable save {Path} could not be set aside; saving is off for this run", candidate);
            CanSave = false;
        }
    }
}
