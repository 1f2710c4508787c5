using Brisko.Content.Props;
using Brisko.Content.Scenery.Wasteland;

namespace Brisko.Content.Courses.Wasteland;

/// <summary>
/// A boulder near the top of a climb and a drum held fast on its side below it. The car coming up lets the boulder
/// go; it rolls down onto the drum, which bursts and throws it back up over the top, ahead of the car.
/// </summary>
public static class RockFall
{
    public static void Place(WastelandScenery scenery, float rockX, float barrelX)
    {
        PropCatalog.Place(PropNames.RollingRock, new Vector3(rockX, DeckAt(scenery, rockX) + RollingRock.Radius + 0.3f, 0));
        PropCatalog.Place(PropNames.RollingBarrel, new Vector3(barrelX, DeckAt(scenery, barrelX) + Barrels.Radius + 0.1f, 0));
    }

    private static float DeckAt(WastelandScenery scenery, float x) =>
        scenery.DeckHeightAt(x) ?? throw new InvalidOperationException($"No highway stands at x {x} to carry a boulder.");
}
