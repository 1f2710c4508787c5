using Brisko.Content.Props;

namespace Brisko.Content.Courses.GoldenGate;

/// <summary>Heaps of exploding drums on the bridge: rows on the road just past a gap, some stacked on the row.</summary>
public static class DrumHeaps
{
    /// <summary>How far past a gap's far rim the first drum stands, and the gap between drums.</summary>
    public const float FromRim = 1.2f, Spacing = 2.1f;

    /// <summary>
    /// Where each drum stands, for heaps given per gap counted along the course (drops left out): how many drums
    /// stand in a row past it and how many on top of them.
    /// </summary>
    public static IReadOnlyList<Vector3> Places(Course course, IReadOnlyList<(int Gap, int Row, int OnTop)> heaps)
    {
        var gaps = course.Gaps.Where(gap => !gap.IsDrop).ToList();
        var drums = new List<Vector3>();
        foreach (var (gap, row, onTop) in heaps)
        {
            float rim = gaps[gap].ToX, road = course.RoadHeightAt(rim + FromRim)!.Value;
            for (int i = 0; i < row; i++)
                drums.Add(new Vector3(rim + FromRim + i * Spacing, road, 0));
            for (int i = 0; i < onTop; i++)
                drums.Add(new Vector3(rim + FromRim + (i + 0.5f) * Spacing, road + Barrels.Height, 0));
        }
        return drums;
    }

    public static void Place(IEnumerable<Vector3> drums)
    {
        foreach (var drum in drums)
            PropCatalog.Place(PropNames.ExplodingBarrel, drum);
    }
}
