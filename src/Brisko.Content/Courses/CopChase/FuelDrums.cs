using Brisko.Content.Props;
using Brisko.Content.Scenery.CopChase;

namespace Brisko.Content.Courses.CopChase;

/// <summary>Exploding fuel drums left by the road crew: three across the police lane, or one on the car's carriageway.</summary>
public static class FuelDrums
{
    private static readonly float[] Across = [-1.2f, 0, 1.2f];

    public static void AcrossLane(CopChaseScenery scenery, float x)
    {
        float y = PoliceLane.HeightAt(scenery.Lane, x);
        foreach (float dz in Across)
            PropCatalog.Place(PropNames.ExplodingBarrel, new Vector3(x, y, PoliceLane.Z + dz));
    }

    public static void OnTheRoad(Course course, float x) => PropCatalog.Place(PropNames.ExplodingBarrel, new Vector3(x, course.RoadHeightAt(x) ?? 0, 0));
}
