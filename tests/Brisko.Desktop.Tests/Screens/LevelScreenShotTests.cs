/*
 * Plays a fresh level into each listed state at each size, checks that the text in the interface's
 * draw list fits, and saves a picture. One window and one painter serve the whole run, while each
 * combination gets its own game so that no state carries over. A table pairs each screen with the
 * steps that reach it and the frames it then needs to settle.
 */
using Brisko.Desktop.Tests.Ui;
using Brisko.Desktop.Ui;
using Brisko.Engine.Ui;
using Brisko.Game.Core;
using Brisko.Game.Levels;
using Brisko.Game.Levels.Screens;
using Brisko.Game.Tests.Screens;
using Xunit.Abstractions;

namespace Brisko.Desktop.Tests.Screens;

/// <summary>Draws each of the level's screens in a real window, at 16:9 and at 21:9, and saves the pictures.</summary>
[Collection(WindowCollection.Name)]
public sealed class LevelScreenShotTests(ITestOutputHelper output)
{
    private static readonly (int Width, int Height)[] Sizes = [(1280, 720), (2560, 1080)];

    /// <summary>Each screen as a player meets it: what to do to a fresh level, and how long to let it settle.</summary>
    private static readonly (string Name, Action<LevelGame> Reach, int Frames)[] Screens =
    [
        ("hud", Driving, 12),
        ("pause", game => { Driving(game); game.Click("PauseButton"); }, 40),
        ("failed", game => { Driving(game); game.Run(() => game.Failed.ToggleFailedCanvas()); }, 60),
        ("success", Finish, 150),
        ("countdown", game => Content.Screens.Level.LevelScreens.Countdown.Instantiate(), 100),
        ("assistant", game => game.Run(() => game.Assistant.LaunchAssistant(AssistantMSG.AssistantHello)), 40),
    ];

    /// <summary>
    /// Passes without checking anything when no window can be had, because Open then returns null.
    /// </summary>
    [Fact]
    public void Every_level_screen_draws_whole_at_wide_and_widest_shapes()
    {
        using var window = ShotWindow.Open(output, "brisko-screen-shots", "Brisko screens");
        if (window is null)
            return;
        string folder = window.Folder;
        // Loaded only once the window is open, as Raylib needs its graphics context. Being
        // declared later, the painter is also disposed before the window.
        using var painter = new UiPainter();
        painter.Load();
        foreach (var (width, height) in Sizes)
        {
            foreach (var (name, reach, frames) in Screens)
            {
                using var game = new LevelGame();
                (game.Runtime.Display.Width, game.Runtime.Display.Height) = (width, height);
                game.Frames(2);
                reach(game);
                game.Frames(frames);
                // Checked before saving, so a screen that fails leaves no new picture and ends the
                // run.
                AssertWhole(game.Runtime, $"{name} at {width}x{height}");
                ScreenShot.Save(game.Runtime, painter, Path.Combine(folder, $"{name}-{width}x{height}.png"));
            }
        }
    }

    private static void Driving(LevelGame game)
    {
        game.Run(() =>
        {
            game.Driver.Player.NitroLevel = 2.4f;
            game.Engine.StartTheRace();
        });
        // Lets the race run for 300 frames before the checkpoint text is triggered, so the "hud"
        // picture is taken only 12 frames into that message.
        game.Frames(300);
        game.Runtime.Scenes.FindWithTag(Tags.CheckpointText)!.SendMessage(Messages.ShowCheckPointText);
    }

    private static void Finish(LevelGame game)
    {
        game.Car.ForwardFlips = 2;
        game.Run(() =>
        {
            // The race starts first, so the time and coins set next replace whatever starting it
            // put there. They must be in place before the time is recorded and the success screen
            // reads them.
            game.Engine.StartTheRace();
            (game.Engine.SecondsSinceRaceStart, game.Engine.SingleRunCoins, game.Engine.SingleRunCoinsAmountToCollect) = (17.426f, 2, 3);
            game.Engine.RecordWinnerTime();
            game.Success.ShowGameSucceeded();
        });
    }

    /// <summary>
    /// Looks only at non-empty texts drawn in the latest frame; other graphics and hidden objects
    /// are passed over.
    /// </summary>
    private static void AssertWhole(Runtime runtime, string where)
    {
        foreach (var item in runtime.Ui.DrawList)
        {
            if (item.Graphic is Text text && text.Content.Length > 0)
                Assert.True(text.Layout.Fits, $"In {where}, \"{text.Content}\" in {text.Object.Path} does not fit its box.");
        }
    }
}
