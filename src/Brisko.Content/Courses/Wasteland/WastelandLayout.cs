using Brisko.Content.Scenery.Wasteland;

namespace Brisko.Content.Courses.Wasteland;

/// <summary>One built Wasteland level: its place in the theme, its course, and how its scene is built and prepared.</summary>
public sealed record WastelandLayout(int Index, Course Course, Func<WastelandScenery> Scenery, Action Build)
{
    /// <summary>The car's X at each set piece, in the order of the drive, where the level's pictures are taken.</summary>
    public IReadOnlyList<float> Moments { get; init; } = [];

    /// <summary>The level races a built-in drive that starts beside the car from a countdown.</summary>
    public bool Opponent => Course.Of(MarkerKind.RaceOpponent).Any();
}
