/*
 * Drives the garage's small shops through the menu, by clicks on named objects, and checks prices
 * and purchases against the player's data. A MenuDriver starts a game for the test, and its setup
 * callback can change the save beforehand. Clicks build on one another, so a test's later sums
 * depend on what its earlier steps spent.
 */
using Brisko.Game.Core;
using Brisko.Game.Levels;
using Brisko.Game.Tests.Frontend;

namespace Brisko.Game.Tests.Garage;

public class SmallShopTests
{
    [Fact]
    public void A_magnet_level_costs_more_each_time_and_a_tank_of_nitro_three_hundred_coins()
    {
        // The coins are picked for both shops: 1299 less 400 for the first magnet level leaves
        // 899, one short of three tanks at 300 each.
        using var menu = new MenuDriver(setup: d => (d.PlayerDataManager.Coins, d.ShouldShowNitro) = (1299, true));
        menu.Click("MagnetRow");
        Assert.Equal("400", menu.TextOf("MagnetShop/Price/Amount"));
        menu.Click("BuyMagnet");
        Assert.Equal((899, 1), (menu.Player.Coins, menu.Player.SelectedMagnet));
        Assert.Equal("600", menu.TextOf("MagnetShop/Price/Amount"));

        menu.Game.Run(() => menu.Data.LevelDataManager.SetLevelOpen(Theme.EArizona, 9));
        menu.Click("NitroRow");
        Assert.False(menu.IsShown("MagnetShop"));
        menu.Click("Buy3");
        // The refused purchase takes no coins and leads to the IAPS item, so the test must return
        // to the garage tab before buying one tank.
        Assert.Equal((899, 0f), (menu.Player.Coins, menu.Player.NitroLevel));
        Assert.Equal(MenuItems.IAPS, menu.Data.GameEngine.ActiveMainMenuItem);
        menu.Click("GarageTab");
        menu.Click("Buy1");
        Assert.Equal((599, 1f), (menu.Player.Coins, menu.Player.NitroLevel));
        Assert.Equal("Nitro tanks: 1.0", menu.TextOf("NitroShop/Count"));
    }

    [Fact]
    public void A_tried_paint_comes_off_when_the_panel_closes_and_a_bought_one_stays()
    {
        using var menu = new MenuDriver();
        menu.Click("PaintRow");
        menu.Click("Paint3");
        // Paint3 is skin index 2, since the buttons count from one and the data from zero.
        Assert.Equal((2, "Cost: 20"), (menu.Player.GetSkinValue(), menu.TextOf("SkinSettingPanel/Cost")));
        menu.Click("Close", "SkinSettingPanel");
        Assert.Equal(0, menu.Player.GetSkinValue());

        menu.Click("PaintRow");
        menu.Click("Paint3");
        menu.Click("BuyPaint");
        Assert.Equal((30, true), (menu.Player.Notes, menu.Player.SkinsAvailable[0][2]));
        menu.Click("LevelsTab");
        Assert.Equal(2, menu.Player.GetSkinValue());
    }

    [Fact]
    public void The_suspension_list_buys_with_notes_and_equips_an_owned_one_at_once()
    {
        using var menu = new MenuDriver();
        menu.Click("SuspensionRow");
        menu.Click("SuspensionList");
        Assert.True(menu.IsShown("Lock", "Suspension3"));
        menu.Click("Suspension2");
        Assert.Equal("20", menu.TextOf("BuySuspension/Label"));
        menu.Click("BuySuspension");
        // Of 50 notes 20 are spent. Status 0 marks the bought part at index 1 as owned.
        Assert.Equal((30, 0, 1), (menu.Player.Notes, menu.Player.SuspensionUpgradeStatus[1], menu.Player.SelectedSuspension));
        menu.Click("Suspension1");
        Assert.Equal(0, menu.Player.SelectedSuspension);
    }
}
