/*
 * Runs the same three checks on the levels listed in ArizonaLevels.Layouts, so a level added there
 * is covered without a new test. They look at the course's geometry against its ground, at a par
 * drive that must take every coin, and at whether the level has checkpoints where it is long and a
 * course unlike the others. The layout's index ties a course to its entry in VerifyLevels.
 */
using Brisko.Game.Levels;
using Brisko.Content.Courses;
using Brisko.Content.Courses.Arizona;
using Brisko.Tools.Verify;

namespace Brisko.Game.Tests.Courses.Arizona;

/// <summary>What every Arizona level in the multi-level scenes must hold, checked the same way for each.</summary>
public sealed class ArizonaCourseTests
{
    public static TheoryData<int> Levels => [.. ArizonaLevels.Layouts.Select(layout => layout.Index)];

    [Theory]
    [MemberData(nameof(Levels))]
    public void The_course_holds_together_and_its_ground_and_timber_fit(int index)
    {
        var layout = ArizonaLevels.Layouts.Single(layout => layout.Index == index);
        var course = layout.Course;

        CourseChecks.HoldsTogether(course);
        CourseChecks.GroundStaysUnderTheRoad(course, layout.Scenery.Line);
        // Loops are left out, as their timber is not a deck running from a start x to an end x
        // over the ground.
        foreach (var timber in course.Surfaces.Where(surface => surface.Kind == SurfaceKind.Timber && !CourseChecks.IsLoop(surface)))
        {
            // Sampled one unit at a time from the timber's start. The ground may lie above the
            // foundation but not more than 0.01 below it, or the supports would hang in the air.
            for (float x = timber.Start.X; x <= timber.End.X; x += 1)
                Assert.True(layout.Scenery.Line.HeightAt(x) >= timber.Foundation!.Value - 0.01f, $"The timber at x {x} stands on nothing.");
        }
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void The_par_car_finishes_in_one_run_with_every_coin(int index)
    {
        // The theme is matched as well as the index, since themes number their levels separately.
        var level = Assert.Single(VerifyLevels.All, entry => entry.Theme == Theme.EArizona && entry.Index == index);

        var result = LevelRun.Drive(level, DriveKind.Par);

        Assert.True(result.Finished, $"{level.Name} was not finished.");
        Assert.Equal(result.CoinsTotal, result.Coins);
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void Long_levels_have_checkpoints_and_no_two_levels_share_a_course(int index)
    {
        var course = ArizonaLevels.Layouts.Single(layout => layout.Index == index).Course;

        if (course.Finish.Position.X - course.Start.Position.X > LongCourse)
            Assert.NotEmpty(course.Of(MarkerKind.Checkpoint));
        // The tutorial jump is not among the layouts, so it is added by hand to be compared too.
        var others = ArizonaLevels.Layouts.Where(layout => layout.Index != index).Select(layout => layout.Course).Append(TutorialJump.Course);
        // Gap widths are rounded before they are compared, so widths of 11.8 and 12.2 both count
        // as 12 and do not make a course different.
        Assert.All(others, other => Assert.NotEqual(Shape(other), Shape(course)));
    }

    private const float LongCourse = 600;

    /// <summary>The kinds of surface in order and the gaps' widths: what a level with only its numbers changed would share.</summary>
    private static string Shape(Course course) =>
        string.Join(",", course.Surfaces.Select(surface => surface.Kind)) + "|" + string.Join(",", course.Gaps.Select(gap => MathF.Round(gap.ToX - gap.FromX)));
}
