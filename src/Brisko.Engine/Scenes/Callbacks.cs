/*
 * Finds by reflection which recurring callbacks a component type overrides, and caches the answer
 * per type together with public methods looked up by name. The lifecycle registers a component for
 * those callbacks alone, so a type that leaves OnFrame alone is not visited for it.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Brisko.Engine.Scenes;

internal enum Callbacks
{
    Create,
    Enable,
    Start,
    PhysicsStep,
    Frame,
    LateFrame,
    Disable,
    Destroy,
}

/// <summary>What a component type answers to. Most answer to little, and are spared the recurring calls.</summary>
internal sealed class ComponentTraits
{
    private static readonly ConcurrentDictionary<Type, ComponentTraits> Known = new();

    private readonly Type type;
    private readonly ConcurrentDictionary<string, MethodInfo?> messages = new();

    private ComponentTraits(Type type)
    {
        this.type = type;
        Recurring = [.. new[] { Callbacks.PhysicsStep, Callbacks.Frame, Callbacks.LateFrame }.Where(Overrides)];
    }

    public Callbacks[] Recurring { get; }

    public static ComponentTraits Of(Component component) => Known.GetOrAdd(component.GetType(), type => new(type));

    /// <summary>
    /// A name that is not found is cached as null too.
    /// </summary>
    public MethodInfo? Message(string name) =>
        messages.GetOrAdd(name, static (name, type) => type.GetMethod(name, BindingFlags.Instance | BindingFlags.Public), type);

    /// <summary>
    /// Member names matter: Frame is looked up as OnFrame, so both must be renamed together.
    /// </summary>
    private bool Overrides(Callbacks callback) =>
        type.GetMethod($"On{callback}", BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)!.DeclaringType
        != typeof(Component);
}
