/*
 * Previews and sells paint jobs for the selected car. HandleSkinPressed puts a paint on the car at
 * once, owned or not, but only an owned one is stored in SkinWhenLaunched, which HideShopItem puts
 * back on closing. HandleSkinPurchase buys whatever paint is on the car at that moment, so a
 * preview has to come first.
 */
using Brisko.Game.Core;
using Brisko.Game.Persistence;

namespace Brisko.Game.Garage;

public sealed partial class HandleCarImprovementShop
{
    public const string SkinAnalytics = "skin";

    /// <summary>Shows a paint job on the car; an owned one becomes the paint kept when the panel closes.</summary>
    public void HandleSkinPressed(int skinNumber)
    {
        Data.SfxPlayer.PlaySound(SfxPlayer.Click);
        Player.SetSkin(Player.SelectedCar, skinNumber);
        bool owned = IsSkinOwned(Player.SelectedCar, skinNumber);
        PurchasePaintText?.Content = "Cost: " + (owned ? "-" : Player.GetSkinCostNotes(skinNumber).ToString(System.Globalization.CultureInfo.InvariantCulture));
        if (!owned)
            return;
        Data.GameEngine.SkinWhenLaunched = skinNumber;
        LocalDataManager.Instance.Save();
    }

    public void HandleSkinPurchase()
    {
        int car = Player.SelectedCar, skin = Player.GetSkinValue();
        if (IsSkinOwned(car, skin))
            return;
        int price = Player.GetSkinCostNotes(skin);
        // Too few notes leads to the shop screen; nothing is taken and the preview stays on the
        // car.
        if (Player.Notes < price)
        {
            Data.LaunchShopScreen();
            return;
        }
        Player.Notes -= price;
        Purchases.PlayPurchaseSound();
        Player.SetSkin(car, skin);
        // Without this, closing the panel would put the earlier paint back over the one just
        // bought.
        Data.GameEngine.SkinWhenLaunched = skin;
        Player.SkinsAvailable[car][skin] = true;
        PurchasePaintText?.Content = NoCost;
        LocalDataManager.Instance.Save();
        Data.Backend.SaveCarVisuals();
        Data.Arena.MergeWithBackend(false);
        Purchases.Report(Purchases.NoteUse, SkinAnalytics);
    }

    /// <summary>
    /// A car or skin number outside the table counts as not owned instead of throwing.
    /// </summary>
    public static bool IsSkinOwned(PlayerDataManager player, int car, int skin) =>
        car >= 0 && car < player.SkinsAvailable.Length && skin >= 0 && skin < player.SkinsAvailable[car].Length && player.SkinsAvailable[car][skin];

    private bool IsSkinOwned(int car, int skin) => IsSkinOwned(Player, car, skin);
}
