/*
 * Runs the crusher level without a car for ten seconds and checks how its crushers move over the
 * road. After every frame it updates each crusher's lowest and highest clearance and its count of
 * landings, in arrays that share the index of the crusher list. That list is sorted by X, so
 * crusher i can afterwards be matched with the hazard hint at the same place in the course's
 * hints.
 */
using Brisko.Content.Courses;
using Brisko.Content.Courses.Port;
using Brisko.Content.Props;
using Brisko.Engine.Physics;
using Brisko.Game.Core;

namespace Brisko.Game.Tests.Courses.Port;

public sealed class DontGetCrushedTests
{
    [Fact]
    public void Every_crusher_slams_down_onto_the_road_where_the_car_passes_and_hauls_back_up_again_and_again()
    {
        var course = DontGetCrushed.Course;
        using var stage = new PortStage(DontGetCrushed.Layout);
        var crushers = stage.Runtime.Scenes.FindAllWithTag(Tags.OutOfBounds).Where(thing => thing.Get<Rigidbody>() is not null).OrderBy(thing => thing.Transform.Position.X).ToList();
        Assert.Equal(DontGetCrushed.CrusherXs.Count, crushers.Count);
        var lowest = crushers.Select(_ => float.MaxValue).ToArray();
        var highest = crushers.Select(_ => float.MinValue).ToArray();
        var landings = new int[crushers.Count];
        var falling = new bool[crushers.Count];

        stage.Run(10, () =>
        {
            for (int i = 0; i < crushers.Count; i++)
            {
                // The position is the container's middle, so half its height comes off to give the
                // underside, measured from the road at that X.
                float bottom = crushers[i].Transform.Position.Y - ShippingContainer.Height / 2 - course.RoadHeightAt(crushers[i].Transform.Position.X)!.Value;
                (lowest[i], highest[i]) = (MathF.Min(lowest[i], bottom), MathF.Max(highest[i], bottom));
                bool down = crushers[i].Require<Rigidbody>().Velocity.Y < 0;
                // A landing is the frame in which a fall ends: falling through frame 5 but not in
                // frame 6 counts once, however long the crusher then rests.
                if (falling[i] && !down)
                    landings[i]++;
                falling[i] = down;
            }
        });

        for (int i = 0; i < crushers.Count; i++)
        {
            var stretch = course.Hints.Where(hint => hint.Kind == HintKind.Hazard).ElementAt(i);
            Assert.InRange(crushers[i].Transform.Position.X, stretch.FromX, stretch.ToX);
            Assert.Equal(0, crushers[i].Transform.Position.Z, 0.01f);
            Assert.True(lowest[i] < 0.6f, $"Crusher {i + 1} stops {lowest[i]} above the road.");
            Assert.True(highest[i] > 7, $"Crusher {i + 1} rises only {highest[i]} above the road.");
            Assert.True(landings[i] >= 2, $"Crusher {i + 1} came down {landings[i]} times in ten seconds.");
        }
    }
}
