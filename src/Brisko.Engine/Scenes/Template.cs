namespace Brisko.Engine.Scenes;

/// <summary>A recipe for an object. It holds no state of a game, so one template can serve many.</summary>
/// <param name="name">Instances are named after it, with "(Clone)" added.</param>
/// <param name="build">Fills in a new root that stands at the origin. Creation callbacks run after it returns.</param>
public sealed class Template(string name, Action<SceneObject> build)
{
    public string Name => name;

    /// <summary>Builds an instance; the pose is relative to the parent. Where none is given the recipe's stays.</summary>
    public SceneObject Instantiate(Vector3? position = null, Quaternion? rotation = null, SceneObject? parent = null)
    {
        var root = new SceneObject($"{name}(Clone)");
        root.Runtime.Lifecycle.Build(() =>
        {
            build(root);
            root.Transform.SetParent(parent?.Transform, keepWorldPose: false);
            root.Transform.LocalPosition = position ?? root.Transform.LocalPosition;
            root.Transform.LocalRotation = rotation ?? root.Transform.LocalRotation;
        });
        return root;
    }
}
