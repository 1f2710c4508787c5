using Brisko.Content.Props;
using Brisko.Content.Scenery.CopChase;

namespace Brisko.Content.Courses.CopChase;

/// <summary>A roadblock's flashing beacons, red and blue either side of where it closes the road, along the far barrier.</summary>
public static class RoadblockLights
{
    /// <summary>The beacons stand this far either side of the block, clear of the police lane's cars.</summary>
    private const float Spread = 3.5f;
    private const float BarrierGap = 0.5f;

    public static void Place(CopChaseScenery scenery, IEnumerable<float> blocks)
    {
        foreach (float x in blocks)
        {
            PropCatalog.Place(PropNames.PoliceLightRed, new Vector3(x - Spread, PoliceLane.HeightAt(scenery.Lane, x - Spread), PoliceLane.FarEdge - BarrierGap));
            PropCatalog.Place(PropNames.PoliceLightBlue, new Vector3(x + Spread, PoliceLane.HeightAt(scenery.Lane, x + Spread), PoliceLane.FarEdge - BarrierGap));
        }
    }
}
