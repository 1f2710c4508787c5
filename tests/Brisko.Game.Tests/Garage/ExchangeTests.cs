/*
 * Changes notes into coins in the shop and checks the result again after a restart.
 */
using Brisko.Game.Tests.Frontend;

namespace Brisko.Game.Tests.Garage;

public class ExchangeTests
{
    [Fact]
    public void Notes_buy_a_hundred_coins_each_and_too_few_change_nothing()
    {
        using var menu = new MenuDriver(setup: d => d.PlayerDataManager.Notes = 54);
        menu.Click("ShopTab");
        menu.Click("Exchange", "Exchange50");
        // 54 - 50 leaves 4 notes, and 50 × 100 adds 5000 coins; 4 notes cannot pay for the
        // exchange of 5.
        Assert.Equal((4, 2000 + 5000), (menu.Player.Notes, menu.Player.Coins));
        menu.Click("Exchange", "Exchange5");
        Assert.Equal((4, 7000), (menu.Player.Notes, menu.Player.Coins));
        using var again = menu.Restart();
        Assert.Equal((4, 7000), (again.Player.Notes, again.Player.Coins));
    }
}
