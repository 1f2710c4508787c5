using Brisko.Content.Courses.CopChase;
using Brisko.Game.Core;
using Brisko.Game.Levels;
using Brisko.Tools.Verify;

namespace Brisko.Game.Tests.Courses.CopChase;

/// <summary>A gap deeper than the street under the freeway: a car that falls in is lost on the street, not stranded there.</summary>
[Collection(Vehicle.DrivingCollection.Name)]
public sealed class DeepFallTests
{
    [Fact]
    public void A_car_that_rolls_off_the_flyover_s_edge_is_lost_on_the_street()
    {
        var level = Assert.Single(VerifyLevels.All, entry => entry.Theme == Theme.ECopChase && entry.Index == AllPointsBulletin.Index);
        var edge = AllPointsBulletin.Course.Gaps[^1];
        var reason = FailReason.ENone;
        float lowest = float.MaxValue;

        LevelRun.Drive(level, DriveKind.Par, (_, car) =>
        {
            reason = GameData.Data!.GameEngine.Failreason;
            lowest = MathF.Min(lowest, car.Transform.Position.Y);
            return reason != FailReason.ENone;
        }, pilot: (engine, car) =>
        {
            // Flat out to the last stretch, then the gas is let go and the brake held: the car creeps off the lip.
            bool early = car.Transform.Position.X < edge.FromX - 120;
            engine.PressingForwardButton = early || car.Get<Brisko.Engine.Physics.Rigidbody>()!.Velocity.X < 4;
            engine.PressingBackwardButton = !early && car.Get<Brisko.Engine.Physics.Rigidbody>()!.Velocity.X > 6;
        });

        Assert.NotEqual(FailReason.ENone, reason);
        Assert.True(lowest < edge.Floor + 20, $"The car failed at height {lowest}, not down in the gap.");
    }
}
