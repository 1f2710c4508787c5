/*
 * Checks the tutorial jump level in three ways: the objects its built scene holds, the flights its
 * course plans, and the fit between its timber, its ground line and its gaps. Only the first test
 * builds the scene in a runtime; the others read the course and scenery data directly, so they
 * need no running game.
 */
using Brisko.Content.Courses;
using Brisko.Content.Courses.Arizona;
using Brisko.Content.Scenery;
using Brisko.Game.Core;

namespace Brisko.Game.Tests.Courses;

public sealed class TutorialJumpTests
{
    /// <summary>The shortest air in which a stock car can turn a flip.</summary>
    private const float FlipSeconds = 1.4f;

    [Fact]
    public void The_scene_carries_every_object_the_rules_and_the_cameras_look_for()
    {
        using var runtime = new Runtime(new RuntimeOptions { ThrowOnFault = true, Scenes = [TutorialJump.Scene] });
        TutorialJump.Scene.Build();
        var scenes = runtime.Scenes;
        var course = TutorialJump.Course;

        Assert.Equal(course.Start.Position, Assert.Single(scenes.FindAllWithTag(Tags.Car)).Transform.Position);
        Assert.Single(scenes.FindAllWithTag(Tags.FinishLine));
        var coins = scenes.FindAllWithTag(Tags.Coin);
        Assert.Equal(course.Coins.Count(), coins.Count);
        Assert.All(coins, coin => Assert.NotNull(coin.Child(ObjectNames.CoinVisual)?.Get<MeshRenderer>()));
        Assert.Equal(course.Of(MarkerKind.Checkpoint).Count(), scenes.FindAllWithTag(Tags.Checkpoint).Count);
        // Drops get no out-of-bounds zone of their own, and one zone is expected beyond those of
        // the gaps: two gaps that are not drops would make three.
        Assert.Equal(course.Gaps.Count(gap => !gap.IsDrop) + 1, scenes.FindAllWithTag(Tags.OutOfBounds).Count);
        Assert.Equal(course.Ramps.Count(), scenes.FindAllWithTag(Tags.Ramp).Count);
        Assert.NotNull(runtime.Graphics.MainCamera);
        var flyThrough = scenes.Find(CourseScene.FlyThroughName)!;
        Assert.NotNull(flyThrough.Child(CourseScene.CameraStartName));
        // Two children for each step between neighbouring points, and one more: 4 points would
        // give 3 * 2 + 1 = 7.
        Assert.Equal((course.FlyThrough.Count - 1) * 2 + 1, flyThrough.ChildCount);
    }

    [Fact]
    public void It_builds_up_to_a_jump_with_air_for_a_flip()
    {
        var course = TutorialJump.Course;

        var flights = CourseChecks.Flights(course).ToList();
        Assert.Equal(2, flights.Count);
        Assert.True(flights[1].Lip.Y > flights[0].Lip.Y + 10, "The climax jumps from higher up than the first.");
        // The match is exact, so the flight's lip must be the very X at which the gap begins;
        // otherwise Single throws.
        var climax = course.Gaps.Single(gap => gap.FromX == flights[1].Lip.X);
        float air = CourseChecks.AirTime(course, flights[1]);
        Assert.True(air >= FlipSeconds, $"Only {air} s of air.");
        Assert.Contains(course.Hints, hint => hint.Kind == HintKind.Flip && hint.FromX == climax.FromX);
    }

    [Fact]
    public void Timber_stands_on_the_ground_and_the_ground_reaches_past_both_ends()
    {
        var course = TutorialJump.Course;
        var line = TutorialJump.Scenery.Line;

        foreach (var ramp in course.Surfaces.Where(surface => surface.Kind == SurfaceKind.Timber))
        {
            // Samples the ground at steps of 1 from the ramp's start, so a bump between two
            // samples goes unseen. Timber without a foundation height fails here too.
            for (float x = ramp.Start.X; x <= ramp.End.X; x += 1)
                Assert.Equal(ramp.Foundation!.Value, line.HeightAt(x), 2);
        }
        Assert.True(line.MinX < course.StartX - 1000 && line.MaxX > course.EndX + 1000);
        Assert.Equal(course.Gaps.Count(gap => !gap.IsDrop), line.Canyons.Count);
    }
}
