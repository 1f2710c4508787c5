using Brisko.Content.Props;
using Brisko.Content.Scenery.Port;

namespace Brisko.Content.Courses.Port;

/// <summary>Stands a lift in each lift span of a port course, its frame's legs on the harbour floor under the water.</summary>
public static class PortLifts
{
    /// <summary>How far under the water the frame's legs reach, so that their feet never show.</summary>
    private const float UnderWater = 3;

    private const float InRoad = 0.03f;

    public static void Place(Course course)
    {
        foreach (var span in Spans(course))
        {
            // Over water the quay beyond has a face to stop at; a platform lying in the road sits a hair above it, so the two never fight.
            var template = InclinedLift.Make(span.Run, span.Rise, span.Bottom.Y - Harbour.WaterLevel + UnderWater, quayFace: span.OverWater);
            template.Instantiate(span.Bottom.WithZ(0) + new Vector3(0, span.OverWater ? 0 : InRoad, 0), Quaternion.Identity);
        }
    }

    /// <summary>Each lift's platform centre at the bottom, how far it travels along and up, and whether water lies under it.</summary>
    public static IEnumerable<(Vector2 Bottom, float Run, float Rise, bool OverWater)> Spans(Course course)
    {
        foreach (var hint in course.Hints.Where(hint => hint.Kind == HintKind.Lift))
        {
            float low = course.RoadHeightAt(hint.FromX - 0.01f) ?? throw new InvalidOperationException($"The lift of {course.Name} at x {hint.FromX} has no road before it.");
            bool overWater = course.Gaps.Any(gap => MathF.Abs(gap.FromX - hint.FromX) < 0.01f);
            yield return (new Vector2(hint.FromX + InclinedLift.PlatformLength / 2, low), hint.ToX - hint.FromX - InclinedLift.PlatformLength, hint.Rise, overWater);
        }
    }
}
