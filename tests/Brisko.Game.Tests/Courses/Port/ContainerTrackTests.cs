/*
 * Checks the container track from its surfaces, stacks and gaps, without a drive. Surfaces between
 * the first and last stack are split into one deck over water and the rest, which must rest on
 * whole containers. Timber climbs, a short stack top and the air over the final leap are then
 * checked on the same course.
 */
using Brisko.Content.Courses;
using Brisko.Content.Courses.Port;
using Brisko.Content.Props;

namespace Brisko.Game.Tests.Courses.Port;

public sealed class ContainerTrackTests
{
    private const float FlipSeconds = 1.4f;

    [Fact]
    public void The_track_runs_on_whole_containers_climbs_on_timber_and_leaves_only_a_short_top_after_the_break()
    {
        var course = ContainerTrack.Course;
        var stacks = ContainerTrack.Stacks();

        // Between the first hop and the leap the track stands on a whole number of containers everywhere, but where
        // its deck crosses a slip on legs down in the water.
        Assert.True(stacks[^1].ToX - stacks[0].FromX > 300, "The track is short.");
        var track = course.Surfaces.Where(surface => surface.Start.X >= stacks[0].FromX && surface.End.X <= stacks[^1].ToX).ToList();
        // A deck is known by a foundation more than half a canyon depth below its start. A surface
        // without a foundation compares as false and stays among the rest.
        var decks = track.Where(surface => surface.Foundation < surface.Start.Y - CourseBuilder.CanyonDepth / 2).ToList();
        Assert.Single(decks);
        foreach (var surface in track.Except(decks))
        {
            // Without a foundation of its own, a surface is measured at its lowest point.
            float under = surface.Foundation ?? surface.Points.Min(point => point.Y);
            Assert.Equal(MathF.Round(under / ShippingContainer.Height), under / ShippingContainer.Height, 2);
        }
        // The tag condition leaves out tagged surfaces such as ramps, so only plain timber that
        // ends higher than it starts counts as a climb.
        var climbs = course.Surfaces.Where(surface => surface.Kind == SurfaceKind.Timber && surface.Tag == SceneObject.Untagged && surface.End.Y > surface.Start.Y).ToList();
        Assert.True(climbs.Count >= 2, "The track does not climb the stacks on timber.");
        Assert.All(climbs, climb => Assert.Equal(ShippingContainer.Height, climb.End.Y - climb.Start.Y, 2));

        var tops = stacks.Select(stack => stack.ToX - stack.FromX).ToList();
        Assert.Contains(tops, length => length < 40);
        var climax = CourseChecks.Flights(course).Last();
        var leap = course.Gaps.Last(gap => !gap.IsDrop);
        Assert.Equal(stacks[^1].ToX, leap.FromX, 2);
        Assert.True(climax.TimeToHeight(course.RoadHeightAt(leap.ToX + 0.01f)!.Value) >= FlipSeconds);
    }
}
