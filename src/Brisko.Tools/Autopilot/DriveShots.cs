using Brisko.Content.Courses.Arizona;
using Brisko.Content.Courses.Port;
using Brisko.Content.Courses.Street;
using Brisko.Tools.Verify;

namespace Brisko.Tools.Autopilot;

/// <summary>
/// "level-arizona-N-drive-K": the level camera's own view while the autopilot drives the par car, taken as the car
/// passes each set piece, so that what a player sees can be judged in the real game.
/// </summary>
public sealed class DriveShots : IShotSource
{
    /// <summary>The car's X at the set pieces of each level, in the order of the drive.</summary>
    private static readonly Dictionary<string, float[]> SetPieces = new()
    {
        ["arizona/1"] = [40, 150, 168, 280, 372, 395, 430, 646],
        ["arizona/6"] = [100, 290, 455, 470, 505, 590],
        ["arizona/7"] = [30, 200, 330, 540, 660],
        ["arizona/8"] = [.. TrickyTrainJump.Layout.Moments],
        ["arizona/9"] = [.. AwesomeCanyon.Layout.Moments],
        ["arizona/10"] = [.. BumpyRoad.Layout.Moments],
        ["arizona/11"] = [.. Doubletrains.Layout.Moments],
        ["arizona/19"] = [30, 200, 300, 420, 520],
        ["arizona/20"] = [30, 230, 380, 470, 540],
        ["port/6"] = [.. DriveThroughTheTrains.Layout.Moments],
        ["port/9"] = [100, 185, 505],
        ["port/10"] = [72, 165, 455],
        ["port/23"] = [92, 205, 428],
        ["port/24"] = [60, 160, 484],
        ["street/1"] = [.. EscapeTheCop.Layout.Moments],
        ["street/3"] = [.. BasculeBridgeEscape.Layout.Moments],
        ["street/4"] = [.. TripleThreat.Layout.Moments],
        ["street/5"] = [.. BusJump.Layout.Moments],
    };

    public void AddShots(ShotCatalog catalog)
    {
        foreach (var level in VerifyLevels.All)
        {
            if (!SetPieces.TryGetValue(level.Name, out var moments))
                continue;
            string name = level.Name.Replace('/', '-');
            for (int i = 0; i < moments.Length; i++)
            {
                float x = moments[i];
                catalog.Add(new Shot($"level-{name}-drive-{i + 1}", options => LevelRun.DriveTo(level, DriveKind.Par, x, options)) { Frames = 1 });
            }
        }
    }
}
