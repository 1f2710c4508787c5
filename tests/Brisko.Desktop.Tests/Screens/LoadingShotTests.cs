/*
 * Holds a load at its midpoint so that the loading screen can be checked and pictured for five
 * themes at two sizes. The real scenes' preparation is replaced by a fixed number of empty steps,
 * which makes progress depend on frames rather than on the work of loading. Each round sets the
 * theme, level and destination, loads scene 0, and runs half as many frames as there are steps.
 */
using Brisko.Content.Screens.Loading;
using Brisko.Desktop.Tests.Ui;
using Brisko.Desktop.Ui;
using Brisko.Engine.Ui;
using Brisko.Game.Core;
using Brisko.Game.Levels;
using Brisko.Game.Tests;
using Xunit.Abstractions;

namespace Brisko.Desktop.Tests.Screens;

/// <summary>Draws the loading screen of each theme half way through a load, at 16:9 and at 21:9.</summary>
[Collection(WindowCollection.Name)]
public sealed class LoadingShotTests(ITestOutputHelper output)
{
    /// <summary>
    /// Enough steps that 40 frames land well inside the load. The test accepts any progress between
    /// 0.1 and 0.9, so the exact midpoint does not matter.
    /// </summary>
    private const int PreparationPieces = 80;

    private static readonly (int Width, int Height)[] Sizes = [(1280, 720), (2560, 1080)];

    /// <summary>
    /// The loading scene takes index 0, which is why the first default scene is skipped: the others
    /// keep their indices. Their definitions are otherwise unchanged copies.
    /// </summary>
    private static readonly IReadOnlyList<SceneDefinition> Scenes =
    [
        new("LoadingScene", () =>
        {
            new SceneObject("GameData").Add<GameData>();
            new SceneObject("LoadingScreen").Add<LoadingScreen>();
            LoadingCanvas.Build();
        }),
        .. GameDriver.DefaultScenes.Skip(1).Select(scene => scene with
        {
            Preparation = () => [.. Enumerable.Repeat(() => { }, PreparationPieces)],
        }),
    ];

    [Fact]
    public void The_loading_screen_shows_each_theme_with_its_name_hint_and_progress()
    {
        using var window = ShotWindow.Open(output, "brisko-screen-shots", "Brisko loading");
        if (window is null)
            return;
        string folder = window.Folder;
        using var painter = new UiPainter();
        painter.Load();
        foreach (var (width, height) in Sizes)
        {
            foreach (var theme in (Theme[])[Theme.EArizona, Theme.EPort, Theme.ECity, Theme.EGoldenGate, Theme.EApocalypse])
            {
                using var game = new GameDriver(scenes: Scenes);
                (game.Runtime.Display.Width, game.Runtime.Display.Height) = (width, height);
                // Theme and level are set before scene 0 loads, so the loading screen finds them
                // when it is built.
                game.Run(() => (game.Data.LevelDataManager.CurrentTheme, game.Data.LevelDataManager.CurrentLevel) = (theme, 2));
                game.Run(() => game.Data.GameEngine.CurrentSceneToLoad = LevelDataManager.MainMenuScene);
                game.Runtime.Scenes.Load(0);
                game.Frames(PreparationPieces / 2);
                // Fails here if the load has already finished and the loading screen is gone.
                var view = game.Runtime.Scenes.Find<LoadingScreenView>()!;
                Assert.StartsWith("Loading", view.LevelText.Content, StringComparison.Ordinal);
                Assert.True(view.ProgressSlider.Value is > 0.1f and < 0.9f, $"Progress {view.ProgressSlider.Value}");
                foreach (var item in game.Runtime.Ui.DrawList)
                {
                    if (item.Graphic is Text text && text.Content.Length > 0)
                        Assert.True(text.Layout.Fits, $"\"{text.Content}\" does not fit at {width}x{height}.");
                }
                ScreenShot.Save(game.Runtime, painter, Path.Combine(folder, $"loading-{theme}-{width}x{height}.png"));
            }
        }
    }
}
