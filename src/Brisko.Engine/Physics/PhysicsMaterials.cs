using Microsoft.Extensions.Logging;

namespace Brisko.Engine.Physics;

/// <summary>The materials that content refers to by name. They outlive scene loads.</summary>
public sealed class PhysicsMaterials(ILogger log)
{
    private readonly Dictionary<string, PhysicsMaterial> byName = [];

    /// <summary>Adds the material, or replaces the one of the same name.</summary>
    public PhysicsMaterial Add(PhysicsMaterial material) => byName[material.Name] = material;

    /// <summary>The material of that name; an unknown name is logged and gives <see cref="PhysicsMaterial.Default"/>.</summary>
    public PhysicsMaterial Find(string name)
    {
        if (byName.TryGetValue(name, out var material))
            return material;
        log.LogWarning("There is no physics material {Material}", name);
        return PhysicsMaterial.Default;
    }
}
