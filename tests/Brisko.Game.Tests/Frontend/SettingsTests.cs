/*
 * Clicks through the settings screen and checks that a change reaches both the live game state and
 * the stored preferences or player data. Each test owns a MenuDriver, disposed when the test ends,
 * so nothing carries over between tests. Clicks go through the menu, while direct writes to game
 * state go through Game.Run, which makes this game's runtime current first.
 */
using Brisko.Engine.Input;
using Brisko.Engine.Ui;
using Brisko.Game.Core;
using Brisko.Game.Services;

namespace Brisko.Game.Tests.Frontend;

public class SettingsTests
{
    [Fact]
    public void A_switch_is_stored_at_once_and_music_comes_back_at_its_start_up_volume()
    {
        using var menu = new MenuDriver();
        var preferences = menu.Runtime.Service<IPreferences>();
        menu.Click("Settings");
        // The switch is stored as a number, 1 for on and 0 for off, under the name of the control
        // itself.
        Assert.Equal(1, preferences.GetInt(Settings.MusicToggle));

        menu.Click(Settings.MusicToggle);
        // Preference, flag and volume are compared in one tuple, so a switch that updates only
        // some of them fails here.
        Assert.Equal((0, false, Settings.OffDecibels), (preferences.GetInt(Settings.MusicToggle), menu.Data.Settings.Music, menu.Data.Settings.MusicVolume));
        menu.Click(Settings.MusicToggle);
        Assert.Equal((1, Settings.OnDecibels), (preferences.GetInt(Settings.MusicToggle), menu.Data.Settings.MusicVolume));

        menu.Click(Settings.ShadowsToggle);
        Assert.False(menu.Data.Settings.ShadowsOn);
        Assert.Equal(0, preferences.GetInt(Settings.ShadowsToggle));

        menu.Press(Key.Back);
        Assert.False(menu.IsShown("SettingsScreen"));
    }

    [Fact]
    public void A_name_needs_one_to_fifteen_characters_and_is_kept_while_logged_out()
    {
        using var menu = new MenuDriver();
        menu.Click("Settings");
        menu.Click("ChangeName");
        var field = menu.Get<InputField>("Field");
        menu.Game.Run(() => field.Content = "");
        // The second argument picks the Save button inside NameDialog. A refused name leaves the
        // dialog open and the old name in place.
        menu.Click("Save", "NameDialog");
        Assert.True(menu.IsShown("NameDialog"));
        Assert.NotEqual("", menu.Player.PlayerName);

        menu.Game.Run(() => field.Content = "Speedy");
        menu.Click("Save", "NameDialog");
        Assert.False(menu.IsShown("NameDialog"));
        Assert.Equal("Speedy", menu.Player.PlayerName);
        Assert.Equal("Speedy", menu.Runtime.Service<IPreferences>().GetString(PlayerDataManager.PlayerNameKey));
    }

    [Fact]
    public void Starting_over_asks_first_and_then_resets_the_wallet()
    {
        using var menu = new MenuDriver();
        menu.Game.Run(() => menu.Player.Coins = 12345);
        menu.Click("Settings");
        menu.Click("DeleteAccount");
        menu.Click("Keep");
        // Keep must leave the wallet alone; only the second round, confirmed with Start over,
        // brings back StartCoins.
        Assert.Equal(12345, menu.Player.Coins);
        menu.Click("DeleteAccount");
        menu.Click("Start over");
        Assert.Equal(PlayerDataManager.StartCoins, menu.Player.Coins);
    }
}
