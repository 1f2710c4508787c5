using Brisko.Content.Scenery.Port;

namespace Brisko.Content.Courses.Port;

/// <summary>One built Port level: its place in the theme, its course, and how its scene is built and prepared.</summary>
public sealed record PortLayout(int Index, Course Course, Func<PortScenery> Scenery, Action Build)
{
    /// <summary>The car's X at each set piece, in the order of the drive, where the level's pictures are taken.</summary>
    public IReadOnlyList<float> Moments { get; init; } = [];
}
