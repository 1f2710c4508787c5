using System.Collections.Concurrent;
using System.Runtime.CompilerServices;

namespace Brisko.Content.Cars;

/// <summary>Meshes and textures of the car models, built once each and shared by every instance.</summary>
public static class MeshCache
{
    private static readonly ConditionalWeakTable<CarDesign, ConcurrentDictionary<string, object>> Built = [];

    public static T Get<T>(CarDesign design, string key, Func<T> build) where T : class =>
        (T)Built.GetOrCreateValue(design).GetOrAdd(key, _ => build());
}
