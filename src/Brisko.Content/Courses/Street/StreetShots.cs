namespace Brisko.Content.Courses.Street;

/// <summary>The Street level pictures: "level-street-N", the whole course from the side, and "level-street-N-K" at each set piece.</summary>
public sealed class StreetShots : IShotSource
{
    public void AddShots(ShotCatalog catalog)
    {
        foreach (var layout in StreetLevels.Layouts)
            CourseShots.AddLevel(catalog, $"street-{layout.Index + 1}", new SceneDefinition(StreetLevels.SceneOf(layout.Index).Path, layout.Build), layout.Course, layout.Moments);
    }
}
