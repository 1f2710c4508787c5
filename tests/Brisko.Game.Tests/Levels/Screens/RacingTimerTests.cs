using Brisko.Content.Scenes;
using Brisko.Game.Levels.Screens;
using Brisko.Tools.Verify;

namespace Brisko.Game.Tests.Levels.Screens;

/// <summary>The HUD's run time, as it reads while a level is driven.</summary>
[Collection(Vehicle.DrivingCollection.Name)]
public sealed class RacingTimerTests
{
    /// <summary>The first level's car comes only after its fly-through, long after the HUD has started.</summary>
    [Theory]
    [InlineData("arizona/1")]
    [InlineData("arizona/2")]
    public void The_timer_shows_the_run_time_once_the_car_is_driving(string name)
    {
        var level = VerifyLevels.All.Single(entry => entry.Name == name);
        level = level with { Scene = LevelScene.Of(level.Scene) };
        string shown = "";
        LevelRun.Drive(level, DriveKind.Par, (runtime, car) =>
        {
            var timer = runtime.Scenes.Find<RacingTimer>();
            shown = timer is { TimerText.Enabled: true } ? timer.TimerText.Content : "";
            return car.Transform.Position.X > level.Course.Start.Position.X + 40;
        });
        Assert.Matches(@"^[1-9]\d*\.\d\ds$", shown);
    }
}
