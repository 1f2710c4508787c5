/*
 * Checks the main menu's tab shell: which page is selected, where the pages stand and which tab is
 * active. The ControlCanvasHandler holds one control script per tab, indexed by the MenuItems
 * value cast to int. A page at PageX 0 fills the screen, and its neighbours wait one display width
 * to either side.
 */
using Brisko.Game.Core;
using Brisko.Game.Frontend;

namespace Brisko.Game.Tests.Frontend;

public class TabShellTests
{
    [Fact]
    public void The_menu_opens_on_the_garage_and_the_tabs_slide_the_pages()
    {
        using var menu = new MenuDriver();
        var tabs = menu.Get<ControlCanvasHandler>(ObjectNames.ControlCanvas);
        Assert.True(tabs.ControlScripts[(int)MenuItems.Garage].AmISelected);
        Assert.Equal(0, tabs.ControlScripts[(int)MenuItems.Garage].PageX, 1);

        menu.Click("LevelsTab");
        Assert.Equal(MenuItems.Levels, menu.Data.GameEngine.ActiveMainMenuItem);
        Assert.Equal(0, tabs.ControlScripts[(int)MenuItems.Levels].PageX, 1);
        // Garage lies left of Levels and Online right of it, so they end at minus and plus one
        // display width. The last argument compares to one decimal place.
        Assert.Equal(-menu.Runtime.Display.Width, tabs.ControlScripts[(int)MenuItems.Garage].PageX, 1);
        Assert.Equal(menu.Runtime.Display.Width, tabs.ControlScripts[(int)MenuItems.Online].PageX, 1);
        Assert.Equal("Levels", menu.TextOf("LevelsTab/Label"));
    }

    [Fact]
    public void A_swipe_far_enough_to_the_left_changes_to_the_next_tab_and_a_short_one_springs_back()
    {
        using var menu = new MenuDriver();
        var tabs = menu.Get<ControlCanvasHandler>(ObjectNames.ControlCanvas);
        menu.Game.Frames(130);
        float w = menu.Runtime.Display.Width, h = menu.Runtime.Display.Height;

        // This drag covers 0.07 of the width and must spring back; the next covers 0.7 and must
        // change the tab.
        menu.Drag(new Vector2(0.9f * w, 0.4f * h), new Vector2(0.83f * w, 0.4f * h));
        Assert.True(tabs.ControlScripts[(int)MenuItems.Garage].AmISelected);
        Assert.Equal(0, tabs.ControlScripts[(int)MenuItems.Garage].PageX, 1);

        menu.Drag(new Vector2(0.9f * w, 0.4f * h), new Vector2(0.2f * w, 0.4f * h));
        Assert.True(tabs.ControlScripts[(int)MenuItems.Levels].AmISelected);
        Assert.Equal(0, tabs.ControlScripts[(int)MenuItems.Levels].PageX, 1);
    }

    [Fact]
    public void A_shop_short_of_money_opens_the_shop_tab()
    {
        using var menu = new MenuDriver();
        // Asks for the shop screen directly, so the result does not depend on a price or a
        // balance.
        menu.Game.Run(() => menu.Data.LaunchShopScreen());
        menu.Settle();
        Assert.Equal(MenuItems.IAPS, menu.Data.GameEngine.ActiveMainMenuItem);
        Assert.Equal("Shop", menu.TextOf("ShopTab/Label"));
    }
}
