using Brisko.Content.Props;
using Brisko.Content.Scenery.Street;

namespace Brisko.Content.Courses.Street;

/// <summary>
/// Sets a streetcar in each level carrier's span of a street course: it waits at the near bank of the canal with its
/// roof level with the street, and carries a car that stops on it across to the far bank. The overhead wire runs
/// along the street from the start to the finish, over the rails the streetcars came in on.
/// </summary>
public static class StreetcarRides
{
    /// <summary>How far under the river the bridge's legs reach, so that their feet never show.</summary>
    private const float UnderWater = 3;

    public static void Place(Course course, StreetScenery scenery)
    {
        float river = Embankment.River(scenery.Line);
        foreach (var ride in Spans(course))
        {
            float footing = ride.Start.Y - Streetcar.Height - river + UnderWater;
            Streetcar.Make(ride.Run, footing).Instantiate(ride.Start.WithZ(0), Quaternion.Identity);
        }
        foreach (var (from, to) in Streets(course))
            StreetcarLine.Place(course, from, to);
    }

    /// <summary>Each streetcar's roof middle at the start and how far it runs.</summary>
    public static IEnumerable<(Vector2 Start, float Run)> Spans(Course course)
    {
        foreach (var hint in course.Hints.Where(hint => hint.Kind == HintKind.Lift && MathF.Abs(hint.Rise) < 0.01f))
        {
            float road = course.RoadHeightAt(hint.FromX - 0.01f) ?? throw new InvalidOperationException($"The streetcar of {course.Name} at x {hint.FromX} has no street before it.");
            yield return (new Vector2(hint.FromX + Streetcar.Length / 2, road), hint.ToX - hint.FromX - Streetcar.Length);
        }
    }

    /// <summary>The stretches of street between the canals, where the wire hangs over the road.</summary>
    private static IEnumerable<(float From, float To)> Streets(Course course)
    {
        float from = course.StartX;
        foreach (var gap in course.Gaps.OrderBy(gap => gap.FromX))
        {
            if (gap.FromX - from > 1)
                yield return (from + 0.5f, gap.FromX - 0.5f);
            from = gap.ToX;
        }
        if (course.EndX - from > 1)
            yield return (from + 0.5f, course.EndX - 0.5f);
    }
}
