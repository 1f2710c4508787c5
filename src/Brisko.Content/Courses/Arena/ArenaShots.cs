namespace Brisko.Content.Courses.Arena;

/// <summary>The arena pictures: "level-arena-N", the whole track of arena N from the side, and "level-arena-N-K" at each set piece.</summary>
public sealed class ArenaShots : IShotSource
{
    public void AddShots(ShotCatalog catalog)
    {
        foreach (var layout in ArenaTracks.Layouts)
            CourseShots.AddLevel(catalog, $"arena-{layout.Arena + 1}", ArenaTracks.Scene(layout), layout.Course, layout.Moments);
    }
}
