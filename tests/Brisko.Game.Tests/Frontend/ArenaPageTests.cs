/*
 * Clicks through the arena page in the real menu scene: its locked and connection notices, the
 * safes, the race button, the arena list and the reward window. Tests that need a working page
 * pass Connected to MenuDriver, which runs it on the game data before the menu loads; the first
 * test leaves it out to see the notices. Clicks go through hit testing, so a covered or disabled
 * button fails the test, and a window in the way has to be closed before the next click.
 */
using Brisko.Engine.Ui;
using Brisko.Game.Arenas;
using Brisko.Game.Arenas.Screens;
using Brisko.Game.Core;
using Brisko.Game.Levels;
using Brisko.Game.Persistence;

namespace Brisko.Game.Tests.Frontend;

/// <summary>The arena page of the Online tab, clicked through as a player would.</summary>
[Collection(MenuCollection.Name)]
public sealed class ArenaPageTests
{
    /// <summary>
    /// Puts the data in the state of a player who has unlocked the arena and heard from the
    /// backend, with a rival's drive to race and safes of kinds 1 and 2 in the first two slots.
    /// </summary>
    private static void Connected(GameData data)
    {
        data.LevelDataManager.SetLevelOpen(Theme.EArizona, LevelDataManager.CompleteLevelToUnlockMultiplayer);
        data.Settings.SetArenaTutorialShown();
        data.Arena.GotDataFromBackend = true;
        // As a backend that paid today's login prize says, so that the prize calendar stays away.
        data.Arena.NextRewardTime = DateTime.MaxValue;
        // The raw record and its unpacked form are set together, so both describe the same drive.
        var record = new PlayerDriveDataArena { N = "Rival", Cc = "SE", Dp = [new() { T = 0 }, new() { X = 30000, T = 300000 }] };
        (data.TrackDataManager.DataFromDatabase, data.TrackDataManager.Dp) = (record, DriveRecordCodec.Unpack(record));
        (data.Arena.ChestSlots[0].Kind, data.Arena.ChestSlots[0].Arena) = (1, 0);
        (data.Arena.ChestSlots[1].Kind, data.Arena.ChestSlots[1].Arena) = (2, 0);
    }

    [Fact]
    public void A_locked_arena_shows_only_its_notice_and_an_unreachable_backend_shows_the_connection_error_in_time()
    {
        using var menu = new MenuDriver();
        menu.Click("OnlineTab");
        Assert.True(menu.IsShown("Locked", ObjectNames.ArenaPage));
        Assert.Contains("Finish the first 3 Arizona levels", menu.TextOf("Locked/Window/Message"));

        // Unlocking while the page is open must move it on to connecting without another visit to
        // the tab.
        menu.Game.Run(() => menu.Data.LevelDataManager.SetLevelOpen(Theme.EArizona, LevelDataManager.CompleteLevelToUnlockMultiplayer));
        menu.Game.Frames(10);
        Assert.True(menu.IsShown("Connecting", ObjectNames.ArenaPage));
        // The timeout is in seconds and 60 frames make one, so the error must show within that
        // time.
        menu.Game.Frames(ArenaCanvasHandler.ConnectingTimeOut * 60);
        Assert.True(menu.IsShown("ConnectionError", ObjectNames.ArenaPage));
        Assert.Equal(ArenaCanvasHandler.ConnectionError, menu.TextOf("ConnectionError/Window/Message"));

        // Reconnecting has to clear the failure count as well as the notice.
        menu.Click("Reconnect");
        Assert.False(menu.IsShown("ConnectionError", ObjectNames.ArenaPage));
        Assert.Equal(0, menu.Data.TrackDataManager.FailCount);
    }

    [Fact]
    public void A_closed_safe_offers_to_start_opening_and_while_one_opens_another_offers_notes_or_the_shop()
    {
        using var menu = new MenuDriver(Connected);
        menu.Click("OnlineTab");
        Assert.Equal(("ARENA 1", "The Triple Jump", "Rival"), (menu.TextOf("Arena/Body/Card/Banner"), menu.TextOf("Arena/Body/Card/ArenaName"), menu.TextOf("Arena/Body/Card/Opponent")));
        Assert.Equal(("8h", "12h"), (menu.TextOf("Safe0/Safe/Status"), menu.TextOf("Safe1/Safe/Status")));

        menu.Click("Safe0");
        Assert.True(menu.IsShown("StartSafeMenu"));
        Assert.Equal(("Large Safe", "Arena 1", "80 - 150"), (menu.TextOf("StartSafeMenu/Window/Banner"), menu.TextOf("StartSafeMenu/Window/Arena"), menu.TextOf("StartSafeMenu/Window/Coins")));
        // Named by its window, since Find takes a bare name from the whole scene. The window must
        // go before Safe1 can be clicked.
        menu.Click("Close", "StartSafeMenu");

        // An opening time two hours ahead makes safe 0 the one in progress, which turns its label
        // from the full 8h into a countdown and changes what safe 1 offers.
        menu.Game.Run(() => menu.Data.Arena.ChestSlots[0].Opens = menu.Data.Arena.LocalNow.AddHours(2));
        menu.Game.Frames(2);
        Assert.Equal("02h 00m", menu.TextOf("Safe0/Safe/Status"));
        menu.Click("Safe1");
        Assert.True(menu.IsShown("NotesSafeMenu"));
        Assert.Equal("Another safe already opening! Open with notes?", menu.TextOf("NotesSafeMenu/Window/Question"));
        // Three notes do not cover the price, so Open leads to the shop page.
        menu.Game.Run(() => menu.Player.Notes = 3);
        menu.Click("Open", "NotesSafeMenu");
        Assert.Equal(MenuItems.IAPS, menu.Data.GameEngine.ActiveMainMenuItem);
    }

    [Fact]
    public void The_race_button_saves_the_stake_and_loads_the_arena_scene()
    {
        using var menu = new MenuDriver(Connected);
        menu.Click("OnlineTab");
        menu.Click("Battle");
        Assert.Equal(LevelDataManager.ArenaSceneNumbers[0], menu.Data.GameEngine.CurrentSceneToLoad);
        Assert.Equal(1, menu.Player.DeltaTrophies);
        // The stake must be in the stored table already, not only in memory, when the race scene
        // is chosen.
        Assert.Equal("1", menu.Game.StoredTable()[SaveKeys.DeltaTrophies]);
    }

    [Fact]
    public void The_arena_list_shows_every_arena_and_opens_the_engine_shop()
    {
        using var menu = new MenuDriver(Connected);
        menu.Click("OnlineTab");
        menu.Click("ArenaInfo");
        Assert.Equal(("ARENA 1:", "0+", "ARENA 10:", "4200+"), (menu.TextOf("ArenaRow1/Title"), menu.TextOf("ArenaRow1/Requirement"), menu.TextOf("ArenaRow10/Title"), menu.TextOf("ArenaRow10/Requirement")));
        menu.Click("Engine", "ArenaRow1");
        Assert.False(menu.IsShown("ArenaList"));
        Assert.Equal(MenuItems.Garage, menu.Data.GameEngine.ActiveMainMenuItem);
        // Inactive objects are searched too, so Single also proves that the scene holds just one
        // garage shop.
        Assert.True(menu.Runtime.Scenes.FindAll<Brisko.Game.Garage.GarageShop>(includeInactive: true).Single() is { IsOpen: true, ShopType: 0 });

        // The engine button left the menu on the garage, so the list is reached again from the tab
        // before Back is tried.
        menu.Click("OnlineTab");
        menu.Click("ArenaInfo");
        menu.Press(Brisko.Engine.Input.Key.Back);
        Assert.False(menu.IsShown("ArenaList"));
    }

    [Fact]
    public void An_opened_safe_that_can_earn_more_for_a_video_shows_its_two_buttons_apart()
    {
        using var menu = new MenuDriver(Connected);
        menu.Click("OnlineTab");
        menu.Game.Run(() =>
        {
            // The video is made available before the safe opens, so that the reward window has a
            // reason to offer its second button.
            menu.Data.Ads.RewardedVideoAvailabilityChanged(true);
            menu.Get<ArenaCanvasHandler>(ObjectNames.ArenaPage).OpenChest(4, 92, 0);
        });
        menu.Click("OpenReward");
        var ok = menu.Find("TakeReward").Rect().ScreenBounds;
        var more = menu.Find("WatchForMore").Rect().ScreenBounds;
        // An intersection with zero or negative width means that the two buttons share no
        // horizontal stretch.
        Assert.True(ok.Intersect(more).Width <= 0, $"OK at {ok} and MORE at {more} overlap.");
        menu.Click("TakeReward");
    }
}
