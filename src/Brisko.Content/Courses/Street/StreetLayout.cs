using Brisko.Content.Scenery.Street;

namespace Brisko.Content.Courses.Street;

/// <summary>One built Street level: its place in the theme, its course, and how its scene is built and prepared.</summary>
public sealed record StreetLayout(int Index, Course Course, Func<StreetScenery> Scenery, Action Build)
{
    /// <summary>The car's X at each set piece, in the order of the drive, where the level's pictures are taken.</summary>
    public IReadOnlyList<float> Moments { get; init; } = [];

    /// <summary>The police cars of the level, where they wait and how they chase.</summary>
    public IReadOnlyList<PoliceStart> Police { get; init; } = [];

    /// <summary>A streetcar races the car to the finish.</summary>
    public bool RacesAStreetcar { get; init; }

    /// <summary>The level can be lost to a police car or a streetcar that reaches the finish first.</summary>
    public bool Race => Police.Count > 0 || RacesAStreetcar;
}
