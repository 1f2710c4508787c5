/*
 * Checks the burning hoops, first against the course data and then in a par drive. The data test
 * pairs flights with rings in order of travel. The drive keeps an index of the next ring, records
 * how far off centre the car passes it, and separately collects the rings whose particles are seen
 * emitting.
 */
using Brisko.Content.Courses.Arizona;
using Brisko.Content.Props;
using Brisko.Game.Core;
using Brisko.Game.Levels;
using Brisko.Game.Levels.Props;
using Brisko.Tools.Verify;

namespace Brisko.Game.Tests.Courses.Arizona;

public sealed class RingsOfFireTests
{
    /// <summary>The car's centre passes this close to a hoop's centre, so that all of the car is inside it.</summary>
    private const float Threading = RingOfFire.Radius - 2;

    [Fact]
    public void Every_jump_has_a_ring_on_the_ground_past_its_canyon()
    {
        var course = RingsOfFire.Course;
        var jumps = CourseChecks.Flights(course).ToList();

        // Zip stops at the shorter list, so without equal counts an extra jump or ring would go
        // unchecked.
        Assert.Equal(jumps.Count, RingsOfFire.Rings.Count);
        foreach (var (flight, ring) in jumps.Zip(RingsOfFire.Rings))
        {
            var gap = course.Gaps.Single(gap => gap.FromX == flight.Lip.X);
            Assert.InRange(ring, gap.ToX + 2, gap.ToX + 12);
            Assert.NotNull(course.RoadHeightAt(ring - 2));
            Assert.NotNull(course.RoadHeightAt(ring + 2));
        }
    }

    [Fact]
    public void The_par_drive_threads_every_hoop_and_sets_each_one_off()
    {
        var level = Assert.Single(VerifyLevels.All, entry => entry.Theme == Theme.EArizona && entry.Index == RingsOfFire.Index);
        var rings = RingsOfFire.Rings;
        var misses = new List<string>();
        var launched = new HashSet<float>();
        int next = 0;

        var result = LevelRun.Drive(level, DriveKind.Par, (runtime, car) =>
        {
            // The rings are polled on each step, and the set keeps one entry for a ring however
            // many steps it is seen emitting.
            foreach (var ring in runtime.Scenes.FindAllWithTag(Tags.Fireworks))
            {
                if (ring.Get<FireworskHandler>()?.TheFireworksparticlesystem is { IsEmitting: true })
                    launched.Add(MathF.Round(ring.Transform.Position.X));
            }
            var at = car.Transform.Position;
            // The height is taken on the first step at or past the hoop, and the index then moves
            // on so that each hoop is judged once. The rings must therefore be listed in rising x.
            if (next < rings.Count && at.X >= rings[next])
            {
                float centre = RingsOfFire.Course.RoadHeightAt(rings[next])!.Value + RingOfFire.CenterHeight;
                if (MathF.Abs(at.Y - centre) > Threading)
                    misses.Add($"ring {next + 1}: the car passes {at.Y - centre:F1} from its centre");
                next++;
            }
            return false;
        });

        Assert.True(result.Finished);
        Assert.Empty(misses);
        // Both sides are rounded to whole units, so small differences between layout and scene
        // positions do not matter.
        Assert.Equal(rings.Select(ring => MathF.Round(ring)).Order(), launched.Order());
    }
}
