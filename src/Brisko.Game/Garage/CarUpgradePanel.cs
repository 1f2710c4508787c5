/*
 * Keeps a list of upgrade rows in step with the part kind on show and passes a chosen row on to
 * the details panel. Rows are redrawn whenever the panel is enabled or the kind changes, and the
 * details panel starts closed.
 */
using Brisko.Game.Core;

namespace Brisko.Game.Garage;

/// <summary>The list-style upgrade panel: the ten rows of one part kind, and the details panel that buys.</summary>
public sealed class CarUpgradePanel : Component
{
    public const int KItemListSize = 10;

    public IReadOnlyList<CarUpgradableItem> Items { get; set; } = [];
    public CarUpgradeDetailsPanel? DetailsPanel { get; set; }

    /// <summary>
    /// Clears the selection marks of the other rows but does not set the mark of this one; an index
    /// such as -1 clears them all.
    /// </summary>
    public void DisableOtherItemsThan(int item)
    {
        for (int i = 0; i < Items.Count; i++)
        {
            if (i != item)
                Items[i].SelectedObject?.Active = false;
        }
    }

    public void updateAllItems()
    {
        foreach (var item in Items)
            item.UpdateItemData();
    }

    public void RefreshItem(int index)
    {
        if (index >= 0 && index < Items.Count)
            Items[index].UpdateItemData();
    }

    public void OpenDetailsPanel(int item) => DetailsPanel?.OpenDetailsPanel(item);

    public void AddToBackStack() => GameData.Data!.GameEngine.BackStack.Push(Object);

    /// <summary>Shows the rows of another part kind.</summary>
    public void ShowKind(int kind)
    {
        foreach (var item in Items)
            item.Kind = kind;
        // The open details would still describe a row of the former kind.
        DetailsPanel?.Object.Active = false;
        updateAllItems();
    }

    protected override void OnEnable() => updateAllItems();

    protected override void OnStart() => DetailsPanel?.Object.Active = false;
}
