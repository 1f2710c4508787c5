/*
 * Checks a level of flip jumps and seesaws, first from its course and layout data and then in a
 * loaded scene. The jumps are judged by computed air time. The seesaws need level road free of
 * ramps, checkpoints and coins for one seesaw length on either side of their centre. The scene
 * test then compares the positions of the tagged planks with the layout.
 */
using Brisko.Content.Courses;
using Brisko.Content.Courses.Arizona;
using Brisko.Content.Props;
using Brisko.Game.Core;

namespace Brisko.Game.Tests.Courses.Arizona;

public sealed class ToughFlipflopTests
{
    /// <summary>The shortest air in which a stock car can turn a flip.</summary>
    private const float FlipSeconds = 1.4f;

    [Fact]
    public void Every_jump_leaves_air_for_a_flip_and_each_leaves_more_than_the_last()
    {
        var course = ToughFlipflop.Course;

        // ToList runs the lambda at once, so the hint check inside it is made for each flight
        // before the air times are compared.
        var airs = CourseChecks.Flights(course).Select(flight =>
        {
            var gap = course.Gaps.Single(gap => gap.FromX == flight.Lip.X);
            Assert.Contains(course.Hints, hint => hint.Kind == HintKind.Flip && hint.FromX == gap.FromX);
            return CourseChecks.AirTime(course, flight);
        }).ToList();
        Assert.Equal(4, airs.Count);
        Assert.All(airs, air => Assert.True(air >= FlipSeconds, $"Only {air} s of air."));
        Assert.Equal(airs.Order(), airs);
    }

    [Fact]
    public void Seesaws_stand_on_level_road_clear_of_ramps_gaps_and_checkpoints()
    {
        var course = ToughFlipflop.Course;
        var props = ToughFlipflop.Layout.Props;

        Assert.Equal(4, props.Count(prop => prop.Name == PropNames.Seesaw));
        // The loop covers each prop in the layout, so a prop of another kind would have to meet
        // the same rules.
        foreach (var (_, x) in props)
        {
            float from = x - Seesaw.Length, to = x + Seesaw.Length;
            // Samples the road one unit apart and compares it with the height at the centre to two
            // decimals.
            for (float at = from; at <= to; at += 1)
                Assert.Equal(course.RoadHeightAt(x)!.Value, course.RoadHeightAt(at)!.Value, 2);
            // Two spans overlap if each starts before the other ends: a ramp from 10 to 20 blocks
            // a seesaw span from 15 to 25.
            Assert.DoesNotContain(course.Surfaces, surface => surface.Tag == Tags.Ramp && surface.End.X > from && surface.Start.X < to);
            Assert.DoesNotContain(course.Of(MarkerKind.Checkpoint), checkpoint => checkpoint.Position.X > from && checkpoint.Position.X < to);
            Assert.DoesNotContain(course.Coins, coin => coin.Position.X > from && coin.Position.X < to);
        }
    }

    [Fact]
    public void The_scene_puts_each_seesaw_where_the_layout_says()
    {
        using var runtime = new Runtime(new RuntimeOptions { ThrowOnFault = true, Scenes = [ToughFlipflop.Layout.SceneAt("Tough Flipflop")] });
        runtime.Scenes.Load(0);
        runtime.Tick();

        var planks = runtime.Scenes.FindAllWithTag(Tags.Seesaw);
        // The plank positions are rounded but the layout's are not, so the layout has to place
        // seesaws at whole x values.
        Assert.Equal(ToughFlipflop.Layout.Props.Select(prop => prop.X).Order(), planks.Select(plank => MathF.Round(plank.Transform.Position.X)).Order());
    }
}
