using Brisko.Content.Courses.Street;
using Brisko.Content.Scenery.GoldenGate;

namespace Brisko.Content.Courses.GoldenGate;

/// <summary>One built Golden Gate level: its place in the theme, its course, and how its scene is built and prepared.</summary>
public sealed record GoldenGateLayout(int Index, Course Course, Func<GoldenGateScenery> Scenery, Action Build)
{
    /// <summary>The car's X at each set piece, in the order of the drive, where the level's pictures are taken.</summary>
    public IReadOnlyList<float> Moments { get; init; } = [];

    /// <summary>The police cars of the level, where they wait and how they chase.</summary>
    public IReadOnlyList<PoliceStart> Police { get; init; } = [];

    /// <summary>The level can be lost to a police car that reaches the finish first.</summary>
    public bool Race => Police.Count > 0;
}
