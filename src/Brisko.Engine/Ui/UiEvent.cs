/*
 * Keeps handlers in the order they were added and runs each through the runtime's Guard on behalf
 * of the owner's object. The owner must be attached to an object by the time there are listeners
 * to call.
 */
namespace Brisko.Engine.Ui;

/// <summary>A list of handlers that an element calls, as screens wire them; each runs under the game's fault rule.</summary>
public sealed class UiEvent
{
    private readonly List<Action> listeners = [];

    public int Count => listeners.Count;

    public void AddListener(Action listener) => listeners.Add(listener);

    /// <summary>
    /// Removes one matching entry, so a handler added twice still runs once.
    /// </summary>
    public void RemoveListener(Action listener) => listeners.Remove(listener);

    public void RemoveAllListeners() => listeners.Clear();

    public void Invoke(Component owner)
    {
        // Iterates over a copy, since a handler may add or remove listeners; such changes count
        // from the next Invoke.
        foreach (var listener in listeners.ToArray())
            owner.Object.Runtime.Guard(listener, owner.Object);
    }
}

/// <inheritdoc cref="UiEvent"/>
public sealed class UiEvent<T>
{
    private readonly List<Action<T>> listeners = [];

    public int Count => listeners.Count;

    public void AddListener(Action<T> listener) => listeners.Add(listener);

    public void RemoveListener(Action<T> listener) => listeners.Remove(listener);

    public void RemoveAllListeners() => listeners.Clear();

    public void Invoke(Component owner, T value)
    {
        foreach (var listener in listeners.ToArray())
            owner.Object.Runtime.Guard(() => listener(value), owner.Object);
    }
}
