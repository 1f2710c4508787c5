/*
 * Wraps a plain list that callers read by index or foreach, while changes go through internal
 * methods.
 */
using System.Collections;

namespace Brisko.Engine.Graphics;

/// <summary>The enabled components of one kind, in the order they were enabled.</summary>
public sealed class RenderList<T> : IEnumerable<T> where T : Component
{
    private readonly List<T> items = [];

    public int Count => items.Count;

    public T this[int index] => items[index];

    /// <summary>
    /// A struct, so foreach allocates nothing; adding or removing an item mid-loop makes the next
    /// step throw.
    /// </summary>
    public List<T>.Enumerator GetEnumerator() => items.GetEnumerator();

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    internal void Add(T item) => items.Add(item);

    internal void Remove(T item) => items.Remove(item);
}
