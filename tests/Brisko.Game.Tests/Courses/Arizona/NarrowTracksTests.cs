/*
 * Checks a level of timber tracks over gorges from its course data, without a drive. One test
 * measures how high the tracks stand and what share of the distance they cover. The other makes
 * sure that a car put back at a checkpoint has solid ground and enough road to gather speed.
 */
using Brisko.Content.Courses;
using Brisko.Content.Courses.Arizona;
using Brisko.Game.Core;

namespace Brisko.Game.Tests.Courses.Arizona;

public sealed class NarrowTracksTests
{
    /// <summary>Road enough after a checkpoint for a car that starts from rest to be up to speed before the next jump or drop.</summary>
    private const float RunUpFromRest = 60;

    [Fact]
    public void Most_of_the_way_runs_on_timber_tracks_high_over_gorges()
    {
        var course = NarrowTracks.Course;
        var tracks = course.Surfaces.Where(surface => surface.Kind == SurfaceKind.Timber && surface.Tag != Tags.Ramp).ToList();

        Assert.True(tracks.Count >= 6, $"Only {tracks.Count} tracks.");
        // The drop is the track's start height less its foundation, with 0.01 allowed for
        // rounding; a track without a foundation makes the test fail.
        Assert.All(tracks, track => Assert.True(track.Start.Y - track.Foundation!.Value >= CourseBuilder.CanyonDepth - 0.01f, $"The track at x {track.Start.X} is not over a gorge."));
        float onTimber = tracks.Sum(track => track.End.X - track.Start.X);
        Assert.True(onTimber > 0.3f * (course.Finish.Position.X - course.Start.Position.X), $"Only {onTimber} units on the tracks.");
    }

    [Fact]
    public void Each_checkpoint_stands_on_rock_with_a_run_up_from_rest_before_the_next_jump_or_drop()
    {
        var course = NarrowTracks.Course;
        var checkpoints = course.Of(MarkerKind.Checkpoint).ToList();

        Assert.True(checkpoints.Count >= 3);
        foreach (var checkpoint in checkpoints)
        {
            float x = checkpoint.Position.X;
            Assert.Contains(course.Surfaces, surface => surface.Kind == SurfaceKind.Ground && surface.HeightAt(x) is not null);
            // Takes the nearer of the next jump hint and the next gap: from a checkpoint at 100, a
            // hint at 150 and a gap at 170 give 50, too short. Min throws if neither lies ahead.
            float nextJump = course.Hints.Where(hint => hint.Kind == HintKind.Jump && hint.FromX > x).Select(hint => hint.FromX)
                .Concat(course.Gaps.Where(gap => gap.FromX > x).Select(gap => gap.FromX)).Min();
            Assert.True(nextJump - x >= RunUpFromRest, $"The checkpoint at x {x} is {nextJump - x} units from the next jump.");
        }
    }
}
