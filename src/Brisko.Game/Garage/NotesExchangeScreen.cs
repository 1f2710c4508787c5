/*
 * Swaps 5 or 50 notes for coins at the CurrencyShop rate, and hides its canvas on start unless
 * DoNotDismiss is set. Both buttons go through Exchange, which is all or nothing: with 4 notes, a
 * swap of 5 changes and saves nothing.
 */
using Brisko.Game.Core;
using Brisko.Game.Persistence;

namespace Brisko.Game.Garage;

/// <summary>An older exchange canvas with two fixed exchanges; silent, with no effect.</summary>
public sealed class NotesExchangeScreen : Component
{
    public bool DoNotDismiss { get; set; }

    public void FiveNotesToFifeHundredCoins() => Exchange(5);

    public void FiftyNotesToFifeThousandCoins() => Exchange(50);

    public void ExitExchangeScreen() => Object.Active = false;

    protected override void OnStart()
    {
        if (!DoNotDismiss)
            Object.Active = false;
    }

    private static void Exchange(int notes)
    {
        var player = GameData.Data!.PlayerDataManager;
        if (player.Notes < notes)
            return;
        player.Notes -= notes;
        player.Coins += notes * CurrencyShop.CoinsPerNote;
        LocalDataManager.Instance.Save();
    }
}
