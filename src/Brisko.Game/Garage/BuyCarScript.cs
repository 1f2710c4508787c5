/*
 * Sells the selected car for notes. LaunchBuyCarCanvas fills in the price and the level text for
 * the car selected at that moment, while BuyCar looks the price up again, so the charge follows
 * the current selection and not the text shown.
 */
using Brisko.Engine.Ui;
using Brisko.Game.Core;
using Brisko.Game.Persistence;
using Microsoft.Extensions.Logging;

namespace Brisko.Game.Garage;

/// <summary>The dialog that buys the selected car with notes.</summary>
public sealed class BuyCarScript : Component
{
    public Text? CarCostText { get; set; }
    public Text? CarOpenWithLevelText { get; set; }
    public SceneObject? CarLockImage { get; set; }

    private GameData Data => GameData.Data!;

    public void LaunchBuyCarCanvas()
    {
        var player = Data.PlayerDataManager;
        Object.Active = true;
        Data.GameEngine.BackStack.Push(Object);
        CarCostText?.Content = player.CarCostNotes(player.SelectedCar).ToString(System.Globalization.CultureInfo.InvariantCulture);
        CarOpenWithLevelText?.Content = player.CarOpenWithLevel(player.SelectedCar);
    }

    public void DismissBuyCarCanvas() => Object.Active = false;

    /// <summary>Too few notes open the Shop tab and change nothing; the dialog stays.</summary>
    public void BuyCar()
    {
        var player = Data.PlayerDataManager;
        int price = player.CarCostNotes(player.SelectedCar);
        Log.LogDebug("Car costs {Price} notes, {Notes} held", price, player.Notes);
        // Holding exactly the price is enough, and this test is what keeps the subtraction below
        // from taking the notes under 0.
        if (player.Notes < price)
        {
            Data.LaunchShopScreen();
            return;
        }
        Purchases.PlayPurchaseSound();
        player.Notes -= price;
        player.SetCarOpen(player.SelectedCar);
        // Payment and ownership are both changed before anything is saved, so the profile, the
        // arena merge and the local save see the finished purchase.
        Data.Backend.SavePlayerProfile();
        Data.Arena.MergeWithBackend(false);
        LocalDataManager.Instance.Save();
        DismissBuyCarCanvas();
        CarLockImage?.Active = false;
    }
}
