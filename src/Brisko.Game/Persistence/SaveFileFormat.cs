namespace Brisko.Game.Persistence;

/// <summary>The save file's one stored object: two text arrays, the keys and the values at the same index.</summary>
public static class SaveFileFormat
{
    public const string ClassName = "LocalDataManager+SerializableData";
    public const string KeysMember = "Keys";
    public const string ValuesMember = "Values";

    public static byte[] Write(IReadOnlyList<KeyValuePair<string, string>> table) =>
        NrbfWriter.Write(new NrbfObject(ClassName,
            (KeysMember, table.Select(pair => pair.Key).ToArray()),
            (ValuesMember, table.Select(pair => pair.Value).ToArray())));

    /// <summary>The key-value table of a stored object; empty when it has no keys.</summary>
    public static Dictionary<string, string> Read(byte[] bytes)
    {
        var root = NrbfReading.ReadRoot(bytes);
        var table = new Dictionary<string, string>();
        if (!root.HasMember(KeysMember) || NrbfReading.Array<string>(root, KeysMember) is not { } keys)
            return table;
        var values = NrbfReading.Array<string>(root, ValuesMember) ?? [];
        for (int i = 0; i < keys.Length; i++)
        {
            if (keys[i] is not { } key || i >= values.Length)
                throw new SaveFormatException($"The key at {i} has no value.");
            if (!table.TryAdd(key, values[i] ?? ""))
                throw new SaveFormatException($"The key {key} is stored twice.");
        }
        return table;
    }
}
