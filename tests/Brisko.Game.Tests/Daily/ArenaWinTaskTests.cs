/*
 * Runs one whole arena race and reads three daily tasks afterwards. The setup passed as the garage
 * step readies the player, the result screen's template and the opponent's drive; the frame
 * callback then installs the tasks and looks for the result screen while the race runs. Screen and
 * tasks are kept in locals outside the callbacks, for the checks that follow the drive.
 */
using Brisko.Content.Resources;
using Brisko.Content.Scenes;
using Brisko.Content.Screens.Arena;
using Brisko.Game.Arenas;
using Brisko.Game.Arenas.Screens;
using Brisko.Game.Core;
using Brisko.Game.Daily;
using Brisko.Game.Levels;
using Brisko.Game.Online;
using Brisko.Tools.Verify;

namespace Brisko.Game.Tests.Daily;

/// <summary>
/// A real arena race on the first arena's track, driven by the autopilot through the player's inputs against the
/// built-in tutorial drive, with the arena's result screen over it: the win is what the arena-win task counts.
/// </summary>
[Collection(Vehicle.DrivingCollection.Name)]
public sealed class ArenaWinTaskTests
{
    private const int ArenaWin = 2, FrontFlips = 1, AnyLevel = 0, Endless = 99;

    [Fact]
    public void Winning_an_arena_race_counts_the_arena_win_task_and_nothing_else()
    {
        var level = VerifyLevels.All.Single(entry => entry.Arena?.Arena == 0);
        level = level with { Scene = LevelScene.Of(level.Scene) };
        ArenaEndScreen? screen = null;
        Missions.Mission[] tasks = [];
        var result = LevelRun.Drive(level, DriveKind.Par, (runtime, _) =>
        {
            // Inactive objects are searched too, so the screen is found even while hidden; once
            // found it is kept.
            screen ??= runtime.Scenes.FindAll<ArenaEndScreen>(includeInactive: true).FirstOrDefault();
            // Done in the first frame only. Setting the tasks again later would put their counts
            // back to zero.
            if (tasks.Length == 0)
            {
                var missions = Missions.Instance;
                // The third number is how many the task asks for, so one win leaves the arena task
                // at 1 of 2. The other two are there to show that the win does not count for them.
                missions.SetMissionsFromData([missions.CurrentDate, 0], [[ArenaWin, 0, 2, 0], [FrontFlips, 0, Endless, 0], [AnyLevel, (int)Theme.EArizona, 5, 0]]);
                tasks = missions.CurrentMissions!;
            }
            return false;
        }, garage: player =>
        {
            var data = GameData.Data!;
            data.LevelDataManager.SetLevelOpen(Theme.EArizona, LevelDataManager.CompleteLevelToUnlockMultiplayer);
            data.ArenaFinishedCanvas = ArenaResultCanvas.Template;
            (player.Trophies, player.Arena) = (0, 0);
            data.TrackDataManager.DataFromDatabase = BuiltInOpponents.Tutorial(OpponentDrives.All);
            // Unpacking works on the data assigned just before, so the two steps cannot change
            // places.
            data.TrackDataManager.UnpackData();
        }, linger: 12);

        Assert.True(result.Finished, $"{result}");
        Assert.Equal(ArenaEndScreen.Won, screen?.GameResult);
        Assert.Equal([(ArenaWin, 1), (FrontFlips, 0), (AnyLevel, 0)], tasks.Select(task => (task.DataIndex, task.CurrentCount)));
        Assert.False(tasks[0].IsCompleted, "one win of the two the task asks for");
    }
}
