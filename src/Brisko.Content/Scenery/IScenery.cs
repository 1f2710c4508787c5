using Brisko.Content.Courses;

namespace Brisko.Content.Scenery;

/// <summary>What a theme builds around a course: meshes by object name, and the drawn timber of each timber surface.</summary>
public interface IScenery
{
    /// <summary>From near to far; each becomes one object.</summary>
    IReadOnlyList<(string Name, Mesh Mesh)> Layers { get; }

    IReadOnlyList<(CourseSurface Surface, Mesh Mesh)> Roadworks { get; }

    /// <summary>Layers that lie flat under everything else and need cast no shadow.</summary>
    bool IsFlat(string layer);
}
