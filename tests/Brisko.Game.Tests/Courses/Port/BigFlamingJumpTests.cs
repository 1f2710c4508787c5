/*
 * Checks the flaming rings and the nitro bottle of one port level. The first test compares the
 * rings with the gaps on the course, then drives the par car and watches the ring objects in the
 * running scene. The second makes a drive of its own and notes where the nitro bonus first shows
 * as added. In both, the callback gathers state in captured locals that are judged only after the
 * finish.
 */
using Brisko.Content.Courses;
using Brisko.Content.Courses.Port;
using Brisko.Content.Props;
using Brisko.Engine.Graphics;
using Brisko.Game.Core;
using Brisko.Game.Levels.Props;
using Brisko.Tools.Verify;

namespace Brisko.Game.Tests.Courses.Port;

[Collection(Vehicle.DrivingCollection.Name)]
public sealed class BigFlamingJumpTests
{
    /// <summary>The flames that burn round each ring.</summary>
    private const int Flames = 12;

    [Fact]
    public void Each_ring_burns_over_a_basin_and_the_par_car_flies_through_every_one_of_them()
    {
        var course = BigFlamingJump.Course;
        var rings = BigFlamingJump.Rings();
        Assert.True(rings.Count >= 3);
        // A ring must lie strictly inside a gap that is not a drop, so one right above an edge
        // does not count.
        Assert.All(rings, ring => Assert.Contains(course.Gaps, gap => !gap.IsDrop && ring.X > gap.FromX && ring.X < gap.ToX));
        // The last ring is the climax: over the widest basin, highest of all.
        var widest = course.Gaps.Where(gap => !gap.IsDrop).MaxBy(gap => gap.ToX - gap.FromX)!;
        Assert.InRange(rings[^1].X, widest.FromX, widest.ToX);
        Assert.Equal(rings.Max(ring => ring.Y), rings[^1].Y);

        var launched = new HashSet<FireworskHandler>();
        List<FireworskHandler>? handlers = null;
        int burning = 0;
        var result = LevelRun.Drive(VerifyLevels.All.Single(level => level.Name == $"port/{BigFlamingJump.Index + 1}"), DriveKind.Par, (runtime, _) =>
        {
            // The ring objects are looked up once, on the first callback, because they exist only
            // in the running scene. The flames are counted at that same moment.
            if (handlers is null)
            {
                // The name filter keeps only handlers on copies of the ring template, so other
                // objects with the same component do not upset the count.
                handlers = [.. runtime.Scenes.FindAll<FireworskHandler>().Where(handler => handler.Object.Name == $"{RingOfFire.Template.Name}(Clone)")];
                // Counts rings, not flames: a ring adds one when at least 12 of its emitters are
                // emitting.
                burning = handlers.Count(ring => ring.Object.AllInChildren<ParticleEmitter>().Count(flame => flame.IsEmitting) >= Flames);
            }
            // Gathered over the whole run, since a firework may have stopped emitting by the end.
            // The set holds a handler once however many callbacks see it.
            launched.UnionWith(handlers.Where(handler => handler.TheFireworksparticlesystem is { IsEmitting: true }));
            return false;
        });

        Assert.True(result.Finished, $"{result}");
        Assert.NotNull(handlers);
        Assert.Equal(rings.Count, handlers.Count);
        Assert.Equal(handlers.Count, burning);
        Assert.Equal(handlers.Count, launched.Count);
    }

    [Fact]
    public void The_par_car_takes_the_nitro_bottle_on_the_run_up_to_the_big_jump()
    {
        float lastRamp = BigFlamingJump.Course.Ramps.Last().Start.X;
        float? takenAt = null;
        var result = LevelRun.Drive(VerifyLevels.All.Single(level => level.Name == $"port/{BigFlamingJump.Index + 1}"), DriveKind.Par, (runtime, car) =>
        {
            // Only the first callback that sees the flag sets the position; later ones leave it
            // alone.
            if (takenAt is null && GameData.Data!.GameEngine.NitroBonusAdded)
                takenAt = car.Transform.Position.X;
            return false;
        });

        Assert.True(result.Finished, $"{result}");
        Assert.NotNull(takenAt);
        // The bottle must be taken within the 100 units before the last ramp's foot: with the ramp
        // at 800, from 700 to 800.
        Assert.InRange(takenAt.Value, lastRamp - 100, lastRamp);
    }
}
