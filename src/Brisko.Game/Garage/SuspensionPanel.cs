/*
 * Paints the suspension rows from the player's part statuses and runs a purchase in two steps.
 * ButtonPressed equips an owned part at once; for a part in reach but not owned it fills the popup
 * and keeps the index in LastIndex, which TryToBuy then pays for. The rows hold no state of their
 * own, so every change of status or selection must be followed by UpdateItems.
 */
using Brisko.Engine.Ui;
using Brisko.Game.Core;
using Brisko.Game.Persistence;

namespace Brisko.Game.Garage;

/// <summary>The list of the ten suspension parts: equip an owned one, or buy one with notes through its popup.</summary>
public sealed class SuspensionPanel : Component
{
    public const string PurchasePartHint = "HINT: You can purchase this part half price after reaching Arena ";
    public const string DescString = "Better suspension absorbs shock from impacts better and makes driving smoother in the rough terrain.";

    public IReadOnlyList<SuspensionItemView> Items { get; set; } = [];
    public SceneObject? DescPanel { get; set; }
    public Text? DescText { get; set; }
    public Text? BuyButtonText { get; set; }
    public Text? DescTitle { get; set; }

    /// <summary>
    /// The part that the popup describes. ButtonPressed sets it before the popup opens, and
    /// TryToBuy buys whatever it holds.
    /// </summary>
    public int LastIndex { get; private set; }

    private GameData Data => GameData.Data!;
    private PlayerDataManager Player => Data.PlayerDataManager;

    public void UpdateItems()
    {
        for (int i = 0; i < Items.Count; i++)
        {
            var item = Items[i];
            int status = Player.UpgradeStatus(PartKind.Suspension, i);
            item.Glow.Enabled = i == Player.SelectedSuspension;
            item.Name.Content = "Suspension " + (i + 1);
            // Only a locked part behind another locked part shows the lock. With parts 2 to 4 at
            // -1, -2 and -2, part 3 shows its doubled price and part 4 the lock.
            bool outOfReach = PartRules.IsOutOfReach(Player, PartKind.Suspension, i);
            item.Lock.Active = outOfReach;
            item.Price.Active = status < 0 && !outOfReach;
            if (status < 0 && !outOfReach)
                item.PriceText.Content = PartRules.NotesPrice(Player, PartKind.Suspension, i).ToString(System.Globalization.CultureInfo.InvariantCulture);
        }
    }

    public void ButtonPressed(int index)
    {
        if (PartRules.IsOutOfReach(Player, PartKind.Suspension, index))
            return;
        if (PartRules.IsBought(Player, PartKind.Suspension, index))
        {
            Player.SelectedSuspension = index;
            LocalDataManager.Instance.Save();
            UpdateItems();
            return;
        }
        // Index 4, while locked, gives a hint ending in "Arena 5!".
        bool locked = PartRules.IsLocked(Player, PartKind.Suspension, index);
        DescText?.Content = locked ? PurchasePartHint + (index + 1) + "!" : DescString;
        DescTitle?.Content = "Suspension " + (index + 1);
        BuyButtonText?.Content = PartRules.NotesPrice(Player, PartKind.Suspension, index).ToString(System.Globalization.CultureInfo.InvariantCulture);
        LastIndex = index;
        if (DescPanel is { } popup)
        {
            popup.Active = true;
            Data.GameEngine.BackStack.Push(popup);
        }
    }

    public void TryToBuy()
    {
        // The price must be taken before the status changes, because the doubling depends on the
        // part still being locked. A refusal leaves the popup open.
        if (!Purchases.PayNotes(PartRules.NotesPrice(Player, PartKind.Suspension, LastIndex)))
            return;
        PartRules.SetStatus(Player, PartKind.Suspension, LastIndex, PartRules.PartBought);
        // Bought parts are equipped at once, ahead of the save so that it includes the selection.
        Player.SelectedSuspension = LastIndex;
        Purchases.SaveAndMerge();
        DescPanel?.Active = false;
        UpdateItems();
        Purchases.Report(Purchases.Upgrade, PartRules.UpgradeEventName(PartKind.Suspension));
    }

    public void AddToBackStack() => Data.GameEngine.BackStack.Push(Object);

    protected override void OnEnable() => UpdateItems();
}

/// <summary>One row of the suspension list.</summary>
public sealed record SuspensionItemView(Graphic Glow, Text Name, SceneObject Price, Text PriceText, SceneObject Lock);
