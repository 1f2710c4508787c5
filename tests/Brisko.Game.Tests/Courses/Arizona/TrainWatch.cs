using Brisko.Content.Courses;
using Brisko.Content.Props;
using Brisko.Game.Core;

namespace Brisko.Game.Tests.Courses.Arizona;

/// <summary>Where the trains of a running level are: whether a part of the one on a railway is across the road.</summary>
internal static class TrainWatch
{
    /// <summary>A wagon whose centre is this close to the road's line in Z covers some of the road.</summary>
    private const float RoadReach = Train.WagonLength / 2 + CourseSurface.HalfDepth;

    /// <summary>A part of the train on the railway at x is across the road now.</summary>
    public static bool OnTheRoad(Runtime runtime, float x) =>
        runtime.Scenes.FindAllWithTag(Tags.Train).Any(part => MathF.Abs(part.Transform.Position.X - x) < 1 && MathF.Abs(part.Transform.Position.Z) < RoadReach);
}
