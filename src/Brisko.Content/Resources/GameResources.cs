using Brisko.Content.Cars.Templates;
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

    public void Fill(Res res)
    {
        res.Flags = Flags.Names;
        res.Materials = ResourceMaterials.All;
        res.Cars = CarTemplates.All;
        res.Miscellaneous = Effects.EffectTemplates.Miscellaneous;
        res.Canvases = ResourceCanvases.All;
        res.OpponentDriveData = OpponentDrives.All;
    }
}
