using Brisko.Content.Props;
using Brisko.Game.Levels.Props;

namespace Brisko.Content.Courses.Street;

/// <summary>
/// Bascule bridges over a course's canals: a leaf hinged on the near bank of each, lying level with the street
/// over the first of the canal, that tips up under a car driving onto it, so that a fast car is thrown on over the
/// rest of the canal and a slow one is tipped back into it.
/// </summary>
public static class BasculeLeaves
{
    /// <summary>
    /// How fast a leaf rises: a car at speed leaves its tip while it has tipped up by some ten to twenty degrees, and
    /// whoever follows a moment later meets it steeper.
    /// </summary>
    public const float RiseSpeed = 0.3f;

    /// <summary>A leaf on the near bank of the canal that starts at each X.</summary>
    public static void Place(Course course, IEnumerable<float> canals)
    {
        foreach (float x in canals)
        {
            var gap = course.Gaps.Single(gap => MathF.Abs(gap.FromX - x) < 0.01f);
            if (gap.ToX - gap.FromX <= BasculeBridge.Length)
                throw new InvalidOperationException($"The canal at x {x} of {course.Name} is no wider than a bascule leaf.");
            var bridge = PropCatalog.Place(PropNames.BasculeBridge, new Vector3(gap.FromX, course.RoadHeightAt(gap.FromX - 0.01f)!.Value, 0));
            bridge.GetInChildren<BasculeBridgeHandler>()!.RiseSpeed = RiseSpeed;
        }
    }
}
