/*
 * Covers the pause menu: how it stops and resumes the run, what its buttons lead to and when they
 * can be pressed. Each test has its own LevelGame and mostly begins with StartDriving, then opens
 * the menu by its button or the back key and reads the clock's time scale, the HUD and the
 * engine's state. The HUD and the menu take turns: a time scale of 0 goes with the menu, 1 with
 * the HUD. Clicks go through the pointer, so a button has to be on top to be pressed.
 */
using Brisko.Engine.Input;
using Brisko.Game.Core;
using Brisko.Game.Levels;

namespace Brisko.Game.Tests.Screens;

[Collection(ScreenCollection.Name)]
public sealed class PauseMenuTests : IDisposable
{
    private readonly LevelGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_pause_button_freezes_the_run_and_resume_lets_it_go_on()
    {
        StartDriving();
        float before = game.Engine.SecondsSinceRaceStart;
        game.Click("PauseButton");
        Assert.Equal(0, game.Runtime.Clock.TimeScale);
        Assert.True(game.Pause.IsShown);
        // Hud looks up active objects, so null means hidden here, not destroyed.
        Assert.Null(game.Hud);
        game.Frames(30);
        // Thirty frames would add half a second to a running timer, ten times the tolerance.
        Assert.Equal(before, game.Engine.SecondsSinceRaceStart, 0.05f);

        game.Click("Resume");
        Assert.Equal(1, game.Runtime.Clock.TimeScale);
        Assert.False(game.Pause.IsShown);
        Assert.NotNull(game.Hud);
        game.Frames(30);
        // Half a second of frames has passed; asking for 0.4 leaves room for a few frames around
        // the resume.
        Assert.True(game.Engine.SecondsSinceRaceStart > before + 0.4f);
    }

    [Fact]
    public void The_back_key_opens_and_closes_the_menu_but_not_after_a_failure()
    {
        StartDriving();
        game.Tap(Key.Back);
        Assert.True(game.Pause.IsShown);
        Assert.Equal((0f, false), (game.Runtime.Clock.TimeScale, game.Hud is not null));
        game.Tap(Key.Back);
        Assert.False(game.Pause.IsShown);
        Assert.Equal((1f, true), (game.Runtime.Clock.TimeScale, game.Hud is not null));

        // A fail reason is enough to keep the menu shut; the end screen itself is not opened here.
        game.Run(() => game.Engine.Failreason = FailReason.EHealth);
        game.Tap(Key.Back);
        Assert.False(game.Pause.IsShown);
    }

    [Fact]
    public void Settings_open_over_the_pause_menu_and_close_again()
    {
        StartDriving();
        game.Click("PauseButton");
        game.Click("Settings");
        Assert.NotNull(game.Runtime.Scenes.Find("SettingsScreen"));

        game.Click("Close");
        Assert.Null(game.Runtime.Scenes.Find("SettingsScreen"));
        Assert.True(game.Pause.IsShown);
    }

    [Fact]
    public void Restart_reloads_the_level_with_a_fresh_run()
    {
        StartDriving();
        // The car is kept now because game.Car looks it up by tag each time and would find the new
        // one after the reload.
        var oldCar = game.Car;
        game.Click("PauseButton");
        game.Click("Restart");
        game.Frames(2);
        Assert.True(oldCar.IsDestroyed && !game.Car.IsDestroyed);
        Assert.Equal("FirstLevel", game.Runtime.Scenes.LoadedName);
        Assert.Equal((false, 0f, 1f), (game.Engine.RaceStarted, game.Engine.SecondsSinceRaceStart, game.Runtime.Clock.TimeScale));
        Assert.False(game.Pause.IsShown);
    }

    [Fact]
    public void Continue_is_offered_after_a_checkpoint_and_sends_the_car_back_with_the_timer_kept()
    {
        StartDriving();
        game.Click("PauseButton");
        // Before a checkpoint the button is there but cannot be pressed.
        Assert.False(game.Button("Continue").Interactable);
        game.Click("Resume");

        game.Run(() => game.Data.CheckpointReached = true);
        game.Frames(20);
        float time = game.Engine.SecondsSinceRaceStart;
        game.Click("PauseButton");
        Assert.True(game.Button("Continue").Interactable);
        game.Click("Continue");
        Assert.Equal(1, game.Car.Respawns);
        Assert.True(game.Engine.RaceStarted);
        Assert.Equal(1, game.Runtime.Clock.TimeScale);
        // The time was read before pausing, so a timer reset by the return would fall below it.
        Assert.True(game.Engine.SecondsSinceRaceStart >= time);
        Assert.NotNull(game.Hud);
    }

    [Fact]
    public void Next_level_goes_only_to_an_open_level_and_moves_the_selection_along()
    {
        StartDriving();
        game.Click("PauseButton");
        Assert.False(game.Button("Next level").Interactable);

        game.Run(() => game.Data.LevelDataManager.SetLevelOpen(Theme.EArizona, 1));
        // The menu is already open when the level is unlocked; one frame must be enough for it to
        // update the button.
        game.Frames(1);
        Assert.True(game.Button("Next level").Interactable);
        game.Click("Next level");
        // Loading takes a varying number of frames, so this waits for the scene's name and the end
        // of loading, for at most 600 frames.
        game.Driver.RunUntil(() => game.Runtime.Scenes.LoadedName == "ArizonaLevels_2-10" && !game.Runtime.Scenes.IsLoading, 600);
        // Index 1 is the level opened above, so the selection has moved together with the scene.
        Assert.Equal(1, game.Data.LevelDataManager.CurrentLevel);
        Assert.Equal(1, game.Runtime.Clock.TimeScale);
    }

    [Fact]
    public void The_menu_keeps_the_game_still_whatever_a_video_does_to_the_time_scale()
    {
        StartDriving();
        game.Click("PauseButton");
        // Whatever the end of a video does to the time scale, the open menu must have it at 0
        // after two frames.
        game.Run(() => game.Data.Ads.RewardedVideoClosed());
        game.Frames(2);
        Assert.Equal(0, game.Runtime.Clock.TimeScale);
        Assert.True(game.Pause.IsShown);
    }

    [Fact]
    public void A_run_with_neither_the_hud_nor_the_menu_showing_brings_back_the_one_its_time_scale_calls_for()
    {
        StartDriving();
        // The reference is taken while the HUD is active, since game.Hud gives null once it is
        // hidden.
        var hud = game.Hud!;
        game.Run(() => hud.Active = false);
        game.Frames(1);
        Assert.True(hud.Active);

        // The same gap with the clock stopped must bring up the menu instead, and leave the HUD
        // hidden.
        game.Run(() => (hud.Active, game.Runtime.Clock.TimeScale) = (false, 0));
        game.Frames(1);
        Assert.Equal((false, true), (hud.Active, game.Pause.IsShown));
    }

    /// <summary>
    /// The first row is 16:9 and the others are wider, about 2.17 and 2.37 to 1. Both wide rows
    /// expect the same numbers, so the layout does not keep stretching with the width between them.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 1.05f, 1f, 1f)]
    [InlineData(2340, 1080, 1.15f, 0.85f, 1.025f)]
    [InlineData(2560, 1080, 1.15f, 0.85f, 1.025f)]
    public void The_menu_follows_the_screens_shape_when_it_is_made(int width, int height, float firstRight, float groupHeight, float groupRight)
    {
        Engine.Ui.RectTransform first = null!, group = null!;
        float scale = 0;
        // The display size must be set before Build, because the menu picks its layout as it is
        // made.
        game.Run(() =>
        {
            (game.Runtime.Display.Width, game.Runtime.Display.Height) = (width, height);
            var menu = Content.Screens.Level.PauseMenu.Build();
            first = menu.ButtonsToMove[0].Require<Engine.Ui.RectTransform>();
            // The second button stands for its group: the object two levels above it carries the
            // scale and the anchors.
            var holder = menu.ButtonsToMove[1].Parent!.Parent!;
            (group, scale) = (holder.Require<Engine.Ui.RectTransform>(), holder.Transform.LocalScale.Y);
        });
        Assert.Equal(firstRight, first.AnchorMax.X, 0.001f);
        Assert.Equal(0.825f, first.AnchorMax.Y, 0.001f);
        Assert.Equal(groupHeight, scale, 0.001f);
        Assert.Equal(groupRight, group.AnchorMax.X, 0.001f);
        Assert.Equal(0.7f, group.AnchorMax.Y, 0.001f);
    }

    [Fact]
    public void Leaving_for_the_garage_sets_the_way_back()
    {
        StartDriving();
        // The number is read before leaving, as it is what the garage must later lead back to.
        int scene = game.Runtime.Scenes.LoadedNumber;
        game.Click("PauseButton");
        game.Click("Garage");
        Assert.Equal((MenuItems.Garage, true, scene, 1), (game.Engine.MainMenuLaunchTo, game.Engine.MainMenuLaunchToGarage, game.Engine.LaunchToLevelFromGarage, game.Engine.CurrentSceneToLoad));
        Assert.Equal(1, game.Runtime.Clock.TimeScale);
    }

    /// <summary>
    /// Starts the race and runs ten frames, about 0.17 seconds, so the timer is already above zero
    /// when a test pauses.
    /// </summary>
    private void StartDriving()
    {
        game.Run(() => game.Engine.StartTheRace());
        game.Frames(10);
    }
}
