/*
 * Checks the start countdown and the indicator for an opponent behind the car, each in a LevelGame
 * of its own. Both are driven by whole frames at 60 a second, so the frame counts stand for game
 * time.
 */
using Brisko.Engine.Ui;
using Brisko.Game.Levels;
using Brisko.Game.Levels.Screens;

namespace Brisko.Game.Tests.Screens;

[Collection(ScreenCollection.Name)]
public sealed class CountdownTests : IDisposable
{
    private readonly LevelGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_count_runs_on_game_time_and_coins_after_go_are_kept()
    {
        var countdown = Content.Screens.Level.LevelScreens.Countdown.Instantiate().Require<ArenaCountDown>();
        var label = countdown.Text!;
        // 70 frames are about 1.17 seconds, just past the first step of the count.
        game.Frames(70);
        Assert.Equal("2", label.Content);
        game.Run(() => game.Runtime.Clock.TimeScale = 0);
        game.Frames(200);
        Assert.Equal("2", label.Content);
        Assert.False(game.Engine.RaceStarted);

        game.Run(() => game.Runtime.Clock.TimeScale = 1);
        // With the 70 frames before the pause this makes 195, or 3.25 seconds, just past the end
        // of the count.
        game.Frames(2 * 60 + 5);
        Assert.Equal(ScreenTexts.Go, label.Content);
        Assert.True(game.Engine.RaceStarted);
        Assert.False(game.Engine.IsCountDownOn);
        game.Run(() => game.Engine.SingleRunCoins = 2);
        game.Frames(60);
        Assert.Equal(2, game.Engine.SingleRunCoins);
        Assert.False(countdown.Object.Active);
    }

    /// <summary>
    /// Exactly 2 units is not enough, 2.5 is shown as whole meters, and -3 puts the opponent ahead
    /// of the car.
    /// </summary>
    [Theory]
    [InlineData(2f, false, "")]
    [InlineData(2.5f, true, "2 meters")]
    [InlineData(-3f, false, "")]
    public void The_indicator_shows_an_opponent_more_than_two_units_behind(float behind, bool shown, string words)
    {
        var opponent = new SceneObject("Opponent") { Tag = Game.Core.Tags.RaceOpponent };
        opponent.Transform.Position = game.Car.Transform.Position - new Vector3(behind, 0, 0);
        var tracker = game.Runtime.Scenes.FindAll<OpponentTracker>().Single();
        game.Run(tracker.InitializeStuff);
        game.Frames(2);
        Assert.Equal(shown, tracker.DistanceText!.Object.Active);
        if (shown)
            Assert.Equal(words, tracker.DistanceText.Content);
    }
}
