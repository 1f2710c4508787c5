/*
 * Tests the garage page: choosing and buying cars, starting a race from the Play button, and the
 * daily task and event buttons. Game state is prepared by a setup callback or through Game.Run,
 * and the outcome is read from the player data as well as from the screen. Purchases are checked
 * once more after Restart, which shows that they were saved.
 */
using Brisko.Game.Core;
using Brisko.Game.Levels;
using Brisko.Game.Tests.Frontend;

namespace Brisko.Game.Tests.Garage;

/// <summary>
/// xUnit does not run classes of the same collection in parallel with each other.
/// </summary>
[Collection(MenuCollection.Name)]
public class GarageTests
{
    [Fact]
    public void Buying_a_car_with_too_few_notes_opens_the_shop_tab_and_changes_nothing_and_with_enough_it_is_owned()
    {
        // One note short of the car's price of 50.
        using var menu = new MenuDriver(setup: d => d.PlayerDataManager.Notes = 49);
        menu.Click("NextCar");
        Assert.Equal(1, menu.Player.SelectedCar);
        Assert.True(menu.IsShown("CarLock"));
        Assert.Equal("50", menu.TextOf("CarLock/Price/Amount"));

        // On a locked car, Play opens the purchase dialog instead of a race.
        menu.Click("Play");
        Assert.True(menu.IsShown("BuyCarDialog"));
        menu.Click("Buy", "BuyCarDialog");
        Assert.Equal(MenuItems.IAPS, menu.Data.GameEngine.ActiveMainMenuItem);
        Assert.Equal(49, menu.Player.Notes);
        Assert.False(menu.Player.CarsOpen[1]);

        menu.Game.Run(() => menu.Player.Notes = 50);
        menu.Click("GarageTab");
        // The dialog is still open after the detour to the shop tab, so Buy can be clicked again
        // without pressing Play.
        menu.Click("Buy", "BuyCarDialog");
        Assert.True(menu.Player.CarsOpen[1]);
        Assert.Equal(0, menu.Player.Notes);
        Assert.False(menu.IsShown("CarLock"));
        using var again = menu.Restart();
        Assert.True(again.Player.CarsOpen[1]);
        Assert.Equal(0, again.Player.Notes);
    }

    [Fact]
    public void The_cars_wrap_around_and_the_play_button_starts_an_open_racing_level_with_its_opponent()
    {
        using var menu = new MenuDriver();
        menu.Click("PreviousCar");
        // Car numbers run from 0 to 19, so stepping back from 0 gives 19 and stepping on gives 0
        // again.
        Assert.Equal(19, menu.Player.SelectedCar);
        menu.Click("NextCar");
        Assert.Equal(0, menu.Player.SelectedCar);

        menu.Game.Run(() => menu.Data.LevelDataManager.SetLevelOpen(Theme.ERacing, 7));
        menu.Click("Play");
        Assert.Equal((Theme.ERacing, 7, OpponentCarType.ECarMustangSmall), (menu.Data.LevelDataManager.CurrentTheme, menu.Data.LevelDataManager.CurrentLevel, menu.Data.GameEngine.OpponentCar));
        // In GameDriver.DefaultScenes number 3 is the first racing track. The wait fails after 600
        // frames.
        menu.Game.RunUntil(() => menu.Runtime.Scenes.LoadedNumber == 3, 600);
    }

    [Fact]
    public void The_daily_buttons_follow_the_arena_and_the_event_and_the_event_panel_lends_its_car_until_it_closes()
    {
        using var menu = new MenuDriver();
        Assert.False(menu.IsShown("DailyTasksButton"));
        Assert.False(menu.IsShown("DailyEventButton"));

        using var unlocked = new MenuDriver(setup: d =>
        {
            d.LevelDataManager.SetLevelOpen(Theme.EArizona, LevelDataManager.CompleteLevelToUnlockMultiplayer);
            Brisko.Game.Daily.DailyEvent.Instance.SetEvent(new Brisko.Game.Daily.DailyEventData
            {
                EventIndex = 7,
                EventEnds = Runtime.Current.WallClock.GetLocalNow().DateTime.AddHours(3),
                Theme = 0,
                LevelNumber = 1,
                CarIndex = 5,
                CarDataArray = [1, 1, 1, 1, 0],
            });
        });
        unlocked.Click("DailyTasksButton");
        Assert.True(unlocked.Find("DailyTaskDialog").Require<Engine.Ui.Canvas>().Enabled);
        unlocked.Click("Close", "DailyTaskDialog");

        unlocked.Click("DailyEventButton");
        Assert.True(unlocked.IsShown("DailyEventPanel"));
        // The event's car 5 and an engine of 1 replace the player's selection while the panel is
        // open; closing it must bring back (0, 0).
        Assert.Equal((5, 1), (unlocked.Player.SelectedCar, unlocked.Player.SelectedEngine));
        unlocked.Press(Engine.Input.Key.Back);
        Assert.False(unlocked.IsShown("DailyEventPanel"));
        Assert.Equal((0, 0), (unlocked.Player.SelectedCar, unlocked.Player.SelectedEngine));

        // The event ends three hours after setup by the same fake clock, so four hours put it in
        // the past. The frames then let the button notice.
        unlocked.Game.Clock.Advance(TimeSpan.FromHours(4));
        unlocked.Game.Frames(70);
        Assert.False(unlocked.IsShown("DailyEventButton"));
    }
}
