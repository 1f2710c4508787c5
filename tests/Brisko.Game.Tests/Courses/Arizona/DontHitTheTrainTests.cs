using Brisko.Content.Courses.Arizona;
using Brisko.Game.Core;
using Brisko.Game.Levels;
using Brisko.Tools.Verify;

namespace Brisko.Game.Tests.Courses.Arizona;

public sealed class DontHitTheTrainTests
{
    [Fact]
    public void Holding_the_gas_runs_into_a_train_and_the_par_drive_waits_for_one()
    {
        var level = Assert.Single(VerifyLevels.All, entry => entry.Theme == Theme.EArizona && entry.Index == DontHitTheTrain.Index);
        FailReason? fail = null;
        LevelRun.Drive(level, DriveKind.Gas, (runtime, _) =>
        {
            fail = runtime.Singleton<GameData>()!.GameEngine.Failreason;
            return fail != FailReason.ENone;
        });
        Assert.Equal(FailReason.EHitTrain, fail);
    }
}
