using Brisko.Content.Courses;
using Brisko.Content.Courses.Arizona;
using Brisko.Content.Courses.GoldenGate;
using Brisko.Game.Core;
using Brisko.Game.Levels;
using Brisko.Tools.Verify;

namespace Brisko.Game.Tests.Courses;

/// <summary>A car sent back to a checkpoint stands still there; from it the rest of the level must still be drivable (desert and bay levels).</summary>
[Collection(Vehicle.DrivingCollection.Name)]
public sealed class CheckpointStartTests
{
    public static TheoryData<Theme, int, int> Checkpoints()
    {
        var cases = new TheoryData<Theme, int, int>();
        var levels = ArizonaLevels.Layouts.Select(layout => (Theme.EArizona, layout.Index, layout.Course))
            .Concat(GoldenGateLevels.Layouts.Select(layout => (Theme.EGoldenGate, layout.Index, layout.Course)));
        foreach (var (theme, index, course) in levels)
        {
            for (int i = 0; i < course.Of(MarkerKind.Checkpoint).Count(); i++)
                cases.Add(theme, index, i);
        }
        return cases;
    }

    [Theory]
    [MemberData(nameof(Checkpoints))]
    public void The_par_car_sent_back_to_a_checkpoint_drives_on_from_a_standstill_to_the_finish(Theme theme, int index, int checkpoint)
    {
        var level = VerifyLevels.All.Single(entry => entry.Theme == theme && entry.Index == index);
        float x = level.Course.Of(MarkerKind.Checkpoint).OrderBy(marker => marker.Position.X).ElementAt(checkpoint).Position.X;
        bool sentBack = false;
        float restart = float.NaN;

        var result = LevelRun.Drive(level, DriveKind.Par, (_, car) =>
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
            return false;
        });

        Assert.InRange(restart, x - 2, x + 2);
        // An opponent does not wait while the car goes back, so a race is lost from there; any other level is still won.
        Assert.True(result.Finished || level.Opponent, $"{result}");
    }
}
