using Brisko.Content.Scenes;
using Brisko.Desktop.Tests.Rendering;
using Brisko.Desktop.Tests.Ui;
using Brisko.Engine.Input;
using Brisko.Game.Core;
using Brisko.Game.Levels;
using Brisko.Game.Vehicle;
using Brisko.Game.Persistence;
using Xunit.Abstractions;

namespace Brisko.Desktop.Tests.Play;

/// <summary>The game as a new player starts it: in the real window, on an empty data folder, driven through the engine's input state.</summary>
[Collection(Ui.WindowCollection.Name)]
public sealed class FirstLaunchTests(ITestOutputHelper output) : IDisposable
{
    /// <summary>Frames within which a scene change has to be over; the first level's scenery is slow to make.</summary>
    private const int LoadFrames = 1200;

    private const int FlyThroughFrames = 1200;

    /// <summary>The drive is drawn every fourth frame, which the real window allows and which keeps the test short.</summary>
    private const int FramesPerDraw = 4;

    private const int DriveFrames = 90 * 60 / FramesPerDraw;

    private readonly string folder = Directory.CreateTempSubdirectory("brisko-play-").FullName;
    private readonly string pictures = Directory.CreateDirectory(Path.Combine(Path.GetTempPath(), "brisko-play-shots")).FullName;

    [Fact]
    public void A_first_launch_shows_the_loading_screen_flies_through_the_first_level_drives_it_to_its_stars_and_saves()
    {
        using var display = VirtualDisplay.Open(out string why);
        Assert.True(display is not null, why);
        output.WriteLine($"Pictures in {pictures}");

        using (var game = new WindowGame(folder))
        {
            string shown = "";
            Assert.True(game.RunUntil(() => (shown = game.Runtime.Scenes.Find<LoadingScreen>()?.LevelText ?? shown) != LoadingScreen.Loading && shown != "", LoadFrames));
            Assert.Equal("Loading Arizona Level 1", shown);
            var loading = game.Shoot(Path.Combine(pictures, "loading.png"));
            Assert.True(game.RunUntil(() => game.Runtime.Scenes.LoadedNumber == GameScenes.FirstLevel, LoadFrames), $"Still in {game.Scene}.");
            game.Frames(30);
            var level = game.Shoot(Path.Combine(pictures, "first-level.png"));
            var (before, after) = (loading.Mean(0, 0, loading.Width, loading.Height), level.Mean(0, 0, level.Width, level.Height));
            Assert.True(Vector3.Distance(new(before.R, before.G, before.B), new(after.R, after.G, after.B)) > 0.05f, $"The level looks like the loading screen: {after}.");

            // The fly-through ends with the car on the start line; holding the gas alone drives the level to its finish.
            Assert.True(game.RunUntil(() => game.Runtime.Scenes.Find<CarHealthHandler>() is not null, FlyThroughFrames), "No car came.");
            var engine = GameData.Data!.GameEngine;
            game.Hold(Key.Right);
            try
            {
                Assert.True(game.RunUntil(() => game.Runtime.Scenes.Find<CarHealthHandler>()?.ReachedGoal == true, DriveFrames, FramesPerDraw),
                    $"The car stopped short, {engine.Failreason}, at {game.Runtime.Scenes.Find<CarHealthHandler>()?.Transform.Position}.");
                game.Shoot(Path.Combine(pictures, "finish.png"));
            }
            finally
            {
                game.LetGo(Key.Right);
            }
            Assert.True(engine.SingleRunCoins > 0, "The drive took no coin.");
            Assert.True(game.RunUntil(() => GameData.Data!.LevelDataManager.GetLevelStars(Theme.EArizona, 0) > 0, LoadFrames), "No stars were stored.");
            game.Frames(60);
            game.Shoot(Path.Combine(pictures, "success.png"));
        }

        var stored = SaveFileFormat.Read(File.ReadAllBytes(folder + SaveStore.FileName));
        Assert.Equal("False", stored[SaveKeys.FirstTimeLaunch]);
        Assert.Equal("True", stored[SaveKeys.MergeDone]);
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);
}
