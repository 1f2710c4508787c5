using System.Diagnostics.CodeAnalysis;

namespace Brisko.Engine.Scenes;

/// <summary>For references that may outlive what they point at, such as those that the hub keeps across scenes.</summary>
public static class Existence
{
    public static bool Exists([NotNullWhen(true)] this SceneObject? sceneObject) => sceneObject is { IsDestroyed: false };

    public static bool Exists([NotNullWhen(true)] this Component? component) => component is { IsDestroyed: false };
}
