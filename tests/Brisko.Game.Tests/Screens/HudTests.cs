/*
 * Drives the level HUD as a player would, by pointer and keys, and checks what the engine's flags
 * and the drawn texts make of it. xUnit creates the class anew for each case, so each one gets a
 * fresh LevelGame in the first level, with the race not yet started, and Dispose ends it. Values
 * such as the nitro level are set inside Run, and the frames stepped after it let the HUD handlers
 * pick them up before anything is read.
 */
using Brisko.Engine.Input;
using Brisko.Engine.Ui;
using Brisko.Game.Core;
using Brisko.Game.Levels;
using Brisko.Game.Levels.Screens;

namespace Brisko.Game.Tests.Screens;

[Collection(ScreenCollection.Name)]
public sealed class HudTests : IDisposable
{
    private readonly LevelGame game = new();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(Key.Right, "ForwardButton")]
    [InlineData(Key.Left, "BackwardButton")]
    [InlineData(Key.X, "FlipForwardButton")]
    [InlineData(Key.Z, "FlipBackwardButton")]
    public void Each_driving_button_works_by_pointer_and_by_its_key(Key key, string button)
    {
        // The flag is a function rather than a value, because it is read again after each press
        // and release.
        Func<bool> flag = key switch
        {
            Key.Right => () => game.Engine.PressingForwardButton,
            Key.Left => () => game.Engine.PressingBackwardButton,
            Key.X => () => game.Engine.PressingFlipforwardButton,
            _ => () => game.Engine.PressingFlipbackwardButton,
        };
        // HoldPointer ticks the game once, so the press and the release must each reach the flag
        // within a single tick.
        game.HoldPointer(button, true);
        Assert.True(flag());
        game.HoldPointer(button, false);
        Assert.False(flag());

        game.Key(key, true);
        game.Frames(3);
        Assert.True(flag());
        // With the key still down, a pointer press and release on the same button must not let go
        // of the flag; the extra frame gives the held key its say.
        game.HoldPointer(button, true);
        game.HoldPointer(button, false);
        game.Frames(1);
        Assert.True(flag());
        game.Key(key, false);
        Assert.False(flag());
    }

    [Fact]
    public void C_holds_nitro_with_the_gas_until_the_tank_runs_dry()
    {
        game.Run(() => game.Driver.Player.NitroLevel = 0.3f);
        game.Key(Key.C, true);
        game.Frames(1);
        Assert.Equal((true, true), (game.Engine.PressingNitroButton, game.Engine.PressingForwardButton));
        // C is still held here. An empty tank alone must drop both flags, the gas included.
        game.Run(() => game.Driver.Player.NitroLevel = 0);
        game.Frames(1);
        Assert.Equal((false, false), (game.Engine.PressingNitroButton, game.Engine.PressingForwardButton));
    }

    [Theory]
    [InlineData(0.9f, true, "0")]
    [InlineData(2.7f, true, "2")]
    [InlineData(0f, false, null)]
    public void The_nitro_button_shows_whole_tanks_and_goes_away_when_empty(float tanks, bool shown, string? count)
    {
        // The count is rounded down, not to the nearest: 2.7 tanks read "2", and 0.9 reads "0"
        // while the button still shows. Only an empty tank removes it.
        game.Run(() => game.Driver.Player.NitroLevel = tanks);
        game.Frames(2);
        var nitro = game.Runtime.Scenes.Find("NitroButton");
        Assert.Equal(shown, nitro is not null);
        if (count is not null)
            Assert.Equal(count, nitro!.Child("Tanks")!.Child("Count")!.Require<Text>().Content);
    }

    /// <summary>
    /// The gauge shows the fraction of the tank being used, so 2.4 gives 0.4. A whole number means
    /// a full tank, so 2 gives 1 and not 0; just 0 itself gives 0.
    /// </summary>
    [Theory]
    [InlineData(2.4f, 0.4f)]
    [InlineData(2f, 1f)]
    [InlineData(0f, 0f)]
    public void The_nitro_gauge_shows_the_tank_in_use(float tanks, float fill) =>
        Assert.Equal(fill, NitroFillButtonHandler.FillOf(tanks), 0.001f);

    [Fact]
    public void The_screen_half_controls_hide_the_buttons_and_tilt_hides_the_flips()
    {
        game.Run(() => game.Data.Settings.UseOldControls = true);
        game.Frames(2);
        Assert.Null(game.Runtime.Scenes.Find(ObjectNames.ForwardButton));
        // The timer is still found, so the missing button is hidden by itself and not along with
        // the whole HUD.
        Assert.NotNull(game.Runtime.Scenes.Find("Timer"));

        game.Run(() => (game.Data.Settings.UseOldControls, game.Data.Settings.SensorControl) = (false, true));
        game.Frames(2);
        Assert.NotNull(game.Runtime.Scenes.Find(ObjectNames.ForwardButton));
        Assert.Null(game.Runtime.Scenes.Find(ObjectNames.FlipForwardButton));
    }

    [Fact]
    public void The_timer_follows_the_run_and_stands_while_paused()
    {
        game.Frames(30);
        Assert.Equal("0.00s", game.Find("Time").Require<Text>().Content);
        game.Run(() => game.Engine.StartTheRace());
        game.Frames(60);
        Assert.Equal(ScreenTexts.Timer(game.Engine.SecondsSinceRaceStart), game.Find("Time").Require<Text>().Content);
        // Sixty frames make one second; the tolerance of 0.05 allows for three frames.
        Assert.Equal(1, game.Engine.SecondsSinceRaceStart, 0.05f);
    }

    [Fact]
    public void A_checkpoint_flashes_its_text_and_a_later_flip_replaces_it()
    {
        var flash = game.Runtime.Scenes.FindWithTag(Tags.CheckpointText)!;
        flash.SendMessage(Messages.ShowCheckPointText);
        game.Frames(30);
        var text = flash.Require<Text>();
        Assert.Equal(ScreenTexts.Checkpoint, text.Content);
        // After 30 frames, half a second, a third of the alpha is gone, which fits an even fade
        // over 1.5 seconds: 1 - 0.5 / 1.5 = 0.67. The 100 frames further down outlast such a fade.
        Assert.Equal(0.67f, text.Color.A, 0.05f);
        flash.SendMessage(Messages.ShowBackFlipText);
        // No frame passes between the message and this check, so the new text must be set at full
        // alpha by the message itself.
        Assert.Equal((ScreenTexts.BackFlip, 1f), (text.Content, text.Color.A));
        game.Frames(100);
        Assert.Equal(0, text.Color.A);
        Assert.True(text.Enabled);
    }

    [Fact]
    public void Gas_fades_the_targets_panel_out_and_it_is_gone_once_faded()
    {
        game.Key(Key.Right, true);
        game.Frames(15);
        var panel = game.Find("ThreeStarTargets");
        // The range leaves out both ends: a quarter of a second in, each text must have begun to
        // fade and not have finished.
        Assert.All(panel.AllInChildren<Text>(), text => Assert.InRange(text.Alpha, 0.01f, 0.99f));
        game.Frames(30);
        Assert.Null(game.Runtime.Scenes.Find("ThreeStarTargets"));
    }
}
