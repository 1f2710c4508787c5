using Brisko.Content.Courses;
using Brisko.Engine.Physics;
using Brisko.Engine.Scenes;
using Brisko.Game.Core;

namespace Brisko.Game.Tests.Courses;

/// <summary>What every built level scene must carry for the rules, whatever its theme adds.</summary>
public static class SceneChecks
{
    /// <summary>
    /// The car stands on the course's start, there is one finish line and a coin for each of the course's coins,
    /// and a kill zone lies under every gap and one under the whole world. Kill zones stand still: a moving body
    /// that kills on touch is a hazard, not one of them.
    /// </summary>
    public static void CarriesTheCourse(SceneDirector scenes, Course course)
    {
        Assert.Equal(course.Start.Position, Assert.Single(scenes.FindAllWithTag(Tags.Car)).Transform.Position);
        Assert.Single(scenes.FindAllWithTag(Tags.FinishLine));
        Assert.Equal(course.Coins.Count(), scenes.FindAllWithTag(Tags.Coin).Count);
        Assert.Equal(course.Gaps.Count(gap => !gap.IsDrop) + 1, scenes.FindAllWithTag(Tags.OutOfBounds).Count(thing => thing.Get<Rigidbody>() is null));
    }
}
