using Brisko.Content.Props;
using Brisko.Content.Scenery.Wasteland;

namespace Brisko.Content.Courses.Wasteland;

/// <summary>Burning drums on the far carriageway of the highway, where they light the road without standing on it.</summary>
public static class BurningDrums
{
    /// <summary>Behind the median, clear of the road and of the cars abandoned further back.</summary>
    public const float Depth = 6;

    /// <summary>Places and lights a drum at each X; one over a missing span is a mistake of the level's.</summary>
    public static void Place(WastelandScenery scenery, IEnumerable<float> xs)
    {
        foreach (float x in xs)
        {
            float y = scenery.DeckHeightAt(x) ?? throw new InvalidOperationException($"No highway stands at x {x} to carry a drum.");
            Props.Effects.Kindle(PropCatalog.Place(PropNames.BurningBarrel, new Vector3(x, y, Depth)));
        }
    }
}
