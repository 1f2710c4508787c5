namespace Brisko.Engine.Scenes;

/// <summary>An entry of the scene list.</summary>
/// <param name="Path">Such as "_Scenes/FirstLevel"; the part after the last slash is the scene's name.</param>
/// <param name="Build">Creates the scene's objects. Creation callbacks run after it returns.</param>
public sealed record SceneDefinition(string Path, Action Build)
{
    public string Name { get; } = Path[(Path.LastIndexOf('/') + 1)..];

    /// <summary>
    /// Slow work that touches no scene object, such as filling mesh caches. A load over several frames runs one
    /// piece a frame while the old scene still shows. A load at once skips it, so the build may not rely on it.
    /// </summary>
    public Func<IReadOnlyList<Action>>? Preparation { get; init; }
}
