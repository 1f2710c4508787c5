using Brisko.Content.Props;
using Brisko.Game.Core;
using Brisko.Game.Levels.Props;

namespace Brisko.Content.Courses.Wasteland;

/// <summary>
/// Wrecking hammers hung over the highway, whose spiked heads swing low across the road and kill a car they touch.
/// Each is set a little into the deck so that its head sweeps through where the car's body passes.
/// </summary>
public static class SwingingHammers
{
    /// <summary>How far the gantry's foot is set below the road, which brings the head down into the car's way.</summary>
    public const float Sink = 1.2f;

    /// <summary>Either side of the pivot, how far along the road the head comes low enough to hit the car.</summary>
    public const float Reach = 10;

    /// <summary>
    /// Hammers in a row that swing in step for a car that keeps the pace under them: each one's swing later than the
    /// first's by the time the car takes to reach it, the first's running the lead ahead.
    /// </summary>
    public static IEnumerable<(float X, float Lead)> InStep(float pace, float lead, params float[] xs) => xs.Select(x => (x, lead - (x - xs[0]) / pace));

    /// <summary>Hangs a hammer over the road at x, its swing that many seconds on from the others'.</summary>
    public static void Place(Course course, float x, float lead = 0)
    {
        float road = course.RoadHeightAt(x) ?? throw new InvalidOperationException($"No road at x {x} of {course.Name} to hang a hammer over.");
        var hammer = PropCatalog.Place(PropNames.Hammer, new Vector3(x, road - Sink, 0));
        var head = hammer.Child("Hammer") ?? throw new InvalidOperationException("A hammer has no head.");
        head.Tag = Tags.OutOfBounds;
        head.Require<HammerMove>().RunningTime = lead;
    }
}
