/*
 * Plays two launches in a row on one data folder. The first starts with nothing saved and has to
 * pass from the loading screen into the first level; the second finds the save and has to open the
 * menu, from which a click starts that level. Between the two, the save file is read directly to
 * see what the first launch left. WindowGame drives both, and each wait is bounded by LoadFrames.
 */
using Brisko.Content.Scenes;
using Brisko.Desktop.Tests.Rendering;
using Brisko.Desktop.Tests.Ui;
using Brisko.Game.Core;
using Brisko.Game.Persistence;
using Xunit.Abstractions;

namespace Brisko.Desktop.Tests.Play;

/// <summary>The game as a new player starts it: in the real window, on an empty data folder, then once more.</summary>
[Collection(Ui.WindowCollection.Name)]
public sealed class FirstLaunchTests(ITestOutputHelper output) : IDisposable
{
    /// <summary>Frames within which a scene change has to be over; the first level's scenery is slow to make.</summary>
    private const int LoadFrames = 1200;

    private readonly string folder = Directory.CreateTempSubdirectory("brisko-play-").FullName;
    /// <summary>
    /// Kept outside the data folder, so Dispose leaves the pictures for someone to look at. A later
    /// run reuses the folder and writes over them.
    /// </summary>
    private readonly string pictures = Directory.CreateDirectory(Path.Combine(Path.GetTempPath(), "brisko-play-shots")).FullName;

    [Fact]
    public void A_first_launch_shows_the_loading_screen_goes_into_the_first_level_and_saves_then_the_next_opens_the_menu()
    {
        using var display = VirtualDisplay.Open(out string why);
        Assert.True(display is not null, why);
        output.WriteLine($"Pictures in {pictures}");

        using (var game = new WindowGame(folder))
        {
            string shown = "";
            // The loading screen may be gone by the next look, so the lambda keeps the last text
            // it saw. The wait ends once that text is neither empty nor the plain loading text.
            Assert.True(game.RunUntil(() => (shown = game.Runtime.Scenes.Find<LoadingScreen>()?.LevelText ?? shown) != LoadingScreen.Loading && shown != "", LoadFrames));
            Assert.Equal("Loading Arizona Level 1", shown);
            var loading = game.Shoot(Path.Combine(pictures, "loading.png"));
            Assert.True(game.RunUntil(() => game.Runtime.Scenes.LoadedNumber == GameScenes.FirstLevel, LoadFrames), $"Still in {game.Scene}.");
            game.Frames(30);
            var level = game.Shoot(Path.Combine(pictures, "first-level.png"));
            var (before, after) = (loading.Mean(0, 0, loading.Width, loading.Height), level.Mean(0, 0, level.Width, level.Height));
            // Compares the mean colours of the two whole pictures. A level that drew nothing new
            // would come out at nearly the same mean and fail.
            Assert.True(Vector3.Distance(new(before.R, before.G, before.B), new(after.R, after.G, after.B)) > 0.05f, $"The level looks like the loading screen: {after}.");
        }

        // Read only after the first game has been disposed, so the file is what a finished session
        // leaves behind.
        var stored = SaveFileFormat.Read(File.ReadAllBytes(folder + SaveStore.FileName));
        Assert.Equal("False", stored[SaveKeys.FirstTimeLaunch]);
        Assert.Equal("True", stored[SaveKeys.MergeDone]);

        using (var game = new WindowGame(folder))
        {
            Assert.True(game.RunUntil(() => game.Runtime.Scenes.LoadedNumber == GameScenes.Menu, LoadFrames), $"Still in {game.Scene}.");
            game.Frames(30);
            game.Shoot(Path.Combine(pictures, "menu.png"));
            game.Click("LevelsTab");
            game.Frames(90);
            game.Shoot(Path.Combine(pictures, "level-select.png"));
            // The name Button alone could match another object, so the search is limited to
            // Level1.
            game.Click("Button", "Level1");
            Assert.True(game.RunUntil(() => game.Runtime.Scenes.LoadedNumber == GameScenes.FirstLevel, LoadFrames), $"Still in {game.Scene}.");
        }
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);
}
