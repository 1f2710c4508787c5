/*
 * Runs one improvement panel, with ShopItemType choosing what it sells. ShowShopItem remembers the
 * car's paint, activates the panel and puts it on the back stack; HideShopItem, which the back key
 * also reaches, puts that paint back and saves. In between, OnFrame copies levels and prices from
 * the player's data to the widgets, so the buy and sell methods mainly have to change that data.
 * Widgets that are not set are skipped.
 */
using Brisko.Engine.Ui;
using Brisko.Game.Core;
using Brisko.Game.Persistence;

namespace Brisko.Game.Garage;

/// <summary>
/// An improvement panel of the garage: nitro in tenths of a tank, coin-magnet levels, or the paint jobs. It is
/// tagged "paintsetting", so that leaving the Garage tab closes it.
/// </summary>
public sealed partial class HandleCarImprovementShop : Component, IBackKeyPanel
{
    public const float NitroStep = 0.1f;
    public const int MaxMagnet = 10;
    public const string NoCost = "Cost: -";

    public ShopItem ShopItemType { get; set; }
    public Text? Topic { get; set; }
    public Slider? SettingValSlider { get; set; }
    public Text? PurchasePaintText { get; set; }
    public Button? BuyButton { get; set; }
    public Text? BuyButtonLabel { get; set; }
    public Text? PriceText { get; set; }
    public Text? SellPriceText { get; set; }
    public IReadOnlyList<SceneObject> PaintButtons { get; set; } = [];

    public bool IsShown => Object.ActiveInScene;

    private GameData Data => GameData.Data!;
    private PlayerDataManager Player => Data.PlayerDataManager;
    private bool CarOwned => Player.CarsOpen[Player.SelectedCar];

    public static string Title(ShopItem item) => item switch
    {
        ShopItem.ShopStrength => "Purchase Strength",
        ShopItem.ShopSuspension => "Purchase Suspension",
        ShopItem.ShopNitro => "Purchase Nitro",
        ShopItem.ShopTires => "Purchase Tires",
        ShopItem.ShopSkin => "Paintjob",
        ShopItem.ShopMagnet => "Coin Magnet",
        ShopItem.ShopEngine => "Purchase Engine Power",
        ShopItem.ShopExhaust => "Purchase Exhaustpipe",
        _ => "",
    };

    public void ShowShopItem()
    {
        // Nothing opens for a car the player does not own, nor the paint panel for a car without
        // paint jobs.
        if (!CarOwned || (ShopItemType == ShopItem.ShopSkin && CarCatalog.NumberOfSkins[Player.SelectedCar] == 0))
            return;
        // PaintjobScript switches off the buttons that a car has no paint for. All are switched on
        // again here, because the car may have changed since; the surplus ones then turn
        // themselves off.
        foreach (var button in PaintButtons)
            button.Active = true;
        // Has to be taken before any preview, as it is the paint that closing puts back.
        Data.GameEngine.SkinWhenLaunched = Player.GetSkinValue();
        PurchasePaintText?.Content = NoCost;
        UpdateShopType();
        Object.Active = true;
        Data.GameEngine.BackStack.Push(Object);
    }

    public void HideShopItem()
    {
        // A second call must not play the sound again or put back a paint remembered from an
        // earlier visit.
        if (!Object.Active)
            return;
        // Undoes an unpaid preview: opened with paint 1 and left on unowned paint 3, the car goes
        // back to 1. A paint bought meanwhile has replaced the remembered one and stays.
        if (ShopItemType == ShopItem.ShopSkin)
            Player.SetSkin(Player.SelectedCar, Data.GameEngine.SkinWhenLaunched);
        Object.Active = false;
        Data.SfxPlayer.PlaySound(SfxPlayer.Click);
        LocalDataManager.Instance.Save();
    }

    public void CloseByBackKey() => HideShopItem();

    public void UpdateShopType()
    {
        Topic?.Content = Title(ShopItemType);
        if (ShopItemType == ShopItem.ShopNitro)
            SettingValSlider?.Value = Player.NitroLevel;
    }

    /// <summary>
    /// Paint is not handled here; it is sold through HandleSkinPurchase.
    /// </summary>
    public void HandlePurchaseBtnPressed()
    {
        if (ShopItemType == ShopItem.ShopMagnet)
            BuyMagnetLevel();
        else if (ShopItemType == ShopItem.ShopNitro)
            BuyNitroTenth();
    }

    /// <summary>Sells a tenth of a tank back for half its price.</summary>
    public void HandleSellBtnPressed()
    {
        // The last tenth cannot be sold: 0.2 goes down to 0.1, and 0.1 is refused. The small
        // margin absorbs float error, so that a stock a hair above 0.1 is refused as well.
        if (ShopItemType != ShopItem.ShopNitro || Player.NitroLevel <= NitroStep + 1e-4f)
            return;
        Player.Coins += Data.GetSellCostCoins(ShopItem.ShopNitro);
        Player.NitroLevel = Tenths(Player.NitroLevel - NitroStep);
        // No save happens here; HideShopItem writes the new stock when the panel closes.
        SettingValSlider?.Value = Player.NitroLevel;
    }

    public void PlayButtonSound(int sound) => Data.SfxPlayer.PlaySound(sound);

    protected override void OnFrame()
    {
        if (ShopItemType == ShopItem.ShopMagnet)
        {
            SettingValSlider?.Value = Player.GetMagnetValue();
            // BuyMagnetLevel checks only the coins, so the disabled button is what stops purchases
            // at MaxMagnet.
            BuyButton?.Interactable = Player.SelectedMagnet < MaxMagnet;
            if (Player.SelectedMagnet > MaxMagnet - 1)
                BuyButtonLabel?.Content = "Max Magnet";
        }
        else if (ShopItemType == ShopItem.ShopNitro)
        {
            SettingValSlider?.Value = Player.NitroLevel;
            // Uses the same limit as BuyNitroTenth, so the button is off exactly when the tank
            // counts as full.
            BuyButton?.Interactable = Player.NitroLevel < 1 - 1e-4f;
            SellPriceText?.Content = "+" + Data.GetSellCostCoins(ShopItem.ShopNitro);
        }
        // Read anew each frame, so the price follows a purchase without a call from the buying
        // method.
        PriceText?.Content = Data.GetImprovementCostCoins(ShopItemType).ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    private void BuyMagnetLevel()
    {
        // The price is read before the level goes up, so the player pays for the step that was
        // shown.
        if (!Purchases.PayCoins(Data.GetImprovementCostCoins(ShopItem.ShopMagnet)))
            return;
        Purchases.PlayPurchaseSound();
        Player.SelectedMagnet++;
        LocalDataManager.Instance.Save();
        Data.Backend.SavePlayerProfile();
        Data.Arena.MergeWithBackend(false);
    }

    /// <summary>More than 30 coins buy a tenth, up to one full tank; otherwise nothing happens.</summary>
    private void BuyNitroTenth()
    {
        int price = Data.GetImprovementCostCoins(ShopItem.ShopNitro);
        // NitroShop adds whole tanks, so the stock can be well above 1, say 2.5; no tenths are
        // sold then either.
        if (Player.Coins <= price || Player.NitroLevel >= 1 - 1e-4f)
            return;
        Player.Coins -= price;
        // A stock that is not on a tenth is moved to one: 0.57 plus a step is 0.67, which is kept
        // as 0.7.
        Player.NitroLevel = Tenths(Player.NitroLevel + NitroStep);
        LocalDataManager.Instance.Save();
        SettingValSlider?.Value = Player.NitroLevel;
    }

    /// <summary>Keeps the stock on whole tenths, so that ten purchases make exactly one tank.</summary>
    private static float Tenths(float level) => MathF.Round(level * 10) / 10;
}
