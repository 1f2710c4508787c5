using CarCatalog = Brisko.Content.Cars.CarCatalog;
using Brisko.Game.Core;

namespace Brisko.Content.Resources;

/// <summary>
/// What fills the hub's resource lists. It is made once for the process and handed to every loading scene, whose
/// hub object takes the lists as it is built.
/// </summary>
public sealed class GameResources(FlagSheet flags)
{
    public FlagSheet Flags { get; } = flags;

    /// <summary>The lists as the assets folder holds them.</summary>
    public static GameResources Load(string assetsFolder) => new(FlagSheet.Load(assetsFolder));

    /// <summary>Every car template in template order; a recipe costs nothing until a car is made from it.</summary>
    public static IReadOnlyList<Template> Cars { get; } = [.. Enumerable.Range(0, CarCatalog.TemplateCount).Select(CarCatalog.Template)];

    public void Fill(Res res)
    {
        res.Flags = Flags.Names;
        res.Materials = ResourceMaterials.All;
        res.Cars = Cars;
        res.Canvases = ResourceCanvases.All;
    }
}
