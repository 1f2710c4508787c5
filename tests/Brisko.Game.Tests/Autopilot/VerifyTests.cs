using System.Diagnostics;
using Brisko.Tools.Verify;

namespace Brisko.Game.Tests.Autopilot;

/// <summary>The autopilot drives every built level in the real game, headless, through the player's inputs only.</summary>
[Collection(Vehicle.DrivingCollection.Name)]
public sealed class VerifyTests
{
    /// <summary>Every built level; an arena's track has no stars or goal, and its own tests hold it to the arena's accepted times.</summary>
    public static TheoryData<string> Levels() => [.. VerifyLevels.All.Where(level => level.Arena is null).Select(level => level.Name)];

    [Theory]
    [MemberData(nameof(Levels))]
    public void The_par_drive_finishes_in_one_run(string name)
    {
        var result = LevelRun.Drive(VerifyLevels.All.Single(level => level.Name == name), DriveKind.Par);

        Assert.True(result.Finished, $"{result}");
        Assert.InRange(result.Time, 1, result.Goal * 1.5);
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void The_par_drive_earns_three_stars_in_a_time_that_gives_the_goal_meaning(string name)
    {
        var result = LevelRun.Drive(VerifyLevels.All.Single(level => level.Name == name), DriveKind.Par);

        Assert.Equal(3, result.Stars);
        // Against an opponent the race sets the pace, so the goal is only a limit there.
        Assert.InRange(result.Time, result.Opponent ? 0 : 0.7 * result.Goal, result.Goal);
    }

    [Fact]
    public void Gas_alone_finishes_the_first_level()
    {
        var result = LevelRun.Drive(VerifyLevels.All[0], DriveKind.Gas);

        Assert.True(result.Finished, $"{result}");
    }

    [Fact]
    public void Two_processes_drive_the_same_run()
    {
        string first = VerifyInProcess(), second = VerifyInProcess();

        Assert.StartsWith("{\"level\":\"arizona/1\"", first);
        Assert.Equal(first, second);
    }

    private static string VerifyInProcess()
    {
        string tools = Path.Combine(AppContext.BaseDirectory, "Brisko.Tools.dll");
        var start = new ProcessStartInfo("dotnet", [tools, "verify", "--json", "arizona/1"]) { RedirectStandardOutput = true, RedirectStandardError = true };
        using var process = Process.Start(start)!;
        string output = process.StandardOutput.ReadToEnd();
        Assert.True(process.WaitForExit(TimeSpan.FromMinutes(3)), "verify did not end");
        Assert.Equal(0, process.ExitCode);
        return output.Trim();
    }
}
