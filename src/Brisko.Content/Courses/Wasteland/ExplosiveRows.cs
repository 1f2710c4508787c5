using Brisko.Content.Props;

namespace Brisko.Content.Courses.Wasteland;

/// <summary>
/// Rows of exploding drums across the car's way, each where a good drive flies over it: after a jump, under the
/// highest stretch of its planned flight beyond the gap, or at the foot of a drop. A car that comes up too slowly
/// lands among them.
/// </summary>
public static class ExplosiveRows
{
    /// <summary>Between the top of a drum and the planned flight, room for the car's body and a little more.</summary>
    public const float Clearance = 3.4f;

    /// <summary>How tall a drum stands from its foot.</summary>
    public const float DrumHeight = Barrels.Height;

    private const float Spacing = 1.7f;

    /// <summary>How far past the foot of a drop the first drum of its row stands.</summary>
    private const float PastTheFoot = 3;

    /// <summary>
    /// Places a row of drums after the jump, counted from 0 along the course, where its flight is highest over the
    /// road; the prop is the drum to place, the exploding kind unless said.
    /// </summary>
    public static void AfterJump(Course course, int jump, int count, string prop = PropNames.ExplodingBarrel)
    {
        var flight = FlightOf(course, jump);
        var gap = course.Gaps.First(gap => gap.FromX == flight.Lip.X);
        float best = gap.ToX + 1, most = float.MinValue;
        for (float x = gap.ToX + 1; x < gap.ToX + 60; x += 0.5f)
        {
            float room = Room(course, flight, x, count);
            if (room > most)
                (best, most) = (x, room);
        }
        if (most < Clearance)
            throw new InvalidOperationException($"The flight off the lip at x {flight.Lip.X} of {course.Name} is too low over its drums.");
        Row(course, best, count, prop);
    }

    /// <summary>Places a row of drums at the foot of the drop, counted from 0 along the course, under the car still in the air.</summary>
    public static void AtFoot(Course course, int drop, int count) =>
        Row(course, course.Gaps.Where(gap => gap.IsDrop).ElementAt(drop).ToX + PastTheFoot, count, PropNames.ExplodingBarrel);

    /// <summary>The planned flight off the jump's lip.</summary>
    public static Flight FlightOf(Course course, int jump)
    {
        var hint = course.Hints.Where(hint => hint.Kind == HintKind.Jump).ElementAt(jump);
        return new Flight(course.Surfaces.First(surface => surface.End.X == hint.ToX).End, hint.Angle, hint.TargetSpeed);
    }

    /// <summary>The least room between the flight and the tops of a row starting at x.</summary>
    private static float Room(Course course, Flight flight, float x, int count)
    {
        float least = float.MaxValue;
        for (int i = 0; i < count; i++)
        {
            float at = x + i * Spacing;
            if (course.RoadHeightAt(at) is not { } road || flight.HeightAt(at) is not { } height)
                return float.MinValue;
            least = MathF.Min(least, height - road - DrumHeight);
        }
        return least;
    }

    private static void Row(Course course, float x, int count, string prop)
    {
        for (int i = 0; i < count; i++)
        {
            float at = x + i * Spacing;
            PropCatalog.Place(prop, new Vector3(at, course.RoadHeightAt(at)!.Value, 0));
        }
    }
}
