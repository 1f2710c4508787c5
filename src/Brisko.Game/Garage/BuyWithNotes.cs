using Brisko.Engine.Ui;
using Brisko.Game.Core;
using Brisko.Game.Persistence;

namespace Brisko.Game.Garage;

/// <summary>The dialog that pays a coin upgrade of the list panel in notes, a note for each hundred coins.</summary>
public sealed class BuyWithNotes : Component
{
    public CarUpgradableItem? Script { get; set; }
    public int Cost { get; set; }
    public Text? CostText { get; set; }

    private GameData Data => GameData.Data!;

    public void Open(CarUpgradableItem row, int cost)
    {
        (Script, Cost) = (row, cost);
        CostText?.Content = cost.ToString(System.Globalization.CultureInfo.InvariantCulture);
        Object.Active = true;
        Data.GameEngine.BackStack.Push(Object);
    }

    /// <summary>Never takes notes below 0: the dialog opens only when they cover the cost.</summary>
    public void Buy()
    {
        if (Script is not { } row || Data.PlayerDataManager.Notes < Cost)
        {
            Suicide();
            return;
        }
        row.UpgradePaid();
        var player = Data.PlayerDataManager;
        player.Notes = Math.Max(player.Notes - Cost, 0);
        Purchases.Report(Purchases.NoteUse, row.Kind == PartKind.Tires ? "tire_upgrade" : PartRules.UpgradeEventName(row.Kind));
        Purchases.Report(Purchases.Upgrade, PartRules.UpgradeEventName(row.Kind));
        row.UpgradePanel?.DetailsPanel?.UpdatePanelItems(row.ItemNumber);
        LocalDataManager.Instance.Save();
        Data.Arena.MergeWithBackend(false);
        Suicide();
    }

    /// <summary>Closes the dialog; it is kept for the next time.</summary>
    public void Suicide() => Object.Active = false;
}
