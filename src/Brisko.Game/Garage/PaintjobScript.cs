using Brisko.Engine.Ui;
using Brisko.Game.Core;

namespace Brisko.Game.Garage;

/// <summary>One paint button: shown for the paint jobs that the selected car has, with its price until owned.</summary>
public sealed class PaintjobScript : Component
{
    public int SkinNumber { get; set; }
    public SceneObject? PriceTag { get; set; }
    public Text? PriceText { get; set; }
    public Graphic? SelectedImage { get; set; }

    /// <summary>Shows the paint job's own colours for the selected car; the content sets it.</summary>
    public Action<int, int>? ShowSwatch { get; set; }

    protected override void OnLateFrame()
    {
        var player = GameData.Data!.PlayerDataManager;
        int car = player.SelectedCar;
        if (SkinNumber >= CarCatalog.NumberOfSkins[car])
        {
            Object.Active = false;
            return;
        }
        bool owned = HandleCarImprovementShop.IsSkinOwned(player, car, SkinNumber);
        PriceTag?.Active = !owned;
        PriceText?.Content = player.GetSkinCostNotes(SkinNumber).ToString(System.Globalization.CultureInfo.InvariantCulture);
        SelectedImage?.Enabled = player.GetSkinValue() == SkinNumber;
        ShowSwatch?.Invoke(car, SkinNumber);
    }
}
