using Brisko.Engine.Ui;
using Brisko.Game.Garage;

namespace Brisko.Content.Screens.Garage;

/// <summary>Names a list row after its part and kind.</summary>
public sealed class RowName : Component
{
    public CarUpgradableItem Item { get; set; } = null!;

    public Text Text { get; set; } = null!;

    protected override void OnLateFrame() => Text.Content = (Item.ItemNumber + 1).ToString(System.Globalization.CultureInfo.InvariantCulture);
}
