namespace Brisko.Content.Courses.CopChase;

/// <summary>The Cop Chase level pictures: "level-copchase-N", the whole course from the side, and "level-copchase-N-K" at each set piece.</summary>
public sealed class CopChaseShots : IShotSource
{
    public void AddShots(ShotCatalog catalog)
    {
        foreach (var layout in CopChaseLevels.Layouts)
            CourseShots.AddLevel(catalog, $"copchase-{layout.Index + 1}", CopChaseLevels.SceneOf(layout.Index)!, layout.Course, layout.Moments);
    }
}
