/*
 * Tests the list view of the part shop, reached by a part's row and then ListView: its texts,
 * buying from the details panel, and paying with notes when coins run short.
 */
using Brisko.Engine.Input;
using Brisko.Game.Tests.Frontend;

namespace Brisko.Game.Tests.Garage;

[Collection(MenuCollection.Name)]
public class ListPanelTests
{
    [Fact]
    public void Short_of_coins_the_list_offers_to_pay_in_notes_and_an_owned_suspension_is_final()
    {
        using var menu = new MenuDriver(setup: d => (d.PlayerDataManager.Coins, d.PlayerDataManager.Notes) = (10, 3));
        menu.Click("EngineRow");
        menu.Click("ListView");
        Assert.Equal("300 Hp", menu.TextOf("Row1/Power"));
        menu.Click("Buy", "Row1");
        Assert.Contains("Upgrade Gives: +5 Hp", menu.TextOf("UpgradeDetails/Desc"));
        menu.Click("BuyDetails");
        Assert.True(menu.IsShown("NotesDialog"));
        Assert.Equal("1", menu.TextOf("NotesDialog/Window/Cost/Amount"));
        menu.Click("Pay");
        // The upgrade is paid wholly in notes: one of the three goes and the 10 coins stay.
        Assert.Equal((10, 2, 1), (menu.Player.Coins, menu.Player.Notes, menu.Player.EngineUpgradeStatus[0]));

        menu.Press(Key.Back);
        Assert.False(menu.IsShown("UpgradeDetails"));
        menu.Click("SuspensionList", "UpgradeList");
        // Level 0 already means owned, and a suspension has nothing further to buy, so its row has
        // no Buy button.
        Assert.False(menu.IsShown("Buy", "Row1"));
        Assert.Equal(0, menu.Player.SuspensionUpgradeStatus[0]);
    }

    [Fact]
    public void A_list_row_cuts_the_step_times_the_level_as_a_whole()
    {
        // Status indices start at 0 and rows at 1: index 3 at level 5 is Row4, index 0 at level 1
        // is Row1.
        using var menu = new MenuDriver(setup: d => (d.PlayerDataManager.TireUpgradeStatus[3], d.PlayerDataManager.TireUpgradeStatus[0]) = (5, 1));
        menu.Click("TiresRow");
        menu.Click("ListView");
        Assert.Equal("717 f", menu.TextOf("Row4/Power"));
        Assert.Equal("508 f", menu.TextOf("Row1/Power"));
    }
}
