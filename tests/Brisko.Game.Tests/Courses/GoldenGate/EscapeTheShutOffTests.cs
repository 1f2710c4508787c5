/*
 * Runs the EscapeTheShutOff layout in a runtime with no car and follows the barriers' sideways
 * travel, keeping the lowest and highest Z of each.
 */
using Brisko.Content.Courses.GoldenGate;
using Brisko.Content.Props;

namespace Brisko.Game.Tests.Courses.GoldenGate;

public sealed class EscapeTheShutOffTests
{
    [Fact]
    public void Every_barrier_slides_across_the_lane_and_back_out_clear_of_it_and_kills_on_touch()
    {
        var scene = new SceneDefinition(GoldenGateLevels.SceneOf(EscapeTheShutOff.Index).Path, EscapeTheShutOff.Layout.Build);
        using var runtime = new Runtime(new RuntimeOptions { ThrowOnFault = true, Scenes = [scene] });
        runtime.Scenes.Load(0);
        runtime.Tick();
        var barriers = runtime.Scenes.FindAll<Game.Levels.Props.GantryContainerControl>().Select(control => control.Object).OrderBy(barrier => barrier.Transform.Position.X).ToList();
        Assert.Equal(EscapeTheShutOff.BarrierXs.Count, barriers.Count);
        // Each barrier's range starts inside out, so the first frame sets both ends.
        var (nearest, farthest) = (barriers.Select(_ => float.MaxValue).ToArray(), barriers.Select(_ => float.MinValue).ToArray());

        // Eight seconds at 60 frames each, 480 ticks, must be long enough for each barrier to
        // reach both ends of its travel.
        for (int frame = 0; frame < 60 * 8; frame++)
        {
            runtime.Tick();
            for (int i = 0; i < barriers.Count; i++)
                (nearest[i], farthest[i]) = (MathF.Min(nearest[i], barriers[i].Transform.Position.Z), MathF.Max(farthest[i], barriers[i].Transform.Position.Z));
        }

        Assert.All(barriers, barrier => Assert.Equal(Game.Core.Tags.OutOfBounds, barrier.Tag));
        Assert.All(nearest, z => Assert.InRange(z, -0.6f, 0.6f));
        // Position is the barrier's centre, so half its depth is taken off to get the edge nearest
        // the lane, which must be beyond 3.
        Assert.All(farthest, z => Assert.True(z - ShutOffBarrier.Size.Z / 2 > 3, $"A barrier comes back only to {z}, still in the lane."));
    }
}
