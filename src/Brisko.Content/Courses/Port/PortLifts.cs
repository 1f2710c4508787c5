using Brisko.Content.Props;
using Brisko.Content.Scenery.Port;

namespace Brisko.Content.Courses.Port;

/// <summary>Stands a lift in each lift span of a port course, its frame's legs on the harbour floor under the water.</summary>
public static class PortLifts
{
    /// <summary>How far under the water the frame's legs reach, so that their feet never show.</summary>
    private const float UnderWater = 3;

    public static void Place(Course course)
    {
        foreach (var span in Spans(course))
        {
            var template = InclinedLift.Make(span.Run, span.Rise, span.Bottom.Y - Harbour.WaterLevel + UnderWater);
            template.Instantiate(span.Bottom.WithZ(0), Quaternion.Identity);
        }
    }

    /// <summary>Each lift's platform centre at the bottom, and how far it travels along and up.</summary>
    public static IEnumerable<(Vector2 Bottom, float Run, float Rise)> Spans(Course course)
    {
        foreach (var hint in course.Hints.Where(hint => hint.Kind == HintKind.Lift))
        {
            float low = course.RoadHeightAt(hint.FromX - 0.01f) ?? throw new InvalidOperationException($"The lift of {course.Name} at x {hint.FromX} has no road before it.");
            float high = course.RoadHeightAt(hint.ToX + 0.01f) ?? throw new InvalidOperationException($"The lift of {course.Name} at x {hint.FromX} has no road after it.");
            yield return (new Vector2(hint.FromX + InclinedLift.PlatformLength / 2, low), hint.ToX - hint.FromX - InclinedLift.PlatformLength, high - low);
        }
    }
}
