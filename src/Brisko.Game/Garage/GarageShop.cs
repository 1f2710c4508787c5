/*
 * Holds which kind and part are on show and which part is equipped, and carries out the purchases.
 * Buy picks a path by the part's status: locked, for sale, or owned and ready for the next level.
 * Each path takes payment first, and only then changes the status, equips the part, saves and
 * redraws. Levels live in the player's data and are reached through PartLevel and PartRules, so no
 * copy here can go stale. The video path hands this shop to the ads service, and BuyUpgrade gives
 * the discount when ShopAdWatched is set.
 */
using Brisko.Game.Core;
using Brisko.Game.Persistence;

namespace Brisko.Game.Garage;

/// <summary>
/// The part shop, one kind at a time: buy a part with notes (a locked one at twice the price), raise an owned one a
/// level with coins, or after a shop video at a discount. Every purchase or upgrade equips the part it concerns.
/// </summary>
public sealed partial class GarageShop : Component, IShopPurchase
{
    public const int NUMBER_OF_PARTS = PartRules.NumberOfParts;
    public const int MAX_LEVEL = PartRules.MaxLevel;
    public const int PART_LOCKED = PartRules.PartLocked;
    public const int PART_BOUGHT = PartRules.PartBought;

    public int ShopType { get; private set; }
    /// <summary>
    /// The part being looked at, which may be unowned; CurrentPart is the equipped one, and the two
    /// differ during a preview.
    /// </summary>
    public int SelectedPart { get; private set; }
    public int CurrentPart { get; private set; }

    private GameData Data => GameData.Data!;
    private PlayerDataManager Player => Data.PlayerDataManager;

    public int PartLevel() => PartLevel(ShopType, SelectedPart);

    /// <summary>
    /// A status of 0 or more is the level of an owned part; a negative one means that it is not
    /// owned.
    /// </summary>
    public int PartLevel(int kind, int part) => Player.UpgradeStatus(kind, part);

    public bool IsPartBought() => PartLevel() >= 0;

    public bool IsPartLocked() => PartLevel() == PART_LOCKED;

    public bool IsPartLocked(int part) => PartLevel(ShopType, part) == PART_LOCKED;

    public bool IsPreviousPartLocked() => IsPreviousPartLocked(SelectedPart);

    public bool IsPreviousPartLocked(int part) => PartRules.IsPreviousPartLocked(Player, ShopType, part);

    public bool IsPartMaxLevel() => PartRules.IsMaxLevel(Player, ShopType, SelectedPart);

    public string GiveShopTypeName() => PartRules.GiveShopTypeName(ShopType);

    public string GivePartName() => PartRules.GivePartName(ShopType);

    public void PlayButtonSound(int index) => Data.SfxPlayer.PlaySound(index);

    public void Buy()
    {
        // At the top there is no next level to pay for, so this must come before any payment.
        if (IsPartMaxLevel())
            return;
        int status = PartLevel();
        if (status == PART_LOCKED)
        {
            // BuyLocked redraws by itself after a sale, and a refusal changes nothing to redraw.
            BuyLocked();
            return;
        }
        if (status == PartRules.PartForSale)
            BuyForSale();
        else
            BuyUpgrade(status);
        UpdateShop();
    }

    public void WatchAdAndBuy() => Data.Ads.WatchAdFromTheShop(this);

    /// <summary>
    /// Raises the level by one without taking payment, so the caller must have charged for it.
    /// </summary>
    public void UpgradePart()
    {
        if (IsPartMaxLevel())
            return;
        if (ShopType < PartKind.UpgradableCount)
            Player.SetCarPartUpgraded(ShopType);
        SetPartValue(PartLevel() + 1);
    }

    public void SetPartValue(int value) => PartRules.SetStatus(Player, ShopType, SelectedPart, value);

    public void SetSelectedPart(int part)
    {
        PartRules.Equip(Player, ShopType, part);
        // Copies SelectedPart, not the argument, so callers must have made the part the selected
        // one first.
        CurrentPart = SelectedPart;
        LocalDataManager.Instance.Save();
    }

    public void ShowUpgradeEffect()
    {
        // A missing or short array is replaced by a fresh one with a flag for each kind; a long
        // enough one keeps the flags already set.
        if (Data.ShouldShowUpgradeEffect is not { Length: >= PartKind.Count })
            Data.ShouldShowUpgradeEffect = new bool[PartKind.Count];
        if (ShopType is >= 0 and < PartKind.Count)
            Data.ShouldShowUpgradeEffect[ShopType] = true;
    }

    private void BuyLocked()
    {
        // The reach test stands first, so that no notes are paid for a part that cannot be had
        // yet.
        if (IsPreviousPartLocked() || !Purchases.PayNotes(PartRules.NotesPrice(Player, ShopType, SelectedPart)))
            return;
        Purchases.PlayPurchaseSound();
        SetPartValue(PART_BOUGHT);
        SetSelectedPart(SelectedPart);
        LocalDataManager.Instance.Save();
        Purchases.Report(Purchases.Upgrade, PartRules.UpgradeEventName(ShopType));
        // The suffix tells notes spent on a locked part at the double price from those of an
        // ordinary sale.
        Purchases.Report(Purchases.NoteUse, GiveShopTypeName() + "_2x");
        Data.Arena.MergeWithBackend(false);
        UpdateShop();
        ShowUpgradeEffect();
    }

    private void BuyForSale()
    {
        if (!Purchases.PayNotes(PartRules.NotesPrice(Player, ShopType, SelectedPart)))
            return;
        Purchases.PlayPurchaseSound();
        // Ownership is written before equipping, because SetSelectedPart saves and the save should
        // hold both.
        SetPartValue(PART_BOUGHT);
        ShowUpgradeEffect();
        SetSelectedPart(SelectedPart);
        Purchases.SaveAndMerge();
        UpdateShop();
        Purchases.Report(Purchases.Upgrade, PartRules.UpgradeEventName(ShopType));
        Purchases.Report(Purchases.NoteUse, GiveShopTypeName());
    }

    private void BuyUpgrade(int status)
    {
        // The row is the part and the column its present level, so going from level 3 to 4 costs
        // the entry in column 3.
        int price = Player.CarPartsLevelPrices[ShopType][SelectedPart, status];
        if (Data.Ads.ShopAdWatched)
        {
            // Cleared at once, so that one video pays towards one upgrade only.
            Data.Ads.ShopAdWatched = false;
            // With a price of 500 and a reward of 200, 300 coins are taken. The outer limit keeps
            // the balance from going below zero if coins were spent in the meantime.
            Player.Coins = Math.Max(Player.Coins - Math.Max(price - Data.Arena.GetWatchingAdReward(), 0), 0);
            Purchases.PlayPurchaseSound();
        }
        else if (Purchases.PayCoins(price))
        {
            Purchases.PlayPurchaseSound();
        }
        else
        {
            // Unpaid, so the level, the equipped part and the save stay as they are.
            return;
        }
        UpgradePart();
        ShowUpgradeEffect();
        SetSelectedPart(SelectedPart);
        Purchases.SaveAndMerge();
        UpdateShop();
        Purchases.Report(Purchases.Upgrade, PartRules.UpgradeEventName(ShopType));
    }
}
