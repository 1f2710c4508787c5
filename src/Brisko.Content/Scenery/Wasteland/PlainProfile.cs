namespace Brisko.Content.Scenery.Wasteland;

/// <summary>
/// How high the plain lies along a course: a clearance under the lowest deck near each X, so that the piers keep
/// about one height where the highway climbs and falls, and settling to one level far in front and far behind.
/// </summary>
public sealed class PlainProfile
{
    private const float Spacing = 20;

    /// <summary>How far to each side the deck is looked at for its lowest point, which smooths the plain's rises.</summary>
    private const float Window = 70;

    /// <summary>The plain holds the course's own heights this far from the road, and the one level from <see cref="SettledBy"/> on.</summary>
    private const float FollowsUntil = 40;
    private const float SettledBy = 320;

    private readonly float fromX;
    private readonly float[] heights;

    public PlainProfile(IReadOnlyList<IReadOnlyList<Vector2>> decks, float clearance)
    {
        var points = decks.SelectMany(deck => deck).ToList();
        fromX = points.Min(point => point.X);
        float toX = points.Max(point => point.X);
        heights = new float[(int)MathF.Ceiling((toX - fromX) / Spacing) + 1];
        for (int i = 0; i < heights.Length; i++)
        {
            float x = fromX + i * Spacing;
            heights[i] = points.Where(point => MathF.Abs(point.X - x) <= Window).Select(point => point.Y).DefaultIfEmpty(points.Min(point => point.Y)).Min() - clearance;
        }
        Level = heights.Min();
    }

    /// <summary>The one level that the plain settles to, the lowest it lies anywhere.</summary>
    public float Level { get; }

    /// <summary>The plain's height under the highway at x.</summary>
    public float At(float x)
    {
        float at = Math.Clamp((x - fromX) / Spacing, 0, heights.Length - 1);
        int i = Math.Min((int)at, heights.Length - 2);
        return heights.Length == 1 ? heights[0] : Maths.Lerp(heights[i], heights[i + 1], at - i);
    }

    /// <summary>The plain's height at a point: the course's near it, the one level far off, with gentle drifts of ash and a rise far back.</summary>
    public float HeightAt(float x, float z)
    {
        float settle = Maths.SmoothStep(Math.Clamp((MathF.Abs(z - 10) - FollowsUntil) / (SettledBy - FollowsUntil), 0, 1));
        float drift = 0.6f * MathF.Sin(x * 0.043f + z * 0.021f) * MathF.Sin(z * 0.037f - x * 0.011f);
        return Maths.Lerp(At(x), Level, settle) + drift + MathF.Max(0, z - 300) * 0.02f;
    }
}
