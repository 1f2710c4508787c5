/*
 * Checks the canyon level from its course data and then from its loaded scene. The road test finds
 * the trestles by surface kind, takes the last flight as the great leap, and measures the descent
 * and the climb from one shared floor height. The scene test looks for the skeletons both as a
 * scene object and as a scenery layer that the other Arizona layouts must lack.
 */
using Brisko.Content.Courses;
using Brisko.Content.Courses.Arizona;
using Brisko.Game.Core;

namespace Brisko.Game.Tests.Courses.Arizona;

public sealed class DinosaurCanyonTests
{
    /// <summary>The shortest air in which a stock car can turn a flip.</summary>
    private const float FlipSeconds = 1.4f;

    [Fact]
    public void The_road_steps_down_into_the_canyon_crosses_it_on_trestles_and_climbs_out_to_the_great_leap()
    {
        var course = DinosaurCanyon.Course;

        Assert.Equal(2, course.Gaps.Count(gap => gap.IsDrop));
        // Ramps are left out by tag, so a timber ramp is not counted as a trestle.
        var trestles = course.Surfaces.Where(surface => surface.Kind == SurfaceKind.Timber && surface.Tag != Tags.Ramp).ToList();
        Assert.Equal(2, trestles.Count);
        Assert.All(trestles, trestle => Assert.True(trestle.Start.Y - trestle.Foundation!.Value >= CourseBuilder.CanyonDepth - 0.01f));
        var leap = CourseChecks.Flights(course).Last();
        // Surfaces that end beyond the lip are left out, so low ground past the leap cannot pass
        // for the canyon floor.
        float floor = course.Surfaces.Where(surface => surface.End.X <= leap.Lip.X).Min(surface => surface.Points.Min(point => point.Y));
        Assert.True(course.Start.Position.Y - floor > 25, "The road goes down into the canyon.");
        Assert.True(leap.Lip.Y - floor > 25, "The road climbs out before the great leap.");
        Assert.True(CourseChecks.AirTime(course, leap) >= FlipSeconds, $"Only {CourseChecks.AirTime(course, leap)} s of air.");
    }

    [Fact]
    public void Its_scene_shows_the_great_skeletons()
    {
        using var runtime = new Runtime(new RuntimeOptions { ThrowOnFault = true, Scenes = [DinosaurCanyon.Layout.SceneAt("Dinosaur Canyon")] });
        runtime.Scenes.Load(0);
        runtime.Tick();

        var fossils = runtime.Scenes.Find("Fossils");
        Assert.NotNull(fossils);
        var (_, mesh) = Assert.Single(DinosaurCanyon.Layout.Scenery.Layers, layer => layer.Name == "Fossils");
        Assert.True(mesh.TriangleCount > 0);
        Assert.DoesNotContain(ArizonaLevels.Layouts.Where(layout => layout != DinosaurCanyon.Layout), layout => layout.Scenery.Layers.Any(layer => layer.Name == "Fossils"));
    }
}
