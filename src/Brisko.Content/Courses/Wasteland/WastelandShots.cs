namespace Brisko.Content.Courses.Wasteland;

/// <summary>The Wasteland level pictures: "level-wasteland-N", the whole course from the side, and "level-wasteland-N-K" at each set piece.</summary>
public sealed class WastelandShots : IShotSource
{
    public void AddShots(ShotCatalog catalog)
    {
        foreach (var layout in WastelandLevels.Layouts)
            CourseShots.AddLevel(catalog, $"wasteland-{layout.Index + 1}", new SceneDefinition(WastelandLevels.Path, layout.Build), layout.Course, layout.Moments);
    }
}
