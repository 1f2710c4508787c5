/*
 * Plays the upgrade and arena walkthroughs by clicking the controls a new player would, and
 * follows them through Tutorial.Status, which names the current step and is -1 when none is
 * running. While a walkthrough runs, controls outside the current step are not interactable, so
 * the order of clicks matters. The arena tests start from the state that ArenaJustOpened writes
 * into the game data. Where a step waits for game state rather than a click, the test changes that
 * state and runs a few frames so the tutorial can notice it.
 */
using Brisko.Engine.Ui;
using Brisko.Game.Arenas.Onboarding;
using Brisko.Game.Core;
using Brisko.Game.Levels;

namespace Brisko.Game.Tests.Frontend;

/// <summary>The onboarding walkthroughs, clicked through as a new player would.</summary>
[Collection(MenuCollection.Name)]
public sealed class TutorialTests
{
    [Fact]
    public void The_upgrade_walkthrough_leads_to_two_engine_upgrades_and_ends_on_the_levels()
    {
        // 5000 coins are enough for the walkthrough to start; the next test shows that 60 are not.
        using var menu = new MenuDriver(data => data.PlayerDataManager.Coins = 5000, tutorials: true);
        menu.Game.Frames(60);
        var tutorial = menu.Get<Tutorial>(ObjectNames.TutorialCanvas);
        Assert.Equal(0, tutorial.Status);
        Assert.True(menu.Data.GameEngine.ShowingUpgradeTutorial);
        Assert.True(menu.IsShown("Arrow0"));
        // Rows other than the one being taught are locked, and must be usable again once the
        // walkthrough has ended.
        Assert.False(menu.Get<Selectable>("ExhaustRow").Interactable);

        menu.Click("EngineRow");
        Assert.Equal(1, tutorial.Status);
        Assert.Equal(TutorialTexts.Strings[2], menu.TextOf("Guide3/Bubble/Words"));
        menu.Click("Buy");
        // The first purchase changes the guide's words, and the second brings the status to 3.
        Assert.Equal(TutorialTexts.Strings[3], menu.TextOf("Guide3/Bubble/Words"));
        menu.Click("Buy");
        Assert.Equal(3, tutorial.Status);

        menu.Click("EngineRow");
        Assert.Equal(7, tutorial.Status);
        Assert.True(menu.IsShown("PlayArrow"));
        menu.Click("LevelsTab");
        // Opening the levels tab ends the walkthrough: the status falls to -1, the locks are
        // lifted and the tutorial is recorded as shown.
        Assert.Equal(-1, tutorial.Status);
        Assert.False(menu.Data.GameEngine.ShowingUpgradeTutorial);
        Assert.True(menu.Get<Selectable>("ExhaustRow").Interactable);
        Assert.True(menu.Data.Settings.ShowedUpgradeTutorial);
    }

    [Fact]
    public void A_player_who_cannot_afford_an_upgrade_never_sees_it()
    {
        using var menu = new MenuDriver(data => data.PlayerDataManager.Coins = 60, tutorials: true);
        menu.Game.Frames(60);
        Assert.Equal(-1, menu.Get<Tutorial>(ObjectNames.TutorialCanvas).Status);
        // The tutorial counts as shown although it never ran.
        Assert.True(menu.Data.Settings.ShowedUpgradeTutorial);
    }

    [Fact]
    public void The_name_panel_refuses_an_empty_or_overlong_name_and_keeps_a_good_one()
    {
        using var menu = new MenuDriver(data => data.PlayerDataManager.Coins = 60);
        var tutorial = menu.Get<Tutorial>(ObjectNames.TutorialCanvas);
        // The driver is built without tutorials switched on, so the arena tutorial is started by
        // hand, inside Run because it needs the current runtime.
        menu.Game.Run(() => tutorial.StartTutorial(Tutorial.ArenaTutorial));
        menu.Game.Frames(2);
        Assert.Equal(TutorialTexts.Strings[9], menu.TextOf("Guide3/Bubble/Words"));
        menu.Click("TutorialNext");
        Assert.StartsWith(TutorialTexts.DefaultNamePrefix, menu.Get<InputField>("Field").Content);

        // The names sit just outside the allowed range of 1 to 15 characters: length 0 and length
        // 16. Each must leave the status at 11 and make the guide give the matching reason.
        foreach (var (name, answer) in new[] { ("", TutorialTexts.EmptyName), (new string('n', 16), TutorialTexts.TooLongName(15)) })
        {
            menu.Game.Run(() => menu.Get<InputField>("Field").Content = name);
            menu.Click("NameOk");
            Assert.Equal((11, answer), (tutorial.Status, menu.TextOf("Guide3/Bubble/Words")));
        }
        menu.Game.Run(() => menu.Get<InputField>("Field").Content = "Turbo Tiina");
        menu.Click("NameOk");
        Assert.Equal((12, "Turbo Tiina"), (tutorial.Status, menu.Player.PlayerName));
        Assert.True(menu.IsShown("ArenaArrow1"));
    }

    [Fact]
    public void The_arena_walkthrough_starts_on_the_online_tab_and_hands_over_the_first_safe_and_then_the_race()
    {
        using var menu = new MenuDriver(ArenaJustOpened, tutorials: true);
        var tutorial = menu.Get<Tutorial>(ObjectNames.TutorialCanvas);
        menu.Click("OnlineTab");
        menu.Game.Frames(40);
        Assert.Equal(10, tutorial.Status);
        Assert.False(menu.Get<Selectable>("Battle").Interactable);
        // The assistant talks beside the page, not over the arena's title or the player's name.
        var page = menu.Get<Brisko.Game.Arenas.Screens.ArenaCanvasHandler>(ObjectNames.ArenaPage);
        var guide = menu.Find("Guide3");
        foreach (var part in new[] { guide.Child("Stand")!, guide.Child("Bubble")! })
        {
            // IntersectsWith needs a shared area, so boxes that merely touch at an edge pass.
            foreach (var text in new[] { page.TitleText!, page.PlayerName! })
                Assert.False(ScreenBox(part).IntersectsWith(ScreenBox(text.Object)), $"{part.Name} covers \"{text.Content}\".");
        }
        menu.Click("TutorialNext");
        menu.Click("NameOk");
        Assert.Equal(12, tutorial.Status);
        // Only the safe in slot 0 may be used, which is the one that ArenaJustOpened names as the
        // tutorial's.
        Assert.True(menu.Get<Selectable>("Safe0").Interactable);
        Assert.False(menu.Get<Selectable>("Safe1").Interactable);

        var arena = menu.Data.Arena;
        // The opening time is moved instead of the clock. Fifteen seconds ahead means the safe is
        // still being opened, status 13; one second ago means it is ready, status 14.
        menu.Game.Run(() => arena.ChestSlots[0].Opens = arena.LocalNow.AddSeconds(15));
        menu.Game.Frames(2);
        Assert.Equal(13, tutorial.Status);
        menu.Game.Run(() => arena.ChestSlots[0].Opens = arena.LocalNow.AddSeconds(-1));
        menu.Game.Frames(2);
        Assert.Equal(14, tutorial.Status);
        // Hands the safe's content to the page directly, which brings the reward view and status
        // 15.
        menu.Game.Run(() => menu.Get<Brisko.Game.Arenas.Screens.ArenaCanvasHandler>(ObjectNames.ArenaPage).OpenChest(0, 60, 1));
        menu.Game.Frames(2);
        Assert.Equal(15, tutorial.Status);
        Assert.Equal("OPEN", menu.TextOf("OpenReward/Label"));
        // The same button is used twice: the first click opens the reward and turns the label from
        // OPEN to OK, the second closes the view.
        menu.Click("OpenReward");
        Assert.Equal("OK", menu.TextOf("OpenReward/Label"));
        menu.Click("OpenReward");
        menu.Game.Frames(120);
        Assert.Equal(16, tutorial.Status);
        menu.Click("TutorialNext");
        menu.Click("TutorialNext");
        Assert.Equal(18, tutorial.Status);
        menu.Click("Battle");
        Assert.False(menu.Data.GameEngine.ShowingArenaTutorial);
    }

    [Fact]
    public void The_arena_walkthrough_still_starts_on_a_later_visit_of_the_menu()
    {
        using var menu = new MenuDriver(ArenaJustOpened, tutorials: true);
        menu.Game.Frames(10);
        // Scene 1 is the main menu. Going through the loading scene builds the menu anew, so the
        // tutorial has to be found again afterwards.
        menu.Game.LoadThroughLoadingScene(1);
        menu.Game.Frames(10);
        menu.Settle();
        menu.Click("OnlineTab");
        menu.Game.Frames(40);
        Assert.Equal(10, menu.Get<Tutorial>(ObjectNames.TutorialCanvas).Status);
        Assert.True(menu.IsShown("TutorialNext"));
    }

    /// <summary>A new player who has just opened the arena: the tutorial drive and the tutorial safe are in.</summary>
    private static void ArenaJustOpened(GameData data)
    {
        // With the upgrade walkthrough marked as shown, it cannot take the place of the arena one.
        data.Settings.SetUpgradeTutorialShown();
        data.LevelDataManager.SetLevelOpen(Theme.EArizona, LevelDataManager.CompleteLevelToUnlockMultiplayer);
        data.Arena.GotDataFromBackend = true;
        // As a backend that paid today's login prize says, so that the prize calendar stays away.
        data.Arena.NextRewardTime = DateTime.MaxValue;
        // A drive of two points, the start and a point at X 30000 and T 300000. It is stored both
        // as the record and in unpacked form, so the two must come from the same record.
        var record = new Brisko.Game.Arenas.PlayerDriveDataArena { N = "Tutor", Id = "tutorial", Dp = [new() { T = 0 }, new() { X = 30000, T = 300000 }] };
        (data.TrackDataManager.DataFromDatabase, data.TrackDataManager.Dp) = (record, Brisko.Game.Arenas.DriveRecordCodec.Unpack(record));
        (data.Arena.ChestSlots[0].Kind, data.Arena.ChestSlots[0].Arena, data.Arena.TutorialChestSlot) = (0, 0, 0);
    }

    /// <summary>The screen rectangle that a control covers, turned and scaled as drawn.</summary>
    private static System.Drawing.RectangleF ScreenBox(SceneObject control)
    {
        // A turned control has no fixed top left corner, so the box takes the smallest and largest
        // X and Y of all four. Corners (1,0), (2,1), (1,2) and (0,1) give a box at (0,0) of size 2
        // by 2.
        Span<Vector2> corners = stackalloc Vector2[4];
        control.Rect().GetScreenCorners(corners);
        var (min, max) = (Vector2.Min(Vector2.Min(corners[0], corners[1]), Vector2.Min(corners[2], corners[3])), Vector2.Max(Vector2.Max(corners[0], corners[1]), Vector2.Max(corners[2], corners[3])));
        return new System.Drawing.RectangleF(min.X, min.Y, max.X - min.X, max.Y - min.Y);
    }
}
