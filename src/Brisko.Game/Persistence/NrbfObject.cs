namespace Brisko.Game.Persistence;

/// <summary>
/// One class record to be written in the binary record format: a class name and its members in order. A member's
/// value is an int, float, bool, string, an array of those, another <see cref="NrbfObject"/> or an array of them.
/// </summary>
public sealed record NrbfObject(string ClassName, IReadOnlyList<KeyValuePair<string, object?>> Members)
{
    public NrbfObject(string className, params (string Name, object? Value)[] members)
        : this(className, [.. members.Select(member => KeyValuePair.Create(member.Name, member.Value))])
    {
    }
}
