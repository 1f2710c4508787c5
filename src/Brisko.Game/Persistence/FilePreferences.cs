/*
 * Answers preference lookups from a dictionary that the constructor fills once from disk, so reads
 * never touch the file again. Both setters and DeleteAll change the dictionary first and then
 * write all of it out through the SafeFile. Values stay as JSON elements, and each getter checks
 * the stored kind, giving the caller's fallback on a mismatch. Read and write failures are logged,
 * so the game carries on with what is in memory.
 */
using System.Text.Json;
using Brisko.Game.Services;
using Microsoft.Extensions.Logging;

namespace Brisko.Game.Persistence;

/// <summary>
/// Preferences kept as a JSON file in the data folder that only its owner can read, rewritten safely on every change
/// (the store is small and changes are rare). An unreadable file is set aside and its backup, else the defaults, apply.
/// </summary>
public sealed class FilePreferences : IPreferences
{
    public const string FileName = "/preferences.json";

    private const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    private readonly SafeFile file;
    private readonly ILogger log;
    private readonly Dictionary<string, JsonElement> entries;

    public FilePreferences(string folder, ILogger log, TimeProvider clock)
    {
        this.log = log;
        file = new SafeFile(folder + FileName, DiskFileOps.Instance, OwnerOnly);
        // The backup is read only when the main file gives null, that is, when it is missing or
        // unreadable. A readable but empty main file counts as an answer and stops the chain
        // there.
        entries = Read(file.Path, log, clock) ?? Read(file.BackupPath, log, clock) ?? [];
    }

    public bool HasKey(string key) => entries.ContainsKey(key);

    /// <summary>
    /// The kind is tested first because TryGetInt32 throws on an element that is not a number.
    /// Stored values such as 2.5 or 3000000000 do not fit an int and give the fallback.
    /// </summary>
    public int GetInt(string key, int fallback = 0) =>
        entries.TryGetValue(key, out var value) && value.ValueKind == JsonValueKind.Number && value.TryGetInt32(out int number)
            ? number
            : fallback;

    public string GetString(string key, string fallback = "") =>
        entries.TryGetValue(key, out var value) && value.ValueKind == JsonValueKind.String ? value.GetString()! : fallback;

    public void SetInt(string key, int value) => Set(key, JsonSerializer.SerializeToElement(value));

    public void SetString(string key, string value) => Set(key, JsonSerializer.SerializeToElement(value));

    public void DeleteAll()
    {
        entries.Clear();
        Write();
    }

    private void Set(string key, JsonElement value)
    {
        entries[key] = value;
        Write();
    }

    private void Write()
    {
        try
        {
            // The folder is created again before each write, in case it was removed while the game
            // ran. After a failure the change stays in memory, and the next successful write
            // includes it.
            Directory.CreateDirectory(System.IO.Path.GetDirectoryName(file.Path)!);
            file.Write(JsonSerializer.SerializeToUtf8Bytes(entries));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            log.LogError(exception, "The preferences could not be written to {Path}", file.Path);
        }
    }

    /// <summary>The stored entries, or null when the file is missing or unreadable; an unreadable one is set aside.</summary>
    private static Dictionary<string, JsonElement>? Read(string path, ILogger log, TimeProvider clock)
    {
        if (!File.Exists(path))
            return null;
        try
        {
            // A file holding just the JSON literal null deserializes to null and is taken as an
            // empty store, not as damage.
            return JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(File.ReadAllBytes(path)) ?? [];
        }
        catch (Exception exception) when (exception is JsonException or IOException or UnauthorizedAccessException)
        {
            log.LogError("The preferences {Path} cannot be read ({Reason}); the defaults apply", path, exception.Message);
            // The tick count gives each set-aside file its own name, and the move refuses to
            // overwrite an earlier one.
            TrySetAside(path + SaveStore.SetAsideInfix + clock.GetUtcNow().Ticks, path, log);
            return null;
        }
    }

    private static void TrySetAside(string aside, string path, ILogger log)
    {
        try
        {
            File.Move(path, aside, overwrite: false);
        }
        catch (IOException exception)
        {
            log.LogError(exception, "The preferences {Path} could not be set aside", path);
        }
    }
}
