/*
 * Runs the older settings screen on a hand-built canvas with one toggle child for each key.
 * Opening it shows the canvas and stops game time, and dismissing it undoes both; in between, each
 * switch must reach the stored preferences.
 */
using Brisko.Engine.Ui;
using Brisko.Game.Core;
using Brisko.Game.Frontend;
using Brisko.Game.Services;

namespace Brisko.Game.Tests.Frontend;

[Collection(MenuCollection.Name)]
public class OldSettingsTests
{
    [Fact]
    public void The_older_settings_pause_the_game_while_open_and_store_their_switches_without_the_arena_guard()
    {
        using var game = new GameDriver();
        game.LoadThroughLoadingScene(1);
        SettingsOldScript screen = null!;
        Canvas canvas = null!;
        game.Run(() =>
        {
            var root = new SceneObject("OldSettings");
            canvas = root.Add<Canvas>();
            // All toggles start on except the sensor one. The old controls toggle is added besides
            // the screen's own keys, and ToggleOf must not know it.
            foreach (string key in SettingsOldScript.Keys.Append(Settings.OldControlsToggle))
                root.AddUiChild(key).Add(new Toggle { IsOn = key != Settings.SensorToggle });
            screen = root.Add<SettingsOldScript>();
        });
        game.Frames(2);
        var preferences = game.Runtime.Service<IPreferences>();
        Assert.False(canvas.Enabled);
        Assert.Null(screen.ToggleOf(Settings.OldControlsToggle));

        game.Run(screen.OpenSettings);
        Assert.Equal((true, 0f), (canvas.Enabled, game.Runtime.Clock.TimeScale));
        game.Run(() =>
        {
            // Even with sensor control temporarily disabled, switching touch off must turn the
            // sensor toggle on and store both values.
            game.Data.Settings.TemporarilySensorControlDisabled = true;
            screen.ToggleOf(Settings.TouchToggle)!.IsOn = false;
        });
        Assert.Equal((1, 0), (preferences.GetInt(Settings.SensorToggle), preferences.GetInt(Settings.TouchToggle)));
        Assert.True(screen.ToggleOf(Settings.SensorToggle)!.IsOn);

        game.Run(() => screen.ToggleOf(Settings.MusicToggle)!.IsOn = false);
        // The music switch changes the live setting as well as the stored one.
        Assert.Equal((0, false), (preferences.GetInt(Settings.MusicToggle), game.Data.Settings.Music));
        game.Run(screen.DismisSettings);
        Assert.Equal((false, 1f), (canvas.Enabled, game.Runtime.Clock.TimeScale));
    }
}
