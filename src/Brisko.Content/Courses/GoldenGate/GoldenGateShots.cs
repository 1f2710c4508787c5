namespace Brisko.Content.Courses.GoldenGate;

/// <summary>The Golden Gate level pictures: "level-goldengate-N", the whole course from the side, and "level-goldengate-N-K" at each set piece.</summary>
public sealed class GoldenGateShots : IShotSource
{
    public void AddShots(ShotCatalog catalog)
    {
        foreach (var layout in GoldenGateLevels.Layouts)
            CourseShots.AddLevel(catalog, $"goldengate-{layout.Index + 1}", new SceneDefinition(GoldenGateLevels.SceneOf(layout.Index).Path, layout.Build), layout.Course, layout.Moments);
    }
}
