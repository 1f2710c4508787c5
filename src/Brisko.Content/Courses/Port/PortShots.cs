namespace Brisko.Content.Courses.Port;

/// <summary>The Port level pictures: "level-port-N", the whole course from the side, and "level-port-N-K" at each set piece.</summary>
public sealed class PortShots : IShotSource
{
    public void AddShots(ShotCatalog catalog)
    {
        foreach (var layout in PortLevels.Layouts)
            CourseShots.AddLevel(catalog, $"port-{layout.Index + 1}", new SceneDefinition(PortLevels.SceneOf(layout.Index).Path, layout.Build), layout.Course, layout.Moments);
    }
}
