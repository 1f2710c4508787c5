using Brisko.Content.Props;
using Brisko.Game.Levels.Props;

namespace Brisko.Content.Courses;

/// <summary>
/// Hangs a cable car in each level carrier's span of a course: its gondola waits at the near rim with its floor level
/// with the road, its stations run it, and its cable is strung from a tower on each rim.
/// </summary>
public static class CableCarRides
{
    /// <summary>The gondola stands this far off the near buffer, so that the two do not touch before it moves.</summary>
    private const float OffBuffer = 0.05f;

    /// <summary>The cable reaches this far past each station, to the arm of its tower.</summary>
    private const float CablePast = 1;

    public const string GondolaName = "Gondola";

    public static void Place(Course course)
    {
        foreach (var (start, run) in Spans(course))
        {
            var gondola = CableCar.Template.Instantiate(start.WithZ(0), Quaternion.Identity);
            gondola.Name = GondolaName;
            gondola.Require<CableCarController>().SpeedAdjust = CableCarStations.SpeedAdjust;
            CableCarStations.Make(run).Instantiate(start.WithZ(0), Quaternion.Identity);
            float half = CableCar.Length / 2, cable = start.Y + CableCar.CableHeight;
            CableLine.Place(new Vector3(start.X - half - CablePast, cable, 0), new Vector3(start.X + run + half + CablePast, cable, 0), start.Y, start.Y);
        }
    }

    /// <summary>Each gondola's floor middle at the near station and how far it runs.</summary>
    public static IEnumerable<(Vector2 Start, float Run)> Spans(Course course)
    {
        foreach (var hint in course.Hints.Where(hint => hint.Kind == HintKind.Lift && MathF.Abs(hint.Rise) < 0.01f))
        {
            float road = course.RoadHeightAt(hint.FromX - 0.01f) ?? throw new InvalidOperationException($"The cable car of {course.Name} at x {hint.FromX} has no road before it.");
            yield return (new Vector2(hint.FromX + CableCar.Length / 2 + OffBuffer, road), hint.ToX - hint.FromX - CableCar.Length - OffBuffer);
        }
    }
}
