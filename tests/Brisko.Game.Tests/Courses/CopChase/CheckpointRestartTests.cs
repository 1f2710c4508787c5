using Brisko.Content.Courses;
using Brisko.Content.Courses.CopChase;
using Brisko.Game.Core;
using Brisko.Game.Levels;
using Brisko.Tools.Verify;

namespace Brisko.Game.Tests.Courses.CopChase;

/// <summary>
/// A car sent back to a checkpoint stands still there. The police do not wait for it, so the chase may be lost from
/// there, but the road ahead must still be drivable: from a standstill the car gets over the next span alive.
/// </summary>
[Collection(Vehicle.DrivingCollection.Name)]
public sealed class CheckpointRestartTests
{
    /// <summary>How far past the far rim of the next span the car must get.</summary>
    private const float PastTheSpan = 20;

    public static TheoryData<int, int> Checkpoints()
    {
        var cases = new TheoryData<int, int>();
        foreach (var layout in CopChaseLevels.Layouts)
        {
            for (int i = 0; i < layout.Course.Of(MarkerKind.Checkpoint).Count(); i++)
                cases.Add(layout.Index, i);
        }
        return cases;
    }

    [Theory]
    [MemberData(nameof(Checkpoints))]
    public void The_par_car_sent_back_to_a_checkpoint_clears_the_next_span_from_a_standstill(int index, int checkpoint)
    {
        var level = VerifyLevels.All.Single(entry => entry.Theme == Theme.ECopChase && entry.Index == index);
        float x = level.Course.Of(MarkerKind.Checkpoint).OrderBy(marker => marker.Position.X).ElementAt(checkpoint).Position.X;
        float target = level.Course.Gaps.Where(gap => gap.FromX > x).Select(gap => gap.ToX + PastTheSpan).DefaultIfEmpty(level.Course.Finish.Position.X).Min();
        bool sentBack = false, alive = true, reached = false;
        float restart = float.NaN;

        LevelRun.Drive(level, DriveKind.Par, (_, car) =>
        {
            if (!sentBack && car.Transform.Position.X > x + 5)
            {
                car.SendMessage(Messages.StartFromCheckPoint);
                sentBack = true;
            }
            else if (sentBack && float.IsNaN(restart))
            {
                restart = car.Transform.Position.X;
            }
            else if (sentBack)
            {
                alive = GameData.Data!.GameEngine.Failreason == FailReason.ENone;
                reached = car.Transform.Position.X > target;
            }
            return reached || !alive;
        });

        Assert.InRange(restart, x - 2, x + 2);
        Assert.True(alive && reached, $"From the checkpoint at x {x} the car did not get past x {target} alive.");
    }
}
