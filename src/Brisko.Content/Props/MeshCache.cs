using System.Collections.Concurrent;
using System.Reflection;

namespace Brisko.Content.Props;

/// <summary>Builds each prop model once: meshes never change, so every instance in every game shares them.</summary>
internal static class MeshCache
{
    private static readonly ConcurrentDictionary<MethodInfo, Mesh> Built = new();

    public static Mesh Of(Func<Mesh> model) => Built.GetOrAdd(model.Method, _ => model());
}
