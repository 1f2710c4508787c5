namespace Brisko.Game.Persistence;

/// <summary>
/// An array member whose elements are all of one class, written as a typed array record, as older writers did for
/// such fields (an <see cref="NrbfObject"/>[] member is written as an array of objects instead).
/// </summary>
public sealed record NrbfClassArray(string ElementClassName, IReadOnlyList<NrbfObject?> Items);
