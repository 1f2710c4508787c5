/*
 * Drives the daily task dialog, and the plate that announces a finished task, inside a DailyGame
 * whose clock the test moves by hand. Each test fixes the three tasks with SetTasks, raises engine
 * events or calls dialog methods through game.Run, then compares the widgets with the player's
 * purse and the mission state. The dialog tests build the screen and run LaunchCanvas before they
 * read any widget.
 */
using Brisko.Content.Screens.Daily;
using Brisko.Game.Daily;

namespace Brisko.Game.Tests.Daily;

/// <summary>The task dialog on the real screen: skipping, claiming, the three-set limit and local midnight, on a controlled clock.</summary>
public sealed class TaskDialogTests
{
    [Fact]
    public void A_skip_costs_100_coins_and_never_brings_back_a_kind_that_was_shown()
    {
        using var game = new DailyGame();
        // The third number is the count a task needs and the fourth the count reached, so [6, 0,
        // 5, 5] is already complete and its skip button is off.
        game.SetTasks([5, 0, 10, 0], [3, 0, 2, 0], [6, 0, 5, 5]);
        var dialog = game.Run(DailyTaskScreen.Build);
        game.Run(dialog.LaunchCanvas);
        Assert.False(dialog.SkipButtons[2]!.Active);
        Assert.True(dialog.SkipButtons[0]!.Active);

        // One coin short of the price: the call must leave both the purse and task kind 5 as they
        // were.
        game.Run(() => game.Player.Coins = 99);
        game.Run(() => dialog.ReplaceMission(0));
        Assert.Equal((99, 5), (game.Player.Coins, game.Missions.CurrentMissions![0].DataIndex));

        for (int i = 0; i < 20; i++)
        {
            // Taken before the skip, so the new kind is checked against all three tasks on show,
            // the replaced one included.
            int[] shown = [.. game.Missions.CurrentMissions!.Select(task => task.DataIndex)];
            game.Run(() => game.Player.Coins = 100);
            game.Run(() => dialog.ReplaceMission(1));
            var fresh = game.Missions.CurrentMissions![1];
            Assert.Equal(0, game.Player.Coins);
            Assert.DoesNotContain(fresh.DataIndex, shown);
            Assert.Equal(0, fresh.CurrentCount);
            Assert.Equal(fresh.Description, dialog.TaskText[1]!.Content);
        }
    }

    [Fact]
    public void Three_sets_pay_on_a_day_and_local_midnight_brings_the_next()
    {
        using var game = new DailyGame();
        var dialog = game.Run(DailyTaskScreen.Build);
        game.Run(dialog.LaunchCanvas);
        game.Run(() => (game.Player.Coins, game.Player.Notes) = (0, 0));
        for (int set = 1; set <= 3; set++)
        {
            Assert.False(dialog.ClaimButton!.Active);
            // Each task needs one event, so the crate, train and roof events below complete one
            // each, and the claim button must wait for the last.
            game.SetTasks([5, 0, 1, 0], [3, 0, 1, 0], [6, 0, 1, 0]);
            game.Run(() => dialog.InitializeTasks());
            game.Run(() => game.Engine.SetWoodenCrateDestroyed());
            game.Run(() => game.Engine.SetTrainHit());
            Assert.False(dialog.ClaimButton!.Active);
            game.Run(() => game.Engine.SetCarOnRoofCrash());
            Assert.True(dialog.ClaimButton!.Active);
            Assert.All(dialog.TaskCheckmark, mark => Assert.True(mark!.Active));
            game.Run(dialog.ClaimReward);
            Assert.Equal((500 * set, 5 * set), (game.Player.Coins, game.Player.Notes));
            Assert.True(dialog.ShowRewardDialog!.Active);
            Assert.Equal(set, game.Missions.CurrentMissionSetsCompletedDuringThisDate);
        }
        Assert.False(game.Missions.AreMissionsAvailable);
        Assert.Null(game.Missions.CurrentMissions);
        Assert.True(dialog.NoTaskUI!.Active && !dialog.TaskUI!.Active);
        // A fourth claim finds no set and pays nothing: the total stays at 3 x 500 = 1500.
        game.Run(dialog.ClaimReward);
        Assert.Equal(1500, game.Player.Coins);

        // The driver's day starts at noon: the countdown reads the hours to midnight, then a new set comes.
        game.Driver.Frames(1);
        Assert.Equal("12h 00m", dialog.TaskTimerText!.Content);
        // Noon plus 12 h less 42 s leaves 42 s, where the label changes from hours and minutes to
        // seconds.
        game.Driver.Clock.Advance(TimeSpan.FromHours(12) - TimeSpan.FromSeconds(42));
        game.Driver.Frames(1);
        Assert.Equal("42s", dialog.TaskTimerText.Content);
        // 43 s passes midnight by one second; the new set may then take up to 101 frames to
        // appear.
        game.Driver.Clock.Advance(TimeSpan.FromSeconds(43));
        game.Driver.RunUntil(() => game.Missions.AreMissionsAvailable, 101);
        Assert.Equal((game.Today, 0), (game.Missions.CurrentDate, game.Missions.CurrentMissionSetsCompletedDuringThisDate));
        Assert.True(dialog.TaskUI.Active && !dialog.NoTaskUI.Active);
        Assert.Equal(game.Missions.GetMissionInfo[0].Description, dialog.TaskText[0]!.Content);
    }

    [Fact]
    public void The_plate_stays_two_seconds_of_game_time_and_then_removes_itself()
    {
        using var game = new DailyGame();
        game.SetTasks([5, 0, 1, 0], [3, 0, 2, 0], [6, 0, 5, 0]);
        game.Run(() => game.Engine.SetWoodenCrateDestroyed());
        Assert.Equal(["Task \"Wooden crates\" completed!"], game.Plates());
        var plate = game.Driver.Runtime.Scenes.FindAll<DailyTaskCompletion>()[0];
        // With game time stopped, 300 frames must not use up the plate's two seconds. At normal
        // speed 125 frames are about 2.08 s, just enough.
        game.Driver.Runtime.Clock.TimeScale = 0;
        game.Driver.Frames(300);
        Assert.False(plate.LaunchedDismiss);
        game.Driver.Runtime.Clock.TimeScale = 1;
        game.Driver.Frames(125);
        Assert.True(plate.LaunchedDismiss);
        game.Driver.RunUntil(() => plate.IsDestroyed, 125);
    }
}
