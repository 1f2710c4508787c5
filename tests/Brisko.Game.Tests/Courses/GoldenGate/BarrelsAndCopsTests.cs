/*
 * Drives the par car through the BarrelsAndCops level, measuring in each frame how far the police
 * car is behind it, then judges the gap at the drums and at the end.
 */
using Brisko.Content.Courses.GoldenGate;
using Brisko.Game.Core;
using Brisko.Tools.Verify;

namespace Brisko.Game.Tests.Courses.GoldenGate;

[Collection(Vehicle.DrivingCollection.Name)]
public sealed class BarrelsAndCopsTests
{
    /// <summary>Closer than this behind the car, the police car is on its tail.</summary>
    private const float OnTheTail = 60;

    [Fact]
    public void The_police_stay_on_the_par_cars_tail_over_every_drum_heap_and_it_still_wins_at_the_line()
    {
        var drums = BarrelsAndCops.Drums();
        // Both starting values fail their checks below, so a run that never passes a drum or never
        // calls back cannot pass.
        float closestOverDrums = float.MaxValue, lead = float.NaN;

        var result = LevelRun.Drive(VerifyLevels.All.Single(level => level.Name == $"goldengate/{BarrelsAndCops.Index + 1}"), DriveKind.Par, (runtime, car) =>
        {
            var police = Assert.Single(runtime.Scenes.FindAllWithTag(Tags.PoliceCar)).Transform.Position;
            float at = car.Transform.Position.X;
            if (drums.Any(drum => MathF.Abs(drum.X - at) < 3))
                closestOverDrums = MathF.Min(closestOverDrums, at - police.X);
            // Overwritten in each frame, so after the drive it holds the lead from the last one,
            // negative if the police are ahead.
            lead = at - police.X;
            return false;
        });

        Assert.True(result.Finished, $"{result}");
        Assert.True(result.Race);
        Assert.True(closestOverDrums < OnTheTail, $"The police were {closestOverDrums} behind at the drums.");
        Assert.True(lead > 0, $"At the line the police were {-lead} ahead.");
    }
}
