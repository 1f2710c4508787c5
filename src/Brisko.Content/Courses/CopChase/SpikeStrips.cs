using Brisko.Content.Props;
using Brisko.Content.Scenery.CopChase;

namespace Brisko.Content.Courses.CopChase;

/// <summary>Spike strips laid by the police: across the car's carriageway, or across the police lane, where they wreck a chaser.</summary>
public static class SpikeStrips
{
    public static void OnTheRoad(Course course, float x) => PropCatalog.Place(PropNames.SpikeStrip, new Vector3(x, course.RoadHeightAt(x) ?? 0, 0));

    public static void AcrossLane(CopChaseScenery scenery, float x) => PropCatalog.Place(PropNames.SpikeStrip, new Vector3(x, PoliceLane.HeightAt(scenery.Lane, x), PoliceLane.Z));
}
