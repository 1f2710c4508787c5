using Brisko.Content.Props;

namespace Brisko.Content.Courses;

/// <summary>
/// Rows of buses parked nose to tail past a kicker, for the car to be thrown over. A row is given by its kicker's
/// foot and how many buses stand in it.
/// </summary>
public static class BusRows
{
    /// <summary>The first bus stands this far past its kicker's lip, so that the car is up in the air before it.</summary>
    public const float Clear = 5;

    /// <summary>The gap between two buses in a row.</summary>
    public const float Spacing = 0.6f;

    /// <summary>Where the row past a kicker's foot begins.</summary>
    public static float Start(float kicker, float clear = Clear) => kicker + Ramp.Length + clear;

    /// <summary>How long a row of so many buses is, bumper to bumper.</summary>
    public static float Length(int buses) => buses * Bus.Length + (buses - 1) * Spacing;

    /// <summary>The middle of every bus along X, row by row.</summary>
    public static IReadOnlyList<float> Middles(IEnumerable<(float Kicker, int Buses)> rows, float clear = Clear) =>
        [.. rows.SelectMany(row => Enumerable.Range(0, row.Buses).Select(i => Start(row.Kicker, clear) + Bus.Length * (i + 0.5f) + i * Spacing))];

    /// <summary>Places a kicker at each foot and a bus at each middle, standing on the road.</summary>
    public static void Place(Course course, IEnumerable<float> kickers, IEnumerable<float> buses)
    {
        foreach (float x in kickers)
            PropCatalog.Place(PropNames.Ramp, new Vector3(x, course.RoadHeightAt(x)!.Value, 0));
        foreach (float x in buses)
            PropCatalog.Place(PropNames.Bus, new Vector3(x, course.RoadHeightAt(x)!.Value, 0));
    }
}
