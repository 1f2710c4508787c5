namespace Brisko.Content.Courses.Racing;

/// <summary>The racing pictures: "level-racing-N", the whole track N from the side, and "level-racing-N-K" at each set piece.</summary>
public sealed class RacingShots : IShotSource
{
    public void AddShots(ShotCatalog catalog)
    {
        foreach (var layout in RacingLevels.Layouts)
            CourseShots.AddLevel(catalog, $"racing-{layout.Track + 1}", RacingLevels.Scene(layout), layout.Course, layout.Moments);
    }
}
