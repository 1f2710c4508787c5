/*
 * Builds the hammer level's scene without running a frame, then checks each hammer head's collider
 * against the road height below it and against the course's hazard hints.
 */
using Brisko.Content.Courses.Wasteland;
using Brisko.Engine.Physics;
using Brisko.Game.Core;
using Brisko.Game.Levels.Props;

namespace Brisko.Game.Tests.Courses.Wasteland;

public sealed class HammerAlleyTests
{
    /// <summary>How high over the road a car's body reaches.</summary>
    private const float CarTop = 1.6f;

    [Fact]
    public void Every_hammer_head_kills_and_sweeps_low_through_the_cars_way_over_the_road()
    {
        var scene = new SceneDefinition(WastelandLevels.Path, HammerAlley.Build);
        using var runtime = new Runtime(new RuntimeOptions { ThrowOnFault = true, Scenes = [scene] });
        scene.Build();
        var course = HammerAlley.Course;

        // Other objects carry the out-of-bounds tag too, so the heads are told apart by their
        // HammerMove.
        var heads = runtime.Scenes.FindAllWithTag(Tags.OutOfBounds).Where(thing => thing.Get<HammerMove>() is not null).ToList();

        Assert.Equal(7, heads.Count);
        Assert.All(heads, head =>
        {
            var pivot = head.Transform.Position;
            var box = head.Require<BoxCollider>();
            float lowest = pivot.Y + box.Center.Y - box.Size.Y / 2, road = course.RoadHeightAt(pivot.X)!.Value;
            // The box's underside must hang 0.2 to 1.2 over the road, so it overlaps a car 1.6
            // high by at least 0.4.
            Assert.InRange(lowest - road, 0.2f, CarTop - 0.4f);
            Assert.Contains(course.Hints, hint => hint.Kind == Brisko.Content.Courses.HintKind.Hazard && hint.FromX <= pivot.X - SwingingHammers.Reach + 0.01f && hint.ToX >= pivot.X + SwingingHammers.Reach - 0.01f);
        });
    }
}
