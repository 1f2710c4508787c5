/*
 * Follows the part shop from opening a row to buying, previewing and leaving. The player data
 * holds what is owned and equipped, while GameData.GarageLevels holds the parts being looked at
 * and is null once the shop is closed. A part's upgrade status is negative while it is locked, 0
 * when it is owned without upgrades, and rises with each upgrade.
 */
using Brisko.Engine.Input;
using Brisko.Game.Core;
using Brisko.Game.Tests.Frontend;

namespace Brisko.Game.Tests.Garage;

public class PartShopTests
{
    [Fact]
    public void An_upgrade_spends_the_listed_price_equips_and_is_kept()
    {
        using var menu = new MenuDriver();
        menu.Click("EngineRow");
        Assert.Equal("Engine 1", menu.TextOf("PartShop/Banner/Title"));
        Assert.Equal("Upgrade to level 1/20", menu.TextOf("Details/DescTopic"));
        // The label is read before the click because the purchase moves the shop on to the next
        // level.
        string listed = menu.TextOf("Details/Buy/Label");
        Assert.Equal("20", listed);

        menu.Click("Buy", "PartShop");
        Assert.Equal(2000 - 20, menu.Player.Coins);
        Assert.Equal(1, menu.Player.EngineUpgradeStatus[0]);
        Assert.Equal("1/20", menu.TextOf("Details/LevelText"));
        Assert.True(menu.Data.ShouldShowUpgradeEffect[PartKind.Engine]);
        using var again = menu.Restart();
        Assert.Equal((1980, 1), (again.Player.Coins, again.Player.EngineUpgradeStatus[0]));
    }

    [Fact]
    public void A_locked_part_costs_twice_its_notes_unless_the_part_below_is_locked_too()
    {
        using var menu = new MenuDriver();
        menu.Click("EngineRow");
        menu.Click("Part2");
        Assert.Equal("20", menu.TextOf("Details/Buy/Label"));
        // The preview is at index 1, the second engine, while the equipped engine is still 0:
        // looking at a part does not equip it.
        Assert.Equal(0, menu.Data.GarageLevels![PartKind.Engine] - 1);
        Assert.Equal(0, menu.Player.SelectedEngine);

        menu.Click("Buy", "PartShop");
        // Unlocking costs 20 of the 50 starting notes, leaves the part at level 0 and equips it at
        // once.
        Assert.Equal((50 - 20, 0, 1), (menu.Player.Notes, menu.Player.EngineUpgradeStatus[1], menu.Player.SelectedEngine));
        Assert.Equal("Selected", menu.TextOf("Part2/Upper"));

        menu.Click("Part4");
        Assert.True(menu.IsShown("LockedPanel"));
        Assert.Equal("Unlocks at Arena 4", menu.TextOf("LockedPanel/Text"));
        Assert.False(menu.IsShown("Buy", "PartShop"));

        menu.Click("Part3");
        Assert.Equal("50", menu.TextOf("Details/Buy/Label"));
        menu.Click("Buy", "PartShop");
        // 30 notes are left and the part costs 50, so Buy leads to the shop tab and the status
        // stays at -2, still locked.
        Assert.Equal(MenuItems.IAPS, menu.Data.GameEngine.ActiveMainMenuItem);
        Assert.Equal((30, -2), (menu.Player.Notes, menu.Player.EngineUpgradeStatus[2]));
    }

    [Fact]
    public void The_exhaust_view_tells_its_effect_on_the_engine()
    {
        using var menu = new MenuDriver();
        menu.Click("ExhaustRow");
        Assert.Equal("Effect on engine:\n+0.0 HP", menu.TextOf("Details/Current"));
        // The maximum of 12 HP equals ten upgrades of 1.2 HP.
        Assert.Equal("Max effect:\n+12 HP", menu.TextOf("Details/Maximum"));
        Assert.Equal("Upgrade gives: 1.2 HP", menu.TextOf("Details/Desc"));
        Assert.False(menu.IsShown("ExhaustWarning"));

        // Engine index 9 at level 20 is too strong for the first exhaust, which turns the effect
        // negative and brings up the warning.
        menu.Game.Run(() => (menu.Player.EngineUpgradeStatus[9], menu.Player.SelectedEngine) = (20, 9));
        menu.Click("Part1");
        Assert.Equal("Effect on engine:\n-30 HP", menu.TextOf("Details/Current"));
        menu.Click("ExhaustWarning");
        Assert.StartsWith("HINT: Your engine is too strong", menu.TextOf("WarningBubble/Text"));
    }

    [Fact]
    public void The_back_key_closes_the_shop_and_the_car_shows_its_own_parts_again()
    {
        using var menu = new MenuDriver();
        menu.Click("TiresRow");
        menu.Click("Part2");
        Assert.Equal(1, menu.Data.GarageLevels![PartKind.Tires]);
        menu.Press(Key.Back);
        Assert.False(menu.IsShown("PartShop"));
        Assert.Null(menu.Data.GarageLevels);
    }
}
