namespace Brisko.Engine.Ui;

public static class UiExtensions
{
    /// <summary>The object's rectangle, added when it has none yet.</summary>
    public static RectTransform Rect(this SceneObject sceneObject) => sceneObject.Get<RectTransform>() ?? sceneObject.Add<RectTransform>();

    /// <summary>A child with a rectangle.</summary>
    public static SceneObject AddUiChild(this SceneObject parent, string name)
    {
        var child = parent.AddChild(name);
        child.Add<RectTransform>();
        return child;
    }
}
