using Brisko.Content.Props;
using Brisko.Content.Scenery.CopChase;

namespace Brisko.Content.Courses.CopChase;

/// <summary>The road crew's traffic cones: pairs lining the edges of the car's carriageway, and rows across the police lane that the chasers plough through.</summary>
public static class ConeRows
{
    /// <summary>
    /// On the carriageway the cones stand clear of the car, at its edges: a cone knocked ahead of the car ends up
    /// under a wheel, lifts it on its ray and rolls a fast car.
    /// </summary>
    private static readonly float[] Edges = [-2.4f, 2.4f];
    private static readonly float[] LaneSpots = [PoliceLane.NearEdge + 0.8f, PoliceLane.Z, PoliceLane.FarEdge - 0.8f];

    /// <summary>A pair at the carriageway's edges at each X.</summary>
    public static void Lining(Course course, IEnumerable<float> rows)
    {
        foreach (float x in rows)
        {
            foreach (float z in Edges)
                PropCatalog.Place(PropNames.Cone, new Vector3(x, course.RoadHeightAt(x) ?? 0, z));
        }
    }

    /// <summary>A row across the police lane at each X.</summary>
    public static void AcrossLane(CopChaseScenery scenery, IEnumerable<float> rows)
    {
        foreach (float x in rows)
        {
            foreach (float z in LaneSpots)
                PropCatalog.Place(PropNames.Cone, new Vector3(x, PoliceLane.HeightAt(scenery.Lane, x), z));
        }
    }
}
