/*
 * Shows one part of the car in the upgrade list and carries out its purchase. Nearly everything
 * derives from Status, which is read afresh from the player data, so the row keeps no copy that
 * could go stale. UpdateItemData redraws the row and has to run after a status change.
 * HandleItemBuyBtn only opens the details panel; HandleItemBuyRequest does the buying and picks
 * one of three paths: locked, for sale or owned. An upgrade paid in notes leaves through
 * OpenNotesDialog and comes back through UpgradePaid.
 */
using Brisko.Engine.Ui;
using Brisko.Game.Core;
using Brisko.Game.Persistence;

namespace Brisko.Game.Garage;

/// <summary>
/// One row of the list-style upgrade panel: a part with its fill bar, power and price. Buying is the part shop's
/// rule; short of coins, notes may pay the upgrade at 100 coins a note. An owned suspension is final here too.
/// </summary>
public sealed class CarUpgradableItem : Component
{
    public const int CoinsPerNote = 100;

    public int Kind { get; set; }
    public int ItemNumber { get; set; }
    public CarUpgradePanel? UpgradePanel { get; set; }
    public Slider? EntitySlider { get; set; }
    public Text? CurrentPower { get; set; }
    public SceneObject? BuyButton { get; set; }
    public Text? BuyPrizeText { get; set; }
    public Text? BuyDescText { get; set; }
    public Text? BuyCoinImg { get; set; }
    public SceneObject? SelectedObject { get; set; }
    public SceneObject? LockedDark { get; set; }

    /// <summary>Opens the dialog that pays an upgrade in notes; the content sets it.</summary>
    public Action<CarUpgradableItem, int>? OpenNotesDialog { get; set; }

    private GameData Data => GameData.Data!;
    private PlayerDataManager Player => Data.PlayerDataManager;

    public int Status => Player.UpgradeStatus(Kind, ItemNumber);

    /// <summary>
    /// A locked part also counts as bought here, since its status merely differs from PartForSale.
    /// Callers that mean "owned" must test IsItemLocked as well.
    /// </summary>
    public bool IsItemBought() => Status != PartRules.PartForSale;

    public bool IsItemLocked() => Status == PartRules.PartLocked;

    public bool IsPreviousItemLocked() => PartRules.IsPreviousPartLocked(Player, Kind, ItemNumber);

    /// <summary>Engine, exhaust and tires behind a locked part below; a locked suspension always.</summary>
    public bool IsShownLocked() => Kind == PartKind.Suspension ? IsItemLocked() : ItemNumber != 0 && IsItemLocked() && PartRules.Status(Player, Kind, ItemNumber - 1) == PartRules.PartLocked;

    public bool IsItemFullyBought() => PartRules.IsMaxLevel(Player, Kind, ItemNumber);

    /// <summary>
    /// A status below 0 is shown as 0 for a suspension; the other kinds look their figure up by
    /// status.
    /// </summary>
    public int GetItemCurrentValue() => Kind == PartKind.Suspension ? Math.Max(Status, 0) : PartFigures.ListValue(Kind, ItemNumber, Status);

    public int GetItemMaximumValue() => Kind == PartKind.Suspension ? PartFigures.ListMaxValue(PartKind.Engine, ItemNumber) : PartFigures.ListMaxValue(Kind, ItemNumber);

    public int GetItemUpgradeStepValue() => PartFigures.Step(Kind, ItemNumber);

    /// <summary>
    /// The cast keeps the division from truncating to whole numbers. Statuses below 0 give an empty
    /// bar, and a status equal to MaxLevel gives 1.
    /// </summary>
    public float GetItemCurrentSliderScalingValue() => Math.Max(Status, 0) / (float)PartRules.MaxLevel;

    public int GetItemTunePrize() => PartRules.UpgradePrice(Player, Kind, ItemNumber);

    public int GetItemPurchasePrize() => Player.CarPartsPurchasePrices[Kind][ItemNumber];

    /// <summary>The price shown: notes to buy (twice while locked) or coins to upgrade.</summary>
    public (int Price, bool InNotes) Price() =>
        !IsItemBought() || IsItemLocked() ? (PartRules.NotesPrice(Player, Kind, ItemNumber), true) : (GetItemTunePrize(), false);

    public void UpdateItemData()
    {
        bool shownLocked = IsShownLocked();
        LockedDark?.Active = shownLocked;
        BuyButton?.Active = !shownLocked && !IsItemFullyBought();
        EntitySlider?.Value = shownLocked ? 0 : GetItemCurrentSliderScalingValue();
        // A row shown as locked stops here, so its price texts are left untouched and it is not
        // equipped. Item 2 reads "Arena 3", because items count from 0.
        if (shownLocked)
        {
            CurrentPower?.Content = "Unlocks\n At\n Arena " + (ItemNumber + 1);
            return;
        }
        CurrentPower?.Content = Kind switch
        {
            PartKind.Engine => GetItemCurrentValue() + " Hp",
            PartKind.Tires => GetItemCurrentValue() + " f",
            _ => "",
        };
        // Redrawing the equipped row is not free of side effects: HandleItemSelected equips the
        // part again and saves the local data.
        if (ItemNumber == Player.SelectedPart(Kind))
            HandleItemSelected();
        var (price, notes) = Price();
        BuyDescText?.Content = notes ? "Purchase" : "Upgrade";
        BuyCoinImg?.Content = notes ? "notes" : "coins";
        // An owned suspension would be priced in coins but cannot be upgraded, so its price stays
        // blank, as it does for a part at its top level.
        BuyPrizeText?.Content = IsItemFullyBought() || (!notes && Kind == PartKind.Suspension) ? "" : price.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    public void HandleItemBuyBtn()
    {
        // A locked part can still be opened when the part before it is not locked, since BuyLocked
        // sells it in that case.
        if (IsItemFullyBought() || (IsItemLocked() && IsPreviousItemLocked()))
            return;
        UpgradePanel?.OpenDetailsPanel(ItemNumber);
    }

    public void HandleItemSelected()
    {
        if (!IsItemBought() || IsItemLocked() || SelectedObject is null)
            return;
        SelectedObject.Active = true;
        UpgradePanel?.DisableOtherItemsThan(ItemNumber);
        PartRules.Equip(Player, Kind, ItemNumber);
        LocalDataManager.Instance.Save();
    }

    public void HandleItemBuyRequest()
    {
        if (IsItemFullyBought())
            return;
        // Locked must be tested before bought, because IsItemBought is true for a locked part and
        // it would otherwise fall through to Upgrade. An owned suspension matches no branch and
        // nothing happens.
        if (IsItemLocked())
            BuyLocked();
        else if (!IsItemBought())
            BuyForSale();
        else if (Kind != PartKind.Suspension)
            Upgrade();
    }

    /// <summary>The upgrade that the notes dialog paid for.</summary>
    public void UpgradePaid()
    {
        // Raises the status by one level without charging or saving; the caller, Upgrade or the
        // notes dialog, does both.
        PartRules.SetStatus(Player, Kind, ItemNumber, Status + 1);
        Player.SetCarPartUpgraded(Kind);
        PartRules.Equip(Player, Kind, ItemNumber);
        UpdateItemData();
    }

    private void BuyLocked()
    {
        // PayNotes stands last so that notes are taken only once the other conditions hold. A
        // locked suspension is therefore never sold or charged here.
        if (!IsPreviousItemLocked() && Kind != PartKind.Suspension && Purchases.PayNotes(PartRules.NotesPrice(Player, Kind, ItemNumber)))
        {
            PartRules.SetStatus(Player, Kind, ItemNumber, PartRules.PartBought);
            PartRules.Equip(Player, Kind, ItemNumber);
            Data.Arena.MergeWithBackend(false);
            UpdateItemData();
            Purchases.Report(Purchases.Upgrade, PartRules.UpgradeEventName(Kind));
            Purchases.Report(Purchases.NoteUse, PartRules.GiveShopTypeName(Kind) + "_2x");
            LocalDataManager.Instance.Save();
        }
        // The next row is refreshed even when nothing was bought, as whether it shows as locked
        // depends on this row's status.
        UpgradePanel?.RefreshItem(ItemNumber + 1);
    }

    private void BuyForSale()
    {
        if (!Purchases.PayNotes(GetItemPurchasePrize()))
            return;
        PartRules.SetStatus(Player, Kind, ItemNumber, PartRules.PartBought);
        // A suspension bought here is neither equipped nor reported by this block, only marked as
        // bought.
        if (Kind != PartKind.Suspension)
        {
            PartRules.Equip(Player, Kind, ItemNumber);
            Purchases.Report(Purchases.Upgrade, PartRules.UpgradeEventName(Kind));
            Purchases.Report(Purchases.NoteUse, PartRules.GiveShopTypeName(Kind));
        }
        Data.Arena.MergeWithBackend(false);
        UpdateItemData();
        LocalDataManager.Instance.Save();
    }

    private void Upgrade()
    {
        int price = GetItemTunePrize();
        if (Data.Ads.ShopAdWatched)
        {
            // The watched ad is used up by one upgrade. Its reward lowers the price but not below
            // 0: with a price of 500, a reward of 200 and 800 coins, 300 are taken and 500 remain.
            Data.Ads.ShopAdWatched = false;
            Player.Coins = Math.Max(Player.Coins - Math.Max(price - Data.Arena.GetWatchingAdReward(), 0), 0);
        }
        else if (Player.Coins < price && price < Player.Notes * CoinsPerNote)
        {
            // Nothing is paid yet; the dialog charges the notes and calls UpgradePaid. The test
            // above keeps the rounded cost within the notes held: 250 coins with 3 notes passes,
            // as 250 is below 300, and 2.5 rounds to 2 notes.
            OpenNotesDialog?.Invoke(this, NotesCost(price));
            return;
        }
        else if (!Purchases.PayCoins(price))
        {
            return;
        }
        UpgradePaid();
        Data.Arena.MergeWithBackend(false);
        Purchases.Report(Purchases.Upgrade, PartRules.UpgradeEventName(Kind));
        LocalDataManager.Instance.Save();
    }

    /// <summary>Coins at 100 a note, halves to the even neighbour, at least one note.</summary>
    public static int NotesCost(int coins) => Math.Max(1, (int)Math.Round(coins / (double)CoinsPerNote, MidpointRounding.ToEven));
}
