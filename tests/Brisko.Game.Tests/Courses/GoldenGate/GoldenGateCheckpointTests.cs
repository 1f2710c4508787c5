/*
 * Checks that a bay level can still be finished after a restart at any of its checkpoints. The
 * theory gets one case for each pair of level index and checkpoint number. Each case makes a fresh
 * par drive, whose callback sends the car back once and notes where it stands afterwards. Captured
 * locals carry that state out to the assertions, which run when the drive is over.
 */
using Brisko.Content.Courses;
using Brisko.Content.Courses.GoldenGate;
using Brisko.Game.Core;
using Brisko.Game.Levels;
using Brisko.Tools.Verify;

namespace Brisko.Game.Tests.Courses.GoldenGate;

/// <summary>A car sent back to a checkpoint stands still there; from it the rest of a bay level must still be drivable.</summary>
[Collection(Vehicle.DrivingCollection.Name)]
public sealed class GoldenGateCheckpointTests
{
    public static TheoryData<int, int> Checkpoints()
    {
        var cases = new TheoryData<int, int>();
        foreach (var layout in GoldenGateLevels.Layouts)
        {
            for (int i = 0; i < layout.Course.Of(MarkerKind.Checkpoint).Count(); i++)
                cases.Add(layout.Index, i);
        }
        return cases;
    }

    [Theory]
    [MemberData(nameof(Checkpoints))]
    public void The_par_car_sent_back_to_a_checkpoint_drives_on_from_a_standstill_to_the_finish(int index, int checkpoint)
    {
        var level = VerifyLevels.All.Single(entry => entry.Theme == Theme.EGoldenGate && entry.Index == index);
        float x = level.Course.Of(MarkerKind.Checkpoint).OrderBy(marker => marker.Position.X).ElementAt(checkpoint).Position.X;
        bool sentBack = false;
        float restart = float.NaN;

        var result = LevelRun.Drive(level, DriveKind.Par, (_, car) =>
        {
            // The message waits until the car is over 5 units past, so a position within 2 of the
            // checkpoint shows it was really moved. With the checkpoint at 100 it goes out beyond
            // 105, and the next callback must read 98 to 102. A restart never read stays NaN,
            // which sorts below every number and fails the range.
            if (!sentBack && car.Transform.Position.X > x + 5)
            {
                car.SendMessage(Messages.StartFromCheckPoint);
                sentBack = true;
            }
            else if (sentBack && float.IsNaN(restart))
            {
                restart = car.Transform.Position.X;
            }
            return false;
        });

        Assert.InRange(restart, x - 2, x + 2);
        Assert.True(result.Finished, $"{result}");
    }
}
