/*
 * Checks behaviour that depends on frames passing: the back key, the tutorial offer, gravity, the
 * race timer and the lent upgrade part. State is set inside game.Run or directly on the player,
 * and where the engine must react, a frame is run before the result is read. Scene 1 serves as the
 * menu and scene 2 as the level.
 */
using Brisko.Engine.Input;
using Brisko.Game.Core;
using Brisko.Game.Levels;

namespace Brisko.Game.Tests.Levels;

public class MenuTests
{
    [Fact]
    public void The_back_key_closes_the_top_open_panel_only()
    {
        using var game = new GameDriver();
        game.LoadThroughLoadingScene(1);
        SceneObject lower = null!, upper = null!, gone = null!;
        game.Run(() =>
        {
            (lower, upper, gone) = (new SceneObject("Lower"), new SceneObject("Upper"), new SceneObject("Gone"));
            // Gone is pushed last and so lies on top of the stack, but is already inactive. The
            // key must pass over it and close Upper, leaving Lower alone.
            gone.Active = false;
            foreach (var panel in new[] { lower, upper, gone })
                game.Data.GameEngine.BackStack.Push(panel);
        });

        game.Runtime.Input.ReportKey(Key.Back, true);
        game.Frames(1);

        Assert.False(upper.Active);
        Assert.True(lower.Active);

        game.Run(() => game.Data.GameEngine.ShowingUpgradeTutorial = true);
        // The key is still held from the first press, so it is released and pressed again to count
        // as a new press. With the upgrade tutorial showing, that press must leave Lower open.
        game.Runtime.Input.ReportKey(Key.Back, false);
        game.Runtime.Input.ReportKey(Key.Back, true);
        game.Frames(1);
        Assert.True(lower.Active);
    }

    [Fact]
    public void A_player_who_reaches_the_menu_with_60_coins_is_not_offered_the_upgrade_tutorial()
    {
        using var game = new GameDriver();
        game.Frames(10);
        // The coins are set before the menu loads, because the menu decides on the tutorial as it
        // starts. At 60 coins it is marked as shown without being started.
        game.Run(() => game.Player.Coins = 60);

        game.LoadThroughLoadingScene(1);
        game.Frames(1);

        Assert.True(game.Data.Settings.ShowedUpgradeTutorial);
        Assert.False(game.Data.GameEngine.StartingTutorial);
    }

    [Fact]
    public void A_level_drives_with_the_gravity_of_the_engine_from_its_first_frame()
    {
        using var game = new GameDriver();
        game.RunUntil(() => game.Runtime.Scenes.LoadedNumber == 2, 60);

        Assert.Equal(26.375f, game.Data.GameEngine.Gravity, 4);
        // The engine keeps gravity as a positive strength and physics takes it as a downward
        // vector, hence the opposite sign.
        Assert.Equal(-26.375f, game.Runtime.Physics.Gravity.Y, 4);
        game.Run(() =>
        {
            game.Player.EngineUpgradeStatus[9] = 20;
            // Selecting part 9 of all four kinds raises gravity from 26.375 to 32. One frame is
            // enough to carry the new value to physics.
            game.Player.SelectedEngine = game.Player.SelectedExhaust = game.Player.SelectedTires = game.Player.SelectedSuspension = 9;
            game.Player.ExhaustUpgradeStatus[9] = game.Player.TireUpgradeStatus[9] = 20;
        });
        game.Frames(1);
        Assert.Equal(32f, game.Data.GameEngine.Gravity, 4);
        Assert.Equal(-32f, game.Runtime.Physics.Gravity.Y, 4);
    }

    [Fact]
    public void The_race_timer_stands_while_paused_and_after_a_failure()
    {
        using var game = new GameDriver();
        game.RunUntil(() => game.Runtime.Scenes.LoadedNumber == 2, 60);
        var engine = game.Data.GameEngine;
        game.Run(engine.StartTheRace);
        game.Frames(60);
        float running = engine.SecondsSinceRaceStart;
        game.Runtime.Clock.TimeScale = 0;
        game.Frames(30);
        // Exact equality is meant: even one frame's time added during the pause would fail it.
        Assert.Equal(running, engine.SecondsSinceRaceStart);
        game.Runtime.Clock.TimeScale = 1;
        // The time scale is back at 1 before the failure is set, so only the fail reason can be
        // holding the timer here.
        game.Run(() => engine.Failreason = FailReason.EHitTrain);
        game.Frames(30);

        Assert.Equal(running, engine.SecondsSinceRaceStart);
        Assert.InRange(running, 0.98f, 1.02f);
    }

    [Fact]
    public void The_lent_part_follows_the_selection_thresholds()
    {
        using var game = new GameDriver();
        var player = game.Player;
        // With engine and exhaust number 9 at status 0 and tires 3 selected, the loan is tires
        // number 9.
        player.EngineUpgradeStatus[9] = player.ExhaustUpgradeStatus[9] = 0;
        player.SelectedTires = 3;
        game.Run(() => Assert.True(player.ChooseTemporaryUpgradePart()));
        Assert.Equal((PartKind.Tires, 9), (player.TemporaryPartType, player.TemporaryPart));

        // Tires number 9 is now at status 0 and the engine's at -2, so the choice moves to the
        // engine. From selected engine 3 it lends number 6, not 9.
        player.EngineUpgradeStatus[9] = -2;
        player.TireUpgradeStatus[9] = 0;
        player.SelectedEngine = 3;
        game.Run(() => player.ChooseTemporaryUpgradePart());
        Assert.Equal((PartKind.Engine, 6), (player.TemporaryPartType, player.TemporaryPart));
    }
}
