/*
 * Finds shot sources by reflection, creates each one and lets it add its shots to a single
 * catalog.
 */
using System.Reflection;

namespace Brisko.Desktop.Shots;

/// <summary>Builds the table of shots from every <see cref="IShotSource"/> in the content.</summary>
public static class ShotSources
{
    public const string ContentAssembly = "Brisko.Content";

    public static ShotCatalog Catalog() => Catalog(Assembly.Load(ContentAssembly));

    public static ShotCatalog Catalog(params Assembly[] assemblies)
    {
        var catalog = new ShotCatalog();
        // Only exported, concrete classes with a public parameterless constructor count. Sorting
        // by full name keeps the order of adding independent of the order in which reflection
        // lists types.
        var sources = assemblies.SelectMany(assembly => assembly.GetExportedTypes())
            .Where(type => type is { IsClass: true, IsAbstract: false } && typeof(IShotSource).IsAssignableFrom(type)
                && type.GetConstructor(Type.EmptyTypes) is not null)
            .OrderBy(type => type.FullName, StringComparer.Ordinal);
        foreach (var type in sources)
            ((IShotSource)Activator.CreateInstance(type)!).AddShots(catalog);
        return catalog;
    }
}
