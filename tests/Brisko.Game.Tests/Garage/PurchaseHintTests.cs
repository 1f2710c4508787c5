/*
 * Tests the hints that point to an affordable improvement, and the icon animation that marks the
 * equipped part. The affordability rule is called directly on a bare game, while the hints and
 * icons are read from the full menu. A hint appears both on the item's row and on the garage tab.
 */
using Brisko.Game.Core;
using Brisko.Game.Garage;
using Brisko.Game.Levels;
using Brisko.Game.Tests.Frontend;

namespace Brisko.Game.Tests.Garage;

[Collection(MenuCollection.Name)]
public class PurchaseHintTests
{
    /// <summary>The magnet's first level costs 400 coins and a tenth of nitro 30; every 5 notes count as 500 coins.</summary>
    [Theory]
    [InlineData(ShopItem.ShopMagnet, 400, 0, false, false)]
    [InlineData(ShopItem.ShopMagnet, 401, 0, false, true)]
    [InlineData(ShopItem.ShopMagnet, 0, 5, false, true)]
    [InlineData(ShopItem.ShopMagnet, 0, 4, false, false)]
    [InlineData(ShopItem.ShopNitro, 31, 0, false, false)]
    [InlineData(ShopItem.ShopNitro, 31, 0, true, true)]
    [InlineData(ShopItem.ShopSkin, 100000, 100, true, false)]
    public void An_improvement_is_affordable_only_when_the_budget_exceeds_its_coin_price(ShopItem item, int coins, int notes, bool arena, bool affordable)
    {
        // The budget must be strictly greater than the price. For the magnet at 400, 400 coins
        // fail and 401 pass; 5 notes count as 500 and pass, but 4 notes count as nothing. Nitro
        // also needs the arena to be open, and a skin gets no hint at any budget.
        using var game = new GameDriver();
        game.LoadThroughLoadingScene(1);
        bool answer = false;
        game.Run(() =>
        {
            (game.Player.Coins, game.Player.Notes) = (coins, notes);
            if (arena)
                game.Data.LevelDataManager.SetLevelOpen(Theme.EArizona, LevelDataManager.CompleteLevelToUnlockMultiplayer);
            answer = PurchaseHint.CanYouAffordUpgrade(item);
        });
        Assert.Equal(affordable, answer);
    }

    [Fact]
    public void The_magnet_hint_shows_while_affordable_and_goes_for_good_within_a_second_of_spending()
    {
        // Exactly the magnet's price, which is not enough for a hint.
        using var poor = new MenuDriver(setup: d => (d.PlayerDataManager.Coins, d.PlayerDataManager.Notes) = (400, 0));
        Assert.False(poor.IsShown("PurchaseHint", "MagnetRow"));
        Assert.False(poor.IsShown("PurchaseHint", "GarageTab"));

        using var menu = new MenuDriver(setup: d => (d.PlayerDataManager.Coins, d.PlayerDataManager.Notes) = (500, 0));
        Assert.True(menu.IsShown("PurchaseHint", "MagnetRow"));
        Assert.True(menu.IsShown("PurchaseHint", "GarageTab"));
        menu.Click("MagnetRow");
        menu.Click("BuyMagnet");
        Assert.Equal(100, menu.Player.Coins);
        // A little over one second at 60 frames a second, so the hint has had its time to go.
        menu.Game.Frames(65);
        Assert.False(menu.IsShown("PurchaseHint", "MagnetRow"));
        // Even 5000 coins must not bring back a hint that has once gone.
        menu.Game.Run(() => menu.Player.Coins = 5000);
        menu.Game.Frames(65);
        Assert.False(menu.IsShown("PurchaseHint", "MagnetRow"));
    }

    [Fact]
    public void Only_the_equipped_parts_icon_animates_in_the_part_grid()
    {
        // Status 0 makes the fifth engine owned, so it can be the equipped one.
        using var menu = new MenuDriver(setup: d => (d.PlayerDataManager.EngineUpgradeStatus[4], d.PlayerDataManager.SelectedEngine) = (0, 4));
        menu.Click("EngineRow");
        var icons = menu.Get<AnimateShopIcons>("Parts").Icons;
        Assert.Equal([4], Enumerable.Range(0, icons.Count).Where(i => icons[i].GetBool(AnimateShopIcons.AnimateParameter)));
        menu.Click("Part1");
        Assert.Equal([0], Enumerable.Range(0, icons.Count).Where(i => icons[i].GetBool(AnimateShopIcons.AnimateParameter)));
        // An icon that stops animating must return to its normal size and not stay at the scale it
        // had reached.
        Assert.Equal(Vector3.One, icons[4].Transform.LocalScale);
    }
}
