using System.Formats.Nrbf;

namespace Brisko.Game.Persistence;

/// <summary>
/// Reads one stored record by member name, whatever class or library the stream names. No type that the stream
/// names is ever looked up or created. Every failure of a damaged stream comes out as a <see cref="SaveFormatException"/>.
/// </summary>
public static class NrbfReading
{
    /// <summary>Larger files are refused unread; a real one is a few kilobytes.</summary>
    public const int MaxFileBytes = 8 * 1024 * 1024;

    public static ClassRecord ReadRoot(byte[] bytes)
    {
        if (bytes.Length > MaxFileBytes)
            throw new SaveFormatException($"The file holds {bytes.Length} bytes, more than a save can.");
        try
        {
            using var stream = new MemoryStream(bytes, writable: false);
            return NrbfDecoder.Decode(stream, leaveOpen: false) as ClassRecord
                ?? throw new SaveFormatException("The file holds no object.");
        }
        catch (Exception exception) when (exception is not SaveFormatException and not OutOfMemoryException)
        {
            throw new SaveFormatException($"The file is not a readable record: {exception.Message}", exception);
        }
    }

    public static ClassRecord ReadRoot(string path) => ReadRoot(ReadAllBounded(path));

    public static int Int(ClassRecord record, string member) => Guarded(member, () => record.GetInt32(member));

    public static float Float(ClassRecord record, string member) => Guarded(member, () => record.GetSingle(member));

    public static T[]? Array<T>(ClassRecord record, string member) =>
        Guarded(member, () => record.GetArrayRecord(member) is SZArrayRecord<T> array ? array.GetArray() as T[] : null);

    /// <summary>The class records of an array member, nulls left out.</summary>
    public static ClassRecord[]? Records(ClassRecord record, string member) =>
        Guarded<ClassRecord[]?>(member, () => record.GetArrayRecord(member) is SZArrayRecord<SerializationRecord> array
            ? [.. array.GetArray().OfType<ClassRecord>()]
            : null);

    private static byte[] ReadAllBounded(string path)
    {
        using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read);
        if (file.Length > MaxFileBytes)
            throw new SaveFormatException($"{path} holds {file.Length} bytes, more than a save can.");
        var bytes = new byte[file.Length];
        file.ReadExactly(bytes);
        return bytes;
    }

    private static T Guarded<T>(string member, Func<T> read)
    {
        try
        {
            return read();
        }
        catch (Exception exception) when (exception is not SaveFormatException and not OutOfMemoryException)
        {
            throw new SaveFormatException($"The member {member} cannot be read: {exception.Message}", exception);
        }
    }
}
