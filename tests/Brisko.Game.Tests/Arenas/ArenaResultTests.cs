/*
 * Checks how ArenaEndScreen settles a race. Race loads a scene, fills in the player's trophies,
 * stake and gain and both drives, and returns a bare screen with just the time text and panel the
 * tests read. A test then calls GameWon, GameLost or SendDriveDataToBank inside the driver's Run
 * and compares trophies, arena, coins and shown times. Where a second or third situation is
 * needed, a new driver gives it its own player.
 */
using Brisko.Game.Arenas;
using Brisko.Game.Arenas.Screens;
using Brisko.Game.Levels;

namespace Brisko.Game.Tests.Arenas;

/// <summary>The result of an arena race: trophies, bonuses, the arena step, the draw and what is uploaded.</summary>
public sealed class ArenaResultTests
{
    /// <summary>
    /// The stake is only recorded here, not taken off: trophies are what the player holds, and a
    /// loss subtracts the stake when the screen settles.
    /// </summary>
    private static ArenaEndScreen Race(GameDriver game, int trophies, int stake, int gain, bool opponentFinished = true, float opponentTime = 40)
    {
        ArenaEndScreen screen = null!;
        game.LoadThroughLoadingScene(2);
        game.Run(() =>
        {
            var player = game.Player;
            (player.Trophies, player.DeltaTrophies, player.WinTrophies) = (trophies, stake, gain);
            // The arena is derived from the trophies so that the two agree at the start; a
            // reported arena change then comes from the result alone.
            player.Arena = Arena.GiveArenaCorrespondingToGivenTrophies(trophies);
            var tracks = game.Data.TrackDataManager;
            // X marks a drive that did not reach the finish, hence the negation.
            tracks.DataFromDatabase = new PlayerDriveDataArena { N = "Rival", X = !opponentFinished, R = trophies };
            tracks.Dp = [new DriveData(0, 0, 0, 0, true, false, false), new DriveData(100, 0, opponentTime, 0, true, false, false)];
            tracks.Recording = [new DriveData(0, 0, 0, 0, true, false, false), new DriveData(100, 0, 35, 0, true, false, false)];
            screen = new SceneObject("ArenaResult").Add<ArenaEndScreen>();
            screen.Player2Time = new SceneObject("Time").Add<Brisko.Engine.Ui.Text>();
            screen.VisibleUI = new SceneObject("Panel");
        });
        return screen;
    }

    [Fact]
    public void A_win_pays_its_bonus_adds_the_gain_steps_the_arena_up_once_and_shows_a_slower_opponent()
    {
        using var game = new GameDriver();
        var screen = Race(game, 390, 20, 60, opponentTime: 30);
        int coins = game.Player.Coins;
        // GameWon is called twice and must settle once: 390 + 60 is 450, which crosses 400 into
        // arena 1, and the coin bonus is 10, not 20.
        game.Run(() =>
        {
            game.Data.GameEngine.RaceWinnerTime = 35;
            screen.GameWon();
            screen.GameWon();
        });
        Assert.Equal((450, 1, ArenaEndScreen.Won), (game.Player.Trophies, game.Player.Arena, screen.GameResult));
        Assert.Equal((coins + 10, 0, true), (game.Player.Coins, game.Player.DeltaTrophies, screen.ArenaChanged));
        float shown = float.Parse(screen.Player2Time!.Content.TrimEnd('s'), System.Globalization.CultureInfo.CurrentCulture);
        // The opponent's drive lasts 30 seconds, less than the winner's 35. A loser shown as
        // faster would contradict the result, so the displayed time is moved to just above 35.
        Assert.InRange(shown, 35.001f, 35.0101f);
        Assert.True(game.Data.Arena.ArenaTutorialDriven);
    }

    [Fact]
    public void A_loss_is_capped_at_the_trophies_held_and_steps_down_one_arena()
    {
        using var game = new GameDriver();
        var screen = Race(game, 12, 30, 50);
        // A stake of 30 against 12 trophies leaves 0, not -18.
        game.Run(screen.GameLost);
        Assert.Equal((0, ArenaEndScreen.Lost, 0), (game.Player.Trophies, screen.GameResult, game.Player.DeltaTrophies));

        using var higher = new GameDriver();
        // 410 - 30 is 380, below the 400 that arena 1 needs, so the player drops to arena 0.
        var second = Race(higher, 410, 30, 50);
        higher.Run(second.GameLost);
        Assert.Equal((380, 0, true), (higher.Player.Trophies, higher.Player.Arena, second.ArenaChanged));
    }

    [Fact]
    public void The_opponent_first_over_the_line_makes_a_win_a_loss_and_two_unfinished_drives_a_draw()
    {
        using var game = new GameDriver();
        var screen = Race(game, 200, 15, 40);
        game.Run(() =>
        {
            // With the opponent already over the line, even GameWon counts as a loss and takes the
            // stake: 200 - 15 is 185.
            screen.OpponentAlreadyFinished = true;
            screen.GameWon();
        });
        Assert.Equal((ArenaEndScreen.Lost, 185), (screen.GameResult, game.Player.Trophies));

        using var drawn = new GameDriver();
        var draw = Race(drawn, 200, 15, 40, opponentFinished: false);
        drawn.Run(() =>
        {
            drawn.Data.GameEngine.Failreason = FailReason.EHealth;
            draw.GameLost();
        });
        // Neither car finished, so trophies stay at 200, and the stake is cleared so that it is
        // not charged later.
        Assert.Equal((ArenaEndScreen.Draw, 200, 0), (draw.GameResult, drawn.Player.Trophies, drawn.Player.DeltaTrophies));

        // A draw shows both times as plain numbers of at most seven digits.
        using var stuck = new GameDriver();
        var still = Race(stuck, 200, 15, 40, opponentFinished: false);
        stuck.Run(() =>
        {
            still.Player1Time = new SceneObject("Own").Add<Brisko.Engine.Ui.Text>();
            stuck.Data.GameEngine.RaceWinnerTime = 23.456789f;
            still.GameLost();
        });
        // 23.456789 is shown as 23.45679. The expected text uses the current culture, as the
        // screen does, so the test holds under a decimal comma too.
        Assert.Equal((23.45679f.ToString(System.Globalization.CultureInfo.CurrentCulture), ArenaEndScreen.NotFinished), (still.Player1Time!.Content, still.Player2Time!.Content));
    }

    [Fact]
    public void A_race_without_recorded_points_uploads_nothing_even_when_it_did_not_finish()
    {
        using var game = new GameDriver();
        var screen = Race(game, 200, 15, 40);
        game.Run(() =>
        {
            // The empty recording leaves nothing to send. The exploded flag must still be cleared,
            // and no failed upload may be logged.
            game.Data.TrackDataManager.Recording = [];
            game.Data.TrackDataManager.Exploded = true;
            screen.SendDriveDataToBank();
        });
        Assert.False(game.Data.TrackDataManager.Exploded);
        Assert.DoesNotContain(game.Log.Lines, line => line.Text.Contains("could not be sent", StringComparison.Ordinal));
    }

    [Fact]
    public void The_panel_shows_after_the_photo_finish_even_when_no_portrait_can_be_taken()
    {
        using var game = new GameDriver();
        var screen = Race(game, 200, 15, 40);
        game.Run(() =>
        {
            game.Data.GameEngine.RaceWinnerTime = 35;
            screen.GameWon();
        });
        // Ten frames in, the photo finish still hides the panel; after 240 more it must have ended
        // by itself, since no car exists here to take the pictures.
        game.Frames(10);
        Assert.False(screen.VisibleUI!.Active);
        game.Frames(240);
        Assert.True(screen.VisibleUI.Active);
        Assert.False(screen.CameraAnimation);
        Assert.False(game.Data.Arena.TakeSelfie || game.Data.Arena.TakeOpponentPicture, "a picture no car took is still asked for in the next race");
    }
}
